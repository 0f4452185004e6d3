/*
 * Builds roadside and fairground places, including a tent made face by face on the mesh and its
 * burnt remains on the same spot. Most other shapes are stacks of boxes, drums and rods whose
 * heights are worked out by hand, so a part can seldom be moved alone. Circus and BurntCircus
 * repeat the same centre and the same places for the carousel and one van, and have to be changed
 * together to keep matching. Dump and BurntCircus take positions from lot.Dice in call order.
 */
using Quorvale.Engine.Drawing3D;
using static Quorvale.Game.Art.Models.Paints;

namespace Quorvale.Game.Art.Models;

public static partial class Landmarks
{
    public static void FuelStation(Lot lot)
    {
        lot.Pad(0, 0, 7.8f, 3.8f, Yard).Pool(1.4f, -0.4f, 2.2f).Car(1.5f, -1.3f, 90);
        lot.Walls(-2.4f, 0.4f, 2.4f, 2.2f, 1, Cream).Shopfront().FlatRoof();
        // The canopy's underside at 1.7 rests on the posts, and the sign stands on its top edge at
        // 1.95 (1.7 + 0.25). The sign's z of -0.75 is the face of the board, just ahead of the
        // canopy's front at -0.7.
        lot.Crate(1.4f, 0.2f, 3.8f, 1.8f, 0.25f, Palette.Red, 1.7f)
            .Post(0, 0, 1.7f, Palette.Paper)
            .Post(2.8f, 0, 1.7f, Palette.Paper)
            .Sign(new(1.4f, 1.95f, -0.75f), "NORDLY", Palette.Paper, Palette.Red);
        lot.Crate(0.9f, -0.4f, 0.35f, 0.3f, 0.8f, Palette.Red).Crate(1.9f, -0.4f, 0.35f, 0.3f, 0.8f, Palette.Red);
    }

    public static void CarWash(Lot lot)
    {
        lot.Walls(0, 0.2f, 3.2f, 2.6f, 1, Ice).Band(1.1f, Company).Bays(2, Company).FlatRoof(vent: false);
        // An antlered animal on the roof: body, head and antlers here, legs in the next statement.
        // The legs run from 1.5 to 2, where the body starts, so all the boxes must move together.
        lot.Box(0, 0.2f, 1.3f, 0.5f, 0.6f, Brown, 2)
            .Box(0.85f, 0.2f, 0.65f, 0.35f, 0.38f, Brown, 2.5f)
            .Box(0.65f, 0.2f, 0.2f, 1.3f, 0.25f, Palette.Manila, 2.9f);
        lot.Box(-0.5f, 0.2f, 0.16f, 0.45f, 0.5f, Brown, 1.5f).Box(0.45f, 0.2f, 0.16f, 0.45f, 0.5f, Brown, 1.5f);
    }

