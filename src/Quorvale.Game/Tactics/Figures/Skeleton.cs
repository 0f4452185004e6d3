/*
 * Assembles a person from rigid segments and moves them to match a pose. Wear must come before the
 * first visible Strike, because the build in Dress sets the width of shoulders and hips. Strike
 * then turns the root, hips and spine, and lets each Limb solve its elbow or knee from the pose's
 * hands and feet. Arms, hand and chest hang from the spine and follow it, while legs and feet hang
 * from the body, so planted feet stay put when the hips move.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>The rigid segments of one person, who is modelled 1.8 tall and shown a little larger than life.</summary>
public sealed class Skeleton
{
    /// <summary>
    /// Lengths are in the body's own units, before Stature scales them. Two segments make a limb,
    /// so an arm reaches 0.6 and a leg 0.77.
    /// </summary>
    public const float ArmSegment = 0.3f;
    public const float LegSegment = 0.385f;
    public const float ShoulderHeight = 0.42f;
    public const float NeckHeight = 0.52f;
    public const float AnkleHeight = 0.1f;

    public const float Stature = 1.12f;
    private const float WaistHeight = 0.06f;
    private const float PalmLength = 0.05f;
    /// <summary>
    /// The sole height at which a foot hangs fully from its shin; at 0.125 it is halfway there.
    /// </summary>
    private const float HeelLift = 0.25f;

    /// <summary>
    /// The scale sits below Root, so the pose's At moves the figure in unscaled units.
    /// </summary>
    private readonly SceneObject body = new("Body") { LocalScale = new(Stature) };
    private readonly SceneObject hips = Segment("Hips");
    private readonly Limb leftArm = new("LeftArm", ArmSegment);
    private readonly Limb rightArm = new("RightArm", ArmSegment);
    private readonly Limb leftLeg = new("LeftLeg", LegSegment);
    private readonly Limb rightLeg = new("RightLeg", LegSegment);
    /// <summary>
    /// Its Enabled flag tells Strike whether the figure is in view.
    /// </summary>
    private readonly MeshRenderer torso;

    public Skeleton()
    {
        // Add returns the child just added, so this line builds a chain from root to head.
        Root.Add(body).Add(hips).Add(Spine).Add(Head);
        foreach (var part in new[] { leftArm.Upper, leftArm.Lower, rightArm.Upper, rightArm.Lower, Hand, Chest })
            Spine.Add(part);
        foreach (
            var part in new[] { leftLeg.Upper, leftLeg.Lower, rightLeg.Upper, rightLeg.Lower, LeftFoot, RightFoot }
        )
            body.Add(part);
        Spine.LocalPosition = new(0, WaistHeight, 0);
        Head.LocalPosition = new(0, NeckHeight, 0);
        torso = Spine.Require<MeshRenderer>();
    }

    public SceneObject Root { get; } = new("Root");
    public SceneObject Spine { get; } = Segment("Spine");
    public SceneObject Head { get; } = Segment("Head");
    public SceneObject LeftFoot { get; } = Segment("LeftFoot");
    public SceneObject RightFoot { get; } = Segment("RightFoot");

    /// <summary>The right hand's socket. What it holds points along +z.</summary>
    public SceneObject Hand { get; } = new("Hand");

    /// <summary>Where the figure aims from, and where others aim at it.</summary>
    public SceneObject Chest { get; } = new("Chest") { LocalPosition = new(0, 0.32f, 0) };

    public Dress Dress { get; private set; } = null!;

    /// <summary>
    /// Left and right share meshes, since Limb lays each segment along its own +z. A new build
    /// moves the shoulders and hips only at the next Strike.
    /// </summary>
    public void Wear(Dress dress)
    {
        Dress = dress;
        var model = FigureModel.Of(dress);
        leftArm.Wear(model.UpperArm, model.Forearm);
        rightArm.Wear(model.UpperArm, model.Forearm);
        leftLeg.Wear(model.Thigh, model.Shin);
        rightLeg.Wear(model.Thigh, model.Shin);
        (SceneObject, Mesh)[] parts =
        [
            (hips, model.Pelvis),
            (Spine, model.Torso),
            (Head, model.Head),
            (LeftFoot, model.Boot),
            (RightFoot, model.Boot),
        ];
        foreach (var (segment, mesh) in parts)
            segment.Require<MeshRenderer>().Mesh = mesh;
    }

    public void Strike(in Pose pose)
    {
        (Root.LocalPosition, Root.LocalRotation) = (pose[Channel.At], Rotations.Euler(pose[Channel.Face]));
        (hips.LocalPosition, hips.LocalRotation) = (pose[Channel.Hips], Rotations.Euler(pose[Channel.Body]));
        // Set even for a hidden figure, so that Chest, which others aim at, keeps its place. The
        // head, limbs and hand keep their last pose until the figure is seen again.
        Spine.LocalRotation = Rotations.Euler(pose[Channel.Spine]);

        // Most of the enemy are out of sight most of the time.
        if (!torso.Enabled)
            return;
        Head.LocalRotation = Rotations.Euler(pose[Channel.Head]);
        PlaceArm(leftArm, -1, pose[Channel.LeftHand]);
        Hand.LocalPosition = PlaceArm(rightArm, 1, pose[Channel.RightHand]);
        Hand.LocalRotation = Rotations.Euler(pose[Channel.Grip]);
        PlaceLeg(leftLeg, LeftFoot, -1, pose[Channel.LeftFoot], pose[Channel.Body].Y);
        PlaceLeg(rightLeg, RightFoot, 1, pose[Channel.RightFoot], pose[Channel.Body].Y);
    }

    private static SceneObject Segment(string name) => new(name) { Components = [new MeshRenderer()] };

    /// <summary>
    /// The hand is measured from between the shoulders, so (0.2, 0, 0.4) becomes (0.2, 0.42, 0.4)
    /// in spine space. The elbow is pushed outwards, down and back. Returns the palm, 0.05 past the
    /// wrist along the forearm; a goal out of reach leaves it short.
    /// </summary>
    private Vector3 PlaceArm(Limb arm, float side, Vector3 hand)
    {
        var shoulder = new Vector3(side * (Dress.Build.Chest - 0.02f), ShoulderHeight, 0);
        var wrist = arm.Reach(shoulder, hand + new Vector3(0, ShoulderHeight, 0), new(side * 0.8f, -0.7f, -0.5f));
        return wrist + arm.Lower.LocalRotation.Rotate(new(0, 0, PalmLength));
    }

    private void PlaceLeg(Limb leg, SceneObject foot, float side, Vector3 sole, float yaw)
    {
        // Reads the hips as Strike has just set them, so the legs must be placed after the hips.
        var turn = hips.LocalRotation;
        var hip = hips.LocalPosition + turn.Rotate(new(side * Dress.Build.Waist * 0.55f, -0.03f, 0));
        // The foot goes where the leg really ends, which is short of the sole's goal when that is
        // too far. The knee is pushed mostly forwards, and the upward part still lifts it when the
        // leg stretches straight ahead.
        foot.LocalPosition = leg.Reach(
            hip,
            sole + new Vector3(0, AnkleHeight, 0),
            turn.Rotate(new(side * 0.15f, 0.5f, 1))
        );

        // A foot lies flat while it bears weight, and otherwise hangs from the shin.
        var hanging = leg.Lower.LocalRotation * Rotations.Euler(-90, 0, 0);
        // The Y part falls as the shin leans over: 0.7 gives 0, 0.5 gives 0.5 and 0.3 gives 1.
        var tilt = Scalar.InverseLerp(0.7f, 0.3f, hanging.Rotate(Vector3.UnitY).Y);
        // Flat feet follow the hips' yaw with the toes 8 degrees outwards. The larger of shin lean
        // and sole height decides how far the foot hangs, so a seated figure's feet can tilt even
        // near the ground.
        foot.LocalRotation = Rotations.Slerp(
            Rotations.FromYaw(yaw + side * 8),
            hanging,
            Math.Max(tilt, sole.Y / HeelLift)
        );
    }
}
