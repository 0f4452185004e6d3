/*
 * Sets up places for sport, shopping and leisure, with much of the detail spread over rings of
 * points from Rings. Those points are plain vectors that the methods turn into posts, people or
 * strings of bulbs. Flat layers are kept apart by small height steps, and roofs rest on posts
 * whose heights are repeated by hand. The rink's skaters are placed with lot.Dice, so they differ
 * with its state.
 */
using Quorvale.Engine.Drawing3D;
using static Quorvale.Game.Art.Models.Paints;

namespace Quorvale.Game.Art.Models;

public static partial class Landmarks
{
    public static void Rink(Lot lot)
    {
        // Snow, ice and skate track lie 0.01 apart in height; at equal heights they would fight
        // for the same pixels.
        lot.Mesh.Disc(new(0, 0.04f, -0.6f), 3.1f, Paint.Flat(Palette.Snow), 14)
            .Disc(new(0, 0.05f, -0.6f), 2.85f, Paint.Flat(Ice), 14)
            .Arc(new(0.3f, 0.06f, -0.6f), 1.5f, 1.57f, Paint.Flat(Palette.Snow), sweep: 270);
        // Steps of 52 degrees give seven skaters, the last at 312. Their distance of at most 2.2
        // keeps them on ice that reaches 2.85, and the -0.6 below moves the ring to the rink's
        // middle.
        for (var angle = 0; angle < 360; angle += 52)
        {
            var spot = Rings.Heading(angle) * lot.Dice.Range(0.9f, 2.2f);
            lot.Person(spot.X, spot.Z - 0.6f);
        }
        var poles = Rings.Rectangle(new(0, 2, -0.6f), 6, 5.8f);
        // The remainder joins the last pole back to the first, closing the loop of bulbs. The
        // corners lie at height 2, the same as the posts.
        for (var i = 0; i < poles.Length; i++)
            lot.Post(poles[i].X, poles[i].Z, 2).Bulbs(poles[i], poles[(i + 1) % poles.Length]);
        lot.Walls(-1.6f, 3.2f, 2.2f, 1.1f, 0.8f, Brick).Windows().Gable().Chimney();
    }

    public static void CurlingClub(Lot lot)
    {
        var shed = lot.Walls(0, 0.3f, 3.2f, 6.6f, 1, Color.Rgb(0x2F7A52))
            .Windows(frontGroundFloor: false)
            .Door(Palette.Paper, width: 0.7f)
            .Vault();
        // The two passes mirror each other, so the rods cross in an X at height 1.625, the middle
        // of 1.15 and 2.1.
        foreach (var lean in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            lot.Rod(shed.OnFront(-lean, 1.15f, 0.1f), shed.OnFront(lean, 2.1f, 0.1f), 0.07f, Palette.Amber);
    }

    public static void Supermarket(Lot lot)
    {
        lot.Pad(0, -2, 7.6f, 3.6f, Yard).Car(-2.6f, -2).Car(-0.4f, -2.2f).Car(0.7f, -2).StreetLamp(2.6f, -2.4f);
        lot.Walls(0, 1.8f, 7, 3.6f, 1.3f, Cream)
            .Band(1.15f, Palette.Red, 0.3f)
            .Shopfront()
            .FlatRoof()
            .Sign("PENNY'S", Palette.Red, Palette.Paper, 1.1f);
    }

    public static void PrivateHouse(Lot lot)
    {
        lot.Walls(0, 0.4f, 2.8f, 2, 1, Ochre).Windows().Door(Palette.Red).Veranda().Gable().Chimney();
        lot.Fence(0, 0, 3.7f, 3.7f, Whitewash, 0.35f);
    }

    public static void HardwareStore(Lot lot)
    {
        Store(lot, 1, Brick).Awning(Spruce).Sign("HARDWARE", Palette.Manila, Palette.Ink, 0.75f);
        // Four shovels, at -1.3, -0.85, -0.4 and 0.05. The blade reaches up to 0.32 and so covers
        // the foot of its handle at 0.3.
        for (var x = -1.3f; x < 0.3f; x += 0.45f)
            lot.Rod(new(x, 0.3f, -1.7f), new(x, 1, -1.55f), 0.03f, Timber)
                .Box(x, -1.72f, 0.26f, 0.05f, 0.32f, Palette.Red);
    }

    public static void Park(Lot lot)
    {
        lot.Pad(0, 0, 0.8f, 7.8f, Trodden)
            .Pad(0, 0, 7.8f, 0.8f, Trodden)
            .Tree(-2.6f, -2.4f)
            .Tree(-1.4f, -3.1f, 1.8f)
            .Tree(3, -1.4f)
            .Person(0.2f, -1.8f);
        // A bandstand: a low floor and a cone of a roof that starts at 1.5, the height of the
        // posts below. Their ring of 1.15 stays inside the floor's radius of 1.3.
        lot.Drum(-2, 2, 1.3f, 0.35f, Whitewash).Drum(-2, 2, 1.5f, 0.9f, Snow, 1.5f, top: 0);
        foreach (var post in Rings.Circle(new(-2, 0, 2), 1.15f, 6))
            lot.Post(post.X, post.Z, 1.5f, Palette.Red);
        // The figure starts at 0.75, sunk a little into the plinth's snow, which ends at 0.78.
        lot.Crate(1.8f, -2.4f, 0.6f, 0.6f, 0.7f, Stone).Drum(1.8f, -2.4f, 0.22f, 0.9f, Spruce, 0.75f, top: 0.14f);

        var star = new Vector3(2, 5.3f, 2);
        lot.Pool(2, 2, 2.4f).Mesh.Pine(star.WithY(0), 5).Ball(star, 0.24f, Paint.Glow(Lamplight), sides: 6);
        // Six strings run from the star down to a ring at height 1, around the tree.
        foreach (var hem in Rings.Circle(star.WithY(1), 1.6f, 6))
            lot.Bulbs(star, hem);
    }

    public static void VideoStore(Lot lot) =>
        lot.Walls(0, 0.2f, 3.1f, 2.6f, 1, Brick)
            .Shopfront(NeonTeal)
            .Gable(Ridge.FrontToBack)
            .Sign("VIDEO", Palette.Ink, NeonPink, 0.8f);
}