    public static void Circus(Lot lot)
    {
        // Must stay even: with an odd count the last gore and the first would both be red where
        // the ring closes.
        const int gores = 14;
        var (center, mast) = (new Vector3(-0.7f, 0, 0.7f), new Vector3(-0.7f, 4.3f, 0.7f));
        var hem = Rings.Circle(center, 2.9f, gores);
        for (var i = 0; i < gores; i++)
        {
            var (a, b, color) = (hem[i], hem[(i + 1) % gores], i % 2 == 0 ? Palette.Red : Palette.Paper);
            // The sum points from the centre through the middle of the hem edge, at twice the
            // distance. It tells Face which side is the outside and is not a unit vector.
            var (eaveA, eaveB, outwards) = (a.WithY(1.4f), b.WithY(1.4f), a + b - 2 * center);
            // Moving 0.62 of the way in leaves a radius of about 1.1 (2.9 * 0.38). From here the
            // roof climbs more steeply to the mast, which gives the tent its bend.
            var (kneeA, kneeB) = (
                Vector3.Lerp(a, center, 0.62f).WithY(2.7f),
                Vector3.Lerp(b, center, 0.62f).WithY(2.7f)
            );
            // Wall, lower roof and peak share their corner points with each other and with the
            // next gore, so the canvas has no gaps.
            lot.Mesh.Face([a, b, eaveB, eaveA], outwards, color)
                .Face([eaveA, eaveB, kneeB, kneeA], outwards, color)
                .Face([kneeA, kneeB, mast], outwards, color);
        }
        // The canvas comes no further forward than z -2.2 (0.7 - 2.9), so the lit entrance is not
        // hidden behind it.
        lot.Mesh.Pane(new(-0.7f, 0, -2.2f), Lot.Front, 1, 1.15f, Paint.Glow(Lamplight));
        // The first string ends at the top of the post added last, 1.4 high; the second ends just
        // over the carousel's peak at 1.9.
        lot.Flag(mast.X, mast.Z, 5.3f, Palette.Amber)
            .Pool(-0.7f, -2.7f, 1.6f)
            .Bulbs(mast, new(-3.6f, 1.4f, -3.6f))
            .Bulbs(mast, new(2.7f, 2, -2.6f))
            .Post(-3.6f, -3.6f, 1.4f);
        lot.Drum(2.7f, -2.6f, 1.05f, 0.2f, Palette.Red)
            .Drum(2.7f, -2.6f, 0.4f, 1, Paint.Glow(Lamplight))
            .Drum(2.7f, -2.6f, 1.15f, 0.8f, Palette.Teal, 1.1f, top: 0)
            .Van(3.1f, 2.2f, Plum)
            .Van(3.2f, 0, Palette.Amber);
    }

    public static void BurntCircus(Lot lot)
    {
        var center = new Vector3(-0.7f, 0, 0.7f);
        lot.Mesh.Disc(center.WithY(0.04f), 3.4f, Paint.Flat(Mud), 11)
            .Disc(center.WithY(0.05f), 2.7f, Paint.Flat(Tar), 9);
        // Ten bent ribs. Each draws twice, first how far it leans in, up to 40 percent of the way
        // to the centre, then the height of its tip.
        foreach (var foot in Rings.Circle(center, 2.8f, 10))
            lot.Rod(
                foot,
                Vector3.Lerp(foot, center, lot.Dice.Range(0f, 0.4f)).WithY(lot.Dice.Range(0.6f, 2.2f)),
                0.08f,
                Iron
            );
        lot.Rod(center, center + new Vector3(0.9f, 3.8f, 0.3f), 0.13f, Iron)
            .Heap(-1.7f, 0, 1, 0.6f, Brown)
            .Heap(0.4f, 1.4f, 0.9f, 0.5f, Tar)
            .Smoke(center.WithY(0.4f));
        lot.Drum(2.7f, -2.6f, 1.05f, 0.2f, Tar).Drum(2.7f, -2.6f, 0.3f, 1.1f, Tar).Van(3.1f, 2.2f, Tar);
    }

    public static void Motel(Lot lot)
    {
        lot.Occupancy = 0.3f;
        lot.Pad(0.8f, -0.8f, 6, 6, Yard).Van(0.4f, 0, Palette.Paper).Car(2.2f, 0).Pool(2.4f, -3, 1.8f, NeonPink, 0.7f);
        // This wing's front and the back of the next one both lie at z 1.6, so the two form an L
        // around the yard.
        lot.Walls(0, 2.6f, 7.2f, 2, 1, Spruce).Windows().Veranda().Gable(pitch: 0.5f);
        lot.Walls(-2.6f, -0.9f, 2, 5, 1, Spruce)
            .Windows()
            .Door(Palette.Red, across: 0.5f)
            .Gable(Ridge.FrontToBack, 0.5f);
        lot.Billboard(2.2f, -3.2f, "MOTEL", Palette.Ink, NeonPink, lift: 2)
            .Mesh.Face(Rings.Around(new(3.2f, 3.4f, -3.2f), Lot.Front, 0.45f, 12), Lot.Front, Paint.Glow(Lamplight));
    }

