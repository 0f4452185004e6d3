/*
 * Lays out industrial and transport sites, mostly from a ground pad, one or more buildings and
 * loose props placed by hand. Pads rise by 0.003 with each call on the same lot, so ground has to
 * be laid before the markings on it. Several sites draw from lot.Dice, which hands out one running
 * sequence: adding, removing or reordering draws changes what later ones get. Posts and the roofs
 * or tanks above them are tied just by matching numbers.
 */
using Quorvale.Engine.Drawing3D;
using static Quorvale.Game.Art.Models.Paints;

namespace Quorvale.Game.Art.Models;

public static partial class Landmarks
{
    public static void Morgue(Lot lot)
    {
        lot.Occupancy = 0.2f;
        lot.Walls(0, 0.2f, 3, 4.6f, 1, Color.Rgb(0x9CC4BC))
            .Band(0.1f, Spruce)
            .Windows(frontGroundFloor: false)
            .Bays(2, Steel)
            .FlatRoof();
        lot.Smokestack(-0.7f, 3.1f, 5).Van(0.6f, -3, Tar, yaw: 90);
    }

    public static void Slaughterhouse(Lot lot)
    {
        lot.Walls(0, 1.8f, 6.4f, 3, 2, Brick)
            .Band(0, Palette.Paper, 0.5f)
            .Windows(frontGroundFloor: false)
            .Bays(3, Steel)
            .Gable(pitch: 0.5f)
            .Sign("MEATS", Palette.Paper, Palette.Red);
        lot.Pad(-1.6f, -2, 3.6f, 2.8f, Mud).Fence(-1.6f, -2, 3.6f, 2.8f, Timber).Van(2.4f, -1.6f, Palette.Paper);
        // The pen spans x -3.4 to 0.2 and z -3.4 to -0.6. Steps of 0.7 keep the 0.3 wide animals
        // apart whatever depth the dice give, and the z range leaves room for half their length of
        // 0.65.
        for (var i = 0; i < 4; i++)
            lot.Box(-2.7f + i * 0.7f, lot.Dice.Range(-2.8f, -1.2f), 0.3f, 0.65f, 0.42f, Brown);
    }

    public static void RailwayStation(Lot lot)
    {
        lot.Box(2.6f, 0, 2.4f, 7.6f, 0.2f, Trodden)
            .Crate(2.4f, 0, 2, 7, 0.1f, Spruce, 1.4f)
            .Pool(2.6f, -2, 1.6f)
            .Person(3.4f, -3.4f, 0.2f);
        // Gives five posts, at -3.2, -1.6, 0, 1.6 and 3.2. The limit sits a little past the last
        // one so that rounding in the float sum can't drop it. Their height of 1.4 meets the
        // underside of the platform roof.
        for (var z = -3.2f; z < 3.3f; z += 1.6f)
            lot.Post(3.2f, z, 1.4f);
        lot.Walls(0, 0.8f, 2.6f, 5, 2, Brick).Windows().Gable(Ridge.FrontToBack, 0.7f).Chimney();
        // The clock tower's back, at z -1.7, touches the front of the hall (0.8 - 2.5).
        lot.Walls(0, -2.4f, 1.4f, 1.4f, 4, Brick).Door(Spruce, width: 0.6f).Clock(3.1f).Spire(1);
        lot.Boxcar(5.4f, -1.2f, Spruce).Boxcar(5.4f, 2.1f, Spruce);
    }

