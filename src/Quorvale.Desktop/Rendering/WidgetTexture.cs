using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvale.Desktop.Rendering;

/// <summary>A texture of the window's size that the 2D renderer draws the widgets' layer on, for the 3D scene's last
/// pass to lay over the picture as it copies it to the window.</summary>
internal sealed class WidgetTexture(GL gl, GRContext skia) : IDisposable
{
    public uint Handle { get; private set; }

    public SKSurface? NewSurface(SKSizeI size)
    {
        Dispose();
        Handle = gl.GenTexture();
        GpuTextures.Bind(gl, TextureSlot.Widgets, Handle);
        unsafe
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)size.Width,
                (uint)size.Height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
        GpuTextures.SetSampling(gl, smooth: false);
        skia.ResetContext();
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Handle, (uint)InternalFormat.Rgba8);
        using var texture = new GRBackendTexture(size.Width, size.Height, false, info);
        return SKSurface.Create(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Dispose()
    {
        if (Handle != 0)
            gl.DeleteTexture(Handle);
        Handle = 0;
    }
}
