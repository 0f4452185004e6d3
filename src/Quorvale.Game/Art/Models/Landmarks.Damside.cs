/*
 * Builds the dam, the frozen water behind it and the places round them, each drawn straight into
 * the lot that is passed in. Dam calls Reservoir for the ice and its shores, while FishingHuts
 * uses the same ReservoirLevel to stand on that surface. The other landmarks rest on the ground
 * and chain walls, trim and a roof. Slopes and heights are matched by hand between neighbouring
 * parts, so a changed pitch or wall has to be followed through.
 */
using Quorvale.Engine.Drawing3D;
using static Quorvale.Game.Art.Models.Paints;

namespace Quorvale.Game.Art.Models;

public static partial class Landmarks
{
    /// <summary>
    /// Height of the ice and of whatever stands on it. It lies 0.4 below the top of the dam, so
    /// raising it past 3.4 would bring the ice above the wall.
    /// </summary>
    private const float ReservoirLevel = 3;

    public static void Dam(Lot lot)
    {
        var concrete = Color.Rgb(0xB4B2B8);
        // The front face leans back from z = -1.1 at the foot to 1 at the top, while the back is
        // nearly upright.
        lot.Mesh.Loft(
            Rings.Rectangle(new(0, 0, 0.6f), 24, 3.4f),
            Rings.Rectangle(new(0, 3.4f, 1.6f), 24, 1.2f),
            concrete
        );
        lot.Box(0, 1.6f, 24, 1, 0.1f, Snow, 3.4f);
        // The middle is left out, since the two towers and the ice between them go there.
        foreach (var x in (ReadOnlySpan<float>)[-10, -7.5f, -5, 5, 7.5f, 10])
            lot.Mesh.Loft(
                Rings.Rectangle(new(x, 0, -0.4f), 0.5f, 2.4f),
                Rings.Rectangle(new(x, 3.3f, 1), 0.5f, 0.5f),
                concrete
            );
        foreach (var x in (ReadOnlySpan<float>)[-2.7f, 2.7f])
        {
            lot.Walls(x, 0.6f, 1.5f, 2.6f, 5, concrete).Band(3.3f, Company, 0.4f).Spire(0.6f);
            // Placed just ahead of the tower's front, which is at z = 0.6 - 1.3 = -0.7.
            lot.Mesh.Pane(new(x, 3.9f, -0.72f), Lot.Front, 1, 0.45f, Paint.Glow(NeonTeal));
            lot.Floodlight(x * 2, -2.6f);
        }
        // Five strips, from -1.4 to 1.4. The limit of 1.5 leaves room for rounding in the repeated
        // addition. Each strip leans with the dam's front and lies about 0.05 ahead of it, so a
        // change to that slope must be made here too.
        for (var x = -1.4f; x < 1.5f; x += 0.7f)
            lot.Mesh.Quad(new(x, 1.5f, -0.22f), new(0.24f, 0, 0), new(0, 1.5f, 0.93f), Paint.Flat(Ice));
        lot.Sign(new(0, 4.6f, -0.9f), "NORTHBASIN", Company, Palette.Paper, 1.1f);
        Reservoir(lot);
    }

