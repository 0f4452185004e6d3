/*
 * Turns the world as it stands into a PNG. Capture draws the 3D scene and then the widgets on one
 * surface, and the two Save methods write either a new capture or an image already taken.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Dev.Shots;

/// <summary>Draws the current world at the size of its <see cref="Display"/>. Only a 3D scene needs OpenGL.</summary>
public static class Screenshots
{
    /// <summary>
    /// The caller owns the returned image and must dispose of it.
    /// </summary>
    public static SKImage Capture()
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)Display.Width, (int)Display.Height, SKColorType.Rgba8888)
        );
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        // The scene goes first so that the widgets lie over it; without a camera they are drawn on
        // plain black.
        if (Camera.Main is { } camera)
            GraphicsThread.Run(window => window.Renderer.DrawScene(camera, canvas));
        WidgetRenderer.Draw(canvas);
        return surface.Snapshot();
    }

    public static void Save(string path)
    {
        using var image = Capture();
        Save(image, path);
    }

    public static void Save(SKImage image, string path)
    {
        // The path is made full first, since a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
