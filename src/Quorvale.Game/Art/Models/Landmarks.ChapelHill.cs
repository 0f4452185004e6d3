/*
 * Builds the landmarks of one district, each on a lot whose middle is the origin and whose front
 * faces negative z. A method chains walls, trim and a roof from Building, then sets trees, fences
 * and figures round them through the lot. Many numbers are fitted to one another by hand, so
 * moving a wall means moving what touches it. Where a method sets Occupancy, it does so before the
 * windows that depend on it.
 */
using Quorvale.Engine.Drawing3D;
using static Quorvale.Game.Art.Models.Paints;

namespace Quorvale.Game.Art.Models;

public static partial class Landmarks
{
    public static void Church(Lot lot)
    {
        lot.Occupancy = 1;
        // The tall windows go on the side alone, because the front is left free for the tower. The
        // nave's front and the tower's back meet at z = -1.2.
        lot.Walls(0, 1, 2.9f, 4.4f, 2, Whitewash)
            .Windows(frontGroundFloor: false, tall: true)
            .Gable(Ridge.FrontToBack, 1.1f);
        var tower = lot.Walls(0, -1.9f, 1.5f, 1.4f, 5.4f, Whitewash)
            .Door(Palette.Red, width: 0.7f, height: 1.2f)
            .Clock(3.1f)
            .Spire(3.2f, Palette.Teal);
        // Two dark openings on each visible face, 0.28 wide and 0.4 apart, so 0.12 of wall stays
        // between them.
        foreach (var across in (ReadOnlySpan<float>)[-0.2f, 0.2f])
            lot.Mesh.Pane(tower.OnFront(across, 3.9f), Lot.Front, 0.28f, 0.8f, Palette.Night)
                .Pane(tower.OnSide(across, 3.9f), Lot.Side, 0.28f, 0.8f, Palette.Night);
        // The spire's tip is 0.14 + 3.2 = 3.34 above the tower walls, and 3.6 lifts the cross over
        // it. A taller spire needs a larger number here.
        Cross(lot, tower.Top + new Vector3(0, 3.6f, 0), 0.5f, Paint.Glow(Palette.Amber));
        lot.Pad(0, -3.3f, 0.9f, 1.4f, Trodden)
            .Pine(-2.9f, 2.4f)
            .Pine(-2.8f, -0.4f, 2.2f)
            .Pine(3, 2.6f, 2.2f)
            .Tree(2.8f, -2);
    }

    public static void Hospital(Lot lot)
    {
        // Holds for both wings, as it is set before either is built.
        lot.Occupancy = 0.85f;
        lot.Pad(0.9f, -2.2f, 5.6f, 3.2f, Yard);
        var wards = lot.Walls(0, 1.9f, 7, 2.6f, 3, Cream).Windows().FlatRoof();
        lot.Walls(-2.4f, -1, 2.2f, 3.2f, 2, Cream).Windows().FlatRoof();
        // The canopy rests on posts 1.1 high under its front corners, and its back edge meets the
        // wards' front at z = 0.6.
        lot.Crate(1, -0.2f, 2.4f, 1.6f, 0.18f, Palette.Red, 1.1f)
            .Post(-0.1f, -0.9f, 1.1f)
            .Post(2.1f, -0.9f, 1.1f)
            .Pool(1, -1, 1.6f);
        lot.Box(1, 0.7f, 1.4f, 0.1f, 1.4f, Paint.Glow(Palette.Paper), 3).Van(2.6f, -2.4f, Palette.Paper, yaw: 100);
        Cross(lot, wards.OnFront(1, 3.7f), 1.1f, Paint.Glow(Palette.Red));
    }

    public static void School(Lot lot)
    {
        lot.Walls(-0.6f, 0.7f, 5.6f, 2.2f, 2, Brick).Windows().Door(Palette.Teal, width: 0.6f).Gable(pitch: 0.7f);
        // A small turret over the middle of the ridge: it shares the hall's x and z, and starts at
        // 2.7 instead of on the ground.
        lot.Walls(-0.6f, 0.7f, 0.8f, 0.8f, 0.6f, Whitewash, ground: 2.7f).Windows().Spire(0.6f);
        lot.Bus(1.9f, -1.3f, Palette.Amber).Flag(-3.4f, -1.3f, 2.6f, Palette.Teal);
    }

