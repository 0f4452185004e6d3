/*
 * Builds the meshes of a figure's body segments from its build, outfit and skin. Of shares one
 * model between figures in equal dress, so a mesh must not be altered for one of them. Arms,
 * thighs and shins run along +Z from their joint, while the trunk, head and boots are lofted along
 * Y between the eight-point rings that Hoop makes. On those upright parts +Z is the front, and
 * flat details lie slightly outside the surface beneath them.
 */
using Quorvale.Engine.Assets;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Models;
using static Quorvale.Game.Tactics.Figures.Skeleton;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>The meshes of a figure's segments in one dress.</summary>
internal sealed class FigureModel
{
    private const int LimbSides = 6;
    private const float ChestHeight = 0.38f;
    /// <summary>
    /// Where a corner's cut begins, as a share of half the width or depth. At 1 nothing would be
    /// cut off.
    /// </summary>
    private const float Chamfer = 0.62f;

    private static readonly Color Leather = Color.Rgb(0x1A1D2B);

    private readonly Build build;
    private readonly Outfit outfit;
    private readonly Paint skin;

    private FigureModel(Dress dress)
    {
        (build, outfit) = (dress.Build, dress.Outfit);
        // The drawing methods read build, outfit and skin, so all three are set before the first
        // shape.
        skin = new(dress.Skin, dress.Skin, Paint.Darken(dress.Skin, 0.25f));
        Pelvis = Parts.Shape(DrawPelvis);
        Torso = Parts.Shape(DrawTorso);
        Head = Parts.Shape(DrawHead);
        UpperArm = Parts.Shape(mesh => Bone(mesh, ArmSegment, 0.1f, 0.085f, outfit.Coat));
        Forearm = Parts.Shape(DrawForearm);
        Thigh = Parts.Shape(mesh => Bone(mesh, LegSegment, 0.13f, 0.105f, outfit.Trousers));
        Shin = Parts.Shape(mesh => Bone(mesh, LegSegment, 0.105f, 0.08f, outfit.Trousers));
        Boot = Parts.Shape(mesh =>
            mesh.Loft(Hoop(-AnkleHeight, 0.075f, 0.155f, 0.055f), Hoop(0.05f, 0.07f, 0.09f), Leather)
        );
    }

    public Mesh Pelvis { get; }
    public Mesh Torso { get; }
    public Mesh Head { get; }
    public Mesh UpperArm { get; }
    public Mesh Forearm { get; }
    public Mesh Thigh { get; }
    public Mesh Shin { get; }
    public Mesh Boot { get; }

    /// <summary>
    /// Lies halfway between the build's depth and 0.17, so chests vary half as much as waists: a
    /// FatMan's 0.235 becomes 0.2025 and a ThinMan's 0.125 becomes 0.1475.
    /// </summary>
    private float ChestDepth => float.Lerp(build.Depth, 0.17f, 0.5f) + (build.IsWoman ? 0.015f : 0);

    /// <summary>
    /// The key is the record's text, which spells out its members. Anything new that the meshes
    /// depend on has to show up in it, or different dresses would share a model.
    /// </summary>
    public static FigureModel Of(Dress dress) => ContentStore.Current.Shared($"{dress}", () => new FigureModel(dress));

    /// <summary>A level rectangle with its corners cut, given by half its width and depth.</summary>
    public static Vector3[] Hoop(float height, float wide, float deep, float ahead = 0)
    {
        // Four points down the +X side, then the same four negated, go once round the ring. Every
        // hoop starts at the same corner, so a loft can join them point by point. With wide 0.2
        // and deep 0.1, the first point is at x 0.124, z 0.1.
        Vector2[] corners = [new(Chamfer, 1), new(1, Chamfer), new(1, -Chamfer), new(Chamfer, -1)];
        return
        [
            .. corners
                .Concat(corners.Select(corner => -corner))
                .Select(corner => new Vector3(corner.X * wide, height, ahead + corner.Y * deep)),
        ];
    }

    /// <summary>A flat mark that looks forward, by its middle.</summary>
    public static void Patch(MeshBuilder mesh, Vector3 middle, float width, float height, Color color) =>
        mesh.Box(middle - new Vector3(0, height / 2, 0), new(width, height, 0.016f), Paint.Flat(color));

    /// <summary>
    /// Starts 0.04 before the joint and runs 0.03 past the segment's end, so neighbours overlap and
    /// no gap opens when a limb bends.
    /// </summary>
    private void Bone(MeshBuilder mesh, float length, float thick, float thin, Paint paint) =>
        mesh.Beam(
            new(0, 0, -0.04f),
            new(0, 0, length + 0.03f),
            thick * build.Limbs,
            paint,
            thin * build.Limbs,
            LimbSides
        );

    private void DrawForearm(MeshBuilder mesh)
    {
        Bone(mesh, ArmSegment - 0.05f, 0.085f, 0.07f, outfit.Coat);
        // The sleeve ends at ArmSegment - 0.02, so the hand starts 0.01 inside it. Its thickness
        // ignores the build.
        mesh.Beam(new(0, 0, ArmSegment - 0.03f), new(0, 0, ArmSegment + 0.1f), 0.062f, skin, 0.056f, LimbSides);
    }

