namespace Quorvale.Engine.Drawing3D;

/// <summary>Shapes without thickness: floors, markings, overlays, panes and signs.</summary>
public static class Sheets
{
    /// <summary>A level rectangle. A texture lies on it with u along x and v along z.</summary>
    public static MeshBuilder Tile(this MeshBuilder mesh, Vector3 center, float width, float depth, in Paint paint) =>
        mesh.Quad(center, Vector3.UnitX * (width / 2), Vector3.UnitZ * (depth / 2), paint);

    /// <summary>An upright rectangle, looking towards <paramref name="facing"/>, on the middle of its lower edge.</summary>
    public static MeshBuilder Pane(
        this MeshBuilder mesh,
        Vector3 foot,
        Vector3 facing,
        float width,
        float height,
        in Paint paint,
        TextureRegion? region = null
    )
    {
        var up = Vector3.UnitY * (height / 2);
        return mesh.Quad(foot + up, Vector3.Normalize(Vector3.Cross(facing, up)) * (width / 2), up, paint, region);
    }

    /// <summary>A rectangle given by the half-sides that its viewer sees as right and up.</summary>
    public static MeshBuilder Quad(
        this MeshBuilder mesh,
        Vector3 center,
        Vector3 right,
        Vector3 up,
        in Paint paint,
        TextureRegion? region = null
    )
    {
        var (min, max) = region ?? TextureRegion.Whole;
        return mesh.Face(
            [center - right - up, center + right - up, center + right + up, center - right + up],
            Vector3.Cross(up, right),
            paint,
            [min, new(max.X, min.Y), max, new(min.X, max.Y)]
        );
    }

    public static MeshBuilder Disc(
        this MeshBuilder mesh,
        Vector3 center,
        float radius,
        in Paint paint,
        int sides = 24
    ) => mesh.Face(Rings.Circle(center, radius, sides), Vector3.UnitY, paint);

    /// <summary>A level band between two radii, whole or over <paramref name="sweep"/> degrees about a yaw.</summary>
    public static MeshBuilder Arc(
        this MeshBuilder mesh,
        Vector3 center,
        float inner,
        float outer,
        in Paint paint,
        float yaw = 0,
        float sweep = 360,
        int sides = 32
    )
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(sides * sweep / 360));
        var from = Rings.Heading(yaw - sweep / 2);
        for (var i = 1; i <= steps; i++)
        {
            var to = Rings.Heading(yaw - sweep / 2 + sweep * i / steps);
            mesh.Face(
                [center + from * inner, center + from * outer, center + to * outer, center + to * inner],
                Vector3.UnitY,
                paint
            );
            from = to;
        }
        return mesh;
    }

    /// <summary>A band of even width along a path, with mitred corners. It lies level unless told where to face.</summary>
    public static MeshBuilder Ribbon(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector3> path,
        float width,
        in Paint paint,
        Vector3? facing = null,
        float? endWidth = null
    )
    {
        var normal = facing ?? Vector3.UnitY;
        var behind = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var half = float.Lerp(width, endWidth ?? width, i / MathF.Max(1, path.Length - 1)) / 2;
            var side = Mitre(path, i, normal) * half;
            if (i > 0)
                mesh.Face([path[i - 1] - behind, path[i - 1] + behind, path[i] + side, path[i] - side], normal, paint);
            behind = side;
        }
        return mesh;
    }

    private static Vector3 Mitre(ReadOnlySpan<Vector3> path, int at, Vector3 normal)
    {
        const float sharpestCorner = 0.5f;
        var closed = path.Length > 2 && path[0] == path[^1];
        var previous = at > 0 ? path[at - 1] : path[closed ? path.Length - 2 : at];
        var next = at < path.Length - 1 ? path[at + 1] : path[closed ? 1 : at];
        var before = Vector3.Cross(normal, path[at] - previous).Normalized();
        var after = Vector3.Cross(normal, next - path[at]).Normalized();
        var mitre = (before + after).Normalized();
        return mitre / MathF.Max(sharpestCorner, MathF.Max(Vector3.Dot(mitre, before), Vector3.Dot(mitre, after)));
    }
}
