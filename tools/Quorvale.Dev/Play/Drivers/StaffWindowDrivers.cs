using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class EmployeeMessageDriver : Driver<EmployeeMessageWindow>
{
    private const int FewestCopsToFireOne = 12;

    protected override void Act(EmployeeMessageWindow window, AutoPlayer player)
    {
        bool mayFire = window.FireButton.Active && GameManager.State.Employees.Count >= FewestCopsToFireOne;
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
        player.Answer(window.Answers, careful: window.FindBelow<EmployeeCard>()!.Employee.IsDead);
}

internal sealed class DayOffDriver : Driver<DayOffWindow>
{
    private const int SmallestShift = 6;

    protected override void Act(DayOffWindow window, AutoPlayer player)
    {
        if (window.QuestionButton.Interactable && player.Decides(careful: true))
        {
            player.Hands.Press(window.QuestionButton);
            return;
        }

        player.Answer(
            window.Answers,
            careful: SoundsTrue(window) && GameManager.State.Employees.CurrentShift.Count > SmallestShift
        );
    }

    /// <summary>
    /// What a reader makes of the words in the balloon. The pleas, and a character's answers to the chief's question,
    /// are written to give a lie away, and the tables mark each as its wording reads; the player finds the words on
    /// the screen there, to stand in for that reading.
    /// </summary>
    private static bool SoundsTrue(DayOffWindow window)
    {
        var (cop, words) = (window.Cop, window.Sheet.Words.Text);
        if (cop.HasUniqueCharacterPreset)
            return words != Texts.Get($"UREASON{cop.CharacterPreset:0000}_{cop.DayOffReasonIndex}_LIE");
        return DayOffReasonDatabase.Instance.Items.FirstOrDefault(reason => reason.GetMessage() == words)
            is not { Severity: DayOffReasonSeverity.Lie };
    }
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
