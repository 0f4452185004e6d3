/*
 * Gives the door, window and object models their shared colours and the small steps they are built
 * from. Shape turns a drawing into a mesh, and Piece wraps a mesh in a named object. Slab is the
 * upright board of which Frame and the door leaves are made. Debris is a burst that stays off
 * until its owner switches it on.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.Models;

/// <summary>What the models of the battlefield's fittings and objects have in common.</summary>
internal static class Parts
{
    public static readonly Color Timber = Color.Rgb(0x9A5B3A);
    public static readonly Color PaleTimber = Color.Rgb(0xC9955C);
    public static readonly Color Steel = Color.Rgb(0x6F819E);
    public static readonly Color Iron = Color.Rgb(0x2C3850);
    public static readonly Paint Glass = Paint.Flat(Color.Rgb(0xA9D2EA).WithAlpha(0.4f));

    /// <summary>
    /// Each call draws and builds a new mesh, so the models keep the result in static fields or in
    /// a style, instead of calling this for each object.
    /// </summary>
    public static Mesh Shape(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    public static SceneObject Piece(string name, Mesh mesh, Material? material = null) =>
        new(name) { Components = [new MeshRenderer(mesh, material)] };

    /// <summary>An upright rectangular frame in the plane z = 0, its bars inside the given corners.</summary>
    public static MeshBuilder Frame(
        this MeshBuilder mesh,
        Vector2 min,
        Vector2 max,
        float bar,
        float depth,
        Paint paint
    ) =>
        mesh.Slab(min, max with { X = min.X + bar }, depth, paint)
            .Slab(min with { X = max.X - bar }, max, depth, paint)
            .Slab(min + new Vector2(bar, 0), new(max.X - bar, min.Y + bar), depth, paint)
            .Slab(new(min.X + bar, max.Y - bar), max - new Vector2(bar, 0), depth, paint);

    /// <summary>An upright board in the plane z = 0.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, Vector2 min, Vector2 max, float depth, Paint paint) =>
        mesh.Block(new(min, -depth / 2), new(max, depth / 2), paint);

    /// <summary>Bits that fly once, when the object is switched on.</summary>
    public static SceneObject Debris(Color color, float height, int count) =>
        new("Debris")
        {
            Active = false,
            LocalPosition = new(0, height, 0),
            Components =
            [
                new ParticleEmitter
                {
                    // The bits start in a volume only 0.1 deep, like the leaf or pane they come
                    // from, and scatter most along z, through the opening.
                    Burst = count,
                    Sides = 3,
                    Color = color,
                    Volume = new(0.8f, 0.8f, 0.1f),
                    Scatter = new(1, 1.5f, 2),
                    Gravity = new(0, -9, 0),
                    Lifetime = (0.35f, 0.6f),
                    Size = (0.08f, 0.22f),
                },
            ],
        };
}
