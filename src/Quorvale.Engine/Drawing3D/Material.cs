namespace Quorvale.Engine.Drawing3D;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Its colours are its own; what varies by object is on the <see cref="Renderer"/>.</summary>
public sealed record Material
{
    public static Material Solid { get; } = new();

    /// <summary>Lit, and as transparent as its paints: glass, smoke, stains on the ground.</summary>
    public static Material Translucent { get; } = new() { Blend = Blend.Alpha };

    /// <summary>Unlit marks that stand in the scene and are hidden by it: grids, paths, ranges.</summary>
    public static Material Overlay { get; } =
        new()
        {
            Blend = Blend.Alpha,
            IsUnlit = true,
            IsTwoSided = true,
            IgnoresGroundMaps = true,
        };

    /// <summary>Unlit marks that nothing hides.</summary>
    public static Material OnTop { get; } = Overlay with { IgnoresDepth = true };

    public Blend Blend { get; init; }

    /// <summary>Multiplies the paint. Where an opaque material's texture is clear, it is cut out.</summary>
    public Texture? Texture { get; init; }

    public bool IsUnlit { get; init; }

    public bool IsTwoSided { get; init; }

    public bool IgnoresDepth { get; init; }

    /// <summary>How much of it still shows where something stands in front.</summary>
    public float HiddenAlpha { get; init; }

    /// <summary>Untouched by the fog of war, room light and mist.</summary>
    public bool IgnoresGroundMaps { get; init; }

    /// <summary>Dissolves around the scene's <see cref="WallFade"/>.</summary>
    public bool FadesAsWall { get; init; }
}
