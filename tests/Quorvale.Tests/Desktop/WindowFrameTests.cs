/*
 * Captures whole frames from the real renderer and compares pixels, so that widgets composed over
 * a 3D scene look right and a capture is never stale. Each test sets up the scene on its own
 * thread, then enters GraphicsThread.Run, where the display size is matched to the window before a
 * frame is captured. Read turns the captures into bitmaps that can be examined afterwards, and
 * Alike forgives small rounding differences.
 */
using Quorvale.Dev.Shots;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using Quorvale.Tests.Engine;
using SkiaSharp;

namespace Quorvale.Tests.Desktop;

/// <summary>Whole frames of the window, with widgets over a 3D scene.</summary>
public class WindowFrameTests : WidgetTest
{
    private static readonly Color Sky = new(0.2f, 0.4f, 0.9f);

    [Fact]
    public void WidgetsLaidOverTheSceneLookAsWhenDrawnDirectly()
    {
        Scene.Host(new Camera { Background = Sky });
        var solid = new Box(new Color(1, 0.5f, 0)) { FixedSize = new(300, 200), Offset = new(-300, 0) };
        var glass = new Box(new Color(1, 1, 1, 0.5f)) { FixedSize = new(300, 200), Offset = new(300, 0) };
        Show(solid, glass);

        // The first frame draws every widget directly; the next ones lay the unchanged layer over the scene.
        var (direct, layered) = Frames();

        var unlike = direct.Pixels.Zip(layered.Pixels).Count(pair => !Alike(pair.First, pair.Second));
        Assert.True(unlike == 0, $"{unlike} pixels differ between drawing the widgets directly and on their layer.");
        // The canvas position is converted to screen pixels, because the bitmap is indexed in
        // those.
        var middle = Canvas.ToScreen(solid.CanvasPosition);
        // Green 0.5 becomes 127.5 of 255, so 128 is compared with tolerance; alpha is set to 255
        // to leave it out of the comparison.
        Assert.Equal(new SKColor(255, 128, 0), layered.GetPixel((int)middle.X, (int)middle.Y).WithAlpha(255), Near);
    }

    [Fact]
    public void ACapturedFrameIsTheOneJustDrawnEvenWhenNoWidgetDrewOnTheWindow()
    {
        var camera = Scene.Host(new Camera { Background = Sky });
        var dusk = new Color(0.9f, 0.3f, 0.1f);

        // Two captures of an unchanged scene must agree before the sky turns. The new sky has red
        // near 230 and blue near 26, the old one 51 and 230, so a stale frame fails the margin of
        // 100.
        var (before, after) = (Middle(), Middle());
        camera.Background = dusk;
        var changed = Middle();

        Assert.Equal(before, after);
        Assert.True(changed.Red > changed.Blue + 100, $"The frame after the sky turned still shows {changed}.");

        static SKColor Middle()
        {
            SKColor middle = default;
            GraphicsThread.Run(window =>
            {
                Display.Size = new(window.Size.Width, window.Size.Height);
                using var frame = Read(window.Renderer.CaptureFrame());
                middle = frame.GetPixel(frame.Width / 2, frame.Height / 2);
            });
            return middle;
        }
    }

    private static (SKBitmap Direct, SKBitmap Layered) Frames()
    {
        (SKBitmap, SKBitmap) frames = default;
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            // The order matters: the first capture must come before the extra DrawFrame, which
            // lets the widgets settle on their layer for the second.
            var direct = Read(window.Renderer.CaptureFrame());
            window.Renderer.DrawFrame();
            frames = (direct, Read(window.Renderer.CaptureFrame()));
        });
        return frames;
    }

    /// <summary>
    /// Takes ownership of the image and disposes it once its pixels are in the bitmap, which the
    /// caller then owns.
    /// </summary>
    private static SKBitmap Read(SKImage image)
    {
        using (image)
            return SKBitmap.FromImage(image);
    }

    private static readonly IEqualityComparer<SKColor> Near = EqualityComparer<SKColor>.Create((a, b) => Alike(a, b));

    /// <summary>
    /// Allows two levels of 255 in each colour channel and ignores alpha.
    /// </summary>
    private static bool Alike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2;
}
