using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>
/// Skia reads every font installed on the system when the first paint is made, which takes a fifth of a second or more.
/// The game draws only with fonts of its own, but cannot skip that reading. It needs no world, so it is done once, on a
/// worker, from the moment that the first world is made.
/// </summary>
internal static class DrawingLibraries
{
    private static readonly Lazy<Task> Preparation = new(() => Task.Run(() => SKFontManager.Default));

    public static void StartPreparing() => _ = Preparation.Value;
}
