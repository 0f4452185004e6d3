/*
 * Builds the four windows of the contest: the turn banner, the day's verdict, the standings and
 * the rival's purchase message. Each template creates its window, fills in the widget properties
 * that the window's own code later writes to, and attaches the animations. Three of them share
 * Band for the strip and Sweeping for the entrance, while the purchase message is a dialog in a
 * folder.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

internal static class CompetitionLayouts
{
    private const float BandHeight = 240;
    private const float FigureHeight = 620;

    [Template(nameof(CompetitionTurnBanner))]
    public static CompetitionTurnBanner TurnBanner()
    {
        // The assignments inside the call both build the band and hand its parts to the window.
        // The red is only a start, since Show sets the colour for each turn.
        var window = new CompetitionTurnBanner { Layer = WindowsLayers.Overlay };
        var band = window.TextBackground = Band(
            Palette.Red,
            window.Text = new Label(TextStyles.Display),
            window.Jack = Figure(AssetCategory.UI.LoadPicture("ContestChief"), Anchor.BottomLeft),
            window.Carter = Figure(AssetCategory.UI.LoadPicture("ContestRival"), Anchor.BottomRight)
        );
        // Fixed at 240, while the figures are 620 high and stand on its lower edge, so they rise
        // 380 above the strip.
        band.Height = BandHeight;
        return window.Sweeping(band);
    }

    [Template(nameof(CompetitionDayResultWindow))]
    public static CompetitionDayResultWindow DayResult()
    {
        var window = new CompetitionDayResultWindow { Layer = WindowsLayers.Overlay };
        // Kept in locals as well, because the two verdict layers need the same widgets in opposite
        // roles.
        var (jack, carter) = (window.Jack = Contestant.Chief(), window.Carter = Contestant.Rival());
        return window.Sweeping(
            Band(
                Palette.Ink,
                new Row
                {
                    Spacing = 140,
                    Margin = Space.BigButton,
                    Children = [jack, carter],
                }
            ),
            Verdict(CompetitionDayResultWindow.JackWins, jack, carter, "CompetitionWon"),
            Verdict(CompetitionDayResultWindow.CarterWins, carter, jack, "CompetitionLost")
        );
    }

    [Template(nameof(CompetitionTotalResultWindow))]
    public static CompetitionTotalResultWindow TotalResult()
    {
        var window = new CompetitionTotalResultWindow { Layer = WindowsLayers.Overlay };
        var board = new Column
        {
            Align = Align.Center,
            Spacing = Space.Screen,
            Margin = Space.BigIcon,
            Children =
            [
                new Row
                {
                    Spacing = Space.Gap,
                    Children =
                    [
                        new Label(TextStyles.Banner, Texts.Get("ContestStandings")),
                        window.DayNumber = new Label(TextStyles.Banner),
                    ],
                },
                window.Results = new CompetitionTotalResults(),
            ],
        };
        // Slide takes how far the board is shown: 1 is in place and 0 is moved aside by half the
        // stage width. The exit cue therefore passes 1 - Ease.In(t), going from 1 down to 0. Only
        // the board slides; the band around it does not.
        var leave = Animations.Slide(board, new Vector2(-DayEndTabsScreenLayout.StageWidth / 2, 0));
        window.Sweeping(
            Band(Palette.Ink, board),
            Animations.Cue(
                CompetitionTotalResultWindow.Exit,
                t => leave(1 - Ease.In(t)),
                CompetitionTotalResultWindow.ExitSeconds
            )
        );
        // Added to the window itself and not to the board, so the exit slide leaves it where it
        // is.
        window.Prompt = window.Rect.Add(new ContinuePrompt());
        return window;
    }

    [Template(nameof(CarterBuyMessage))]
    public static CarterBuyMessage BuyMessage()
    {
        // The OK button answers both Submit and Cancel. Closing this window is what lets the
        // rival's shopping go on, since CarterShopping waits for it.
        var window = new CarterBuyMessage { Layer = WindowsLayers.Overlay };
        var words = new Column
        {
            Grow = 1,
            Spacing = Space.Gap,
            Children =
            [
                window.Message = new Label(TextStyles.Dialogue),
                window.Goods = new Widget { Grow = 1, ChildAnchor = Anchor.BottomLeft },
            ],
        };
        var photograph = new Photograph
        {
            FixedSize = new Vector2(326, 406),
            Picture = AssetCategory.Portraits.LoadPicture("Bdandridge_smug"),
        };
        return window.AsDialog(
            new Folder(Texts.Get("CartersSide"))
            {
                Width = Space.Window,
                Children =
                [
                    new Row
                    {
                        Spacing = Space.Screen,
                        Align = Align.Stretch,
                        Children = [photograph, words],
                    },
                    new ButtonRow(
                        new KeyButton(Texts.Get("Ok")) { OnClick = window.Close }.On(
                            InputActions.Submit,
                            InputActions.Cancel
                        )
                    ),
                ],
            }
        );
    }

    /// <summary>A strip across the whole screen, between two amber lines.</summary>
    private static Box Band(Color color, params Widget[] content) =>
        new(color)
        {
            Anchor = new(Align.Stretch, Align.Center),
            ChildAnchor = Anchor.Center,
            Inks = Theme.OnDark,
            Children = [Edge(Anchor.TopEdge), .. content, Edge(Anchor.BottomEdge)],
        };

    /// <summary>
    /// Floating, so that the line lies on the band's edge and does not take part in the layout of
    /// its content.
    /// </summary>
    private static Rule Edge(Anchor anchor) =>
        new(6)
        {
            Floating = true,
            Anchor = anchor,
            Color = Palette.Amber,
        };

    private static Image Figure(Picture picture, Anchor corner) =>
        new(picture)
        {
            Floating = true,
            Anchor = corner,
            Height = FigureHeight,
        };

    /// <summary>
    /// Opens a window by sliding its band in from half a stage width away while the screen behind
    /// it dims. Further layers, such as verdicts or an exit, are placed beside the opening one and
    /// wait for their triggers.
    /// </summary>
    private static T Sweeping<T>(this T window, Widget band, params AnimatorLayer[] moreLayers)
        where T : BaseWindow
    {
        var dimmer = new Dimmer();
        // The slide and the dimmer are joined into one delegate below, so a single progress value
        // drives both and they cannot drift apart.
        var sweep = Animations.Slide(band, new Vector2(DayEndTabsScreenLayout.StageWidth / 2, 0));
        var opening = Animations.Window(sweep + (shown => dimmer.Alpha = shown), Animations.Slow);
        return window.AsCustom(Animations.Of(opening, moreLayers), dimmer, band);
    }

    /// <summary>
    /// Animates one outcome over a second. The loser's colour fades from the start, down to a
    /// saturation of 0.2, but the zoom and tilt wait until t is 0.4.
    /// </summary>
    private static AnimatorLayer Verdict(string trigger, Widget winner, Widget loser, string sound) =>
        Animations.Cue(
            trigger,
            t =>
            {
                // At t = 0.7 the input to the easing is 0.5. OutBack runs a little past 1 before
                // it settles, so both cards overshoot and come back: the winner to a zoom of 1.18,
                // the loser to 0.8. The sound is timed to the same 0.4, so change the two
                // together.
                var settled = Ease.OutBack(Scalar.InverseLerp(0.4f, 1, t));
                (winner.Zoom, winner.Angle) = (1 + 0.18f * settled, 2 * settled);
                (loser.Zoom, loser.Angle, loser.Saturation) = (1 - 0.2f * settled, -6 * settled, 1 - 0.8f * t);
            },
            1,
            new TimedEvent(0.4f, () => SoundEffectManager.PlaySound(sound))
        );
}
