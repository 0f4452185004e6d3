/*
 * Builds the widget tree of the text quest window: two overlapping pages above a row of cop cards
 * and buttons. The parts are assigned to the window's properties while the tree is being built, so
 * the window is created first. The Next trigger plays the page turn by feeding its progress to the
 * window's TurnPage.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.Crimes.UI;

internal static class TextQuestWindowLayout
{
    private const float Width = 1700;
    private const float PanelHeight = 540;
    private const float ButtonWidth = 250;

    [Template(nameof(TextQuestWindow))]
    public static TextQuestWindow Build()
    {
        var window = new TextQuestWindow { Layer = WindowsLayers.Default };
        return window.AsDialog(
            new Folder(Texts.Get("TextQuestTab"))
            {
                Width = Width,
                HasPaperClip = true,
                Children =
                [
                    new Widget
                    {
                        // Both panels fill the same fixed area, one on top of the other, so a page
                        // turn does not move the cards below. TurnPage looks the panels up on each
                        // call, so the animation still works after they have been swapped.
                        Height = PanelHeight,
                        ChildAnchor = Anchor.Fill,
                        Children = [window.CurrentPanel = new(), window.PreviousPanel = new()],
                    },
                    new Rule(),
                    new Row
                    {
                        Children =
                        [
                            window.CardsRoot = new Row { Spacing = Space.Gap }.With(window.CardsFocusGroup = new()),
                            new Spacer(),
                            Buttons(window),
                        ],
                    },
                ],
            },
            Animations.Cue(TextQuestWindow.Next, window.TurnPage, Animations.Slow)
        );
    }

    /// <summary>
    /// Cancel is bound to the back button, so pressing it clears the current choice instead of
    /// closing the window.
    /// </summary>
    private static Column Buttons(TextQuestWindow window) =>
        new()
        {
            Width = ButtonWidth,
            Spacing = Space.Gap,
            Children =
            [
                window.ConfirmButton = new KeyButton(Texts.Get("TextQuestConfirm"), "next")
                {
                    Big = true,
                    OnClick = window.Confirm,
                },
                window.BackButton = new KeyButton(Texts.Get("TextQuestBack"))
                {
                    Color = Palette.Paper,
                    OnClick = window.GoBack,
                }.On(InputActions.Cancel),
            ],
        };
}
