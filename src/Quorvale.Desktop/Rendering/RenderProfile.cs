using Quorvale.Engine.Drawing3D;
using Silk.NET.OpenGL;

namespace Quorvale.Desktop.Rendering;

/// <summary>What the machine can afford in a frame.</summary>
/// <param name="FewestLines">A camera's resolution scale never takes the picture below this height.</param>
/// <param name="KeylineStamps">How many copies of a figure are set around it to make its ink line.</param>
public sealed record RenderProfile(
    int Samples,
    bool HasLensEffects,
    ShadowResolution FinestShadows,
    int FewestLines,
    uint KeylineStamps
)
{
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    public static RenderProfile Full { get; } = new(4, true, ShadowResolution.High, 1080, 6);

    public static RenderProfile Software { get; } = new(0, false, ShadowResolution.Medium, 720, 3);

    public static RenderProfile For(GL gl)
    {
        var renderer = gl.GetStringS(StringName.Renderer);
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            ? Software
            : Full;
    }
}
