/*
 * Wraps one BacklogTab in a dialog with a scroll area and a button that also answers the cancel
 * action. Show opens the window and then brings the tab up to date; the same tab serves each
 * visit, so it only has to add what is new. Leaving closes the window and runs the callback that
 * Show was given.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Messages;

/// <summary>The archive of messages, day by day.</summary>
public sealed class BacklogScreen : BaseWindowSingleton<BacklogScreen>
{
    private Action? back;

    internal BacklogTab Tab { get; } = new();

    /// <param name="back">Opens what the archive was opened from, as the player leaves it.</param>
    public void Show(Action? back = null)
    {
        // Replaced even by null, so a callback from an earlier visit is not run again.
        this.back = back;
        Open();
        Tab.UpdateList();
    }

    public void OnButtonClicked()
    {
        // Until the window is completely open a press does nothing, and the callback stays
        // unspent.
        if (!CompletelyOpen)
            return;

        Close();
        back?.Invoke();
    }

    [Template(nameof(BacklogScreen))]
    internal static BacklogScreen Build()
    {
        var window = new BacklogScreen { Layer = WindowsLayers.Affairs };
        return window.AsDialog(
            new Folder(Texts.Get("AffairsBacklog"))
            {
                Width = Space.WideWindow,
                HasPaperClip = true,
                Children =
                [
                    new ScrollArea { Height = 680, Children = [window.Tab] },
                    new ButtonRow(
                        new KeyButton(Texts.Get("BackToAffairs"))
                        {
                            Color = Palette.Paper,
                            OnClick = window.OnButtonClicked,
                        }.On(InputActions.Cancel)
                    ),
                ],
            }
        );
    }
}
