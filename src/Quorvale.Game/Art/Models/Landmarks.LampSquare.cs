/*
 * Puts up civic buildings and shops by adding shapes to the Lot passed in; the methods return
 * nothing. Find looks them up by name through reflection, so a name here is also a lookup key, and
 * a method must stay public with a single Lot parameter to be found. Positions count from the
 * middle of the lot, with the front at -z. Calls chain on the lot or on the building that Walls
 * starts, but .Mesh moves a chain to the mesh builder, so the next lot call needs a new statement.
 */
using Quorvale.Engine.Drawing3D;
using static Quorvale.Game.Art.Models.Paints;

namespace Quorvale.Game.Art.Models;

public static partial class Landmarks
{
    public static void PoliceStation(Lot lot)
    {
        // Set before Windows is called, so that the raised share is already in place.
        lot.Occupancy = 0.95f;
        lot.Pad(0, -2.4f, 7.6f, 3, Yard);
        var house = lot.Walls(-0.9f, 0.6f, 4.8f, 3.2f, 2, Blue).Windows().Door(Palette.Teal, width: 0.7f).FlatRoof();
        house.Sign("POLICE", Paint.Darken(Palette.Teal, 0.4f), Palette.Paper, height: 1.2f);
        // The garage begins at x 1.5 (2.6 - 1.1), exactly where the house ends (-0.9 + 2.4), so
        // the two share a wall line.
        lot.Walls(2.6f, 0.2f, 2.2f, 2.6f, 1, Blue).Bays(1, Palette.Teal).FlatRoof(vent: false);
        lot.Walls(2.2f, 2.6f, 1.5f, 1.5f, 5, Brick).Windows().Spire(1.1f);

        var lamp = house.OnFront(0, 1.2f, 0.3f);
        lot.Mesh.Ball(lamp, 0.22f, Paint.Glow(Lamplight));
        lot.Pool(lamp.X, lamp.Z - 0.7f, 2).Flag(-3.5f, -1.6f, 3.4f, Palette.Teal).Pine(-3, 3.1f).Pine(-1.2f, 3.3f, 2);
        lot.Vehicle(1.9f, -2.5f, 180, Vehicles.PoliceCar).Vehicle(3, -2.5f, 180, Vehicles.PoliceCar);
    }

    public static void Square(Lot lot)
    {
        lot.Pad(0, 0, 7.8f, 3.8f, Trodden).Vat(0, -0.3f, 1, Stone, Ice).StreetLamp(0, -0.3f, 2.3f);
        lot.Tree(-3.2f, -0.9f).Tree(3.2f, -0.9f).Person(-1.7f, -1).Person(-1.3f, -1.3f).Person(1.9f, 0.2f);
    }

    public static void TownHall(Lot lot)
    {
        var sandstone = Color.Rgb(0xD8AE74);
        lot.Walls(0, 0.4f, 6.4f, 2.6f, 2, sandstone).Windows().Portico(5, sandstone).Gable(pitch: 0.45f);
        // The clock tower starts at 2.4, just above the eaves at 2.15 (0.45 + 2 * 0.85), and must
        // be raised if the hall gains a storey.
        lot.Walls(0, 0.4f, 1.3f, 1.3f, 1.5f, sandstone, ground: 2.4f).Clock(1.15f).Spire(1.2f, Spruce);
    }

    public static void Bank(Lot lot) =>
        lot.Walls(0, 0.5f, 3.2f, 2.4f, 2, Stone)
            .Windows(tall: true)
            .Door(Palette.Amber, width: 0.6f)
            .Portico(4, Stone)
            .FlatRoof();

    public static void Diner(Lot lot)
    {
        Store(lot, 1, Cream).Awning(Palette.Red).Sign("BLUE KETTLE", Company, Palette.Paper).Chimney();
        // A kettle on the roof: the tank starts at 1.5, over wall tops at 1.3, and the rod slopes
        // out of it as the spout.
        lot.Tank(0.7f, 0.7f, 0.42f, 0.55f, Company, ground: 1.5f)
            .Rod(new(1, 1.7f, 0.7f), new(1.5f, 2.2f, 0.7f), 0.09f, Company);
    }

