/*
 * Adds small models to a Lot through extension methods that return the same lot, so that calls can
 * be chained. Positions are the lot's own, with x and z along the ground and y up; vehicles and
 * trees are shaped in their own units and placed by a scoped transform of the mesh. Some props end
 * in others: Hill in Heap, Barrels in Tank, Floodlight in StreetLamp. Car, Person, Heap and Hill
 * roll lot.Dice, whose seed hangs on the lot's place, so adding or moving one of them changes the
 * later rolls on that lot.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

/// <summary>The furniture of the town, at the scale of its houses.</summary>
public static class Props
{
    /// <summary>
    /// A saloon 4 long and 1.7 wide comes out 1.52 by 0.646 on the lot.
    /// </summary>
    public const float VehicleScale = 0.38f;

    public static Lot Pine(this Lot lot, float x, float z, float height = 2.5f)
    {
        lot.Mesh.Pine(new(x, 0, z), height, tiers: 3, points: 4);
        return lot;
    }

    public static Lot Tree(this Lot lot, float x, float z, float height = 2.2f)
    {
        lot.Mesh.BareTree(new(x, 0, z), height);
        return lot;
    }

    public static Lot Car(this Lot lot, float x, float z, float yaw = 180, float ground = 0) =>
        lot.Vehicle(x, z, yaw, mesh => mesh.Car(lot.Dice.Pick(Paints.Cars), Paints.Snow), ground);

    public static Lot Van(this Lot lot, float x, float z, Color color, float yaw = 180) =>
        lot.Vehicle(x, z, yaw, mesh => mesh.Van(color));

    public static Lot Bus(this Lot lot, float x, float z, Color color, float yaw = 90) =>
        lot.Vehicle(x, z, yaw, mesh => mesh.Van(color, length: 8, windows: true));

    public static Lot Vehicle(
        this Lot lot,
        float x,
        float z,
        float yaw,
        Func<MeshBuilder, MeshBuilder> model,
        float ground = 0
    )
    {
        // The transform holds until placed is disposed at the return, so the model has to be drawn
        // before then, in the vehicle's own units. The lift of 0.04 keeps the tyres clear of the
        // ground: they reach 0.03 below the model's origin, or 0.0114 after scaling.
        using var placed = lot.Mesh.At(new(x, ground + 0.04f, z), yaw, VehicleScale);
        model(lot.Mesh);
        return lot;
    }

    /// <summary>
    /// The lid starts at height + 0.24 because the lamp box is 0.24 tall. The pool of light grows
    /// with the post, to 1.71 at the default height, and is the only part that takes the colour.
    /// </summary>
    public static Lot StreetLamp(this Lot lot, float x, float z, float height = 1.9f, Color? color = null) =>
        lot.Post(x, z, height)
            .Box(x, z, 0.22f, 0.22f, 0.24f, Paint.Switched(Palette.Frost, Color.Rgb(0xFFF1C4), 0.05f), height)
            .Drum(x, z, 0.2f, 0.12f, Paints.Iron, height + 0.24f, top: 0)
            .Pool(x, z, height * 0.9f, color);

    public static Lot Floodlight(this Lot lot, float x, float z) => lot.StreetLamp(x, z, 2.8f, Color.Rgb(0xCFF4FF));

    public static Lot Person(this Lot lot, float x, float z, float ground = 0) =>
        lot.Drum(
                x,
                z,
                0.14f,
                0.5f,
                lot.Dice.Pick<Color>([Palette.Red, Palette.Ink, Palette.Amber, Palette.Teal]),
                ground,
                top: 0.08f
            )
            .Drum(x, z, 0.09f, 0.16f, Palette.Paper, ground + 0.52f);

    /// <summary>Posts and two rails round a rectangle.</summary>
    public static Lot Fence(this Lot lot, float x, float z, float width, float depth, Paint paint, float height = 0.5f)
    {
        var corners = Rings.Rectangle(new(x, 0, z), width, depth);
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            lot.Rod(from.WithY(height * 0.9f), to.WithY(height * 0.9f), 0.035f, paint);
            lot.Rod(from.WithY(height * 0.45f), to.WithY(height * 0.45f), 0.035f, paint);
            // Each side leaves out the post at its far corner, since the next side starts there. A
            // side of 3 gets three posts, 1 apart. The count is a float, so post / posts keeps its
            // fraction, and a side of length 0 gets no posts and no division by zero.
            var posts = MathF.Ceiling(Vector3.Distance(from, to) / 1.1f);
            for (var post = 0; post < posts; post++)
                lot.Post(float.Lerp(from.X, to.X, post / posts), float.Lerp(from.Z, to.Z, post / posts), height, paint);
        }
        return lot;
    }

    /// <summary>A lumpy mound with a cap of snow.</summary>
    public static Lot Heap(this Lot lot, float x, float z, float radius, float height, Paint paint, Paint? cap = null)
    {
        var center = new Vector3(x, 0, z);
        // The hem is jittered round the origin and moved to the centre later; scaling points that
        // had already been moved would shift the heap as well.
        var hem = Array.ConvertAll(Rings.Circle(default, radius, 8), point => point * lot.Dice.Range(0.8f, 1.1f));
        var shoulder = Array.ConvertAll(
            hem,
            point => center + (point * 0.5f).WithY(height * lot.Dice.Range(0.6f, 0.75f))
        );
        lot.Mesh.Sleeve(hem.Shifted(center), shoulder, paint).Spire(shoulder, center.WithY(height), cap ?? Paints.Snow);
        return lot;
    }

    /// <summary>A snowy hill with firs round its shoulder.</summary>
    public static Lot Hill(this Lot lot, float x, float z, float radius, float height)
    {
        // Five places stand 72 degrees apart, so a turn of 0 to 72 covers each way the ring can
        // lie. At middle rolls the slope there is about 0.47 of the height, so feet at 0.4 start
        // inside the hill.
        foreach (var foot in Rings.Circle(new(x, height * 0.4f, z), radius * 0.62f, 5, turn: lot.Dice.Range(0f, 72f)))
            if (lot.Chance(0.5f))
                lot.Mesh.Pine(foot, lot.Dice.Range(2.4f, 3.4f), tiers: 3, points: 3);
        return lot.Heap(x, z, radius, height, Paints.Drift, cap: Paints.Drift);
    }

    public static Lot Tank(this Lot lot, float x, float z, float radius, float height, Paint paint, float ground = 0) =>
        lot.Drum(x, z, radius, height, paint, ground)
            .Drum(x, z, radius * 1.12f, radius * 0.7f, Paints.Snow, ground + height, top: 0);

    /// <summary>An open tub of something.</summary>
    public static Lot Vat(this Lot lot, float x, float z, float radius, Paint paint, Color contents)
    {
        const float height = 0.55f;
        // Lot.Proud lifts the contents off the plane of the rim, where two surfaces would flicker.
        lot.Drum(x, z, radius, height, paint)
            .Mesh.Disc(new(x, height + Lot.Proud, z), radius * 0.82f, Paint.Flat(contents), 10);
        return lot;
    }

    public static Lot Smokestack(this Lot lot, float x, float z, float height) =>
        lot.Drum(x, z, 0.42f, height, Paints.Brown, top: 0.28f)
            .Drum(x, z, 0.34f, 0.2f, Paints.Tar, height)
            .Smoke(new(x, height + 0.3f, z));

    public static Lot Barrels(this Lot lot, float x, float z, int count, Paint paint)
    {
        // Whole-number division and remainder fill pairs along z: barrel 3 stands one step along
        // each axis. The step of 0.42 leaves room for the snow caps, which are about 0.40 across.
        for (var i = 0; i < count; i++)
            lot.Tank(x + i / 2 * 0.42f, z + i % 2 * 0.42f, 0.18f, 0.42f, paint);
        return lot;
    }

    public static Lot Logs(this Lot lot, float x, float z, float length = 2)
    {
        const float radius = 0.19f;
        for (var row = 0; row < 3; row++)
        for (var log = 0; log < 4 - row; log++)
        {
            // Rows hold 4, 3 and 2 logs, and half a log's shift per row keeps them centred:
            // offsets run from -1.5 to 1.5 log widths, then -1 to 1, then -0.5 to 0.5. Rows rise
            // by 1.7 radii, just under the 1.73 at which round logs would touch.
            var end = new Vector3(x + (log + row / 2f - 1.5f) * 2 * radius, radius * (1 + row * 1.7f), z - length / 2);
            lot.Mesh.Beam(
                    end,
                    end + new Vector3(0, 0, length),
                    radius,
                    row == 2 ? Paints.Snow : Paints.Timber,
                    sides: 6
                )
                .Face(
                    Rings.Around(end + Lot.Front * Lot.Proud, Lot.Front, radius * 0.85f, 6),
                    Lot.Front,
                    Palette.Manila
                );
        }
        return lot;
    }

    /// <summary>Four legs that lean together, cross-braced: a mast, a pylon, the stand of a tank.</summary>
    public static Lot Lattice(this Lot lot, float x, float z, float width, float topWidth, float height, Paint paint)
    {
        // A storey is at most 1.5 tall: a height of 4 gives three of 1.33. A height of zero gives
        // none, and nothing is drawn.
        var levels = (int)MathF.Ceiling(height / 1.5f);
        for (var level = 0; level < levels; level++)
        {
            var (low, high) = (Level(level), Level(level + 1));
            for (var leg = 0; leg < low.Length; leg++)
                lot.Rod(low[leg], high[leg], 0.07f, paint).Rod(low[leg], high[(leg + 1) % low.Length], 0.035f, paint);
        }
        return lot;

        // The parameter is a float so that level / levels is not cut to a whole number.
        Vector3[] Level(float level)
        {
            var side = float.Lerp(width, topWidth, level / levels);
            return Rings.Rectangle(new(x, height * level / levels, z), side, side);
        }
    }

    public static Lot Crane(this Lot lot, float x, float z)
    {
        // The cable drops from here to 2, the top of the block that starts at 1.8 and is 0.2 tall,
        // so those numbers change together.
        var tip = new Vector3(x - 2.2f, 3.6f, z - 1.2f);
        return lot.Box(x, z, 1.3f, 1, 0.3f, Paints.Tar)
            .Crate(x, z, 1, 0.8f, 0.8f, Palette.Amber, 0.3f)
            .Rod(new(x, 0.9f, z), tip, 0.11f, Palette.Amber)
            .Rod(tip, tip.WithY(2), 0.025f, Paints.Iron)
            .Drum(tip.X, tip.Z, 0.35f, 0.2f, Paints.Tar, 1.8f);
    }

    public static Lot Flag(this Lot lot, float x, float z, float height, Color color)
    {
        lot.Post(x, z, height, Palette.Paper, 0.04f)
            .Mesh.Pane(new(x + 0.42f, height - 0.55f, z), Lot.Front, 0.8f, 0.5f, color);
        return lot;
    }

    /// <summary>A sagging string of coloured bulbs.</summary>
    public static Lot Bulbs(this Lot lot, Vector3 from, Vector3 to)
    {
        ReadOnlySpan<Color> colors = [Paints.Lamplight, Paints.NeonPink, Paints.NeonTeal];
        // The length is cut into whole gaps and the two ends get no bulb: a string of 4.3 has ten
        // gaps and nine bulbs, and one shorter than 0.84 has none.
        var count = (int)(Vector3.Distance(from, to) / 0.42f);
        for (var i = 1; i < count; i++)
        {
            var share = (float)i / count;
            var bulb = Vector3.Lerp(from, to, share) - Vector3.UnitY * (0.4f * Ease.Pulse(share));
            lot.Mesh.Pane(bulb, Lot.Front + Lot.Side, 0.14f, 0.14f, Paint.Glow(colors[i % colors.Length]));
        }
        return lot;
    }

    /// <summary>A sign on two posts.</summary>
    public static Lot Billboard(
        this Lot lot,
        float x,
        float z,
        string text,
        Color board,
        Color ink,
        float lift = 1.6f
    ) =>
        lot.Post(x - 0.5f, z + 0.1f, lift)
            .Post(x + 0.5f, z + 0.1f, lift)
            .Sign(new(x, lift, z), text, board, ink, widest: 4);

    public static Lot Trailer(this Lot lot, float x, float z, Color stripe)
    {
        lot.Walls(x, z, 2.4f, 1.1f, 0.6f, Paints.Whitewash).Band(0.15f, stripe).Windows().FlatRoof(vent: false);
        return lot.Rod(new(x - 0.7f, 1, z), new(x - 0.7f, 2, z), 0.025f, Paints.Iron)
            .Rod(new(x - 1, 1.85f, z), new(x - 0.4f, 1.85f, z), 0.025f, Paints.Iron)
            .Tank(x + 1.45f, z - 0.3f, 0.14f, 0.35f, Palette.Frost);
    }

    /// <summary>A railway wagon on a track that runs from front to back.</summary>
    public static Lot Boxcar(this Lot lot, float x, float z, Color color)
    {
        var body = lot.Box(x, z, 0.8f, 2.4f, 0.3f, Paints.Iron)
            .Walls(x, z, 1.1f, 3, 0.7f, color, ground: 0.3f)
            .Ribs()
            .Vault();
        lot.Mesh.Pane(body.OnSide(0, 0.05f), Lot.Side, 0.8f, 0.9f, Paint.Darken(color, 0.4f));
        return lot;
    }

    /// <summary>An arched red truss on each side of a deck that runs along x.</summary>
    public static Lot Bridge(this Lot lot)
    {
        ReadOnlySpan<float> heights = [0.1f, 1.1f, 1.55f, 1.7f, 1.55f, 1.1f, 0.1f];
        const float bay = 1.15f;
        foreach (var edge in (ReadOnlySpan<float>)[-1, 1])
        {
            lot.Box(0, edge, bay * 6.2f, 0.16f, 0.2f, Paint.Darken(Palette.Red, 0.3f));
            for (var i = 1; i < heights.Length; i++)
            {
                // Seven heights make six bays, and the offsets 4 and 3 centre them on x = 0, from
                // -3.45 to 3.45. Another count of heights needs other offsets.
                var (from, to) = (
                    new Vector3((i - 4) * bay, heights[i - 1], edge),
                    new Vector3((i - 3) * bay, heights[i], edge)
                );
                var snow = Vector3.UnitY * 0.08f;
                // The diagonals mirror at the middle: each runs from the top of its bay's outer
                // joint to the foot of the inner one.
                lot.Rod(from, to, 0.12f, Palette.Red)
                    .Rod(from + snow, to + snow, 0.06f, Paints.Snow)
                    .Rod(to, to.WithY(0), 0.05f, Palette.Red)
                    .Rod(i <= 3 ? from : to, (i <= 3 ? to : from).WithY(0), 0.05f, Palette.Red);
            }
        }
        return lot;
    }
}
