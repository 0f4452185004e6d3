/*
 * Draws widgets into a bitmap and checks single pixels, and counts how often the picture cache has
 * to draw. Tests lay out widgets with Show, then Pixel renders the whole canvas afresh and reads
 * one point given in canvas units. Swatch is a plain white picture that counts its draws, which
 * makes cache hits visible.
 */
using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Tests.Engine;

public class WidgetDrawingTests : WidgetTest
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// One pixel covers ten canvas units each way, which keeps the bitmaps small.
    /// </summary>
    public WidgetDrawingTests() => Display.Size = Canvas.ReferenceSize / 10;

    [Fact]
    public void AGroupFadesAsOneAndItsCopyOutlivesIt()
    {
        var group = new Box(Color.White)
        {
            FixedSize = new(200, 200),
            Anchor = Anchor.TopLeft,
            Alpha = 0.5f,
            Children = [new Box(Red)],
        };
        var canvas = Show(group);
        var spot = group.CanvasPosition;
        // Red hides the white box before the group fades, leaving half red on black. Fading each
        // box by itself would let white through and raise green and blue.
        Assert.Equal(new SKColor(128, 0, 0), Pixel(spot));

        canvas.Add(new Snapshot(group));
        group.Destroy();

        Assert.Equal(SKColors.Black, Pixel(spot));
        Assert.Equal(new SKColor(128, 0, 0), Pixel(Vector2.Zero));
    }

    [Theory]
    [InlineData(FillMode.FromLeft, -1, 0, true)]
    [InlineData(FillMode.FromBottom, 0, -1, true)]
    [InlineData(FillMode.Clockwise, 1, 1, true)]
    [InlineData(FillMode.Anticlockwise, -1, 1, true)]
    [InlineData(FillMode.Clockwise, 1, 1, false)]
    [InlineData(FillMode.Anticlockwise, -1, 1, false)]
    public void AFillStartsWhereItSays(FillMode mode, float x, float y, bool pictured)
    {
        Show(
            new Image(pictured ? new Swatch() : null)
            {
                FixedSize = new(400, 400),
                Color = Red,
                FillMode = mode,
                Fill = 0.25f,
            }
        );

        // A quarter filled from the left covers x from -200 to -100, so -150 is red and 150 stays
        // black. The turning modes fill one quadrant beside the top.
        Assert.Equal(SKColors.Red, Pixel(new Vector2(x, y) * 150));
        Assert.Equal(SKColors.Black, Pixel(new Vector2(x, y) * -150));
    }

    [Fact]
    public void BlurSpreadsWhatIsUnderItAndNotWhatIsOver()
    {
        Show(
            new Box(Color.White) { Anchor = Anchor.LeftEdge, Width = 960 },
            new Blur { Radius = 100 },
            new Box(Red) { Anchor = Anchor.TopEdge, Height = 100 }
        );

        // The white box ends at x = 0, so green found at 50 can only have spread there through the
        // blur.
        Assert.InRange(Pixel(new Vector2(50, 0)).Green, 20, 200);
        Assert.Equal(SKColors.White, Pixel(new Vector2(-950, -530)));
        Assert.Equal(SKColors.Red, Pixel(new Vector2(0, 455)));
    }

    [Fact]
    public void PicturesAreDrawnOncePerSizeAndTheLongestUnusedGoesFirst()
    {
        using var cache = new PictureCache { BudgetBytes = 2 * 100 * 100 * 4 };
        Swatch a = new(),
            b = new(),
            c = new();

        // The budget holds two pictures of this size. Here c pushes out b, the longest unused, so
        // the last request draws b again while a is drawn just once.
        foreach (var picture in new[] { a, b, a, c, a, b })
            cache.Get(picture, new Vector2(100));
        Assert.Equal((1, 2, 1), (a.Draws, b.Draws, c.Draws));

        // These 25 sizes may cost c only a few more draws, so nearby sizes have to share one.
        for (int size = 50; size < 75; size++)
            cache.Get(c, new Vector2(size));
        Assert.InRange(c.Draws, 2, 5);
        Assert.True(cache.Bytes <= cache.BudgetBytes);
    }

    private static SKColor Pixel(Vector2 point)
    {
        using var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
        using var target = new SKCanvas(bitmap);
        target.Clear(SKColors.Black);
        WidgetRenderer.Draw(target);
        var pixel = Canvas.ToScreen(point);
        // Screen y grows upwards and bitmap rows count from the top, so y is flipped.
        return bitmap.GetPixel((int)pixel.X, (int)(Display.Height - pixel.Y));
    }

    private sealed class Swatch : Picture
    {
        public int Draws { get; private set; }

        public override Vector2 Size => Vector2.One;

        public override void Draw(SKCanvas canvas)
        {
            Draws++;
            canvas.Clear(SKColors.White);
        }
    }
}