    public static void FreightYard(Lot lot)
    {
        lot.Pad(0, 0, 7.8f, 7.8f, Yard).Floodlight(-3.2f, -3.2f);
        // Two thin pads, 0.3 either side of x, make the rails of one track. The boxcars and signal
        // lights below reuse these x values, so a moved track must take them along.
        foreach (var x in (ReadOnlySpan<float>)[-1.2f, 0.8f, 2.8f])
            lot.Pad(x - 0.3f, 0, 0.08f, 7.8f, Palette.Ink).Pad(x + 0.3f, 0, 0.08f, 7.8f, Palette.Ink);
        lot.Boxcar(-1.2f, 1.8f, Brick).Boxcar(-1.2f, -1.5f, Ochre).Boxcar(0.8f, 0.9f, Brown).Boxcar(2.8f, -1.2f, Blue);
        lot.Lattice(-3, 2.4f, 1.1f, 0.9f, 2.2f, Palette.Night).Tank(-3, 2.4f, 0.8f, 1.1f, Timber, 2.2f);
        lot.Post(-0.2f, 3.5f, 2.8f)
            .Post(3.7f, 3.5f, 2.8f)
            .Rod(new(-0.2f, 2.8f, 3.5f), new(3.7f, 2.8f, 3.5f), 0.1f, Iron);
        // The signals stand on the gantry beam, whose axis is at 2.8 with a radius of 0.1, over
        // the tracks at 0.8 and 2.8.
        lot.Box(0.8f, 3.4f, 0.25f, 0.2f, 0.3f, Paint.Glow(Palette.Red), 2.9f)
            .Box(2.8f, 3.4f, 0.25f, 0.2f, 0.3f, Paint.Glow(NeonTeal), 2.9f);
    }

    public static void Warehouse(Lot lot)
    {
        var store = lot.Walls(0, 0.2f, 7.2f, 3, 1.7f, Brown).Bays(4, Spruce).Sawtooth(4);
        // Four bays across 7.2 are 1.8 wide each, which puts the centres at -2.7, -0.9, 0.9 and
        // 2.7, numbered 6 to 9. Lettering takes half extents, so a digit is 0.34 wide and 0.6
        // high. A new bay count must also go into Bays and the spacing.
        for (var bay = 0; bay < 4; bay++)
            lot.Lettering(
                store.OnFront(-2.7f + bay * 1.8f, 1.45f),
                new(0.17f, 0, 0),
                new(0, 0.3f, 0),
                $"{bay + 6}",
                Palette.Paper
            );
    }

    public static void BusDepot(Lot lot)
    {
        lot.Pad(0, 0, 7.8f, 3.8f, Yard)
            .Bus(1.8f, -0.9f, Palette.Frost)
            .Crate(1.4f, 0.9f, 4, 1.3f, 0.1f, Palette.Red, 1.2f)
            .Post(3.2f, 0.4f, 1.2f)
            .Post(0.6f, 0.4f, 1.2f)
            .Pool(1.6f, 0.4f, 1.6f);
        lot.Walls(-2.2f, 0.4f, 2.8f, 2.2f, 1, Cream).Shopfront().FlatRoof().Sign("BUS", Palette.Red, Palette.Paper);
    }

    public static void Scrapyard(Lot lot)
    {
        lot.Pad(0, 0, 7.6f, 7.6f, Mud)
            .Fence(0, 0, 7.6f, 7.6f, Brown, 0.7f)
            .Crane(2.4f, 2)
            .Heap(-2, 2.2f, 1.5f, 1.5f, Brown)
            .Van(2.6f, -1.2f, NeonPink, yaw: 160);
        // Each entry is a pile: its place and its number of cars. Every car lies 0.42 above the
        // one before, so a pile of four has them at 0, 0.42, 0.84 and 1.26, each turned up to 25
        // degrees either way from 90.
        foreach (
            var (x, z, cars) in (ReadOnlySpan<(float, float, int)>)
                [(-2.4f, -2.4f, 3), (-0.4f, -2.6f, 2), (-2, -0.6f, 4), (0.4f, -0.6f, 1)]
        )
            for (var i = 0; i < cars; i++)
                lot.Car(x, z, lot.Dice.Range(65f, 115f), ground: i * 0.42f);
    }

    public static void Brewery(Lot lot)
    {
        var copper = Color.Rgb(0xD97A3C);
        lot.Walls(-1.3f, 1.2f, 4.2f, 3.6f, 3, Brick)
            .Windows(frontGroundFloor: false)
            .Shopfront(copper)
            .FlatRoof()
            .Sign("BREWERY");
        lot.Tank(2.2f, 1.8f, 0.85f, 2.2f, copper).Tank(2.2f, -0.2f, 0.85f, 1.7f, copper).Smokestack(-2.8f, 3.3f, 5.6f);
        lot.Barrels(-3, -2.6f, 8, Timber).Van(1.6f, -2.6f, Spruce, yaw: 90);
    }
}
