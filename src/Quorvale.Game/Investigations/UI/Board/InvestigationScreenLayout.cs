/*
 * Builds the widget tree of the investigation board and fills in the parts that
 * InvestigationScreen leaves to be set. Build makes the shared parts first and the containers
 * after them, because Evidence, Story and Folders place widgets the board already holds. The
 * working area goes into Surface, whose input the screen turns on and off; the summary, the
 * close-ups, the tooltip and the cursor are its siblings. The pictures and texts of a case are not
 * known here and arrive when the screen is shown.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.Investigations.UI;

internal static class InvestigationScreenLayout
{
    /// <summary>
    /// Side padding of the whole column. The witnesses' heading row subtracts it again when it
    /// makes room for the pause button.
    /// </summary>
    private const float Rim = 44;
    /// <summary>
    /// Width of the picture card, and by its half also the distance the witnesses' notes slide.
    /// </summary>
    private const float SceneWidth = 560;
    private const float SceneHeight = 300;
    private const float LogoSize = 110;
    private const float SwitchWidth = 256;
    private const float CloseUpWidth = 960;
    private const float CloseUpPictureHeight = 690;

    [Template(nameof(InvestigationScreen))]
    public static InvestigationScreen Build()
    {
        var board = new InvestigationScreen { Layer = WindowsLayers.Affairs, IsFullScreen = true };
        (board.MainImage, board.FrameZoom, board.Summary) = (new(), new(), new(board));
        // Made before Surface, since Evidence puts it in the heading row while Surface is being
        // built. Both overlays further down are given the same button.
        board.CloseButton = new KeyButton(Texts.Get("Close")) { Color = Palette.Paper, OnClick = board.Close }.Keyed(
            InputActions.Cancel
        );
        board.Surface = new Widget
        {
            FixedSize = Canvas.ReferenceSize,
            Children =
            [
                new Column
                {
                    Anchor = Anchor.Fill,
                    Padding = Edges.Symmetric(Rim, Space.Section),
                    Spacing = Space.Gap,
                    Children = [Evidence(board), new Heading(Texts.Get("BoardStory")), Story(board), Folders(board)],
                },
            ],
        };

        // Kept in a local because the same instance goes into the tree and to the cursor.
        var tooltip = new FrameTooltip();
        var content = new Sketch(BoardPaint.Board)
        {
            Children =
            [
                board.Surface,
                board.Summary.Panel(),
                board.MainImage.Overlay(CloseUp(board.MainImage.Sheet), board.CloseButton),
                board.FrameZoom.Overlay(FrameCloseUp(board.FrameZoom), board.CloseButton),
                tooltip,
                board.Cursor = new InvestigationCursor(board, tooltip),
            ],
        };
        // The notes travel half the width of the scene, 560 / 2 = 280, when RevealClues sets the
        // ShowClues switch.
        var cluesArrive = Animations.Slide(board.CluesList, new Vector2(SceneWidth / 2, 0));
        return board.AsScreen(content, Animations.Switch(InvestigationScreen.ShowClues, cluesArrive, Animations.Slow));
    }

    private static Row Evidence(InvestigationScreen board) =>
        new()
        {
            Grow = 1,
            Spacing = Space.Section,
            Align = Align.Stretch,
            Children =
            [
                SceneOfTheCrime(board.MainImage),
                new Column
                {
                    Grow = 1,
                    Spacing = Space.Screen,
                    Children =
                    [
                        new Row
                        {
                            // The column's padding already keeps Rim free on the right, so the
                            // margin adds only the rest of the pause button's room. Were Room 120,
                            // the margin would be 76, and 44 + 76 gives 120 again.
                            Spacing = Space.Gap,
                            Margin = new(Right: PauseButton.Room - Rim),
                            Children =
                            [
                                new Heading(Texts.Get("BoardWitnesses")) { Grow = 1 },
                                board.Summary.HoldButton(Texts.Get("BoardSummary")),
                                board.CloseButton,
                            ],
                        },
                        board.CluesList,
                    ],
                },
            ],
        };

    /// <summary>
    /// Arranges widgets that belong to the scene instead of making new ones, so the scene keeps
    /// hold of what lies on the card. The finished card is stored as scene.Button as well as
    /// returned.
    /// </summary>
    private static Button SceneOfTheCrime(InvestigationMainImage scene)
    {
        scene.Image.Height = SceneHeight;
        (scene.GangLogo.Floating, scene.GangLogo.Anchor) = (true, Anchor.TopRight);
        scene.GangLogo.FixedSize = new Vector2(LogoSize);
        return scene.Button = new CardButton
        {
            Width = SceneWidth,
            Anchor = Anchor.Center,
            Angle = 1.2f,
            OnClick = scene.ZoomIn,
            Children =
            [
                new Column { Spacing = Space.Tight, Children = [scene.Image, scene.Title] },
                scene.GangLogo,
                new Sketch(painter => painter.Pin(Vector2.Zero)) { Floating = true, Anchor = Anchor.Top },
            ],
        };
    }

    /// <summary>
    /// The string runs straight from the left edge to the right at half height. The cards are
    /// children of the sketch, in story order: the fixed first frame, the suspect's slots, the
    /// fixed last frame.
    /// </summary>
    private static Sketch Story(InvestigationScreen board) =>
        new(painter => painter.String(new(0, painter.Rect.MidY), new(painter.Rect.Right, painter.Rect.MidY), sag: 0))
        {
            Margin = new(Bottom: Space.Gap),
            Children =
            [
                new Row { Spacing = Space.Gap, Children = [board.FirstFrame, .. board.SequenceSlots, board.LastFrame] },
            ],
        };

    /// <summary>
    /// Both ways to change the suspect end in InvestigationScreen.ShowSuspect: a choice in
    /// FramesManager through the event, the button through SwitchSuspect. The check for a busy
    /// board there covers both.
    /// </summary>
    private static Row Folders(InvestigationScreen board)
    {
        board.SwitchButton = new KeyButton(Texts.Get("NextSuspect"))
        {
            Width = SwitchWidth,
            OnClick = board.SwitchSuspect,
        }.Keyed(InputActions.Next);
        board.FramesManager.Grow = 1;
        board.FramesManager.SuspectChosen += board.ShowSuspect;
        return new Row { Spacing = Space.Gap, Children = [board.FramesManager, board.SwitchButton] };
    }

    private static PaperCard FrameCloseUp(InvestigationFrameZoom zoom)
    {
        zoom.FrameImage.Height = CloseUpPictureHeight;
        zoom.DescriptionText.Align = TextAlign.Center;
        return CloseUp(zoom.FrameImage, zoom.DescriptionText);
    }

    /// <summary>
    /// Gives both close-ups the same width and padding. The main image passes its one Sheet, a
    /// frame passes a picture and a text.
    /// </summary>
    private static PaperCard CloseUp(params SceneObject[] contents) =>
        new()
        {
            Width = CloseUpWidth,
            Padding = Space.Screen,
            Spacing = Space.Screen,
            Children = contents,
        };
}
