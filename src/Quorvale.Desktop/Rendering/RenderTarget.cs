/*
 * Owns one framebuffer whose storage is made on demand: the GL names are generated at
 * construction, and Bind allocates storage when the size or sample count differs from the last
 * one. Passes call Bind before drawing; CopyTo then blits the result into another target,
 * resolving the samples of a multisampled one on the way, so that its Texture can be read.
 */
using Quorvale.Engine.Platform;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Quorvale.Desktop.Rendering;

/// <summary>An off-screen picture: colour with depth and stencil, or depth alone.</summary>
internal sealed unsafe class RenderTarget(GL gl, bool depthOnly = false)
{
    private readonly uint[] buffers = [gl.GenRenderbuffer(), gl.GenRenderbuffer()];
    private int samples;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>Holds nothing while the target is multisampled.</summary>
    public uint Texture { get; } = gl.GenTexture();

    public Resolution Size { get; private set; }

    /// <summary>Makes this the target of drawing. A new size or sample count loses the contents.</summary>
    public void Bind(Resolution size, int sampleCount = 0)
    {
        // Binding and viewport are set even when nothing is reallocated, because other targets may
        // have been bound since.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        if ((size, sampleCount) == (Size, samples))
            return;
        (Size, samples) = (size, sampleCount);
        // The allocators read Size and samples, so both fields are stored first.
        if (depthOnly)
            AllocateDepth();
        else
            AllocateColor();
    }

    public void CopyTo(RenderTarget other) => CopyTo(other, new(0, 0, Size.Width, Size.Height));

    /// <summary>Copies a part of the picture to the same place in another, which takes this one's size.</summary>
    public void CopyTo(RenderTarget other, Rectangle area)
    {
        // Binding the other target sets it for both reading and drawing; the next line takes back
        // only the reading side. The other therefore stays bound for drawing afterwards, which
        // ShadowOverlay relies on.
        other.Bind(Size);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        var mask = depthOnly ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        // Rectangle's Top is its smaller Y, which GL counts from the bottom: an area at Y 20 of
        // height 40 gives bottom 20 and top 60.
        var (left, bottom, right, top) = (area.Left, area.Top, area.Right, area.Bottom);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, mask, BlitFramebufferFilter.Nearest);
    }

    private void AllocateColor()
    {
        AttachBuffer(buffers[0], InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        if (samples > 0)
            AttachBuffer(buffers[1], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AttachTexture(InternalFormat.Rgba8, PixelFormat.Rgba, FramebufferAttachment.ColorAttachment0);
    }

    private void AllocateDepth()
    {
        AttachTexture(
            InternalFormat.DepthComponent16,
            PixelFormat.DepthComponent,
            FramebufferAttachment.DepthAttachment
        );
        // Sampling then yields the result of a depth comparison instead of the depth. It applies
        // to the texture AttachTexture has just left bound.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        // With no colour attached, the framebuffer is complete only once colour drawing and
        // reading are off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private void AttachBuffer(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        // Zero samples gives plain storage, so depth matches a colour texture as well as a
        // multisampled buffer.
        gl.RenderbufferStorageMultisample(target, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }

    private void AttachTexture(InternalFormat format, PixelFormat layout, FramebufferAttachment attachment)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        GpuTextures.Bind(gl, TextureSlot.Surface, Texture);
        gl.TexImage2D(target, 0, format, (uint)Size.Width, (uint)Size.Height, 0, layout, PixelType.UnsignedByte, null);
        GpuTextures.SetSampling(gl, smooth: true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, target, Texture, 0);
    }
}