    /// <summary>
    /// Giving the spire a colour selects the inset form with a ledge of snow round it.
    /// </summary>
    public static void Library(Lot lot) =>
        lot.Walls(0, 0.2f, 3.1f, 2.5f, 1.6f, Cream).Windows(tall: true).Door(Timber).Spire(1.2f, Spruce);

    public static void RadioStation(Lot lot)
    {
        lot.Walls(0.5f, -0.7f, 2.2f, 1.6f, 1, Ochre)
            .Windows()
            .Door()
            .FlatRoof(vent: false)
            .Sign("RADIO", Palette.Red, Palette.Paper, 0.7f);
        // The lamp sits at the tip of the mast, 7.4 high, and repeats its x and z, so the two must
        // be moved together.
        lot.Lattice(-0.9f, 1, 1.2f, 0.1f, 7.4f, Palette.Red)
            .Mesh.Ball(new(-0.9f, 7.5f, 1), 0.2f, Paint.Glow(Color.Rgb(0xFF4A3D)));
    }

    public static void Cemetery(Lot lot)
    {
        // The two stone posts stand on the fence line at z = -3.7, either side of the path.
        lot.Pad(0, -1, 0.8f, 5.6f, Trodden)
            .Fence(0, 0, 7.4f, 7.4f, Iron, 0.6f)
            .Crate(-0.7f, -3.7f, 0.35f, 0.35f, 1.1f, Stone)
            .Crate(0.7f, -3.7f, 0.35f, 0.35f, 1.1f, Stone);
        lot.Walls(0, 2.5f, 1.6f, 1.6f, 0.8f, Stone).Door().Gable(Ridge.FrontToBack, 0.6f);
        // The columns leave out the middle for the path. Each has four graves, at z = -2.7, -1.5,
        // -0.3 and 0.9, which stops short of the tomb's front at 1.7.
        foreach (var x in (ReadOnlySpan<float>)[-2.8f, -1.9f, -1, 1, 1.9f, 2.8f])
            for (var z = -2.7f; z < 1.2f; z += 1.2f)
            {
                // The placement ends with each pass, so the next stone is set from the lot's
                // middle and not from this one. The stone itself is drawn at 0, 0 and tilts up to
                // 12 degrees either way.
                using var leaning = lot.Mesh.At(new(x, 0, z), Rotations.Euler(0, 0, lot.Dice.Range(-12f, 12f)));
                lot.Crate(0, 0, 0.36f, 0.14f, lot.Dice.Range(0.35f, 0.65f), lot.Chance(0.3f) ? Palette.Slate : Stone);
            }
        lot.Pine(-2.6f, 2.6f, 3).Pine(2.5f, 2.7f, 2.6f);
    }

    public static void RestHome(Lot lot)
    {
        // The chimney comes after the gable to get its height: a depth of 2.2 rises 0.88, which
        // makes the chimney 1.48.
        lot.Walls(0, 0.5f, 6, 2.2f, 2, Spruce).Windows().Door().Veranda().Gable().Chimney();
        // At z = -1 both figures are between the front wall at -0.6 and the veranda posts at
        // -1.25.
        lot.Pine(3.5f, 1, 2.2f).Person(-1.2f, -1).Person(1.6f, -1);
    }

    public static void CrakeHouse(Lot lot)
    {
        // Leaves the windows dark, so the glowing pane in the round tower is the one lit.
        lot.Occupancy = 0;
        lot.Walls(-0.3f, 0.3f, 2.2f, 2.4f, 3, Tar)
            .Windows()
            .Door(Plum)
            .Gable(Ridge.FrontToBack, 1.3f)
            .Chimney(smokes: false);
        // The second drum narrows to a point, and starts at 3.8 because that is the height of the
        // first.
        lot.Drum(1, -0.8f, 0.62f, 3.8f, Tar)
            .Drum(1, -0.8f, 0.75f, 1.6f, Snow, 3.8f, top: 0)
            .Fence(0, 0, 3.7f, 3.7f, Iron);
        // Fitted by hand to the front of the drum, whose radius and position it has to follow.
        lot.Mesh.Pane(new(1, 2.9f, -1.41f), Lot.Front, 0.3f, 0.55f, Paint.Glow(Lamplight));
    }
}
