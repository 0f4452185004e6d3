/*
 * Serves an arrest at either the day or the night location of a suspect. When officers arrive,
 * they spend energy, and the location is checked against the hour. A wrong one posts a message
 * that leads to the failure, while a right one arrests the suspect and schedules the results
 * window. That window gets DoArrest as its callback, which passes the suspect on to the gang's
 * story or to court. Calls for the same suspect share that suspect, so an arrest through one makes
 * the other removable.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Investigations;

/// <summary>A warrant for one of a suspect's two haunts. It is served only if the squad gets there at the right hour.</summary>
public sealed class InvestigationArrest : Assignment
{
    private const int EnergyCost = 1;

    public InvestigationArrest(SuspectInvestigation suspect, bool isDayLocation)
    {
        (Suspect, IsDayLocation, Id) = (suspect, isDayLocation, suspect.InvestigationId);
        Location = new Location(isDayLocation ? suspect.DayLocationId : suspect.NightLocationId);
    }

    public SuspectInvestigation Suspect { get; }
    public bool IsDayLocation { get; }
    /// <summary>
    /// Stays empty until TakeIn fills it, with one entry for each officer of the squad, keyed by
    /// the officer's id.
    /// </summary>
    public Dictionary<string, ProfessionalismChange> ProfessionalismChanges { get; } = [];

    public override CallKinds Kind => CallKinds.Arrest;
    public override int Professionalism => Suspect.ArrestScore;
    public override string Title => $"{Texts.Get("InvestigationArrestTitle")} {Suspect.FullName}";
    public override string Description =>
        IsDayLocation ? Suspect.DayLocationDescription : Suspect.NightLocationDescription;
    public override Picture Image => Location!.Image;
    public override Color Color => GameParametersDatabase.Instance.InvesigationColor;
    public override bool TimedOut => CaseRecords.InPlay.ShiftFinished;
    public override bool ShouldRemoveCall => TimedOut || Suspect.IsArrested;

    public Picture Portrait => Suspect.Portrait;

    public override Picture? SuspectPortrait => Portrait;
    /// <summary>
    /// The two flags only have to agree, so a night location visited at night is right as well:
    /// false equals false.
    /// </summary>
    public bool IsRightLocation => IsDayLocation == CaseRecords.InPlay.IsDay;

    public void DoArrest()
    {
        // An innocent suspect goes to court even in a gang case, since only the guilty one belongs
        // to the gang's story.
        if (Suspect.IsGuilty && Suspect.Investigation.IsGangInvestigation)
            GangLeads.OnMemberArrested(Suspect);
        else
            Suspect.Investigation.ShowCourtMessage(Suspect, null);
    }

    protected override void OnOfficersArrived()
    {
        var squad = GetSortedEmployeeList(onlyFromThisShift: true);
        // Energy is spent before the location is checked, so a trip to the wrong place costs as
        // much as an arrest.
        squad.ForEach(cop => cop.ConsumeEnergy(EnergyCost));

        // With a car at each haunt and night falling between the two, both would be in the right place.
        if (!IsRightLocation)
            MessageList.AddNewMessage(Title, "", MessageItemTypes.InvestigationArrest, ReportWrongPlace);
        else if (!Suspect.IsArrested)
            TakeIn(squad);
        FinishCall();
    }

    protected override void FailBecauseNoCopsArrived() => Suspect.OnArrestFailed(IsDayLocation);

    private void TakeIn(List<Employee> squad)
    {
        Suspect.Arrest();
        var award = GameParametersDatabase.Instance.InvestigationArrestProfessionalismAward;
        foreach (var cop in squad)
            ProfessionalismChanges[cop.Id] = new ProfessionalismChange(cop, award);
        // The results window is opened through the shift clock with no delay, instead of directly
        // from this method.
        TheDay.ShiftClock.ScheduleAction(0, () => InvestigationResultsWindow.Instance.ShowArrest(this, DoArrest));
    }

    private void ReportWrongPlace()
    {
        // This is the action of the posted message, so the failed arrest is recorded from there
        // and not at the moment of arrival.
        InvestigationWrongLocationWindow.Instance.Show(Suspect);
        Suspect.OnArrestFailed(IsDayLocation);
    }
}
