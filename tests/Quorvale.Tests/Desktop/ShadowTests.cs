/*
 * Checks that shadows stay whole and current while the sun turns, casters come, go or move, and
 * the view pans. Posts are small flat squares hovering over a floor, seen from straight above.
 * Their height is chosen from the sun's tilt so that a shadow lands ShadowReach to one side, and
 * FallingOf tells which side by comparing the floor's brightness on both. Shadow maps outlast a
 * frame, so the order and number of Capture calls matter: each draws one frame, and several tests
 * need one before the change they make.
 */
using Quorvale.Dev.Shots;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Tests.Desktop;

/// <summary>Shadows as the renderer draws them: a row of posts over a floor, lit by a sun that turns.</summary>
public class ShadowTests : WorldTest
{
    private const int Posts = 9;
    /// <summary>
    /// The distance along X from a post to the middle of its shadow. It exceeds a post's half width
    /// of 0.2, so the sampled floor is not hidden under the post.
    /// </summary>
    private const float ShadowReach = 0.28f;
    private static readonly float Steep = 20 * MathF.PI / 180;
    private static readonly Quaternion LookingDown = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    private readonly SceneObject sun;
    private readonly Camera camera;

    public ShadowTests()
    {
        camera = Scene.Host(new Camera { Size = 4 });
        camera.Object.LocalPosition = new(0, 100, 0);
        camera.Object.LocalRotation = LookingDown;
        sun = Scene.Add(new SceneObject("Sun") { Components = [new Sun(), new AmbientLight()] });
    }

    /// <summary>
    /// The sun swings from the tilt to its opposite, so 0.4 means a turn of 0.8 degrees and 20 a
    /// turn of 40. The fourth value tells whether the first frame after it may still show the old
    /// shadows.
    /// </summary>
    public static TheoryData<string, float, float, bool, bool> Turns =>
        new()
        {
            { "a step of the sun's round is drawn over several frames", 0.4f, 0, true, false },
            { "a step of the sun is drawn a run of a wide caster's triangles at a time", 0.4f, 0, true, true },
            { "a jump of the sun is drawn at once", 20, 0, false, false },
            { "a step of the sun with a view beyond the map is drawn at once", 0.4f, 30, false, false },
        };

    [Theory]
    [MemberData(nameof(Turns))]
    public void EachFrameShowsOneWholeMap(string turn, float tiltDegrees, float viewMove, bool isSpread, bool asOne)
    {
        var tilt = tiltDegrees * MathF.PI / 180;
        // Keeps the shadow's offset the same at each tilt: about 40.1 high at 0.4 degrees, 0.77 at
        // 20.
        var height = ShadowReach / MathF.Tan(tilt);
        var posts = AddYard(height, x: 0, postsAsOne: asOne);
        Tilt(tilt);
        using (var first = Capture())
            Assert.Equal(Falling.TowardsPositiveX, FallingOf(first, posts));

        if (viewMove != 0)
        {
            // The second yard is drawn once while the camera is still over the first, and only
            // then does the view move to it.
            posts = AddYard(height, viewMove);
            Capture().Dispose();
            camera.Object.LocalPosition += Vector3.UnitX * viewMove;
        }
        // The opposite tilt throws the shadows equally far to the other side.
        Tilt(-tilt);
        var seen = Enumerable
            .Range(0, 12)
            .Select(_ =>
            {
                using var picture = Capture();
                return FallingOf(picture, posts);
            })
            .ToList();

        // Mixed would mean that a frame showed a half-drawn map, and Nowhere that shadows were
        // missing; both fail.
        Assert.All(seen, falling => Assert.True(falling is Falling.TowardsPositiveX or Falling.TowardsNegativeX, turn));
        // A spread turn keeps the old map in the first frame, any other shows the new one at once.
        // By the twelfth frame the new one must be in use.
        Assert.Equal(isSpread ? Falling.TowardsPositiveX : Falling.TowardsNegativeX, seen[0]);
        Assert.Equal(Falling.TowardsNegativeX, seen[^1]);
    }

