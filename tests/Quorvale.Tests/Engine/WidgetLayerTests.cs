/*
 * Checks a WidgetLayer, which keeps drawn widgets between frames and redraws only what changed,
 * against WidgetRenderer.Draw, which draws the same scene directly. The tests change widgets, step
 * the world, draw into an in-memory bitmap and then compare pixels or read what the layer reports
 * of its last frame. The layer carries state from one Draw to the next, so the number and order of
 * draws in a test matter: a large scene needs a frame or two before it is kept. The last test
 * covers Damage, the set of changed rectangles, on its own.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Tests.Engine;

public class WidgetLayerTests : WidgetTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Teal = new(0, 0.5f, 0.5f);
    private static readonly SKPaint Ink = new() { IsAntialias = true };
    /// <summary>
    /// The largest difference allowed in each colour channel, out of 255, before two pixels count
    /// as unlike.
    /// </summary>
    private const int Rounding = 16;

    private readonly WidgetLayer layer = new();
    private readonly Box panel = new(Color.White)
    {
        FixedSize = new(600, 400),
        Anchor = Anchor.TopLeft,
        Clip = true,
    };
    private readonly Label label = new(TextStyles.Body, "Ready") { Color = Color.Black };
    private readonly Box back = new(Red) { FixedSize = new(300, 200), Offset = new(-200, 0) };
    private readonly Box front = new(Teal)
    {
        FixedSize = new(300, 200),
        Offset = new(-100, 50),
        CornerRadius = 20,
    };
    private readonly Box overBlur = new(Red) { FixedSize = new(200, 120), Offset = new(300, 200) };
    private readonly Box veil = new(Color.Black) { Anchor = Anchor.Fill };
    /// <summary>
    /// This and the next sketch are built in the constructor because their callbacks read instance
    /// fields, which a field initialiser may not do.
    /// </summary>
    private readonly Sketch scribble;
    private readonly Sketch turned;
    /// <summary>
    /// Read by the sketch's callback while it draws. Raising it changes the picture without setting
    /// any property of the widget, so the layer has to notice the change from the drawing itself.
    /// The turn below works the same way.
    /// </summary>
    private int scribbles;
    private float turn;

    public WidgetLayerTests()
    {
        // A tenth of the reference size each way leaves a hundredth of the pixels to draw and
        // compare. Sizes below stay in canvas units, so expected blur radii are multiplied by
        // Canvas.PixelsPerUnit.
        Display.Size = Canvas.ReferenceSize / 10;
        scribble = new Sketch(painter => painter.Canvas.DrawCircle(scribbles * 10, 0, 50, Ink))
        {
            FixedSize = new(100, 100),
            Offset = new(600, -300),
        };
        turned = new Sketch(painter =>
        {
            // Disposing this ends the saved state, so the rotation stays within this sketch.
            using var saved = painter.Save();
            painter.Rotate(turn, painter.Rect.Center());
            painter.Fill(painter.Rect.Inset(20), Teal);
        })
        {
            FixedSize = new(100, 100),
            Offset = new(-600, 300),
        };
        panel.Add(label);
        Show(panel, back, front);
    }

    [Fact]
    public void ItLooksAsDrawingDirectlyDoesWhateverChanges()
    {
        // The changes pile up: each is made on the scene the earlier ones left, and on a layer
        // that has lived through them. Order matters, since front is destroyed partway and the
        // later blurs lie over what remains.
        var changes = new (string What, Action Change)[]
        {
            ("nothing", () => { }),
            ("a move", () => front.Offset += new Vector2(37.5f, -12.25f)),
            ("a text", () => label.Text = "Gone for the day"),
            ("a colour", () => back.Color = Color.Black),
            ("a turn", () => front.Angle = 20),
            ("the order", front.MoveToBack),
            ("a fade of a parent", () => panel.Alpha = 0.5f),
            ("a clip", () => panel.FixedSize = new(250, 120)),
            ("a drawing on the canvas itself", () => Show(scribble)),
            ("that drawing moved", () => scribbles++),
            ("a drawing turned by the painter", () => Show(turned)),
            ("that drawing turned further", () => turn += 25),
            ("one hidden", () => back.Visible = false),
            ("one gone", front.Destroy),
            ("a blur", () => Show(new Blur { Radius = 40 })),
            ("a box over a blur", () => Show(new Blur { Radius = 20 }, overBlur)),
            ("that box moved", () => overBlur.Offset += new Vector2(40, -10)),
            ("what lies under the blur changed", () => panel.Alpha = 1),
            (
                "a blur in a fading panel",
                () =>
                    Show(
                        new Box(Teal)
                        {
                            Alpha = 0.6f,
                            Children = [new Blur { Radius = 10 }, new Box(Red) { FixedSize = new(80, 80) }],
                        }
                    )
            ),
        };
        // Gives the layer a frame to carry forward, so that the first change already meets kept
        // state.
        Draw();
        foreach (var (what, change) in changes)
        {
            change();
            Step();
            // The layer gets a single frame after each change, so that very frame has to match,
            // not a later one.
            var (direct, layered) = (Draw(WidgetRenderer.Draw), Draw());
            int unlike = direct.Zip(layered).Count(pair => !Alike(pair.First, pair.Second));
            Assert.True(unlike == 0, $"After {what}, {unlike} pixels differ from drawing directly.");
        }
    }

    [Fact]
    public void WhatTheLayerSaysItCoversIsOpaqueWhateverChanges()
    {
        // Clearing removes ink already drawn beneath it, so a region that was opaque gets a hole
        // which the layer must stop reporting as covered.
        var eraser = new Sketch(painter =>
            painter.Canvas.DrawRect(painter.Rect, new SKPaint { BlendMode = SKBlendMode.Clear })
        )
        {
            FixedSize = new(200, 120),
            Offset = new(-700, 380),
        };
        var changes = new (string What, Action Change)[]
        {
            ("nothing", () => { }),
            ("a move", () => front.Offset += new Vector2(37.5f, -12.25f)),
            ("a turn", () => panel.Angle = 10),
            ("the turn undone", () => panel.Angle = 0),
            ("a fade of a parent", () => panel.Alpha = 0.5f),
            ("the fade gone", () => panel.Alpha = 1),
            ("a hole cleared on the canvas itself", () => Show(eraser)),
        };
        long covered = 0;
        foreach (var (what, change) in changes)
        {
            change();
            Step();
            // The first frames of a change this large are drawn directly, and the next takes them onto the layer.
            DrawOnGlass();
            DrawOnGlass();
            var pixels = DrawOnGlass();
            var width = (int)Display.Width;
            // The rectangles are in pixels with right and bottom excluded, and the bitmap is
            // stored row by row, hence y * width + x.
            foreach (var rect in layer.Covered)
            {
                covered += rect.Width * rect.Height;
                for (var y = rect.Top; y < rect.Bottom; y++)
                for (var x = rect.Left; x < rect.Right; x++)
                    Assert.True(pixels[y * width + x].Alpha == 255, $"After {what}, {x},{y} is said to be covered.");
            }
            // Without this the test would pass for a layer that never claims to cover anything.
            // Only the first scene is held to it, as later ones may rightly cover less.
            if (what == "nothing")
                Assert.InRange(covered, 1, long.MaxValue);
        }
    }

    [Fact]
    public void OnlyWhatChangedIsDrawnAgain()
    {
        // The scene is more than a fifth of the window, so its first frame is drawn directly and the next one, in which
        // it stands still, takes it onto the layer.
        Draw();
        Draw();
        Draw();
        Assert.Equal(0, layer.Mended);

        label.Color = Red;
        Step();
        Draw();
        var window = (long)(Display.Width * Display.Height);
        // At least one pixel must be mended, but no more than a twentieth of the window. With a
        // window of 192 by 108 that is 1036 of 20736 pixels.
        Assert.InRange(layer.Mended, 1, window / 20);

        Draw();
        // Mended describes the last frame only and is not a running total, so a still frame brings
        // it back to zero.
        Assert.Equal(0, layer.Mended);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AChangeOverAThirdOfTheWindowIsMendedOnlyWhereTheLayerIsTakenInUnderTheWidgets(
        bool takenInUnder,
        bool direct
    )
    {
        // 1200 by 600 units out of 1920 by 1080 is about 35 percent, just over a third.
        var wide = new Box(Teal) { FixedSize = new(1200, 600) };
        Show(wide);
        // Three still frames let the layer take the scene in, so that IsDirect below reflects the
        // colour change and not the start.
        for (var frame = 0; frame < 3; frame++)
            Draw(target => layer.Prepare(target, takenInUnder));

        wide.Color = Red;
        Step();
        Draw(target => layer.Prepare(target, takenInUnder));
        Assert.Equal(direct, layer.IsDirect);
    }

    [Fact]
    public void WhatLiesOverABlurIsKeptWhileTheBlurIsDrawnAgain()
    {
        Show(new Blur { Radius = 20 }, overBlur);
        Draw();
        Draw();
        Assert.Equal(0, layer.Mended);
        Assert.False(layer.IsDirect);

        overBlur.Color = Teal;
        Step();
        Draw();
        // The box is 200 by 120 units, a little over one percent of the window. The limit of a
        // twentieth therefore fails if the blur's full area is counted as mended.
        Assert.InRange(layer.Mended, 1, (long)(Display.Width * Display.Height) / 20);
    }

    /// <summary>
    /// Only the names are passed to the theory, and each test looks its scene up again. Being
    /// computed on access, this does not depend on Blurs being initialised first.
    /// </summary>
    public static TheoryData<string> BlurScenes => [.. Blurs.Keys];

    /// <summary>
    /// Scene is a function so that widgets are built inside the running test, not when the class is
    /// loaded. Radius is the blur expected to be handed on, in canvas units, or null where the
    /// layer must draw the blur itself.
    /// </summary>
    private static readonly Dictionary<string, (Func<Widget[]> Scene, float? Radius)> Blurs = new()
    {
        ["a blur over nothing"] = (() => [new Blur { Radius = 20 }, new Box(Red) { FixedSize = new(80, 80) }], 20),
        ["a blur over another"] = (() => [new Blur { Radius = 20 }, new Blur { Radius = 15 }], 25),
        ["a blur over a box"] = (() => [new Box(Red) { FixedSize = new(80, 80) }, new Blur { Radius = 20 }], null),
        ["a box between two blurs"] = (() => [new Blur { Radius = 20 }, new Box(Red), new Blur { Radius = 15 }], null),
        ["a blur within a clip"] = (
            () =>
                [
                    new Widget
                    {
                        FixedSize = new(200, 200),
                        Clip = true,
                        Children = [new Blur { Radius = 20 }],
                    },
                ],
            null
        ),
    };

    [Theory]
    [MemberData(nameof(BlurScenes))]
    public void OnlyABlurOfTheWholeWindowOverNothingIsLeftToWhatDrawsUnderTheWidgets(string scene)
    {
        // The constructor's widgets would lie under the blur, and a blur over something is not
        // handed on.
        foreach (var shown in new Widget[] { panel, back, front })
            shown.Visible = false;
        var (widgets, radius) = Blurs[scene];
        Show(widgets());
        Step();
        Draw();

        // A null radius stays null when multiplied, so the same line also checks that no blur is
        // reported for those scenes.
        Assert.Equal(radius * Canvas.PixelsPerUnit, layer.WindowBlur);
        Assert.Equal(radius is not null, layer.IsOnLayer);
    }

    [Fact]
    public void ABlurOfTheWholeWindowIsLeftToWhatDrawsUnderTheWidgetsWhileAVeilLiftsInFront()
    {
        foreach (var shown in new Widget[] { panel, back, front })
            shown.Visible = false;
        Show(new Blur { Radius = 20 }, overBlur);
        // The veil sits on a canvas of its own, marked IsVeil. Its fade covers the whole window,
        // yet must not keep the widgets below it off the layer.
        Scene.Add(new Canvas { IsVeil = true, Children = [veil] });
        Draw();
        veil.Alpha = 0.5f;
        Step();
        Draw();

        Assert.Equal(20 * Canvas.PixelsPerUnit, layer.WindowBlur);
        Assert.True(layer.IsOnLayer);
    }

    [Fact]
    public void OverAWindowAlreadyBlurredWhatLiesOverTheBlurIsDrawnAsDrawingDirectlyDoes()
    {
        foreach (var shown in new Widget[] { panel, back, front })
            shown.Visible = false;
        var cover = new Box(Teal) { Anchor = Anchor.Fill };
        // The window is all one colour, which a blur leaves as it is.
        Show(new Blur { Radius = 20 }, overBlur, cover);
        // Each new alpha changes the whole window, so the widgets do not stay on the layer, as
        // IsOnLayer confirms. LayOverScene must still give the right picture in that case.
        foreach (var alpha in (float[])[0.2f, 0.5f, 0.8f])
        {
            cover.Alpha = alpha;
            Step();
            var direct = Draw(WidgetRenderer.Draw);
            var overBlurred = Draw(target =>
            {
                // Prepare decides what is kept and which blur is handed on, so it has to run
                // before LayOverScene on each frame.
                layer.Prepare(target);
                layer.LayOverScene(target);
            });

            Assert.NotNull(layer.WindowBlur);
            Assert.False(layer.IsOnLayer);
            Assert.Equal(0, direct.Zip(overBlurred).Count(pair => !Alike(pair.First, pair.Second)));
        }
    }

    [Fact]
    public void AVeilThatLiftsIsDrawnOverWhatIsKept()
    {
        Scene.Add(new Canvas { IsVeil = true, Children = [veil] });
        Draw();
        // The first frame was drawn directly, as the scene is more than a fifth of the window: the veil's first move
        // takes what lies under it onto the layer.
        veil.Alpha = 0.95f;
        Step();
        Draw();
        // Runs at about 0.9, 0.6 and 0.3. In each frame the veil alone changes, so nothing under
        // it may be mended.
        for (var alpha = 0.9f; alpha > 0; alpha -= 0.3f)
        {
            veil.Alpha = alpha;
            Step();
            Draw();
            Assert.False(layer.IsDirect);
            Assert.Equal(0, layer.Mended);
        }
    }

    [Fact]
    public void AVeilThatHasLiftedIsLaidOnTheLayerWithoutDrawingWhatLiesUnderIt()
    {
        // The badge shares the veil's canvas and remains once the veil is clear. It is therefore
        // the part that has to be added to the layer: 80 by 80 units, well under the limit checked
        // below.
        var badge = new Box(Teal) { FixedSize = new(80, 80), Anchor = Anchor.BottomRight };
        Scene.Add(new Canvas { IsVeil = true, Children = [veil, badge] });
        Draw();
        foreach (var alpha in (float[])[0.5f, 0])
        {
            veil.Alpha = alpha;
            Step();
            Draw();
        }
        Step();
        var (direct, layered) = (Draw(WidgetRenderer.Draw), Draw());

        Assert.False(layer.IsDirect);
        Assert.InRange(layer.Mended, 1, (long)(Display.Width * Display.Height) / 20);
        Assert.Equal(0, direct.Zip(layered).Count(pair => !Alike(pair.First, pair.Second)));
        // A change under the lifted veil shows that the layer is still mended correctly after the
        // badge was laid on it.
        back.Color = Teal;
        Step();
        Draw();
        Assert.False(layer.IsDirect);
        Assert.Equal(0, Draw(WidgetRenderer.Draw).Zip(Draw()).Count(pair => !Alike(pair.First, pair.Second)));
    }

    [Fact]
    public void DamageJoinsWhatTouchesAndStaysFewYetCoversAll()
    {
        var damage = new Damage();
        // A fixed seed gives the same rectangles on each run.
        var random = new Random(7);
        var added = new List<SKRectI>();
        for (int i = 0; i < 40; i++)
        {
            var rect = SKRectI.Create(random.Next(1000), random.Next(1000), random.Next(1, 60), random.Next(1, 60));
            added.Add(rect);
            damage.Add(rect);
            Assert.InRange(damage.Rects.Count, 1, 8);
            // Each added rectangle must lie wholly within a single kept one. Being covered by
            // several together is not enough.
            Assert.All(added, one => Assert.Contains(damage.Rects, rect => rect.Contains(one)));
        }

        damage.Clear();
        damage.Add(SKRectI.Create(0, 0, 10, 10));
        // This shares only an edge with the one before, and still they join into one of 20 by 10.
        // The next has no width and must leave no trace.
        damage.Add(SKRectI.Create(10, 0, 10, 10));
        damage.Add(SKRectI.Create(100, 100, 0, 10));
        Assert.Equal([SKRectI.Create(0, 0, 20, 10)], damage.Rects);
    }

    // Drawn in memory, the edge of a shape takes a little more or less ink within another clip.
    private static bool Alike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= Rounding
        && Math.Abs(a.Green - b.Green) <= Rounding
        && Math.Abs(a.Blue - b.Blue) <= Rounding;

    private SKColor[] Draw() => Draw(layer.Draw);

    /// <summary>
    /// Starts from a transparent target, so a pixel ends with full alpha only where the widgets
    /// themselves are opaque. On the coloured background of Draw, holes would go unseen.
    /// </summary>
    private SKColor[] DrawOnGlass()
    {
        using var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
        using var target = new SKCanvas(bitmap);
        target.Clear(SKColors.Transparent);
        layer.Draw(target);
        return bitmap.Pixels;
    }

    private static SKColor[] Draw(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
        using var target = new SKCanvas(bitmap);
        // Both ways of drawing must start from the same opaque colour, or half-transparent widgets
        // would differ for that reason alone.
        target.Clear(new SKColor(20, 40, 60));
        draw(target);
        return bitmap.Pixels;
    }
}
