/*
 * Builds the audit's widget tree and connects it to a new DayEndTabsScreen. Cups, ledger and
 * prompt sit on a centred stage of fixed width, while backdrops and desk span the screen. The
 * screen component, its sounds and the named animation cues are attached to the same root widget,
 * and the screen triggers those cues as its routines advance. Ledger and Section create the rows
 * and headings that the read-out later fills and reveals.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;
using SkiaSharp;

namespace Quorvale.Game.Core.UI;

internal static class DayEndTabsScreenLayout
{
    /// <summary>The cups and the shop share a stage of this width, whatever the shape of the screen.</summary>
    public const float StageWidth = 1920;

    private const float DeskHeight = 330;
    private const float LedgerWidth = 720;
    private const float LedgerInset = PauseButton.Room + Space.Screen;
    private const float CupsWidth = 960;

    // What the shop leaves of the desk.
    private const float CornerWidth = 470;

    private static readonly Color Wood = Color.Rgb(0x7A4630);

    public static DayEndTabsScreen Build()
    {
        var screen = new DayEndTabsScreen();
        var (ledger, total) = Ledger(screen);
        var cups = new Row
        {
            Anchor = Anchor.BottomLeft,
            Width = CupsWidth,
            Justify = Align.Center,
            Spacing = Space.BigButton,
            Children =
            [
                screen.JacksTabs = new TabsInACup(screen.Sounds, Palette.Frost, Texts.Get("ChiefsCup")),
                screen.CarterTabs = new TabsInACup(screen.Sounds, Palette.Snow, Texts.Get("CartersCup")),
            ],
        };
        // In the contest the cups show only the evening's score, so the ledger needs a separate
        // total and Jack's cup a title to tell it from Carter's. On other days Jack's cup shows
        // his whole stock and these are hidden.
        screen.ContestOnly = [screen.CarterTabs, screen.JacksTabs.Title, total];

        var prompt = new ContinuePrompt
        {
            Visible = false,
            Anchor = Anchor.BottomRight,
            Margin = new(Right: LedgerInset, Bottom: Space.Section),
        };
        var auditor = new Backdrop("Audit.cast");
        var root = new Widget
        {
            Anchor = Anchor.Fill,
            Children =
            [
                new Backdrop("Audit.back"),
                auditor,
                new Sketch(PaintDesk) { Anchor = Anchor.BottomEdge, Height = DeskHeight },
                new Widget
                {
                    Anchor = new(Align.Center, Align.Stretch),
                    Width = StageWidth,
                    Children = [cups, ledger, prompt],
                },
            ],
        };
        // The fade is built to bring a widget in, so Exit feeds it 1 - t: the root is fully
        // visible at 0 and gone at 1.
        root.With(
            screen,
            screen.Sounds,
            Animations.Of(
                Animations.Cue(DayEndTabsScreen.ShowCarter, Animations.Pulse(screen.CarterTabs), 1),
                Animations.Cue(DayEndTabsScreen.ShowContinue, Animations.Fade(prompt), Animations.Quick),
                Animations.Cue(DayEndTabsScreen.Continue, ClearTheDesk, 1),
                Animations.Cue(DayEndTabsScreen.Exit, t => Animations.Fade(root)(1 - Ease.Smooth(t)), 1.5f)
            )
        );
        return screen;

        // Makes room for the shop as t goes from 0 to 1. The auditor and ledger play their
        // entrances backwards, since they get 1 - gone.
        void ClearTheDesk(float t)
        {
            var gone = Ease.Smooth(t);
            prompt.Visible = false;
            Animations.Fade(auditor)(1 - gone);
            Animations.Slide(ledger, new Vector2(LedgerWidth, 0))(1 - gone);
            // Ends at (470 - 960) / 2 = -245, which moves the middle of the row from 480 to 235,
            // the middle of the corner that the shop leaves free.
            cups.Offset = new Vector2((CornerWidth - CupsWidth) / 2 * gone, 0);
            // Only a pair of cups has to shrink; with Carter's cup hidden, Jack's keeps its full
            // size.
            cups.Zoom = screen.CarterTabs.Active ? Scalar.Lerp(1, 0.56f, gone) : 1;
        }
    }

    /// <summary>
    /// Returns the total row along with the folder, because Build has to list it among the
    /// contest-only widgets. The screen keeps the row's value label and rewrites it on update.
    /// </summary>
    private static (Folder Ledger, Widget Total) Ledger(DayEndTabsScreen screen)
    {
        var total = new ReportRow(Texts.Get("PointsInHand"));
        screen.TotalTabCount = total.Value;
        total.Value.Style = TextStyles.Window;
        var ledger = new Folder(Texts.Get("AuditTab"))
        {
            Anchor = Anchor.Right,
            Margin = new(Right: LedgerInset, Bottom: Space.BigButton),
            Width = LedgerWidth,
            MinHeight = 760,
            HasPaperClip = true,
            Spacing = Space.Tight,
            Children =
            [
                new Label(TextStyles.Window, Texts.Get("AuditTitle")),
                new Label(TextStyles.Hint, GameUtilities.DateToStringLong(GameManager.State.Date)),
                new Rule(),
                screen.RewardsRoot = Section(Texts.Get("PointsAwarded"), Theme.DeepTeal),
                screen.PenaltiesRoot = Section(Texts.Get("PointsDeducted"), Palette.Red),
                screen.NothingToReport = new Label(TextStyles.Report, Texts.Get("NothingToAudit")) { Active = false },
                new Spacer(),
                total,
                new Label(TextStyles.Hand, Texts.Get("AuditSignature")) { Align = TextAlign.Right },
            ],
        };
        return (ledger, total);
    }

    /// <summary>
    /// A section starts inactive so that no heading stands over an empty list; Enter activates it
    /// with its first row. For penalties this matters twice, as ReadOutTheDay takes an inactive
    /// section to mean that no penalty has been read yet.
    /// </summary>
    private static Column Section(string title, Color color) =>
        new()
        {
            Active = false,
            Margin = new(Top: Space.Tight),
            Children = [new Label(TextStyles.Heading, title) { Color = color }],
        };

    private static void PaintDesk(Painter painter)
    {
        const float edge = 14;
        var rect = painter.Rect;
        painter.Fill(rect, Wood);
        painter.Fill(rect with { Bottom = edge }, Theme.Shade(Wood, 0.5f));
        // The seams lie at 59, 122, 203 and 302, so the gaps widen by 18 each time and the desk
        // seems to come closer. The last still fits within the desk's height of 330.
        for (var plank = 1; plank <= 4; plank++)
            painter.Fill(SKRect.Create(0, edge + plank * (plank + 4) * 9, rect.Width, 3), Theme.Shade(Wood, 0.3f));

        // Lamplight, in hard steps.
        var middle = new Vector2((rect.Width - StageWidth + CupsWidth) / 2, rect.Height * 0.56f);
        // The centre follows the cups on the centred stage: x is 480 on a width of 1920 and 800 on
        // 2560. The ovals overlap, so the glow builds up towards the middle.
        foreach (var (reach, glow) in new[] { (560f, 0.14f), (420f, 0.16f), (290f, 0.18f) })
            painter.Oval(middle, new Vector2(reach, reach / 4), Palette.Amber.WithAlpha(glow));
    }
}
