using Quorvale.Game.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>A window that only has to be read: its last button closes it. Any other driver goes before this one.</summary>
internal sealed class NoticeDriver : Driver<BaseWindow>
{
    protected override void Act(BaseWindow window, AutoPlayer player)
    {
        if (
            window.AllBelow<Button>().FindLast(button => button is { IsShown: true, IsInteractable: true }) is
            { } button
        )
            player.Hands.Press(button);
    }
}

/// <summary>The player only gets here by asking for something, and means it.</summary>
internal sealed class ConfirmationDriver : Driver<ConfirmationWindow>
{
    protected override void Act(ConfirmationWindow window, AutoPlayer player) =>
        player.Hands.Press(Door.Words.Of("Yes"));
}

/// <summary>
/// Takes what is offered, but a careful chief buys no verdict: the judge's word in chambers says that the one she
/// charged is not in the story, and refused, the case goes back to the board to be read again.
/// </summary>
internal sealed class OfferDriver : Driver<ConfirmationWithImageWindow>
{
    protected override void Act(ConfirmationWithImageWindow window, AutoPlayer player) =>
        player.Hands.Press(
            window.YesButton.Interactable && player.Decides(careful: !IsTheJudge(window))
                ? window.YesButton
                : window.NoButton
        );

    private static bool IsTheJudge(ConfirmationWithImageWindow window) =>
        window.Sheet.Title == Door.Words.Of("InvestigationJudgeTitle");
}