    [Fact]
    public void WhatIsSetDownOrTakenAwayCastsItsShadowSoFromTheNextFrame()
    {
        var height = ShadowReach / MathF.Tan(Steep);
        AddYard(height, x: 0);
        var old = new Vector3(-2, height, 0);
        var taken = AddPost(old);
        Tilt(Steep);
        Capture().Dispose();

        var top = new Vector3(2, height, 0);
        AddPost(top);
        // Long enough for the new post to be drawn into the still map, which then has to let the old one go.
        var whileKept = Enumerable.Range(0, 40).Select(_ => FallingIn(Capture(), top)).ToList();
        taken.Destroy();
        using var after = Capture();

        // The list starts with the first frame after the post was added, so a shadow that came one
        // frame late would fail.
        Assert.All(whileKept, falling => Assert.Equal(Falling.TowardsPositiveX, falling));
        Assert.Equal(Falling.TowardsPositiveX, FallingOf(after, top));
        Assert.Equal(Falling.Nowhere, FallingOf(after, old));
    }

    [Fact]
    public void WhatMovesLeavesNoShadowBehind()
    {
        var height = ShadowReach / MathF.Tan(Steep);
        AddYard(height, x: 0);
        Tilt(Steep);
        // The places run from z -3 to 2.25 in steps of 0.75, wider than a post's 0.4, so
        // neighbouring shadows do not overlap.
        var places = Enumerable.Range(0, 8).Select(step => new Vector3(2, height, step * 0.75f - 3)).ToList();
        var post = AddPost(places[0]);

        var seen = places
            .Select(
                (top, step) =>
                {
                    post.LocalPosition = top;
                    using var picture = Capture();
                    // At the first step the place before is the current one, which is why the
                    // check below skips it.
                    return (Here: FallingOf(picture, top), Before: FallingOf(picture, places[Math.Max(0, step - 1)]));
                }
            )
            .ToList();

        Assert.All(seen, falling => Assert.Equal(Falling.TowardsPositiveX, falling.Here));
        Assert.All(seen.Skip(1), falling => Assert.Equal(Falling.Nowhere, falling.Before));
    }

    [Fact]
    public void WhatSetsOffLeavesTheShadowsUnderItWhole()
    {
        var height = ShadowReach / MathF.Tan(Steep);
        var posts = AddYard(height, x: 0);
        Tilt(Steep);
        var roof = Scene.Add(
            new SceneObject("Roof")
            {
                LocalPosition = new(0, height * 1.5f, 0),
                Components = [new MeshRenderer(Square(1.5f))],
            }
        );
        // Draws the roof's shadow over the middle posts once, so that its leaving has something to
        // undo.
        Capture().Dispose();

        roof.LocalPosition += Vector3.UnitX * 40;
        using var after = Capture();

        Assert.Equal(Falling.TowardsPositiveX, FallingOf(after, posts));
    }

    [Fact]
    public void AViewThatPansFarKeepsEveryShadow()
    {
        const float yardWidth = 8;
        var height = ShadowReach / MathF.Tan(Steep);
        var yards = Enumerable.Range(0, 4).Select(yard => AddYard(height, yard * yardWidth)).ToList();
        Tilt(Steep);

        for (var x = 0f; x <= yardWidth * (yards.Count - 1); x += 0.5f)
        {
            camera.Object.LocalPosition = camera.Object.LocalPosition with { X = x };
            using var picture = Capture();
            // Picks the yard nearest to the camera: x 4.5 gives 0.5625 and so yard 1. An exact
            // half goes to the even number, so x 4 is yard 0 and x 12 is yard 2.
            Assert.Equal(Falling.TowardsPositiveX, FallingOf(picture, yards[(int)MathF.Round(x / yardWidth)]));
        }
    }

