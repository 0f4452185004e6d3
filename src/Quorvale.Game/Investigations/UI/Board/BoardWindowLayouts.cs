/*
 * Builds the widget trees of two windows: the reader of witnesses' statements and the popup that
 * asks whether to indict. Each public method creates the window, gives it the buttons it will
 * hold, arranges the widgets it already owns and wires clicks back to its methods. The windows
 * start their animations by trigger name, so the names registered here must match the ones they
 * use. In a page turn, PageTurn calls the reader back halfway and again at the end.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The windows that open over the board.</summary>
internal static class BoardWindowLayouts
{
    private const float PageTurnSeconds = 0.3f;
    private const float PageTravel = 160;

    private static readonly Vector2 MugshotSize = new(270, 296);

    [Template(nameof(InvestigationClueWindow))]
    public static InvestigationClueWindow ClueReader()
    {
        var window = new InvestigationClueWindow { Layer = WindowsLayers.Top };
        (window.Paper.Padding, window.Paper.Spacing) = (Space.BigIcon, Space.Gap);
        window.Paper.Add(window.WitnessName);
        window.Paper.Add(new Rule());
        window.Paper.Add(window.Text);

        // The assignments inside the list fill PreviousButton and NextButton, which start as null
        // and which the window's OnUpdate uses without a check.
        var page = new Row
        {
            Spacing = Space.Section,
            Children =
            [
                window.PreviousButton = Arrow("chevron-left", window.ShowPrevious),
                window.Paper,
                window.NextButton = Arrow("chevron-right", window.ShowNext),
            ],
        };
        var dots = new Row
        {
            Spacing = Space.Gap,
            Children = [new InputIcon(InputActions.Previous), window.PageCounter, new InputIcon(InputActions.Next)],
        };
        var close = new KeyButton(Texts.Get("Close")) { OnClick = window.Close }.Keyed(InputActions.Cancel);
        // Turn sets the trigger named after ShowNext or ShowPrevious. With side 1 the page leaves
        // to the left, and with -1 to the right.
        return window.AsDialog(
            new Column
            {
                Spacing = Space.Screen,
                Align = Align.Center,
                Children = [page, dots, close],
            },
            PageTurn(window, nameof(window.ShowNext), 1),
            PageTurn(window, nameof(window.ShowPrevious), -1)
        );
    }

    [Template(nameof(SequenceCompletedPopup))]
    public static SequenceCompletedPopup Indictment()
    {
        var popup = new SequenceCompletedPopup { Layer = WindowsLayers.Top };
        popup.Portrait.FixedSize = MugshotSize;
        popup.IndictButton = new KeyButton { Color = Palette.Red, OnClick = popup.Indict };
        popup.CloseButton = new KeyButton { Color = Palette.Paper, OnClick = popup.Decline }.On(InputActions.Cancel);
        var particulars = new Column
        {
            Grow = 1,
            Spacing = Space.Hair,
            Children =
            [
                popup.FirstName,
                popup.Surname,
                new Rule { Margin = new(Bottom: Space.Tight) },
                popup.Description,
            ],
        };
        // Kept in a variable because the same label goes into the folder and into the Pop
        // animation that ShowQuestion triggers.
        var question = new Label(TextStyles.Hand, Texts.Get("IndictQuestion")) { Color = Palette.Red, Grow = 1 };
        return popup.AsDialog(
            new Folder(Texts.Get("SequenceCompleted"))
            {
                Width = Space.Window + 2 * Space.Section,
                HasPaperClip = true,
                Children =
                [
                    new Row
                    {
                        Spacing = Space.Screen,
                        Align = Align.Start,
                        Children = [popup.Portrait, particulars],
                    },
                    new Row
                    {
                        Spacing = Space.Gap,
                        Children = [question, new ButtonRow(popup.IndictButton, popup.CloseButton)],
                    },
                ],
            },
            Animations.Switch(SequenceCompletedPopup.ShowQuestion, Animations.Pop(question))
        );
    }

    /// <summary>
    /// The arrows stay out of navigation, since the window's own OnUpdate turns pages for keys and
    /// hides the arrows while a gamepad is in use.
    /// </summary>
    private static KeyButton Arrow(string icon, Action turn) =>
        new(icon: icon)
        {
            Color = Palette.Paper,
            Navigation = Navigation.None,
            OnClick = turn,
        };

    /// <summary>The page leaves to one side, changes while it is out of sight, and comes back from the other.</summary>
    private static AnimatorLayer PageTurn(InvestigationClueWindow window, string trigger, int side) =>
        Animations.Cue(
            trigger,
            t =>
            {
                // Runs from 0 to -1 in the first half, then jumps to 1 and returns to 0. With side
                // 1, t = 0.25 gives an offset of -80 and t = 0.75 gives 80, both at half alpha.
                // The jump between sides falls where alpha is 0, which is also when UpdateInfo
                // swaps the text.
                var away = t < 0.5f ? -2 * t : 2 * (1 - t);
                (window.Paper.Offset, window.Paper.Alpha) = (
                    new Vector2(side * away * PageTravel, 0),
                    1 - Math.Abs(away)
                );
            },
            PageTurnSeconds,
            new TimedEvent(0.5f, window.UpdateInfo),
            TimedEvent.AtEnd(window.OnAnimationCompleted)
        );
}
