/*
 * Sets OpenGL state from a boolean: a capability on or off, all four colour channels written or
 * masked.
 */
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public static void WriteColor(this GL gl, bool on) => gl.ColorMask(on, on, on, on);
}
