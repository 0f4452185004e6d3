/*
 * Follows the absent cop from the request for his father's ashes to his return at the next shift
 * screen. DayOffCopId, set in Begin, holds him overnight. A yes sends a cop for the ashes and
 * leads to thanks, while anything else leads to AskForANiche, where he is paid for or fired.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// The ashes are found, and somebody could bring them home. If nobody does, the son names his terms in the morning.
/// </summary>
[SavedAs("IYF0023")]
public sealed class InYourFaceMission23 : MoversErrand
{
    private const int Niche = 1;
    private const int Contented = 10;

    public string DayOffCopId { get; set; } = "";

    private Employee DayOffCop => Roster[DayOffCopId]!;
    private int NichePrice => Math.Abs(MoneyFor(Niche));

    public override void OnConcludeTheDay()
    {
        if (!IsDone)
            DayOffCop.HasUniqueMorningMessage = true;
    }

    public override void OnShiftScreen()
    {
        Finish();
        if (DayOffCop.IsDead || DayOffCop.IsFired)
            return;

        Roster.AddToCurrentShiftInstantly(DayOffCop);
        // The pattern matches only a single yes, so a request that was never answered also leads
        // to the niche.
        MorningBusiness.ScheduleAction(Choices is [true] ? GiveThanks : AskForANiche);
    }

    protected override void Begin() => DayOffCopId = AskForTheAbsentCop()?.Id ?? "";

    protected override void OnAccepted() => SendACop(House, () => DayOffCop.Stats.MakeHappyForever());

    protected override void OnRefused() => Keep();

    private void GiveThanks(Action done) => DayOffCop.SayOffTheMap(Text("YES1"), done);

    private void AskForANiche(Action done) =>
        EmployeeConfirmationWindow.Instance.Show(
            DayOffCop,
            Text("TEXT2"),
            NichePrice,
            zoomAnimation: false,
            paid => DayOffCop.SayOffTheMap(paid ? Pay() : LetHimGo(), done)
        );

    private string Pay()
    {
        State.Chief.SpendMoney(NichePrice);
        // Passes the difference, to bring him to 10 from either side: happiness 3 gives +7, and 12
        // gives -2.
        DayOffCop.Stats.ChangeHappiness(Contented - DayOffCop.Stats.Happiness);
        return Text("YES2");
    }

    private string LetHimGo()
    {
        Roster.FireInstantly(DayOffCopId);
        return Text("NO2");
    }
}
