using Quorvale.Engine.Platform;
using Quorvale.Game.UI.Kit;
using Quorvale.Tests.Engine;
using SkiaSharp;

namespace Quorvale.Tests.UI;

public class StillFrameTests : WidgetTest
{
    public static TheoryData<string> Frames => [.. Kit.Keys];

    // The kit's frames that turn or move what they paint.
    private static readonly Dictionary<string, Func<Widget>> Kit = new()
    {
        ["a window's folder"] = () =>
            new Folder("Duty roster")
            {
                OnClose = () => { },
                HasPaperClip = true,
                FixedSize = new(900, 600),
            },
        ["a speech bubble"] = () => new Bubble { FixedSize = new(400, 160) },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AStillFrameIsNotDrawnAgain(string frame)
    {
        Display.Size = Canvas.ReferenceSize / 4;
        using var layer = new WidgetLayer();
        Show(Kit[frame]());
        Step();
        Draw(layer);
        // A frame that shows more than a fifth of the window is drawn directly, and taken onto the layer in the next.
        if (layer.IsDirect)
            Draw(layer);
        Assert.True(layer.Mended > 0);

        Step();
        Draw(layer);
        Assert.Equal(0, layer.Mended);
    }

    private static void Draw(WidgetLayer layer)
    {
        using var bitmap = new SKBitmap((int)Display.Width, (int)Display.Height);
        using var target = new SKCanvas(bitmap);
        layer.Draw(target);
    }
}