    public static void Dump(Lot lot)
    {
        lot.Pad(0, 0, 7.6f, 7.6f, Mud)
            .Heap(-1.6f, 1.6f, 2.2f, 2.2f, Tar)
            .Heap(1.8f, -1.6f, 1.7f, 1.4f, Brown)
            .Heap(-2.2f, -2, 1.3f, 1, Palette.Slate)
            .Crane(2.6f, 2.4f);
        for (var i = 0; i < 16; i++)
        {
            // Places and tilts what is added until the end of the pass, when it is disposed. That
            // is why the box below sits at 0, 0.
            using var tipped = lot.Mesh.At(
                new(lot.Dice.Range(-3.3f, 3.3f), 0.1f, lot.Dice.Range(-3.4f, 0.6f)),
                Rotations.Euler(lot.Dice.Range(-40f, 40f), lot.Dice.Range(0f, 90f), 0)
            );
            // Half the boxes are paper-coloured. The colour pick draws from the dice just for the
            // others, so the number of draws varies from pass to pass.
            lot.Box(0, 0, 0.38f, 0.35f, 0.75f, lot.Chance(0.5f) ? Palette.Paper : lot.Dice.Pick(Cars));
        }
    }

    public static void BowlingAlley(Lot lot)
    {
        lot.Walls(0, 0.8f, 3.2f, 5.6f, 1, Blue)
            .Band(1.08f, NeonPink)
            .Shopfront(NeonTeal)
            .Vault()
            .Sign("LANES", Palette.Ink, NeonTeal);
        // A giant pin that widens from 0.25 to 0.48 at height 1, then narrows to 0.18 at 2.1 under
        // a red neck. The ball for the head reaches down to 2.3, inside the neck, which ends at
        // 2.35.
        lot.Drum(1.2f, -3.1f, 0.25f, 1, Whitewash, top: 0.48f)
            .Drum(1.2f, -3.1f, 0.48f, 1.1f, Whitewash, 1, top: 0.18f)
            .Drum(1.2f, -3.1f, 0.19f, 0.25f, Palette.Red, 2.1f);
        lot.Mesh.Ball(new(1.2f, 2.6f, -3.1f), 0.3f, Whitewash);
    }

    public static void Roadhouse(Lot lot)
    {
        var club = lot.Walls(-1.2f, 0.4f, 4.4f, 2.2f, 1, Timber)
            .Ribs()
            .Windows()
            .Door(Palette.Red)
            .Gable(pitch: 0.6f)
            .Sign("LUCKY ANTLER", Palette.Ink, NeonPink, 0.75f);
        // One neon antler per pass, mirrored by the sign of side. The tines rise 0.55 from points
        // 35, 70 and 100 percent along the beam, so the last one stands on its tip.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (root, tip) = (club.OnFront(side * 0.2f, 2.2f), club.OnFront(side * 1.3f, 3));
            lot.Rod(root, tip, 0.07f, Paint.Glow(NeonPink));
            foreach (var share in (ReadOnlySpan<float>)[0.35f, 0.7f, 1])
                lot.Rod(
                    Vector3.Lerp(root, tip, share),
                    Vector3.Lerp(root, tip, share) + new Vector3(0, 0.55f, 0),
                    0.06f,
                    Paint.Glow(NeonPink)
                );
        }
        lot.Pool(-1.2f, -1, 1.7f, NeonPink, 0.7f).Car(1.9f, 0).Car(3, 0.2f);
    }

    public static void TrailerCourt(Lot lot) =>
        lot.Pad(0, 0, 1, 7.6f, Trodden)
            .Trailer(-2.2f, 2.4f, Palette.Teal)
            .Trailer(2, 2.6f, Palette.Red)
            .Trailer(-2.3f, -0.2f, Ochre)
            .Trailer(2.1f, 0, Blue)
            .Trailer(-2.2f, -2.7f, Plum)
            .Car(2, -2.4f, 70)
            .StreetLamp(0, -1.4f);
}