    public static void FishingHuts(Lot lot)
    {
        // Draws no ice of its own, so the lot has to stand where the reservoir's surface is.
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [(-2.6f, -1.5f), (0, 0.8f), (2.8f, -1), (-1.8f, 3.4f), (3.6f, 2.8f)]
        )
        {
            // With their feet at the reservoir's level, the huts' windows throw no light on the
            // ground.
            lot.Walls(x, z, 1, 1.1f, 0.6f, lot.Dice.Pick(Houses), ReservoirLevel).Windows().Gable(Ridge.FrontToBack);
            // Raised 0.1 to lie above the ice and its cracks, about half a unit in front of the
            // hut's door wall.
            lot.Mesh.Disc(new(x + 0.4f, ReservoirLevel + 0.1f, z - 1.1f), 0.2f, Paint.Flat(Water), 8);
        }
        lot.Person(1.1f, -1.4f, ReservoirLevel).Pool(0.4f, -0.4f, 1.4f, ground: ReservoirLevel);
    }

    public static void IceHouse(Lot lot)
    {
        lot.Walls(-0.2f, 0, 2.9f, 5, 2.6f, Timber)
            .Ribs()
            .Door(Tar, width: 1, height: 1.2f)
            .Gable(Ridge.FrontToBack, 0.7f)
            .Sign("ICE", Palette.Paper, Palette.Slate, 0.8f);
        // A chute that starts just inside the side wall, at x = 1.25, and runs down to the ground.
        lot.Mesh.Beam(new(1.2f, 2, 0), new(3.6f, 0.1f, 0), 0.3f, Palette.Manila);
    }

    public static void SiteOffice(Lot lot)
    {
        lot.Pad(0, 0, 7.4f, 7.4f, Yard)
            .Fence(0, 0, 7.4f, 7.4f, Palette.Frost, 0.8f)
            .Floodlight(2.8f, -2.8f)
            .Van(-0.4f, -2.2f, Palette.Paper)
            .Van(0.8f, -2.2f, Palette.Paper);
        lot.Walls(-1.7f, 0.4f, 3, 1.5f, 0.8f, Company).Windows().Door(Palette.Paper).FlatRoof(vent: false);
        lot.Walls(2, 0.8f, 1.5f, 3, 0.8f, Company).Windows().FlatRoof(vent: false);
        lot.Billboard(-1.2f, 3, "YOUR NEW LAKE", Ice, Palette.Night, lift: 2.2f);
    }

    public static void Substation(Lot lot)
    {
        lot.Pad(0, 0, 7, 7, Yard)
            .Fence(0, 0, 7, 7, Palette.Frost, 0.8f)
            .Box(0, -3.55f, 0.7f, 0.05f, 0.5f, Palette.Amber, 0.3f)
            .Floodlight(-2.8f, -2.8f);
        // Three units, at x = -2, 0 and 2. The drums start at 1.1 because that is the height of
        // the crate below them.
        for (var x = -2f; x < 3; x += 2)
            lot.Crate(x, -1, 1.2f, 1.2f, 1.1f, Steel)
                .Drum(x - 0.3f, -1, 0.1f, 0.6f, Brick, 1.1f)
                .Drum(x + 0.3f, -1, 0.1f, 0.6f, Brick, 1.1f);
        // Each crossbar reaches 1.1 either side of its mast, which leaves 1.4 open between the
        // two.
        foreach (var x in (ReadOnlySpan<float>)[-1.8f, 1.8f])
            lot.Lattice(x, 2, 1.4f, 0.3f, 5, Palette.Night)
                .Rod(new(x - 1.1f, 4.2f, 2), new(x + 1.1f, 4.2f, 2), 0.07f, Palette.Night);
    }

    public static void LockCottage(Lot lot)
    {
        lot.Occupancy = 1;
        var cottage = lot.Walls(0, 0, 3.2f, 2.4f, 1, Stone).Windows().Door(Palette.Red).Gable(pitch: 0.9f).Chimney();
        // Lies on the front slope of the snow. The upright edge rises 0.45 for every 0.5 back,
        // which is the gable's pitch of 0.9. At 0.66 in front of the ridge the snow is 0.726 above
        // the walls, so 0.76 just clears it. Change the pitch and all of these must change.
        lot.Lettering(
            cottage.Top + new Vector3(0, 0.76f, -0.66f),
            new(1.65f, 0, 0),
            new(0, 0.45f, 0.5f),
            "NOT FOR SALE",
            Paint.Flat(Palette.Red)
        );
    }

    private static void Reservoir(Lot lot)
    {
        var top = new Vector3(0, ReservoirLevel, 0);
        // The ice widens from 24 at the dam to 48 at the far end.
        lot.Mesh.Face(
            [
                top + new Vector3(-12, 0, 2),
                top + new Vector3(12, 0, 2),
                top + new Vector3(24, 0, 90),
                top + new Vector3(-24, 0, 90),
            ],
            Vector3.UnitY,
            Paint.Flat(Color.Rgb(0x6C94BC))
        );
        for (var z = 4f; z < 90; z += 5)
        {
            // Follows the widening edge of the ice from a little outside it: at z = 4 the hills
            // stand at 14.02 and the edge is at 12.27.
            var shore = 13.5f + z * 0.13f;
            lot.Hill(-shore, z, 6.5f, lot.Dice.Range(5f, 7f)).Hill(shore, z + 2, 6, lot.Dice.Range(5f, 6f));
            // Lifted 0.05 so that the crack does not flicker against the ice. It starts between -8
            // and 4 and runs 5 to the right, so it stays within the narrowest width of 12 either
            // side.
            var crack = top + new Vector3(lot.Dice.Range(-8f, 4f), 0.05f, z + 8);
            lot.Mesh.Ribbon(
                [crack, crack + new Vector3(2, 0, 1.5f), crack + new Vector3(5, 0, 1)],
                0.12f,
                Paint.Flat(Palette.Snow)
            );
        }
    }
}
