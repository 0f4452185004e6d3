using Quorvale.Engine.Drawing3D;
using SkiaSharp;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>What is asked of a model.</summary>
/// <param name="Paint">Replaces its own paint.</param>
/// <param name="Bottom">Panes are trimmed to this height and <paramref name="Top"/>.</param>
internal readonly record struct Cut(
    bool IsSnowedOn = false,
    SKColor? Paint = null,
    float Bottom = float.MinValue,
    float Top = float.MaxValue
);

/// <summary>A model made solid, with the places of what cannot be part of its mesh.</summary>
internal sealed class Casting(Cut cut)
{
    public Cut Cut => cut;
    public MeshBuilder Mesh { get; } = new() { SkipsUndersides = true };
    public List<(Vector3 Foot, Vector2 Size, Paint Ink)> Signs { get; } = [];
    public List<(Vector3 Center, float Range, string Kind)> Lights { get; } = [];
    public List<Vector3> Chimneys { get; } = [];
    public List<Vector3> Lanterns { get; } = [];
}
