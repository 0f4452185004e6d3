/*
 * Solves and outlines two-part limbs, and draws the hands that end them. Reach turns a root and a
 * target into the three points of a Limb, Outline wraps those in a closed tapering path, and Hands
 * draws from a wrist at the origin for the caller to move to End and turn by Angle. Angle and Aim
 * are in degrees but Direction takes radians; both grow clockwise, since y points down.
 */
using Quorvale.Game.Art.Ink;
using SkiaSharp;
using static Quorvale.Game.Art.Ink.Marks;
using static Quorvale.Game.Art.Ink.Outlines;

namespace Quorvale.Game.Art.People;

/// <summary>An arm or leg bent to reach as near to a point as it can.</summary>
internal readonly record struct Limb(Vector2 Root, Vector2 Joint, Vector2 End)
{
    /// <summary>The direction of the lower half, in degrees.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(End.Y - Joint.Y, End.X - Joint.X));

    /// <summary>The direction from shoulder to wrist, in degrees.</summary>
    public float Aim => float.RadiansToDegrees(MathF.Atan2(End.Y - Root.Y, End.X - Root.X));

    /// <summary>
    /// Expects upper to be no shorter than lower, which keeps the smallest reach above zero. A
    /// target on the root itself gives an aim of 0, along +x.
    /// </summary>
    public static Limb Reach(Vector2 root, Vector2 target, float upper, float lower, int fold)
    {
        // Without the clamp Acos could leave its domain and return NaN. Lengths of 24 and 23 allow
        // 2 to 46.95, so for a target 60 away End stops short on the line towards it.
        var reach = Math.Clamp(Vector2.Distance(root, target), upper - lower + 1, upper + lower - 0.05f);
        var aim = MathF.Atan2(target.Y - root.Y, target.X - root.X);
        // The law of cosines gives the angle at the root: 24, 23 and a reach of 40 make about 31
        // degrees. The sign of fold picks the side the joint bends to.
        var bend = fold * MathF.Acos((upper * upper + reach * reach - lower * lower) / (2 * upper * reach));
        return new Limb(root, root + upper * Direction(aim + bend), root + reach * Direction(aim));
    }

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>A tapering sleeve or trouser leg: round at the root, square at the cuff.</summary>
    public SKPath Outline(float root, float middle, float cuff)
    {
        var upper = Vector2.Normalize(Joint - Root);
        var lower = Vector2.Normalize(End - Joint);
        (Vector2 At, Vector2 Along, float Half)[] ribs =
        [
            (Root, upper, root * 0.92f),
            (Vector2.Lerp(Root, Joint, 0.6f), upper, (root + middle) / 2),
            (Joint, Vector2.Normalize(upper + lower), middle * 1.08f),
            (Vector2.Lerp(Joint, End, 0.4f), lower, middle * 0.97f),
            (End, lower, cuff),
        ];
        // The second side runs backwards so that the path goes round the limb instead of crossing
        // itself.
        return Smooth([Root - upper * root * 0.95f, .. Side(1), .. Side(-1).Reverse()]);

        IEnumerable<Knot> Side(int side) =>
            ribs.Select(
                (rib, i) =>
                    new Knot(
                        rib.At.X - rib.Along.Y * rib.Half * side,
                        rib.At.Y + rib.Along.X * rib.Half * side,
                        i == ribs.Length - 1
                    )
            );
    }
}

internal static class Hands
{
    private static readonly SKPath Fist = Smooth([
        (-0.5f, -1.8f, Sharp),
        (3, -2.7f),
        (6, -2),
        (6.2f, 1.8f),
        (3, 2.7f),
        (-0.5f, 1.8f, Sharp),
    ]);

    /// <summary>Drawn along +x from the wrist.</summary>
    public static Mark Draw(HandShape shape, Tones skin)
    {
        // The outer fingers are shorter: y = -1.6 ends at 7.8, y = -0.5 at 8.35.
        if (shape == HandShape.Open)
            return Oval(skin.Lit, 2.4f, 0, 3.2f, 2.3f)
                + All(
                    new[] { -1.6f, -0.5f, 0.6f, 1.7f }.Select(y =>
                        Line(skin.Lit, 1.3f, (3.5f, y * 0.9f), (8.6f - Math.Abs(y) * 0.5f, y * 1.6f))
                    )
                )
                + Line(skin.Lit, 1.4f, (1.5f, -1.5f), (3.6f, -4.4f));
        var fist = TwoTone(
            Fist,
            skin.Lit,
            skin.Dark,
            0,
            3.4f,
            Times(3, i => Line(skin.Dark, 0.3f, (4, i * 1.2f - 1.3f), (7, i * 1.2f - 1.3f)))
        );
        return shape == HandShape.Point ? fist + Line(skin.Lit, 1.5f, (4, -1.6f), (10.5f, -1.8f)) : fist;
    }
}
