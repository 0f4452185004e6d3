namespace Quorvale.Engine.Drawing3D;

public enum SunShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>The one hard light of a scene. It shines along its object's forward direction.</summary>
public sealed class Sun : StageComponent
{
    /// <summary>White shows every sunlit face exactly as it was painted.</summary>
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public SunShadows Shadows { get; set; } = SunShadows.Soft;

    /// <summary>What a cast shadow tints the ground towards; its alpha is the strength.</summary>
    public Color ShadowColor { get; set; } = new(0.12f, 0.165f, 0.385f, 0.42f);
}

public enum ShadowResolution
{
    Low = 1024,
    Medium = 2048,
    High = 3072,
}

/// <summary>The player's choices that hold for every scene.</summary>
public sealed class RenderQuality
{
    public static RenderQuality Current => World.Get<RenderQuality>();

    public ShadowResolution ShadowResolution { get; set; } = ShadowResolution.High;
}
