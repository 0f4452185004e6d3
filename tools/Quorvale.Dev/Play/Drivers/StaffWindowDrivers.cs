using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class EmployeeMessageDriver : Driver<EmployeeMessageWindow>
{
    private const int FewestCopsToFireOne = 12;

    private readonly List<Employee> speakers = [];

    /// <summary>How many times a cop has been heard out so far.</summary>
    public int Heard => speakers.Count;

    /// <summary>Who had his say, from the given count on.</summary>
    public IEnumerable<Employee> SpeakersSince(int heard) => speakers.Skip(heard);

    protected override void Act(EmployeeMessageWindow window, AutoPlayer player)
    {
        if (window.FindBelow<UnitInfoCard>()?.Employee is { } speaker)
            speakers.Add(speaker);
        bool mayFire = window.FireButton.Active && Door.Roster.Count >= FewestCopsToFireOne;
        player.Hands.Press(mayFire && player.Decides(careful: false) ? window.FireButton : window.CloseButton);
    }
}

internal sealed class EmployeeConfirmationDriver : Driver<EmployeeConfirmationWindow>
{
    protected override void Act(EmployeeConfirmationWindow window, AutoPlayer player) =>
        player.Answer(window.Answers, careful: true);
}

internal sealed class VisitorConfirmationDriver : Driver<EmployeeConfirmationWithoutStatsWindow>
{
    protected override void Act(EmployeeConfirmationWithoutStatsWindow window, AutoPlayer player) =>
        player.Answer(window.Answers, careful: true);
}

/// <summary>A careful chief pays for funerals, and leaves the living in their beds.</summary>
internal sealed class CopDecisionDriver : Driver<ConfirmationWithEmployeeWindow>
{
    protected override void Act(ConfirmationWithEmployeeWindow window, AutoPlayer player) =>
        player.Answer(window.Answers, careful: window.FindBelow<EmployeeCard>()!.Employee.LooksDead);
}

internal sealed class DayOffDriver : Driver<DayOffWindow>
{
    private const int SmallestShift = 6;
    private const int RoomyShift = 9;

    protected override void Act(DayOffWindow window, AutoPlayer player)
    {
        if (window.QuestionButton.Interactable && player.Decides(careful: true))
        {
            player.Hands.Press(window.QuestionButton);
            return;
        }

        player.Answer(window.Answers, careful: DeservesIt(window) && Door.Roster.Shift.Count > SmallestShift);
    }

    /// <summary>
    /// Whether the plea is true is not on the screen, so the chief grants it as a sensible one would from what is: to a
    /// cop whose card shows him tired, or when the shift can spare him anyway.
    /// </summary>
    private static bool DeservesIt(DayOffWindow window) =>
        window.Cop.LooksTired || Door.Roster.Shift.Count > RoomyShift;
}

internal sealed class LevelUpDriver : Driver<CopLevelUpWindow>
{
    protected override void Act(CopLevelUpWindow window, AutoPlayer player)
    {
        var open = window.Stats.Where(window.CanRaise).ToList();
        if (window.NextButton.Interactable)
            player.Hands.Press(window.NextButton);
        else if (open.Count > 0)
            player.Hands.Press(
                open.Find(row => row.IsChosen && player.Hands is PointerHands) ?? player.Choose(open, row => row.Points)
            );
    }
}

internal sealed class EmployeeInfoDriver : Driver<EmployeeInfoWindow>
{
    protected override void Act(EmployeeInfoWindow window, AutoPlayer player) =>
        player.Hands.Press(window.FindBelow<CloseButton>()!);
}

file static class Answering
{
    public static void Answer(this AutoPlayer player, YesOrNo answers, bool careful) =>
        player.Hands.Press(answers.Yes.Interactable && player.Decides(careful) ? answers.Yes : answers.No);
}
