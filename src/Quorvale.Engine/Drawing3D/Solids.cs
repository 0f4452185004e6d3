namespace Quorvale.Engine.Drawing3D;

/// <summary>Closed shapes. Upright ones stand on their <c>foot</c>, the middle of their base.</summary>
public static class Solids
{
    /// <summary>The solid between two rings with as many points each. Boxes, roofs, cones and limbs are all lofts.</summary>
    public static MeshBuilder Loft(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector3> from,
        ReadOnlySpan<Vector3> to,
        in Paint paint
    )
    {
        var axis = Rings.Middle(to) - Rings.Middle(from);
        return mesh.Sleeve(from, to, paint).Face(from, -axis, paint).Face(to, axis, paint);
    }

    /// <summary>The sides of a loft without its two ends.</summary>
    public static MeshBuilder Sleeve(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector3> from,
        ReadOnlySpan<Vector3> to,
        in Paint paint
    )
    {
        var middle = (Rings.Middle(from) + Rings.Middle(to)) / 2;
        for (int i = 0, last = from.Length - 1; i < from.Length; last = i++)
        {
            ReadOnlySpan<Vector3> side = [from[last], from[i], to[i], to[last]];
            mesh.Face(side, Rings.Middle(side) - middle, paint);
        }
        return mesh;
    }

    /// <summary>The sides of a pyramid or cone over a ring.</summary>
    public static MeshBuilder Spire(this MeshBuilder mesh, ReadOnlySpan<Vector3> ring, Vector3 tip, in Paint paint)
    {
        var middle = Rings.Middle(ring);
        for (int i = 0, last = ring.Length - 1; i < ring.Length; last = i++)
        {
            ReadOnlySpan<Vector3> side = [ring[last], ring[i], tip];
            mesh.Face(side, Rings.Middle(side) - middle, paint);
        }
        return mesh;
    }

    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 foot, Vector3 size, in Paint paint) =>
        mesh.Taper(foot, size, new(size.X, size.Z), paint);

    /// <summary>A box between two opposite corners.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 min, Vector3 max, in Paint paint) =>
        mesh.Box(((min + max) / 2) with { Y = MathF.Min(min.Y, max.Y) }, Vector3.Abs(max - min), paint);

    /// <summary>A box whose top has another width and depth than its base.</summary>
    public static MeshBuilder Taper(this MeshBuilder mesh, Vector3 foot, Vector3 size, Vector2 top, in Paint paint) =>
        mesh.Loft(
            Rings.Rectangle(foot, size.X, size.Z),
            Rings.Rectangle(foot + Vector3.UnitY * size.Y, top.X, top.Y),
            paint
        );

    /// <summary>An upright cylinder, or a cone when given another radius at the top.</summary>
    public static MeshBuilder Drum(
        this MeshBuilder mesh,
        Vector3 foot,
        float radius,
        float height,
        in Paint paint,
        float? top = null,
        int sides = 8
    )
    {
        var head = foot + Vector3.UnitY * height;
        var ring = Rings.Circle(foot, radius, sides);
        return top == 0
            ? mesh.Spire(ring, head, paint).Face(ring, foot - head, paint)
            : mesh.Loft(ring, Rings.Circle(head, top ?? radius, sides), paint);
    }

    /// <summary>A rod in any direction: a limb, a girder, a wheel.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float radius,
        in Paint paint,
        float? endRadius = null,
        int sides = 4
    ) =>
        mesh.Loft(
            Rings.Around(from, to - from, radius, sides),
            Rings.Around(to, to - from, endRadius ?? radius, sides),
            paint
        );

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 center, float radius, in Paint paint, int sides = 8)
    {
        var bands = Math.Max(3, sides / 2);
        var lower = Latitude(0);
        for (var band = 1; band <= bands; band++)
        {
            var upper = Latitude(band);
            for (int i = 0, last = sides - 1; i < sides; last = i++)
                mesh.Face([lower[last], lower[i], upper[i], upper[last]], lower[i] + upper[last] - 2 * center, paint);
            lower = upper;
        }
        return mesh;

        Vector3[] Latitude(int band)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            return Rings.Circle(center - Vector3.UnitY * (cos * radius), sin * radius, sides);
        }
    }
}
