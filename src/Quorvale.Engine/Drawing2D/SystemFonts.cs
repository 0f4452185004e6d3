using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>
/// Skia reads every font installed on the system when the first paint is made, which takes a fifth of a second or more.
/// The game draws only with fonts of its own, but cannot skip that reading; it can at least start it early, on a worker.
/// </summary>
public static class SystemFonts
{
    public static void StartReading() => _ = Task.Run(() => SKFontManager.Default);
}
