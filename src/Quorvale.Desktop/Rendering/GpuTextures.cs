/*
 * Keeps a GPU copy of each engine texture and binds it to a numbered slot. The instance Bind
 * passes the texture's version to Fetch, and the overrides create, fill and delete the copies. The
 * static helpers also take handles made elsewhere; SetSampling changes whichever texture is bound
 * on the active unit, so binding comes first.
 */
using Silk.NET.OpenGL;
using Texture = Quorvale.Engine.Drawing3D.Texture;

namespace Quorvale.Desktop.Rendering;

internal enum TextureSlot
{
    Surface,
    Shadows,
    FogOfWar,
    RoomLight,
    Mist,
    Widgets,
}

internal sealed class GpuTextures(GL gl) : GpuCache<Texture, uint>
{
    // Pictures shimmer when shrunk without smaller copies; small data grids are never shrunk.
    private const int SmallestPicture = 256;

    public static void Bind(GL gl, TextureSlot slot, uint handle)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        // A sampler object left on the unit would override the filter and wrap set on the texture
        // itself.
        gl.BindSampler((uint)slot, 0);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public static void SetSampling(GL gl, bool smooth, bool repeats = false)
    {
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    public void Bind(TextureSlot slot, Texture texture)
    {
        // Chosen before Fetch, because an upload binds its texture to the active unit and would
        // otherwise displace another slot's.
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Bind(gl, slot, Fetch(texture, texture.Version));
    }

    protected override uint Allocate(Texture source) => gl.GenTexture();

    protected override void Upload(Texture source, uint copy)
    {
        gl.BindTexture(TextureTarget.Texture2D, copy);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)source.Width,
            (uint)source.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            source.Texels
        );
        SetSampling(gl, source.IsSmooth, source.Repeats);
        // Width alone decides: a smooth 256x16 texture gets smaller copies, a 255x1024 one does
        // not.
        if (!source.IsSmooth || source.Width < SmallestPicture)
            return;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        // Must follow SetSampling, whose minifying filter reads only the full-size level.
        gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureMinFilter,
            (int)GLEnum.LinearMipmapNearest
        );
    }

    protected override void Free(uint copy) => gl.DeleteTexture(copy);
}
