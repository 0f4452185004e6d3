/*
 * Puts a scene together in code, with no game level behind it: camera, lights, ground, rooms,
 * props, a line and falling flakes. Build returns the whole tree and All adds it to the Scene for
 * the one shot. Prop turns a mesh and any extra components into a placed object, and Rooms lays a
 * light texture and a fog texture over its meshes, both sharing one grid.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Models;

namespace Quorvale.Dev.Shots;

/// <summary>One small yard that uses everything the 3D renderer can do.</summary>
public sealed class SceneSampler : IShots
{
    /// <summary>
    /// Side of the light and fog textures, in cells. Rooms writes to fixed columns 6 to 17, so
    /// changing this number shifts the light and fog away from the rooms they belong to.
    /// </summary>
    private const int Cells = 24;
    /// <summary>
    /// One value fills both axes, giving (-12, -12), which puts the middle of the grid at the
    /// world's origin.
    /// </summary>
    private static readonly Vector2 GridOrigin = new(-Cells / 2);

    /// <summary>
    /// Makes a new tree on each call and leaves it to the caller to add it to a scene.
    /// </summary>
    public static SceneObject Build() =>
        new("Scene sampler")
        {
            Children =
            [
                new("Camera")
                {
                    LocalPosition = new(0, 0.8f, 0),
                    LocalRotation = Rotations.Euler(34, -45, 0),
                    Components =
                    [
                        new Camera { Size = 7, Effects = { Vignette = Color.Rgb(0x111C52).WithAlpha(0.16f) } },
                    ],
                },
                new("Sun") { LocalRotation = Rotations.Euler(30, 40, 0), Components = [new Sun(), new AmbientLight()] },
                new("Yard") { Components = [new MeshRenderer(Yard()), new GroundMist { Amount = 0.3f }] },
                Rooms(),
                Prop(
                    new(2, 0, -5),
                    new MeshBuilder().PoliceCar(),
                    new Outline(),
                    new Lamp
                    {
                        Color = Palette.Red,
                        Range = 3,
                        Intensity = 0.5f,
                    }
                ),
                Prop(
                    new(7.5f, 0, -1),
                    new MeshBuilder().Car(Paints.Ochre, Paints.Snow),
                    new Lamp { Spread = 40, Range = 6 }
                ),
                Prop(
                    new(-7, 0, 3.2f),
                    Barrel(),
                    new Outline
                    {
                        Color = Palette.Amber,
                        SeesThrough = true,
                        HiddenFill = Palette.Amber.WithAlpha(0.4f),
                    }
                ),
                Prop(new(-2.5f, 0, 1), Barrel(), new Outline()),
                new("Ghost")
                {
                    LocalPosition = new(-2, 0, -4),
                    Components =
                    [
                        new MeshRenderer(Barrel().Build())
                        {
                            Tint = Color.White.WithAlpha(0.5f),
                            Shadows = ShadowCasting.Off,
                        },
                    ],
                },
                new("Path")
                {
                    Components =
                    [
                        new LineRenderer
                        {
                            // The points lie at a height of 0.05, just clear of the ground at 0,
                            // so that the flat line and the ground do not compete for the same
                            // depth. The line starts at the ghost's position.
                            Points = [new(-2, 0.05f, -4), new(-5, 0.05f, -4), new(-5, 0.05f, -2)],
                            LiesFlat = true,
                            Width = 0.14f,
                            Dash = 0.25f,
                            Tint = Palette.Paper,
                        },
                    ],
                },
                new("Snow") { LocalPosition = new(0, 5, 0), Components = [Flakes()] },
            ],
        };

    public IEnumerable<Shot> All() => [new("scene-sampler", _ => Scene.Add(Build()))];

    /// <summary>
    /// Takes the builder and not a finished mesh, and builds it here. The extra components follow
    /// the renderer on the same object, so lamps and outlines move and turn with the model.
    /// </summary>
    private static SceneObject Prop(Vector3 at, MeshBuilder model, params Component[] more) =>
        new("Prop")
        {
            LocalPosition = at,
            LocalRotation = Rotations.FromYaw(150),
            Components = [new MeshRenderer(model.Build()), .. more],
        };

    /// <summary>
    /// The lid starts where the body ends, at 1.2, and is slightly wider, 0.47 against 0.45, so
    /// that it stands out as a rim; the whole is 1.3 high.
    /// </summary>
    private static MeshBuilder Barrel() =>
        new MeshBuilder().Drum(default, 0.45f, 1.2f, Palette.Red).Drum(new(0, 1.2f, 0), 0.47f, 0.1f, Paints.Snow);

    /// <summary>
    /// The flakes come in one burst spread through the volume, so the air is already full of snow
    /// when the picture is taken. They live 60 seconds, far longer than the shot needs.
    /// </summary>
    private static ParticleEmitter Flakes() =>
        new()
        {
            Burst = 500,
            Volume = new(30, 10, 30),
            Velocity = new(0, -0.6f, 0),
            Lifetime = (60, 60),
            Size = (0.03f, 0.08f),
        };

    private static Mesh Yard()
    {
        var mesh = new MeshBuilder().Tile(default, 80, 80, Paint.Flat(Paints.Ground));
        // Pines stand on only part of the ring: a foot at (0, 12) stays, since 12 > -3, and one at
        // (12, 0) goes, since 0 < 9. The remainder takes the sign of X, so the size passed varies
        // between 3 and 7: an X of -3.5 gives 5 - 1.5 = 3.5.
        foreach (var foot in Rings.Circle(default, 12, 17).Where(foot => foot.Z > foot.X - 3))
            mesh.Pine(foot, 5 + foot.X % 2);
        return mesh.Build();
    }

    /// <summary>Three rooms in a row: lit, dark behind a dissolving wall, and unseen.</summary>
    private static SceneObject Rooms()
    {
        var (rooms, light, fog) = (new MeshBuilder(), new Texture(Cells, Cells), new Texture(Cells, Cells));
        // These fills cover whatever the loop below leaves alone: black in the light map, and
        // white in the fog map for what is not hidden.
        light.Fill(Color.Black);
        fog.Fill(Color.White);
        // Each room is 4 wide from its left edge, so the three meet at -2 and 2. Only the
        // outermost left wall has the full height of 2.4; the two between rooms stop at 0.9, which
        // keeps the rooms visible over them.
        foreach (var left in (ReadOnlySpan<int>)[-6, -2, 2])
            rooms
                .Tile(new(left + 2, 0.01f, 1), 4, 4, Paint.Flat(Paints.Spruce))
                .Box(new(left + 2, 0, 3), new(4, 2.4f, 0.2f), Palette.Manila)
                .Box(new(left, 0, 1), new(0.2f, left == -6 ? 2.4f : 0.9f, 4), Palette.Manila)
                .Box(new(left + 1.4f, 0, 2.1f), new(1.2f, 1, 1), Paints.Timber);
        // Texture cells are world positions less GridOrigin: column 6 is x = -6, 10 is -2 and 14
        // is 2, the left edges of the rooms. Rows 11 to 14 cover z from -1 to 3, the depth of the
        // floor tiles.
        for (var x = 0; x < 4; x++)
        for (var z = Cells / 2 - 1; z < Cells / 2 + 3; z++)
        {
            light[6 + x, z] = new(1, 0.95f, 0.8f);
            light[10 + x, z] = Color.Black.WithAlpha(0.6f);
            fog[14 + x, z] = Palette.Night;
        }
        // This wall closes the front of the middle room, x from -2 to 2. It is a mesh of its own
        // because its material fades; built into the rooms' mesh, it would have to share theirs.
        var wall = new MeshBuilder().Box(new(0, 0, -1), new(4, 2.4f, 0.2f), Paints.Brick).Build();
        return new("Rooms")
        {
            Components =
            [
                new MeshRenderer(rooms.Build()),
                new MeshRenderer(wall, new Material { FadesAsWall = true }),
                new WallFade { Position = new(-1.5f, 0, 0), Distance = 3 },
                new RoomLightMap { Texture = light, Origin = GridOrigin },
                new FogOfWarMap { Texture = fog, Origin = GridOrigin },
            ],
        };
    }
}
