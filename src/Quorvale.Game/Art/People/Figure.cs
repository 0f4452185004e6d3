/*
 * Draws a full-length person by solving the legs and arms with Limb.Reach and stacking the parts
 * from the far side to the near one. OnTorso turns points measured from the hip into figure
 * coordinates, so shoulders, leg roots, skirt and neck follow the lean of the trunk. Cloth shades
 * shoes, legs, sleeves, trunk and skirt by one rule, governed by lightSide and rim. LegsFront
 * measures the same legs without drawing them.
 */
using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using SkiaSharp;
using static Quorvale.Game.Art.Ink.Marks;
using static Quorvale.Game.Art.Ink.Outlines;

namespace Quorvale.Game.Art.People;

/// <summary>A prop in somebody's hand, already coloured and lettered.</summary>
internal sealed record Held(Prop Prop, Mark Mark)
{
    /// <summary>A key at its true size would be lost in the fist.</summary>
    private const float SmallestShown = 12;
    private const float SwingAngle = -62;

    public Mark InHand(float forearm)
    {
        // Aim and Swing turn with the angle that Arm passes in, so a swung prop on a forearm at 30
        // degrees lies at -32. Any other hold keeps the prop upright however the arm bends.
        var turn = Prop.Hold switch
        {
            Hold.Aim => forearm,
            Hold.Swing => forearm + SwingAngle,
            _ => 0,
        };
        // The grip moves to the origin first, so that scaling and turning leave it in the palm. A
        // prop of size 4 is tripled; from 12 upwards it keeps its size.
        return Mark.At(-Prop.Grip).At(0, 0, Math.Max(1, SmallestShown / Prop.Size), turn);
    }
}

/// <summary>A whole person in a pose: 100 tall, facing right, feet on y = 0.</summary>
/// <param name="lightSide">-1 when the light is behind the figure, 1 when it is in front.</param>
internal sealed class Figure(Person person, Pose pose, IReadOnlyList<Held> held, SKColor rim, int lightSide)
{
    /// <summary>
    /// Brings a face of about 112 units down to about 18.5 in a figure of 100. A child's head is
    /// 1.3 times larger.
    /// </summary>
    private const float HeadScale = 0.165f;
    /// <summary>
    /// From this length on the trunk stops at the hip and Skirts draws the rest; a shorter hem
    /// belongs to the trunk alone.
    /// </summary>
    private const float LongHem = 14;

    /// <summary>
    /// The origin is the ankle, where the leg ends, so the sole lies 4 below the pose's foot point.
    /// </summary>
    private static readonly SKPath Shoe = Smooth([
        (-3.3f, -2, Sharp),
        (2.6f, -2, Sharp),
        (4, 0.2f),
        (9, 1.8f),
        (10, 4, Sharp),
        (-3.8f, 4, Sharp),
    ]);

    private readonly float build = person.Build * (person.IsWoman ? 0.88f : 1);
    private readonly Garment outfit = person.Outfit.Garment;

    public Mark Draw()
    {
        // The head is always drawn lit from the left, so it is mirrored to meet a light on the other side.
        var head = new Head(person with { Turn = -9 * lightSide, Gaze = -2.5f * lightSide });
        var (far, near) = (FarLeg, NearLeg);
        // The first held thing goes to the leading hand and the second to the other. A hand
        // without one gets null and keeps the shape its pose gives it.
        var whole =
            OnNeck(head.Back())
            + Arm(pose.FarHand, 6, 0.15f, held.ElementAtOrDefault(pose.NearHandLeads ? 1 : 0))
            + Leg(far, 0.3f)
            + Leg(near, 0)
            + Skirts(far, near)
            + Torso().At(pose.Hip, turn: pose.Lean)
            + OnNeck(head.Front())
            + Arm(pose.NearHand, -7, 0, held.ElementAtOrDefault(pose.NearHandLeads ? 0 : 1));
        if (pose.Roll == 0)
            return whole;
        var rolled = whole.At(0, 0, turn: pose.Roll);
        // Turning about the origin can carry the figure anywhere, so it is centred on x = 0 again
        // with its lowest point at y = 3.
        return rolled.At(-rolled.Bounds.MidX, 3 - rolled.Bounds.Bottom);
    }

    /// <summary>How far forward the knees or the toes reach, whichever is further, in a figure 100 tall facing right.</summary>
    public static float LegsFront(Person person, Pose pose)
    {
        // Props, rim and light change no leg outline, so blanks will do here. The person still
        // needs an outfit, which the constructor reads.
        var figure = new Figure(person, pose, [], default, 1);
        return Math.Max(figure.Front(figure.FarLeg), figure.Front(figure.NearLeg));
    }

    /// <summary>
    /// Fold -1 bends the knee forwards: for a leg pointing straight down it takes the thigh's angle
    /// below 90 degrees, towards +x.
    /// </summary>
    private Limb FarLeg => Limb.Reach(OnTorso(3.2f * build, 0), pose.FarFoot, 24, 23, -1);
    private Limb NearLeg => Limb.Reach(OnTorso(-3.4f * build, 0), pose.NearFoot, 24, 23, -1);
    private float ShoeScale => person.IsWoman ? 0.88f : 1;

    private float Front(Limb leg) =>
        Math.Max(LegOutline(leg).TightBounds.Right, leg.End.X + Shoe.TightBounds.Right * ShoeScale);