    private void DrawPelvis(MeshBuilder mesh)
    {
        // Slightly more than the waist and depth that the torso starts from, which keeps belt and
        // hem from lying flush with the coat.
        var (wide, deep) = (build.Waist + 0.012f, build.Depth + 0.006f);
        mesh.Loft(Hoop(-0.12f, wide, deep * 0.85f), Hoop(0, wide, deep), outfit.Trousers);
        if (outfit.Cut is Cut.Overcoat or Cut.Cardigan)
        {
            // The same flared shape is the tail of an overcoat or, under a cardigan, a skirt in
            // the trousers' colour. It also covers the place of the belt, hence the early return.
            var cloth = outfit.Cut == Cut.Overcoat ? outfit.Coat : outfit.Trousers;
            mesh.Loft(Hoop(-0.32f, wide + 0.08f, deep + 0.07f), Hoop(0.08f, wide, deep), cloth);
            return;
        }
        mesh.Loft(Hoop(-0.03f, wide, deep), Hoop(0.08f, wide, deep), outfit.Cut == Cut.Uniform ? Leather : outfit.Coat);
        if (outfit.Cut != Cut.Uniform)
            return;
        Patch(mesh, new(0, 0.025f, deep), 0.07f, 0.06f, Palette.Amber);
        mesh.Box(new(wide + 0.02f, -0.17f, 0), new(0.07f, 0.22f, 0.12f), Leather);
    }

    private void DrawTorso(MeshBuilder mesh)
    {
        var chest = Hoop(ChestHeight, build.Chest, ChestDepth);
        mesh.Loft(Hoop(-0.02f, build.Waist, build.Depth), chest, outfit.Coat);
        // Starting from the very ring that the lower part ends on leaves no seam. The neck ring is
        // the same for every build, so one collar fits them all.
        mesh.Loft(chest, Hoop(NeckHeight, 0.17f, 0.11f), outfit.Coat);
        var collar = outfit.Cut == Cut.Overcoat ? 1.3f : 1;
        mesh.Loft(
            Hoop(NeckHeight - 0.04f * collar, 0.18f * collar, 0.145f * collar),
            Hoop(NeckHeight + 0.05f, 0.15f * collar, 0.125f * collar),
            outfit.Trim
        );

        var isOpen = outfit.Cut is Cut.Overcoat or Cut.Cardigan;
        Strap(mesh, 0, 0, isOpen ? 0.05f : 0.015f, isOpen ? outfit.Trim : Palette.Ink);
        if (outfit.Cut == Cut.Uniform)
            Patch(mesh, new(-0.11f, 0.3f, DepthAt(0.3f)), 0.075f, 0.09f, Palette.Amber);
        if (outfit.Cut != Cut.Bandolier)
            return;
        for (var yaw = 0; yaw <= 180; yaw += 180)
        {
            using var _ = mesh.At(default, yaw);
            // The second pass is turned half round to draw the back, which flips x. Swapping the
            // sign makes both bands start at x -0.12 on the figure, so they meet over one
            // shoulder.
            var side = yaw == 0 ? 0.12f : -0.12f;
            Strap(mesh, -side, side, 0.045f, Palette.Amber);
        }
    }

    /// <summary>
    /// The front of the coat plus a gap of 0.006. It holds from 0 to ChestHeight only, as the coat
    /// narrows above that.
    /// </summary>
    private float DepthAt(float height) => float.Lerp(build.Depth, ChestDepth, height / ChestHeight) + 0.006f;

    /// <summary>A band down the front, from the chest to the waist.</summary>
    private void Strap(MeshBuilder mesh, float top, float bottom, float half, Color color)
    {
        // A wider band lies further out. The bandolier's 0.045 gives 0.00225 against 0.00075 for
        // the ink line of 0.015, so the two do not share a plane where they cross.
        var (high, low) = (
            new Vector3(top, ChestHeight, DepthAt(ChestHeight) + half / 20),
            new Vector3(bottom, 0, DepthAt(0) + half / 20)
        );
        var across = Vector3.UnitX * half;
        mesh.Face([high - across, high + across, low + across, low - across], Vector3.UnitZ, Paint.Flat(color));
    }

    private void DrawHead(MeshBuilder mesh)
    {
        // The front of the cheeks, 0.02 ahead plus 0.14 deep. It has to change with those rings,
        // or the features sink in or float.
        const float face = 0.16f;
        // The root softens the effect of the build: a FatMan's 1.17 widens the jaw only from 0.115
        // to about 0.124.
        var jaw = build.IsWoman ? 0.095f : 0.115f * MathF.Sqrt(build.Limbs);
        var cheeks = Hoop(0.15f, 0.135f, 0.14f, 0.02f);
        mesh.Loft(Hoop(0.02f, jaw, 0.115f, 0.03f), cheeks, skin).Loft(cheeks, Hoop(0.34f, 0.138f, 0.14f, 0.02f), skin);
        mesh.Taper(new(0, 0.135f, face + 0.008f), new(0.05f, 0.075f, 0.06f), new(0.025f, 0.01f), skin.Shade);
        Patch(
            mesh,
            new(0, 0.085f, face - 0.006f),
            0.08f,
            build.IsWoman ? 0.026f : 0.016f,
            build.IsWoman ? Palette.Red : Palette.Ink
        );
        foreach (var side in new[] { -1, 1 })
        {
            Patch(mesh, new(side * 0.058f, 0.205f, face), 0.034f, 0.04f, Palette.Ink);
            Patch(mesh, new(side * 0.058f, 0.252f, face), 0.066f, build.IsWoman ? 0.012f : 0.02f, Palette.Ink);
            mesh.Box(new(side * 0.142f, 0.15f, 0.01f), new(0.03f, 0.075f, 0.05f), skin);
        }
    }
}
