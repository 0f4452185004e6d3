using Quorvale.Engine.Drawing2D;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>
/// An inert copy of how a widget and its children look at this moment. Added to a widget, it is centred there: set
/// its <see cref="Widget.CanvasPosition"/> to the original's to lay it exactly over that.
/// </summary>
public sealed class Snapshot : Widget
{
    // Leaves room to enlarge the copy without its pictures going soft.
    private const float Detail = 2;

    private readonly SKPicture recording;

    public Snapshot(Widget original)
    {
        var matrix = original.CanvasMatrix;
        (FixedSize, Floating) = (original.Size, true);
        Zoom = new Vector2(matrix.M11, matrix.M12).Length();
        Angle = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(
            SKRect.Create(original.Size.X, original.Size.Y).Inset(-Canvas.ReferenceSize.X)
        );
        WidgetRenderer.Draw(canvas, original, Canvas.PixelsPerUnit * Detail);
        recording = recorder.EndRecording();
    }

    protected internal override void Paint(Painter painter) => painter.Recording(recording);

    protected override void OnDestroy() => recording.Dispose();
}