    private Vector2 OnTorso(float x, float y) =>
        pose.Hip + Vector2.Transform(new Vector2(x, y), Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Lean)));

    private Mark OnNeck(Mark head)
    {
        var scale = person.IsChild ? HeadScale * 1.3f : HeadScale;
        // The point 44 below the eyes becomes the pivot for scale and nod. Mirroring for a light
        // in front also reverses the negative Turn set in Draw, so the face looks right either
        // way.
        return head.At(0, -44).At(OnTorso(2, -35), scale, pose.Lean + pose.Nod, flip: lightSide > 0);
    }

    private Mark Cloth(SKPath shape, SKColor colour, float litWidth, Mark? details = null)
    {
        // The shadow is the shape itself slid away from the light, which leaves a plain band on
        // the lit side. With lightSide 1 and litWidth 4.6 it moves 4.6 left and 1.15 down.
        var shadow = Fill(shape, colour.Shade(0.36f)).At(-lightSide * litWidth, litWidth * 0.25f);
        return TwoTone(
            shape,
            rim.Mix(colour, 0.15f),
            colour,
            -lightSide * 0.95f,
            0.35f,
            shadow + (details ?? Mark.None)
        );
    }

    private Mark Leg(Limb leg, float shade)
    {
        // A shin straight down has angle 90. A lifted shoe follows 80% of the tilt plus 10
        // degrees, so a shin at 120 gives 34; a planted shoe stays level.
        var isLifted = leg.End.Y < -8 || Math.Abs(leg.Angle - 90) > 60;
        return Cloth(Shoe, Paints.Night, 1.7f).At(leg.End, ShoeScale, isLifted ? (leg.Angle - 90) * 0.8f + 10 : 0)
            + Cloth(LegOutline(leg), outfit.Legs(person).Shade(shade), 4.6f);
    }

    private SKPath LegOutline(Limb leg) =>
        outfit.HasBareLegs
            ? leg.Outline(4.8f * build, 3, 1.8f)
            : leg.Outline(5.8f * build, 4.2f * MathF.Sqrt(build), 3.1f);

    /// <summary>A long coat or dress follows the thighs.</summary>
    private Mark Skirts(Limb far, Limb near)
    {
        if (outfit.Hem < LongHem)
            return Mark.None;
        var (front, back) = (Edge(far, -1), Edge(near, 1));
        // The first piece spans the gap between the legs, and the two thighs fill in what it
        // misses when the legs cross.
        var shape = Merged([
            Straight([OnTorso(-9 * build, -4), OnTorso(9 * build, -4), front, Edge(far, 1), Edge(near, -1), back]),
            Thigh(far),
            Thigh(near),
        ]);
        return Cloth(shape, person.Outfit.Colour, 11);

        Vector2 Edge(Limb leg, int side)
        {
            var along = Vector2.Normalize(leg.Joint - leg.Root);
            return leg.Root + along * outfit.Hem + new Vector2(-along.Y, along.X) * side * 7.4f * build;
        }

        SKPath Thigh(Limb leg) =>
            Straight([OnTorso(-9 * build, -4), OnTorso(9 * build, -4), Edge(leg, -1), Edge(leg, 1)]);
    }

    private Mark Arm(Hand hand, float shoulder, float shade, Held? thing)
    {
        var arm = Limb.Reach(OnTorso(shoulder * build, -26.6f), hand.Wrist, 17, 15, hand.Fold);
        var sleeve = arm.Outline(3.9f * build, 3.2f * MathF.Sqrt(build), 2.3f);
        var colour = outfit.Sleeves(person);
        // The palm lies 3.2 beyond the wrist. The hand is drawn after the thing so that the fist
        // closes over it.
        var palm = arm.End + Limb.Direction(float.DegreesToRadians(arm.Angle)) * 3.2f;
        return Stroke(sleeve, colour.Shade(0.8f), 0.7f)
            + Cloth(sleeve, colour.Shade(shade), 3.6f)
            + (thing?.InHand(thing.Prop.Hold == Hold.Aim ? arm.Aim : arm.Angle).At(palm) ?? Mark.None)
            + Hands.Draw(thing is null ? hand.Shape : HandShape.Fist, person.Skin).At(arm.End, 0.88f, arm.Angle);
    }

    private Mark Torso()
    {
        var hem = outfit.Hem < LongHem ? outfit.Hem : 0;
        var waist = person.IsWoman ? 7.2f : 8.6f * MathF.Sqrt(person.Build);
        // The belly bulges forwards only above a build of 1.2: at 1.34 it adds 1.68.
        var belly = waist + Math.Max(0, person.Build - 1.2f) * 12;
        var flare = (hem > 0 ? 10 : 9.4f) + hem * 0.14f;
        var trunk = Smooth([
            (-3, -35, Sharp),
            (-10.2f, -31),
            (-10.5f, -22),
            (-waist, -9),
            (-flare, hem, Sharp),
            (flare - 0.3f, hem, Sharp),
            (belly, -9),
            (10.2f, -22),
            (9, -30.5f),
            (4.6f, -34, Sharp),
        ]);
        var neck = Poly(person.Skin.Dark, (-1.2f, -41), (4.8f, -41), (5, -33.5f), (2.2f, -29.5f), (-1.4f, -34));
        var front = OnChest(person.Draw(BodyPart.Body)).Cropped(Merged([trunk, Box(-6, -40, 15, 12)]));
        return (
            OnChest(person.Draw(BodyPart.Body, behind: true))
            + Cloth(trunk, person.Outfit.Colour, 13)
            + neck
            + front
            + OnChest(person.Draw(BodyPart.Neck))
        ).Stretched(build, 1);
    }

    /// <summary>A figure wears the very drawing that its portrait does, turned a little to the side.</summary>
    private static Mark OnChest(Mark outfit) => outfit.At(0, -54).Stretched(0.125f, 0.15f).At(2, -35.4f);
}
