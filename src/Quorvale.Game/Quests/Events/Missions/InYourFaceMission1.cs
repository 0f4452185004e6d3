/*
 * Runs in stages counted by Answers. After a first yes, OnShiftScreen picks the most tired man on
 * shift as whiner, and OnMorningMessage schedules his request to drive over the pass. A yes to
 * that keeps him absent when the next day is set up, and that morning's message kills him and
 * finishes the mission. WhinerCopId carries him from one stage to the next, so it has to be set
 * before Whiner is read.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// The men sit up all night over the cup final's tapes, and the last one is on the far side of the pass.
/// </summary>
[SavedAs("IYF0001")]
public sealed class InYourFaceMission1 : InYourFaceBase
{
    private const int EnergyLostEachNight = 2;
    private const int PostalOrder = 2;

    public string WhinerCopId { get; set; } = "";

    private static List<Employee> Men => Cast.ShiftCops.Men();
    private Employee Whiner => Roster[WhinerCopId]!;
    private bool IsWhinerGone => Whiner.IsDead || Whiner.IsFired;

    public override void InitializeNewDay()
    {
        if (Answers != 2)
            return;

        if (!Choices[1] || IsWhinerGone)
            Finish();
        else if (Whiner.IsWorkingToday)
            Roster.MakeCopAbsent(Whiner);
    }

    public override void OnShiftScreen()
    {
        if (Answers == 1 && TryChooseWhiner())
            Whiner.SayAtRollCall(Text("TEXT2_1"));
    }

    public override void OnMorningMessage()
    {
        if (IsDone)
            return;

        if (Answers == 1)
            TheDay.ShiftClock.ScheduleAction(State.DayLengthInHours - 2, AskToDriveOverThePass);
        else if (Choices is [_, true])
            FallAsleepAtTheWheel();
    }

    /// <summary>
    /// Men is read afresh on each call, so the loss falls on whoever is on the shift that evening,
    /// not on the men who first agreed.
    /// </summary>
    public override void OnConcludeTheDay() => Men.ForEach(cop => cop.Stats.Energy -= EnergyLostEachNight);

    protected override void Begin() => AskThroughOneOf(Men);

    protected override void Continue()
    {
        if (Choices is [_, false] && DaysSinceAccepted == 2 && Men.GetRandomItem() is { } cop)
            EmployeeConfirmationWindow.Instance.Show(
                cop,
                Text("TEXT3"),
                MoneyFor(PostalOrder),
                zoomAnimation: true,
                Answer
            );
    }

    protected override void OnAccepted()
    {
        // The second answer moves no happiness or money here, as its outcome is played out on the
        // following day.
        if (Answers == 2)
            return;

        if (Answers == 1)
            PostTheNightReport();
        else
            State.Chief.SpendMoney(Math.Abs(MoneyFor(PostalOrder)));
        Men.ChangeHappiness(+2);
    }

    protected override void OnRefused()
    {
        if (Answers == 2)
            return;

        Men.ChangeHappiness(-2);
        Finish();
    }

    private void PostTheNightReport() =>
        MessageList.ScheduleNewMessage(
            Title,
            "",
            MessageItemTypes.Generic,
            () => ShowWindow("", Text("YES1"), picture: 2),
            null,
            State.DayLengthInHours - 1
        );

    private bool TryChooseWhiner()
    {
        // On a tie MinBy keeps the first man: energies 7, 3, 3 give the second in the list. With
        // no men it yields null, the mission finishes, and the false result tells callers not to
        // use Whiner.
        if (Men.MinBy(cop => cop.Stats.Energy) is { } sleepiest)
            WhinerCopId = sleepiest.Id;
        else
            Finish();
        return !IsDone;
    }

    private void AskToDriveOverThePass()
    {
        // The text must be built before TryChooseWhiner runs, because that call overwrites
        // WhinerCopId: the new man speaks, but the name in TEXT2_3 is that of the one who is gone.
        var request = IsWhinerGone ? Text("TEXT2_3", Whiner.FirstName) : Text("TEXT2_2");
        if (!IsWhinerGone || TryChooseWhiner())
            EmployeeConfirmationWindow.Instance.Show(Whiner, request, neededMoney: 0, zoomAnimation: true, Answer);
    }

    private void FallAsleepAtTheWheel()
    {
        Whiner.Kill();
        TheDay.ShiftClock.ScheduleAction(0, () => ShowWindow("", Text("YES2", Whiner.FirstName), picture: 3));
        Finish();
    }
}
