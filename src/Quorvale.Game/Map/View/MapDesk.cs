/*
 * Builds the desk scene: boards, paper, clutter, and two patches of light from window and lamp.
 * Create gets the four fixed meshes through TownPlan.Shared, wraps them in renderers, and returns
 * a MapLight holding those whose light can change, the kind of object that Daylight drives. The
 * paper is a plain white sheet whose material gets its printed texture when the renderer is asked
 * for its mesh. Small differences in height keep the flat layers in order.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Map.Town;

namespace Quorvale.Game.Map.View;

/// <summary>The paper map spread on the chief's desk, with north away from her. In plan units.</summary>
internal static class MapDesk
{
    private const float North = -45;
    private const int TextureWidth = 1792;
    /// <summary>
    /// Additive, so the dim colours of the stripes and the lamp pool are amounts of light added to
    /// what lies beneath.
    /// </summary>
    private static readonly Material Light = Material.Overlay with { Blend = Blend.Additive };
    private static readonly Material Print = new() { IsUnlit = true };

    private static readonly Mesh Sheet = new MeshBuilder()
        .Tile(PaperMap.Middle.OnGround(), PaperMap.Extent.X, PaperMap.Extent.Y, Paint.Flat(Color.White))
        .Build();

    public static MapLight Create()
    {
        // The renderers below pick these by index, so the order here must match: 0 boards, 1
        // clutter, 2 window stripes, 3 lamp pool.
        var shapes = TownPlan.Shared(nameof(MapDesk), () => new[] { Boards(), Clutter(), BlindStripes(), LampPool() });
        var paper = new PaperRenderer();
        var boards = new MeshRenderer(shapes[0], Print) { Shadows = ShadowCasting.Off };
        var window = new MeshRenderer(shapes[2], Light);
        var lamp = new MeshRenderer(shapes[3], Light);
        var light = new MapLight
        {
            Image = [paper, boards],
            Window = window,
            Lamp = lamp,
        };

        var desk = TownScene.OnPlan("Paper map");
        desk.AddComponent(light);
        // The turn applies to the whole desk, the window's child object included, so the stripes
        // keep their place on the paper.
        desk.Add(
            new SceneObject("Desk")
            {
                LocalRotation = Rotations.FromYaw(North),
                Components = [paper, boards, new MeshRenderer(shapes[1]), new Outline(), lamp],
                Children = [new("Daylight") { Components = [window] }],
            }
        );
        return light;
    }

    private static Mesh Boards()
    {
        const float width = 24;
        // A dark base lies under the planks. Each plank is drawn 23.5 wide at a spacing of 24, so
        // the base shows through as a dark seam of 0.5.
        var mesh = new MeshBuilder().Tile(new(0, -0.3f, 0), 600, 400, Paint.Flat(Color.Rgb(0x2C1A24)));
        for (var i = -8; i <= 8; i++)
            mesh.Tile(
                new(0, -0.2f, i * width),
                600,
                width - 0.5f,
                Paint.Flat(Color.Rgb(i % 2 == 0 ? 0x5A3630u : 0x523130u))
            );
        // A painted shadow, the size of the paper and shifted a little, at a height between the
        // planks at -0.2 and the paper.
        var shadow = PaperMap.Middle.OnGround(-0.1f) + new Vector3(1, 0, -1.4f);
        return mesh.Tile(shadow, PaperMap.Extent.X, PaperMap.Extent.Y, Paint.Flat(Color.Rgb(0x2C1A24))).Build();
    }

    private static Mesh Clutter()
    {
        var mesh = new MeshBuilder();
        // Each using block sets a local origin, so the numbers within are relative to the object
        // and moving it means changing only the At. The dark disc sits 0.05 above the drum's top
        // to keep the two faces apart.
        using (mesh.At(new Vector3(74, 0, -22)))
            mesh.Drum(default, 6, 11, Palette.Teal, sides: 14)
                .Disc(new(0, 11.05f, 0), 5.1f, Paint.Flat(Color.Rgb(0x3A1E1C)), 14)
                .Beam(new(5, 9, 0), new(9.5f, 8, 0), 1, Palette.Teal)
                .Beam(new(9.5f, 8.6f, 0), new(9, 3, 0), 1, Palette.Teal)
                .Beam(new(9.5f, 3.4f, 0), new(5, 2, 0), 1, Palette.Teal);
        using (mesh.At(new(-26, 0.9f, -33), yaw: -70))
            mesh.Beam(default, new(0, 0, 20), 0.9f, Palette.Red, sides: 6)
                .Beam(new(0, 0, 20), new(0, 0, 23), 0.9f, Palette.Manila, endRadius: 0.1f, sides: 6);
        using (mesh.At(new(82, 0, 24), yaw: 24))
            mesh.Taper(default, new(19, 6, 21), new(14, 13), Palette.Red)
                .Drum(new(0, 6, -1.5f), 4.6f, 0.4f, Palette.Paper, sides: 12)
                .Drum(new(0, 6, -1.5f), 1.8f, 0.7f, Palette.Ink, sides: 10)
                .Beam(new(-10, 9, 5), new(10, 9, 5), 1.9f, Palette.Red, sides: 6)
                .Drum(new(-10, 5.5f, 5), 3.6f, 4.5f, Palette.Red, top: 2.4f)
                .Drum(new(10, 5.5f, 5), 3.6f, 4.5f, Palette.Red, top: 2.4f);
        return mesh.Build();
    }

    private static Mesh BlindStripes()
    {
        var mesh = new MeshBuilder();
        // Nine parallel stripes, stepping by (5, 11) from a middle one at (20, 8): the last is
        // centred on (40, 52). They float just above the paper.
        for (var slat = -4; slat <= 4; slat++)
        {
            var center = new Vector3(20 + slat * 5, 0.05f, 8 + slat * 11);
            mesh.Quad(center, new(62, 0, -9), new(1.6f, 0, 3.6f), Paint.Flat(new(0.075f, 0.06f, 0.035f)));
        }
        return mesh.Build();
    }

    private static Mesh LampPool()
    {
        var mesh = new MeshBuilder();
        // The discs overlap and their light adds up, giving a stepped falloff: red gains 0.1 in
        // the outer ring, 0.2 inside 54 and 0.3 inside 40.
        foreach (var radius in (ReadOnlySpan<float>)[66, 54, 40])
            mesh.Disc(new(6, 0.06f, 0), radius, Paint.Flat(new(0.1f, 0.07f, 0.01f)), sides: 64);
        return mesh.Build();
    }

    private static Material PrintedPaper()
    {
        var map = new PaperMap(TownPlan.Current);
        // Pixels per plan unit. A map 256 wide would give 7, so a height of 192 becomes 1344
        // pixels; scaling the canvas alike lets the map draw in its own units.
        var scale = TextureWidth / map.Size.X;
        var texture = Texture.Draw(
            TextureWidth,
            (int)(map.Size.Y * scale),
            canvas =>
            {
                canvas.Scale(scale);
                map.Draw(canvas);
            }
        );
        // Works on a copy, because the boards use Print itself and must stay untextured.
        return Print with { Texture = texture };
    }

    /// <summary>The map is seen on one day in forty, so it is printed only when somebody first looks at it.</summary>
    private sealed class PaperRenderer : Renderer
    {
        public override Mesh MeshFor(Camera camera)
        {
            Material = TownPlan.Shared(nameof(PaperMap), PrintedPaper);
            return Sheet;
        }
    }
}
