/*
 * Builds the diary scene: a dim room, a painted monitor with the entries on its tube, and the
 * animation that plays them. Build fills the scene's properties as it goes, with TubePicture
 * making the scroll view and Playback the animator, then assembles the canvas from them. The
 * animation goes from WarmUp through a typing state for each entry to EndOfFile, where it enables
 * the eject button and waits. The button's trigger leads to SwitchOff, whose end calls
 * AnimationEnded and so lets ComputerScene's routine finish.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;
using SkiaSharp;

namespace Quorvale.Game.Story.Computer;

internal static class ComputerSceneLayout
{
    /// <summary>
    /// Names the trigger that the button sets and the transition waits for; both must use the same
    /// one.
    /// </summary>
    private const string Eject = nameof(Eject);
    private const float Bezel = 44;
    private const float Chin = 120;
    private const float ScanLinePitch = 6;
    private const float WarmUpSeconds = 2.6f;
    private const float SwitchOffSeconds = 0.5f;

    private static readonly Vector2 MonitorSize = new(1360, 1000);
    private static readonly Color Glass = Color.Lerp(Palette.Ink, Palette.Teal, 0.1f);
    private static readonly Color Casing = Color.Lerp(Palette.Paper, Palette.Manila, 0.55f);
    private static readonly Inks Phosphor = new(Color.Lerp(Palette.Teal, Palette.Snow, 0.8f), Palette.Teal);

    /// <summary>The blinds are down, so that the tube is the brightest thing in the room.</summary>
    private static readonly Color AmbientLight = new(0.5f, 0.5f, 0.6f);

    [Template(nameof(ComputerScene))]
    public static SceneObject Build()
    {
        var scene = new ComputerScene();
        // Made into an array once, because the tube and the animator must share the same entries.
        // Running the query twice would animate entries that are not on the screen.
        DiaryEntry[] entries = [.. ComputerScene.EntryIds.Select(id => new DiaryEntry(id))];
        var picture = TubePicture(scene, entries);
        scene.Animator = Playback(scene, picture, entries);
        // Starts disabled, as EndOfFile is the only state that the trigger leads out of; that
        // state's opening event enables it.
        scene.EjectButton = new KeyButton(Texts.Get("DiaryEject"))
        {
            Floating = true,
            Anchor = Anchor.BottomRight,
            Margin = new Edges(Right: Bezel, Bottom: Space.Section),
            Interactable = false,
            OnClick = () => scene.Animator.SetTrigger(Eject),
        }.Keyed(InputActions.Submit);
        // Comes last because the lists below read scene.Animator and scene.EjectButton at once,
        // and would pick up null if either were still unset.
        return new StoryCanvas(scene)
        {
            Components =
            [
                scene.Animator,
                new GamepadScrolling { PixelsPerSecond = 700 },
                SceneSound.Bed(AssetCategory.Music.LoadSound("SceneMemory")),
            ],
            Children =
            [
                new Backdrop { Picture = AssetCategory.ComputerScene.LoadPicture("ComputerRoom"), Tint = AmbientLight },
                new Sketch(PaintMonitor)
                {
                    FixedSize = MonitorSize,
                    Padding = new Edges(Bezel, Bezel, Bezel, Chin),
                    Inks = Theme.OnLight,
                    Children =
                    [
                        picture,
                        new Sketch(PaintScanLines) { Anchor = Anchor.Fill },
                        Sticker(),
                        scene.EjectButton,
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Also sets scene.Scroll, through which ComputerScene finds the labels to resize. The picture
    /// starts hidden, and Open in Playback reveals it.
    /// </summary>
    private static Column TubePicture(ComputerScene scene, DiaryEntry[] entries)
    {
        scene.Scroll = new ScrollView
        {
            Anchor = Anchor.Fill,
            Floating = true,
            Margin = new Edges(Right: Space.BigIcon),
            Children = [new Column { Spacing = Space.Section, Children = entries }],
        };
        // Stands in the strip that the scroll view's right margin leaves free, so that it does not
        // cover text.
        var bar = new ComputerSceneScrollBar(scene.Scroll) { Anchor = Anchor.RightEdge, Width = Space.Screen };
        return new Column
        {
            Anchor = Anchor.Fill,
            Padding = Bezel,
            Spacing = Space.Gap,
            Inks = Phosphor,
            Visible = false,
            Children =
            [
                new Row { Children = [Status("DiaryTerminal"), new Spacer(), Status("DiaryDisk")] },
                new Rule(2) { Color = Phosphor.Muted },
                new Widget { Grow = 1, Children = [scene.Scroll, bar] },
            ],
        };
    }

    private static Label Status(string key) => new(TextStyles.ReportBold with { Muted = true }, Texts.Get(key));

    private static PaperCard Sticker() =>
        new()
        {
            Floating = true,
            Anchor = Anchor.BottomLeft,
            Margin = new Edges(Left: 2 * Bezel, Bottom: Space.Screen),
            Angle = 2,
            Children = [new Label(TextStyles.Hand, Texts.Get("DiarySticker"))],
        };

    /// <summary>It waits after the last entry, for however long the reader needs.</summary>
    private static Animator Playback(ComputerScene scene, Widget picture, DiaryEntry[] entries)
    {
        var drive = picture.AddComponent(SceneSound.Effect("ComputerStart"));
        // State names in playing order, which must match those that Typing gives its states.
        // EndOfFile at the end gives the last entry a successor: with two entries, the second goes
        // to order[2]. With none, order[0] is EndOfFile, and the warm-up leads straight there.
        string[] order = [.. entries.Select(entry => entry.Name), ComputerScene.EndOfFile];
        // The button does not exist yet at this point. The event below reads scene.EjectButton
        // only when it runs, so Build can create it afterwards.
        return new Animator(
            new AnimatorGraph
            {
                States =
                [
                    new("WarmUp", WarmUpSeconds)
                    {
                        Tweens = [new(Open, ease: Ease.Out) { Start = 0.4f, End = 0.7f }],
                        Events = [new(0.2f, drive.Play)],
                        Next = order[0],
                    },
                    .. entries.Select((entry, index) => entry.Typing(next: order[index + 1])),
                    new(ComputerScene.EndOfFile)
                    {
                        Events = [TimedEvent.AtStart(() => scene.EjectButton.Interactable = true)],
                    },
                    new("SwitchOff", SwitchOffSeconds)
                    {
                        Tweens = [new(Open, 1, 0, Ease.Out)],
                        Events = [TimedEvent.AtEnd(scene.AnimationEnded)],
                    },
                ],
                Transitions = [new(ComputerScene.EndOfFile, "SwitchOff", When.Triggered(Eject))],
            }
        );

        // Scales the height alone, so the picture opens from a flat line and closes back into one.
        // At 0 it is hidden outright, which is how SwitchOff leaves it.
        void Open(float height) => (picture.LocalScale, picture.Visible) = (new Vector3(1, height, 1), height > 0);
    }

    /// <summary>
    /// Paints from back to front. Each fill covers most of the one before and leaves a rim of it
    /// showing, so the order makes the edges.
    /// </summary>
    private static void PaintMonitor(Painter painter)
    {
        var rect = painter.Rect;
        // Uses the same insets as the padding given to this sketch in Build, so that the text lies
        // on the painted glass. Change them together.
        var tube = new SKRect(Bezel, Bezel, rect.Right - Bezel, rect.Bottom - Chin);
        // The foot begins a bezel's width above the casing's lower edge, and is drawn first so
        // that the casing hides the join.
        painter.Fill(
            SKRect.Create(rect.Width / 4, rect.Bottom - Bezel, rect.Width / 2, rect.Height / 2),
            Theme.Shade(Casing, 0.6f)
        );
        painter.Fill(rect.Inset(-Space.Hair), Palette.Ink, Bezel);
        painter.Fill(rect, Theme.Shade(Casing), Bezel);
        // Slightly short on the right and at the bottom, so the darker casing beneath shows there
        // as a shaded edge.
        painter.Fill(rect with { Right = rect.Right - Space.Tight, Bottom = rect.Bottom - Space.Tight }, Casing, Bezel);
        painter.Fill(tube.Inset(-Space.Tight), Theme.Shade(Casing, 0.55f), Bezel);
        painter.Fill(tube, Palette.Ink, Space.Section);
        painter.Fill(tube.Inset(Space.Tight), Glass, Bezel);

        // The disk slot lies in the chin, 0.6 * 120 = 72 above the lower edge: on a monitor of
        // 1360 by 1000 it starts at 636, 928. The red light takes its place from the slot's right
        // end.
        var slot = SKRect.Create(rect.MidX - Bezel, rect.Bottom - 0.6f * Chin, 300, Space.Gap);
        painter.Fill(slot, Palette.Ink, Space.Corner);
        painter.Disc(new Vector2(slot.Right + Space.Screen, slot.MidY), Space.Gap / 2, Palette.Red);
    }

    private static void PaintScanLines(Painter painter)
    {
        for (var y = Space.Section; y < painter.Rect.Height - Space.Section; y += ScanLinePitch)
            painter.Fill(SKRect.Create(0, y, painter.Rect.Width, 2), Palette.Ink.WithAlpha(0.22f));
    }
}
