/*
 * Checks the meshes that MeshBuilder makes, the mapping between world and screen that Camera does,
 * and which cameras and renderers count as present. The mesh tests build a shape, split its index
 * list with Triangles and judge the result by geometry, through normals, Area and counts, so they
 * hold no stored vertex lists. Two theories run over one table of shapes by name, so an entry
 * added there must satisfy both.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;

namespace Quorvale.Tests.Engine;

public class Drawing3DTests : WorldTest
{
    /// <summary>
    /// Each shape must be convex and enclose the origin, because the outward test takes the
    /// direction from the origin to a triangle as outwards. A box stands on the point it is given,
    /// so one of height 2 is placed at y = -1 to centre it.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = mesh => mesh.Box(-Vector3.UnitY, new(2), Color.White),
        ["cone"] = mesh => mesh.Drum(-Vector3.UnitY, 1, 2, Color.White, top: 0),
        ["beam"] = mesh => mesh.Beam(new(-1, -2, 1), new(1, 2, -1), 0.3f, Color.White),
        ["ball"] = mesh => mesh.Ball(default, 1, Color.White),
        ["copy"] = mesh => mesh.Add(new MeshBuilder().Box(-Vector3.UnitY, new(2), Color.White).Build()),
        ["top down"] = mesh => mesh.Add(new MeshBuilder().Ball(default, 1, Color.White).BuildTopDown()),
        ["shared corners"] = mesh =>
            mesh.Add(
                new MeshBuilder { SharesCorners = true }
                    .Ball(default, 1, Color.White)
                    .Build()
            ),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory, MemberData(nameof(ShapeNames))]
    public void SolidsFaceOutwardsEvenWhenMirrored(string shape)
    {
        // A scale of -1 along x turns the winding of each triangle round, which the builder has to
        // undo. The rotation after it shows that normals are carried along with positions.
        foreach (var mirror in new[] { 1, -1 })
        {
            var builder = new MeshBuilder();
            using (builder.At(Matrix4x4.CreateScale(mirror, 1, 1) * Matrix4x4.CreateRotationY(1)))
                Shapes[shape](builder);
            var mesh = builder.Build();

            Assert.False(mesh.IsEmpty);
            foreach (var corners in Triangles(mesh))
            {
                var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
                // The sum of the corners is three times the triangle's centre, so it points
                // outwards from the origin. The last corner is read because, with shared corners,
                // that is the one that carries the face's own normal.
                Assert.True(Vector3.Dot(corners[2].Normal, a + b + c) > 0);
                // The winding must agree with the normal. The small negative tolerance lets
                // through triangles without area, where rounding alone decides the sign.
                Assert.True(Vector3.Dot(corners[2].Normal, Vector3.Cross(b - a, c - a)) > -1e-5f);
            }
        }
    }

    [Fact]
    public void SharedCornersLeaveEachFaceItsOwnPaintInTheLastCornerOfItsTriangles()
    {
        var (red, blue) = (Paint.Flat(Color.Rgb(0xFF0000)), Paint.Flat(Color.Rgb(0x0000FF)));
        var builder = new MeshBuilder { SharesCorners = true };
        // The second box stands on the first, so the four corners at y = 1 coincide: 8 + 8 - 4 =
        // 12 places.
        builder.Box(default, Vector3.One, red).Box(Vector3.UnitY, Vector3.One, blue);

        var mesh = builder.Build();

        Assert.Equal(6 * 2 * 2, mesh.Indices.Length / 3);
        // Twelve places, and a spare where a face finds all its corners taken by others.
        Assert.InRange(mesh.Vertices.Length, 12, 16);
        Assert.All(
            Triangles(mesh),
            corners =>
            {
                var center = (corners[0].Position + corners[1].Position + corners[2].Position) / 3;
                // Two faces lie at y = 1, the top of the red box and the bottom of the blue one,
                // and only the normal tells them apart. The side triangles have their centres a
                // third or two thirds of the way up.
                var painted = center.Y < 1 || (center.Y == 1 && corners[2].Normal.Y > 0) ? red : blue;
                Assert.Equal(new Vertex(default, corners[2].Normal, painted).Sun, corners[2].Sun);
                Assert.True(Vector3.Dot(corners[2].Normal, Area(corners)) > 0);
            }
        );
    }

    [Fact]
    public void SharedCornersLeaveOutTheTrianglesThatMeetInAPoint()
    {
        // With an inner radius of 0, two corners of each side's quad fall on the centre, so one of
        // its two triangles has no area and must be dropped.
        var mesh = new MeshBuilder { SharesCorners = true }
            .Arc(default, 0, 1, Paint.Flat(Color.White), sides: 12)
            .Arc(default, 1, 2, Paint.Flat(Color.White), sides: 12)
            .Build();

        // The inner band is a fan of one triangle a side, the outer one a quad a side.
        Assert.Equal(12 + 12 * 2, mesh.Indices.Length / 3);
        Assert.All(Triangles(mesh), corners => Assert.True(Area(corners).Length() > 1e-4f));
    }

    [Fact]
    public void ACopySeenAlongOneDirectionKeepsJustTheFacesTurnedTowardsIt()
    {
        var ball = new MeshBuilder().Ball(default, 1, Color.White, sides: 12).Build();
        var view = Vector3.Normalize(new(-1, -1.3f, 1));

        var front = new MeshBuilder().Add(ball, view).Build();

        // Area points the way a triangle faces, so a negative product with the view direction
        // means that it is turned towards the viewer. The count from the whole ball is what the
        // copy must hold.
        var facing = Triangles(ball).Count(corners => Vector3.Dot(Area(corners), view) < 0);
        Assert.Equal(facing, front.Indices.Length / 3);
        Assert.All(Triangles(front), corners => Assert.True(Vector3.Dot(corners[0].Normal, view) < 0));
        Assert.True(front.Vertices.Length < ball.Vertices.Length * 0.6f);
    }

    [Theory, MemberData(nameof(ShapeNames))]
    public void EachSolidIsConvexButNotTwoOfThem(string shape)
    {
        var one = new MeshBuilder();
        Shapes[shape](one);
        var two = new MeshBuilder();
        Shapes[shape](two);
        // Moving the second copy by 3 along z leaves a gap between the solids, so together they
        // cannot be convex.
        using (two.At(new Vector3(0.5f, 0, 3)))
            Shapes[shape](two);

        Assert.True(one.Build().IsConvex);
        Assert.False(two.Build().IsConvex);
    }

    [Fact]
    public void AMeshIsConvexOrNotAsItIsNow()
    {
        var mesh = new MeshBuilder().Tile(default, 1, 1, Color.White).Build();
        // Reading the answer before the rebuild matters: one remembered from the single tile would
        // fail the last assertion.
        Assert.True(mesh.IsConvex);

        mesh.Rebuild().Box(default, Vector3.One, Color.White).Box(new(0, 1, 0), new(3, 1, 3), Color.White);

        Assert.False(mesh.IsConvex);
    }

    [Fact]
    public void LayersBuiltTopDownAreDrawnFromTheTop()
    {
        var builder = new MeshBuilder();
        // The tiles are added from the bottom up, so the builder has to reverse them. Each tile is
        // two triangles, which is why each height is expected twice.
        foreach (var height in (ReadOnlySpan<float>)[0, 0.1f, 0.2f])
            builder.Tile(new(0, height, 0), 1, 1, Color.White);

        var heights = Triangles(builder.BuildTopDown()).Select(corners => corners[0].Position.Y).ToArray();

        Assert.Equal([0.2f, 0.2f, 0.1f, 0.1f, 0, 0], heights);
    }

    [Fact]
    public void WhatIsDrawnAtAPixelIsWhatARayThroughItHits()
    {
        Display.Size = new(1000, 400);
        var camera = Scene.Host(new Camera { Size = 4 });
        (camera.Object.Position, camera.Object.Rotation) = (new(-5, 6, 5), Rotations.Euler(37, 135, 0));
        // Lies on the plane y = 0, so the ray through its pixel can be checked by where it meets
        // the ground.
        var point = new Vector3(1.5f, 0, -2);

        var pixel = camera.WorldToScreen(point);
        // Maps clip coordinates from -1..1 to pixels, so (0, 0) becomes (500, 200).
        // Vector3.Transform does not divide by w, so this holds only while the projection keeps w
        // at 1.
        var drawn = (Vector3.Transform(point, camera.ViewProjection).XY() + Vector2.One) / 2 * Display.Size;

        Assert.True(Vector2.Distance(drawn, pixel.XY()) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(pixel)) < 0.001f);
        Assert.True(Vector3.Distance(point, camera.ScreenRay(pixel.XY()).HitGround()!.Value) < 0.001f);
        Assert.True(camera.WorldToScreen(point + Vector3.UnitY).Y > pixel.Y);
        Assert.True(camera.WorldToScreen(point + camera.Object.Right).X > pixel.X);
    }

    [Fact]
    public void OnlyEnabledCamerasAndRenderersAreOnStage()
    {
        var (first, second) = (Scene.Host(new Camera()), Scene.Host(new Camera()));
        var renderer = Scene.Host(new MeshRenderer());
        Assert.Same(second, Camera.Main);

        second.Object.Destroy();
        renderer.Object.Active = false;

        Assert.Same(first, Camera.Main);
        Assert.Empty(RenderStage.Current.Renderers);
    }

    private static IEnumerable<Vertex[]> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3);

    /// <summary>
    /// The cross product of two edges: its direction follows the winding and its length is twice
    /// the triangle's area. Corners (0,0,0), (1,0,0) and (0,1,0) give (0,0,1).
    /// </summary>
    private static Vector3 Area(Vertex[] corners) =>
        Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
}
