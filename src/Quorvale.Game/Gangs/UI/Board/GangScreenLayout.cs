/*
 * Builds the full-screen gang board: heading, note, a rising row of frames and a red thread pinned
 * across them. Build makes the frames and buttons first and stores them on the GangScreen, because
 * the ladder, the thread and the surface are assembled from them. The surface holds all of it, and
 * GangScreen switches input on and off through it. PaintThread takes its points from the frames'
 * bounds, so the thread follows the layout.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

internal static class GangScreenLayout
{
    private const float Rim = 70;
    private const float LogoSize = 190;
    private const float RisePerRank = 105;
    private const float PinDrop = 4;

    [Template(nameof(GangScreen))]
    public static GangScreen Build()
    {
        var board = new GangScreen { Layer = WindowsLayers.Affairs, IsFullScreen = true };
        // BossIndex serves as a count: a value of 5 would give steps 0 to 4. GangScreen matches
        // frames to members by position, so the order here decides who hangs where.
        board.Frames = [.. Enumerable.Range(0, GangDatabase.BossIndex).Select(step => Frame(board, step))];
        board.InvestigateButton = new KeyButton(Texts.Get("GangInvestigate")) { OnClick = board.Investigate };
        board.CloseButton = new KeyButton(Texts.Get("Close")) { Color = Palette.Paper, OnClick = board.Close }.Keyed(
            InputActions.Cancel
        );
        board.InvestigationClosedObject = new PaperCard
        {
            Anchor = Anchor.Center,
            Angle = 4,
            Padding = Space.Section,
            Children = [new Stamp(Texts.Get("GangCaseClosed"), TextStyles.Display.Size) { Angle = 0 }],
        };

        // Each frame is given a spacer in front and Skip(1) drops the first, so three frames
        // become frame, spacer, frame, spacer, frame, with gaps only between cards.
        var ladder = new Row
        {
            Anchor = Anchor.Fill,
            Children = [.. board.Frames.SelectMany(frame => (Widget[])[new Spacer(), frame]).Skip(1)],
        };
        // The sketch fills the same area as the ladder, so it must let the pointer through or it
        // would take the clicks meant for the frames.
        var thread = new Sketch(painter => PaintThread(painter, ladder, board.Frames))
        {
            Anchor = Anchor.Fill,
            BlocksPointer = false,
        };
        board.Surface = new Widget
        {
            FixedSize = Canvas.ReferenceSize,
            Padding = Rim,
            Children =
            [
                Heading(board),
                Note(),
                ladder,
                thread,
                new ButtonRow(board.InvestigateButton, board.CloseButton) { Anchor = Anchor.BottomRight },
                board.InvestigationClosedObject,
            ],
        };
        return board.AsScreen(new Sketch(BoardPaint.Board) { Children = [board.Surface] });
    }

    /// <summary>
    /// The bottom margin lifts each card by its step: steps 0, 1 and 2 sit 0, 105 and 210 high.
    /// Even steps tilt by 1.2 and odd ones by -1.2.
    /// </summary>
    private static GangFrame Frame(GangScreen board, int step) =>
        new(board)
        {
            Anchor = Anchor.Bottom,
            Margin = new(Bottom: step * RisePerRank),
            Angle = step % 2 == 0 ? 1.2f : -1.2f,
        };

    private static PaperCard Heading(GangScreen board) =>
        new()
        {
            Anchor = Anchor.TopLeft,
            Padding = Edges.Symmetric(Space.Section, Space.Gap),
            Children =
            [
                new Row
                {
                    Spacing = Space.Section,
                    Children =
                    [
                        board.Logo = new Image { FixedSize = new Vector2(LogoSize) },
                        new Column
                        {
                            Spacing = Space.Tight,
                            Children =
                            [
                                board.GangName = new Label(TextStyles.Banner) { Wrap = false },
                                new Rule(),
                                new Label(TextStyles.Caption, Texts.Get("GangReward")),
                                board.RewardText = new Label(TextStyles.Window) { Color = Theme.DeepTeal },
                            ],
                        },
                    ],
                },
            ],
        };

    /// <summary>
    /// Shares the bottom right corner with the button row, and its bottom margin lifts it by a big
    /// button and a gap to clear them.
    /// </summary>
    private static PaperCard Note() =>
        new()
        {
            Anchor = Anchor.BottomRight,
            Color = Palette.Manila,
            Width = 520,
            Angle = -2,
            Margin = new(Bottom: Space.BigButton + Space.Gap),
            Padding = Space.Screen,
            Children = [new Label(TextStyles.Hand, Texts.Get("GangBoardNote"))],
        };

    /// <summary>
    /// Turns frame bounds into points relative to the ladder, with height measured down from its
    /// Max.Y. With an area whose Min.X is 70 and Max.Y is 1000, a frame centred at X 300 with Max.Y
    /// 800 gets its pin at (230, 204), the 4 being PinDrop.
    /// </summary>
    private static void PaintThread(Painter painter, Widget ladder, IReadOnlyList<GangFrame> frames)
    {
        var area = ladder.Bounds;
        Vector2[] pins =
        [
            .. frames.Select(frame => new Vector2(
                frame.Bounds.Center.X - area.Min.X,
                area.Max.Y - frame.Bounds.Max.Y + PinDrop
            )),
        ];
        painter.Stroke(pins, Palette.Red, 4);
        // Painted after the thread so the pins cover it, each from back to front: shadow, red
        // head, then a small highlight moved by 3 on both axes.
        foreach (var pin in pins)
        {
            painter.Disc(pin + Theme.ShadowOffset / 2, 12, Theme.Shadow);
            painter.Disc(pin, 12, Palette.Red);
            painter.Disc(pin - new Vector2(3), 4, Palette.Paper);
        }
    }
}
