/*
 * Builds the widget tree of the interrogation screen and hands the screen the parts it does not
 * make itself: the hint, the file card and the character label. They must be in place before the
 * screen's Show, which writes to the card and label unchecked. The room comes first among the
 * children, behind the card and the bottom row of questions and answer.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Gangs.UI;

internal static class GangInterrogationScreenLayout
{
    /// <summary>
    /// Fixes the width of the questions; the answer panel has Grow set and takes the rest of the
    /// row.
    /// </summary>
    private const float ColumnWidth = 760;
    private const float Inset = 60;
    /// <summary>
    /// Held even when both hints are hidden, so the questions above do not shift as hints come and
    /// go.
    /// </summary>
    private const float HintHeight = 70;

    [Template(nameof(GangInterrogationScreen))]
    public static GangInterrogationScreen Build()
    {
        var window = new GangInterrogationScreen { Layer = WindowsLayers.Affairs, IsFullScreen = true };
        // Plain words, so that the prompt is not taken for a button.
        var select = new Label(TextStyles.Dialogue, Texts.Get("InterrogationHint"))
        {
            Anchor = Anchor.Left,
            Color = Palette.Snow,
            Wrap = false,
        };
        // Shares one box with the select hint, so the two must not be shown together; the screen
        // hides one before it shows the other.
        var proceed = new Widget
        {
            Anchor = Anchor.Fill,
            Children = [new ContinuePrompt { Anchor = Anchor.Left, Margin = 0 }],
        };
        window.Hint = new ListHint { SelectAnimator = Fading(select), ContinueAnimator = Fading(proceed) };
        window.File = new IndexCard(icon: "folder")
        {
            Anchor = Anchor.TopLeft,
            Width = Space.NarrowWindow,
            Margin = Inset,
            Angle = 1.5f,
        };
        window.Character = window.File.Add(new Label(IndexCard.Typing));

        return window.AsScreen(
            new Widget
            {
                Components = [window.Hint],
                Children =
                [
                    window.Room,
                    window.File,
                    new Row
                    {
                        Anchor = Anchor.BottomEdge,
                        Margin = Inset,
                        Spacing = Inset,
                        Children =
                        [
                            new Column
                            {
                                Width = ColumnWidth,
                                Anchor = Anchor.BottomLeft,
                                Spacing = Space.Gap,
                                Children =
                                [
                                    window.Options,
                                    new Widget { Height = HintHeight, Children = [select, proceed] },
                                ],
                            },
                            window.Answer,
                        ],
                    },
                ],
            }
        );
    }

    /// <summary>
    /// Each hint gets its own IsVisible switch, so one can fade without the other. The animator is
    /// attached to the hint and also returned, for ListHint to drive.
    /// </summary>
    private static Animator Fading(Widget hint)
    {
        var animator = Animations.Of(Animations.Switch(Animations.IsVisible, Animations.Fade(hint)));
        hint.AddComponent(animator);
        return animator;
    }
}