    /// <summary>A floor and a row of posts; posts that are one mesh are the only caster, so as to span the map.</summary>
    private List<Vector3> AddYard(float height, float x, bool postsAsOne = false)
    {
        var floor = new MeshRenderer(Square(8));
        Scene.Add(new SceneObject("Floor") { LocalPosition = new(x, 0, 0), Components = [floor] });
        var posts = Enumerable
            .Range(0, Posts)
            .Select(post => new Vector3(x, height, (post - Posts / 2) * 0.75f))
            .ToList();
        if (postsAsOne)
        {
            floor.Shadows = ShadowCasting.Off;
            // The object stands at the first post, so the mesh holds offsets from there and the
            // posts end up where the returned list says.
            var row = new MeshRenderer(Squares(posts.Select(top => top - posts[0]), 0.4f));
            Scene.Add(new SceneObject("Posts") { LocalPosition = posts[0], Components = [row] });
        }
        else
            foreach (var top in posts)
                AddPost(top);
        return posts;
    }

    private SceneObject AddPost(Vector3 top) =>
        Scene.Add(new SceneObject("Post") { LocalPosition = top, Components = [new MeshRenderer(Square(0.4f))] });

    /// <summary>
    /// Disposes the picture once it is read, so a capture can be passed straight in.
    /// </summary>
    private Falling FallingIn(SKBitmap picture, Vector3 top)
    {
        using (picture)
            return FallingOf(picture, top);
    }

    /// <summary>
    /// The sun first looks straight down and is then turned about the world's Z axis; a positive
    /// angle sends shadows towards positive X.
    /// </summary>
    private void Tilt(float angle) =>
        sun.LocalRotation = Quaternion.Concatenate(LookingDown, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle));

    private enum Falling
    {
        TowardsPositiveX,
        TowardsNegativeX,
        Nowhere,
        Mixed,
    }

    /// <summary>
    /// One answer for a whole row, or Mixed when the posts disagree. The list must not be empty.
    /// </summary>
    private Falling FallingOf(SKBitmap picture, List<Vector3> posts)
    {
        var sides = posts.Select(top => FallingOf(picture, top)).Distinct().ToList();
        return sides.Count > 1 ? Falling.Mixed : sides[0];
    }

    private Falling FallingOf(SKBitmap picture, Vector3 top)
    {
        const int clearlyDarker = 30;
        // Both samples lie on the floor, at Y 0. With 600 on the negative side and 400 on the
        // positive, the result is 200, so the shadow falls towards positive X. Equal brightness,
        // lit or dark, counts as Nowhere.
        var darkerOnPositiveSide =
            Brightness(picture, top with { X = top.X - ShadowReach, Y = 0 })
            - Brightness(picture, top with { X = top.X + ShadowReach, Y = 0 });
        return darkerOnPositiveSide > clearlyDarker ? Falling.TowardsPositiveX
            : darkerOnPositiveSide < -clearlyDarker ? Falling.TowardsNegativeX
            : Falling.Nowhere;
    }

    /// <summary>
    /// The sum of three channels, from 0 to 765, with the row flipped because screen points count
    /// from the bottom.
    /// </summary>
    private int Brightness(SKBitmap picture, Vector3 world)
    {
        var point = camera.WorldToScreen(world);
        var pixel = picture.GetPixel((int)point.X, (int)(picture.Height - point.Y));
        return pixel.Red + pixel.Green + pixel.Blue;
    }

    private static Mesh Square(float size) => Squares([Vector3.Zero], size);

    private static Mesh Squares(IEnumerable<Vector3> centers, float size)
    {
        var half = size / 2;
        var builder = new MeshBuilder();
        foreach (var center in centers)
        {
            ReadOnlySpan<Vector3> corners =
            [
                center + new Vector3(-half, 0, -half),
                center + new Vector3(-half, 0, half),
                center + new Vector3(half, 0, half),
                center + new Vector3(half, 0, -half),
            ];
            builder.Face(corners, Vector3.UnitY, Paint.Flat(Color.White));
        }
        return builder.Build();
    }

    /// <summary>
    /// Draws one frame and hands over the bitmap, which the caller disposes.
    /// </summary>
    private SKBitmap Capture()
    {
        SKBitmap picture = null!;
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            picture = new SKBitmap(window.Size.Width, window.Size.Height);
            using var canvas = new SKCanvas(picture);
            window.Renderer.DrawScene(camera, canvas);
        });
        return picture;
    }
}
