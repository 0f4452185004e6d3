using Quorvale.Dev.Shots;
using Quorvale.Engine.Drawing3D;
using Quorvale.Engine.Platform;
using SkiaSharp;

namespace Quorvale.Tests.Desktop;

/// <summary>
/// The room light and the veil as the renderer lays them: a dark, unseen room east of the open air, and one large thing
/// at a time standing across the border or beside it. Large things wholly in the open air are drawn without the maps,
/// so these are the places where that could go wrong.
/// </summary>
public class GroundMapTests : WorldTest
{
    private const float TexelSize = 2;
    private const int Darkened = 40;
    private static readonly Quaternion LookingDown = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    private readonly Camera camera;
    private readonly SceneObject maps;

    public GroundMapTests()
    {
        camera = Scene.Host(new Camera { Size = 3 });
        camera.Object.LocalPosition = new(0, 100, 0);
        camera.Object.LocalRotation = LookingDown;
        maps = Scene.Add(
            new SceneObject("Maps")
            {
                Components =
                [
                    new RoomLightMap
                    {
                        Texture = Texels(Color.Black, Color.Black.WithAlpha(0.5f)),
                        Origin = new(-2, -1),
                        TexelSize = TexelSize,
                    },
                    new FogOfWarMap
                    {
                        Texture = Texels(Color.White, new(0.1f, 0.1f, 0.3f)),
                        Origin = new(-2, -1),
                        TexelSize = TexelSize,
                    },
                ],
            }
        );
    }

    public static TheoryData<string, int, float, float> Things =>
        new()
        {
            { "a floor across the border", 20, -1, 1 },
            // Its pixels read the cell that it faces, a little way past the border.
            { "a slope in the open air that faces the room", 0, -0.45f, -0.06f },
        };

    [Theory]
    [MemberData(nameof(Things))]
    public void OnlyTheRoomIsDarkened(string thing, int tiles, float openX, float roomX)
    {
        Scene.Add(new SceneObject("Thing") { Components = [new MeshRenderer(tiles > 0 ? Floor(tiles) : Slope())] });

        var (open, room) = (new Vector3(openX, 0, 0), new Vector3(roomX, 0, 0));
        var withMaps = ColorsAt(open, room);
        maps.Destroy();
        var withoutMaps = ColorsAt(open, room);

        Assert.True(
            Distance(withMaps[0], withoutMaps[0]) <= 1,
            $"{thing}: {withMaps[0]} in the open, not {withoutMaps[0]}"
        );
        Assert.True(Distance(withMaps[1], withoutMaps[1]) > Darkened, $"{thing}: {withMaps[1]} in the room");
    }

    private static Texture Texels(Color open, Color room)
    {
        var texture = new Texture(2, 1);
        (texture[0, 0], texture[1, 0]) = (open, room);
        return texture;
    }

    /// <summary>Tiles side by side over both cells, two faces each.</summary>
    private static Mesh Floor(int tilesAcross)
    {
        var (builder, size) = (new MeshBuilder(), 2 * TexelSize / tilesAcross);
        for (var x = 0; x < tilesAcross; x++)
        for (var z = 0; z < tilesAcross / 2 + 1; z++)
        {
            var corner = new Vector3(-TexelSize + x * size, 0, -1 + z * size);
            ReadOnlySpan<Vector3> corners =
            [
                corner,
                corner + new Vector3(0, 0, size),
                corner + new Vector3(size, 0, size),
                corner + new Vector3(size, 0, 0),
            ];
            builder.Face(corners, Vector3.UnitY, Paint.Flat(Color.White));
        }
        return builder.Build();
    }

    /// <summary>A strip that falls towards the border and stops short of it, in slices, as many as a floor's faces.</summary>
    private static Mesh Slope()
    {
        const int slices = 200;
        var builder = new MeshBuilder();
        for (var slice = 0; slice < slices; slice++)
        {
            var (near, far) = (-0.5f + slice / (float)slices, -0.5f + (slice + 1) / (float)slices);
            ReadOnlySpan<Vector3> corners =
            [
                new(-0.5f, 0.36f, near),
                new(-0.5f, 0.36f, far),
                new(-0.02f, 0, far),
                new(-0.02f, 0, near),
            ];
            builder.Face(corners, Vector3.UnitY, Paint.Flat(Color.White));
        }
        return builder.Build();
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    private SKColor[] ColorsAt(params Vector3[] points)
    {
        var colors = new SKColor[points.Length];
        GraphicsThread.Run(window =>
        {
            Display.Size = new(window.Size.Width, window.Size.Height);
            using var picture = new SKBitmap(window.Size.Width, window.Size.Height);
            using (var canvas = new SKCanvas(picture))
                window.Renderer.DrawScene(camera, canvas);
            for (var i = 0; i < points.Length; i++)
            {
                var point = camera.WorldToScreen(points[i]);
                colors[i] = picture.GetPixel((int)point.X, (int)(picture.Height - point.Y));
            }
        });
        return colors;
    }
}
