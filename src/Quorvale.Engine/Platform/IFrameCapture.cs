using SkiaSharp;

namespace Quorvale.Engine.Platform;

public interface IFrameCapture
{
    /// <summary>The picture as it is now.</summary>
    SKImage Capture();
}
