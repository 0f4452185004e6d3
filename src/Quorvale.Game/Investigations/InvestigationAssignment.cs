/*
 * Puts a case's opening call on the map and sees it through to one of two ends. If the officer
 * arrives, the call finishes at once, the callback is told, and a message is scheduled that opens
 * the case when clicked and relieves the officer when its time is up. If nobody arrives, the case
 * is put out again after an early accident or else treated as ignored, and in both branches a
 * known gang is handled differently. The hadAccident flag carries the accident from one override
 * to the other.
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

/// <summary>The call that opens a case. Its one officer stays at the scene, and reports when the shift is over.</summary>
public sealed class InvestigationAssignment : Assignment
{
    private readonly InvestigationData data;
    private readonly Action<bool>? callback;
    private bool hadAccident;

    /// <param name="callback">Told on arrival whether the officer got there.</param>
    public InvestigationAssignment(InvestigationData data, Action<bool>? callback = null)
    {
        (this.data, this.callback) = (data, callback);
        (Id, Location) = (data.Id, new Location(data.LocationId));
        // The latest start is one hour before the day ends. In a 12-hour day, a row that says 14
        // becomes 11.
        Time = Math.Clamp(GameUtilities.DataTimeToGameTime(data.Time), 0, LastHour);
    }

    /// <summary>The case's call: the one on the map already, or else a new one.</summary>
    public static InvestigationAssignment OnTheMap(string investigationId)
    {
        // A call of another type under this id counts as no call, so a new one is made; the id
        // must then have a row in the database.
        if (TheShift.GetAssignment(investigationId) is InvestigationAssignment existing)
            return existing;

        var call = new InvestigationAssignment(InvestigationDatabase.Instance[investigationId]!);
        TheShift.PutOnTheMap(call);
        return call;
    }

    public override CallKinds Kind => CallKinds.Investigation;
    public override string Title => Texts.Get(data.CodeId);
    public override Picture Image => InvestigationDatabase.GetInvestigationImage(Id);
    public override float ExecutionDuration => 0;
    public override Color Color => GameParametersDatabase.Instance.InvesigationColor;
    public override bool TimedOut => State.ShiftFinished;

    public string InvestigationName => Texts.Get(Id + "_NAME");
    public Employee? Officer => AllocatedResources.FirstOrDefault() as Employee;

    private static ICaseRecords State => CaseRecords.InPlay;
    private static float LastHour => State.DayLengthInHours - 1;

    public override void OnOfficerGotIntoAccident(Employee employee)
    {
        // Set before the base call, so that the flag already stands if that call leads on to
        // FailBecauseNoCopsArrived.
        hadAccident = true;
        base.OnOfficerGotIntoAccident(employee);
        GangLeads.OnOfficerLost(data);
    }

    protected override void OnOfficersArrived()
    {
        // Needs an allocated employee. The local keeps hold of the officer for the two message
        // callbacks, which run later and must not depend on what AllocatedResources holds by then.
        var officer = Officer!;
        officer.Stay();
        FinishCall();
        callback?.Invoke(SuccessfullyArrived);
        MessageList.ScheduleNewMessage(
            Texts.Get("Investigation"),
            officer.FullName,
            MessageItemTypes.Investigation,
            clickCallback: () => OpenCase(officer),
            timeCallback: () => Relieve(officer),
            State.DayLengthInHours
        );
    }

    protected override void FailBecauseNoCopsArrived()
    {
        // A gang that is known keeps its own account of the calls it is owed.
        var isGangKnown = GangLeads.IsKnown(data.GangId);
        // With a 12-hour day, an accident puts out a new call up to hour 11; from then on the case
        // falls through and is ignored.
        if (hadAccident && State.HoursPassed < LastHour)
        {
            if (!isGangKnown)
                TheShift.AddAssignmentInstanly(new InvestigationAssignment(data));
            return;
        }

        if (!isGangKnown)
            State.DayStats.InvestigationsIgnored++;
        // Told for a known gang too, although such a case is left out of the day's count above.
        if (data.GangId is not null)
            GangLeads.OnCaseIgnored(data);
    }

    private static void Relieve(Employee officer)
    {
        officer.ConsumeEnergy(InvestigationWorkItem.EnergyCost);
        officer.InvestigationAction = InvestigationActions.None;
        officer.GoBackInstantly();
    }

    private void OpenCase(Employee officer)
    {
        var investigation = new Investigation(Id, officer);
        // Filed before the window asks anything, so the case is open even if the player declines
        // to look.
        State.Investigations.Add(investigation);
        InvestigationPreliminaryReportWindow.Instance.Show(
            this,
            wantsALook =>
            {
                if (wantsALook)
                    InvestigationScreen.Instance.Show(investigation);
                Investigation.CheckStoryEvents();
            }
        );
    }
}
