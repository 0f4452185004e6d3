using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;

namespace Quorvale.Game.Map.Routes;

/// <summary>
/// A piece of a drawn route: its colour inside an ink keyline, lying on the route canvas. It lies on the street, so
/// that whatever stands in front, a house, a tree or the squad's own car, hides it.
/// </summary>
public abstract class RouteMark : Renderer
{
    protected const float Keyline = 1.7f;

    // The canvas looks towards its -z. The ink lies lower than any colour, so that pieces join without a seam.
    protected static readonly Vector3 Up = -Vector3.UnitZ;
    protected static readonly Vector3 InkLevel = Up * 0.016f;
    protected static readonly Vector3 ColorLevel = Up * 0.018f;

    protected RouteMark() => Material = new Material { IsUnlit = true };

    public bool IsShown { get; set; }

    public float Width { get; set; } = 0.08f;

    protected abstract Mesh Shape { get; }

    public override Mesh? MeshFor(Camera camera) => IsShown ? Shape : null;
}

/// <summary>The dot that rounds a route's corner at a node.</summary>
public sealed class RouteNode : RouteMark
{
    private static readonly Mesh Dot = new MeshBuilder()
        .Face(Rings.Around(InkLevel, Up, Keyline / 2, 12), Up, Paint.Flat(Palette.Ink))
        .Face(Rings.Around(ColorLevel, Up, 0.5f, 12), Up, Paint.Flat(Color.White))
        .Build();

    public override Matrix4x4 Transform => Matrix4x4.CreateScale(Width, Width, 1) * base.Transform;

    protected override Mesh Shape => Dot;
}

/// <summary>One route's share of a stretch of road.</summary>
public sealed class RouteLine : RouteMark
{
    private const float LayerHeight = 0.0005f;
    private static readonly Mesh Bar = new MeshBuilder()
        .Ribbon([InkLevel, InkLevel + Vector3.UnitX], Keyline, Paint.Flat(Palette.Ink), Up)
        .Ribbon([ColorLevel, ColorLevel + Vector3.UnitX], 1, Paint.Flat(Color.White), Up)
        .Build();

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public float Fill { get; set; }

    /// <summary>A line lies over those of lower layers.</summary>
    public int Layer { get; init; }

    public override Matrix4x4 Transform =>
        Matrix4x4.CreateScale(Vector3.Distance(From, To) * Scalar.Clamp01(Fill), Width, 1)
        * Matrix4x4.CreateRotationZ(MathF.Atan2(To.Y - From.Y, To.X - From.X))
        * Matrix4x4.CreateTranslation(From + Up * (Layer * LayerHeight))
        * base.Transform;

    protected override Mesh Shape => Bar;
}