    public static void Hotel(Lot lot) =>
        lot.Walls(0, 0.2f, 3.1f, 2.7f, 4, Brown)
            .Windows()
            .Door(width: 0.6f)
            .Awning(Palette.Red)
            .FlatRoof()
            .Sign("HOTEL", height: 1.1f);

    public static void PostOffice(Lot lot)
    {
        lot.Walls(0, 0.4f, 3, 2.4f, 1, Brick)
            .Windows()
            .Door()
            .Band(1.1f, Palette.Paper)
            .FlatRoof()
            .Sign("POST", Blue, Palette.Paper);
        lot.Flag(1.7f, -1.4f, 3, Palette.Red)
            .Crate(-1.2f, -1.4f, 0.3f, 0.3f, 0.45f, Company)
            .Crate(-0.75f, -1.4f, 0.3f, 0.3f, 0.45f, Company);
    }

    public static void Courthouse(Lot lot)
    {
        lot.Walls(0, 0.4f, 5.8f, 2.6f, 2, Whitewash).Windows(tall: true).Portico(4, Stone).FlatRoof(vent: false);
        // The ball is centred on the drum's top at 3 (2.3 + 0.7) and is narrower than the drum, so
        // just its upper half shows, as a dome.
        lot.Drum(0, 0.5f, 1, 0.7f, Whitewash, 2.3f).Mesh.Ball(new(0, 3, 0.5f), 0.95f, Spruce, sides: 10);
        // A top radius of 0 makes this a cone. It starts at 3.9, slightly inside the dome, whose
        // top is at 3.95, so no gap shows.
        lot.Drum(0, 0.5f, 0.12f, 0.7f, Palette.Amber, 3.9f, top: 0)
            .Crate(-1.7f, -1.5f, 0.3f, 0.6f, 0.45f, Stone)
            .Crate(1.7f, -1.5f, 0.3f, 0.6f, 0.45f, Stone);
    }

    public static void Cinema(Lot lot)
    {
        var hall = lot.Walls(0, 0.3f, 3.2f, 2.8f, 2, Plum).Shopfront().Vault();
        // The canopy's back edge at z -1.05 reaches into the front wall at -1.1. Its snow ends at
        // 1.38, below the foot of the sign at 1.45.
        lot.Crate(0, -1.4f, 3.2f, 0.7f, 0.3f, Paint.Glow(Palette.Paper), 1)
            .Sign(hall.OnFront(0, 1.45f, 0.3f), "R ALTO", Palette.Red, Lamplight, 1);
    }

    /// <summary>
    /// The store goes up first, as an argument, and gives the point for the cross. With size 1
    /// around 2.7 the upright runs from 2.2 to 3.2, clear of the wall tops at 2.15.
    /// </summary>
    public static void Pharmacy(Lot lot) =>
        Cross(
            lot,
            Store(lot, 2, Whitewash.Sun, NeonTeal).Awning(Palette.Teal).OnFront(0, 2.7f, 0.1f),
            1,
            Paint.Glow(Color.Rgb(0x3FD68A))
        );

    public static void PrintShop(Lot lot)
    {
        lot.Walls(-0.3f, 0.2f, 2.3f, 2.8f, 2, Ochre)
            .Windows(frontGroundFloor: false)
            .Shopfront()
            .FlatRoof()
            .Sign("LANTERN", Palette.Paper, Palette.Ink, 0.75f);
        lot.Barrels(1.3f, -1.3f, 2, Palette.Paper);
    }

    public static void Jeweler(Lot lot)
    {
        Store(lot, 2, Tar).Band(1.08f, Palette.Amber).Sign("ADLER'S", height: 0.75f);
        lot.Post(1.6f, -1.6f, 1.4f).Mesh.Ball(new(1.6f, 1.6f, -1.6f), 0.24f, Paint.Glow(Palette.Paper));
    }

    /// <summary>
    /// The tank's ground equals the lattice's height, 3.2; change both together.
    /// </summary>
    public static void WaterTower(Lot lot) =>
        lot.Lattice(0, 0, 1.7f, 1.2f, 3.2f, Palette.Night).Tank(0, 0, 1.1f, 1.5f, Brick, ground: 3.2f);
}
