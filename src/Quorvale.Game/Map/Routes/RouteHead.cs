/*
 * Shows, steers and hides the marker at the front of a route, either a car with lights or a pin on
 * the paper map. Show places it and switches it on, SetPosition then moves it while the route is
 * drawn, and Hide plays the exit and switches the object off after a delay. The object itself
 * carries the position, while Root below it carries the heading. Every move also records the world
 * position in a Trace that all heads share.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;

namespace Quorvale.Game.Map.Routes;

/// <summary>The patrol car at the front of a route. Angles are degrees anticlockwise from the canvas's right.</summary>
public sealed class RouteHead : Component
{
    public const string IsOn = nameof(IsOn);

    private const float StartingAngle = 180;
    private const float HideSeconds = 0.5f;
    private const int HeadlightQuality = 2;

    private bool isVisible;
    private bool isFirstMove = true;
    private bool wasGoingBack;

    /// <summary>In the world, of whichever head moved last.</summary>
    public static Vector3? LastPosition => World.Get<Trace>().Position;

    public required SceneObject Root { get; init; }

    public required SceneObject PoliceCar { get; init; }

    /// <summary>The map pin that stands in for the car on the paper map.</summary>
    public required SceneObject Node { get; init; }

    /// <summary>The glow of the beacon, whose first child is the light that follows the car through the prologue.</summary>
    public required Lamp LightObject { get; init; }

    public required Animator Animator { get; init; }

    public required Animator HeadLightAnimator { get; init; }

    public float FollowDistance { get; init; } = 0.12f;

    /// <summary>Degrees a second.</summary>
    public float MaxRotation { get; init; } = 180;

    /// <summary>
    /// The initial value goes straight to the field without running the setter, so Root is first
    /// turned when Show assigns the angle.
    /// </summary>
    public float Angle
    {
        get;
        private set
        {
            field = value;
            Root.LocalRotation = Rotations.About(Vector3.UnitZ, value);
        }
    } = StartingAngle;

    private static bool IsOnPaperMap => MapRecords.InPlay.Day == MapDays.PaperMap;

    public void Show(Vector3 position)
    {
        // SingleRoutePlanner calls this whenever it draws a moving car, so a visible head must not
        // be reset to the start pose.
        if (isVisible)
            return;
        var isPrologue = MapRecords.InPlay.Day == CampaignCalendar.PrologueDay;
        (PoliceCar.Active, Node.Active) = (!IsOnPaperMap, IsOnPaperMap);
        LightObject.Enabled = !isPrologue && !IsOnPaperMap;
        LightObject.Object.Children[0].Active = isPrologue;
        MoveTo(position);
        Angle = StartingAngle;

        (isVisible, isFirstMove, wasGoingBack, Object.Active) = (true, true, false, true);
        Animator.SetBool(Animations.IsVisible, true);
        SetHeadlights(!IsOnPaperMap);
    }

    public void Hide()
    {
        if (!isVisible)
            return;
        isVisible = false;
        Animator.SetBool(Animations.IsVisible, false);
        SetHeadlights(false);
        StartRoutine(SwitchOff());
    }

    /// <summary>
    /// Expects canvas coordinates, with the target as the point to face. The first move, and any
    /// move of the pin, jumps straight there. When the direction of travel flips, the car only
    /// turns on the spot, and it follows again from the next call.
    /// </summary>
    public void SetPosition(Vector3 position, Vector3 target, bool goingBack)
    {
        SetHeadlights(!goingBack && !IsOnPaperMap);
        if (Object.LocalScale.X == 0)
            return;

        var front = position with { Z = 0 };
        if (isFirstMove || IsOnPaperMap)
        {
            isFirstMove = false;
            MoveTo(front);
            Angle = AngleOf(target - front);
        }
        else if (goingBack == wasGoingBack)
            Follow(front);
        else
            (wasGoingBack, Angle) = (goingBack, AngleOf(target - front));
    }

    private static float AngleOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>
    /// Drags the car behind the front as if on a rope. With a gap of 0.2 and a distance of 0.12 it
    /// advances 0.08. The turn is limited by time, to 3 degrees in a step of 1/60 second, so
    /// corners are rounded.
    /// </summary>
    private void Follow(Vector3 front)
    {
        var gap = front - Object.LocalPosition;
        if (gap.Length() < FollowDistance)
            return;
        MoveTo(front - gap.Normalized() * FollowDistance);
        Angle += Scalar.MoveTowards(0, Scalar.DeltaAngle(Angle, AngleOf(gap)), MaxRotation * Time.Delta);
    }

    private void MoveTo(Vector3 position)
    {
        Object.LocalPosition = position;
        // Read after the local position is set, because the trace holds the resulting world
        // position.
        World.Get<Trace>().Position = Object.Position;
    }

    /// <summary>
    /// Switching off leaves the object active, so the animator can still play the change. Below the
    /// required quality the object is deactivated and the animator left alone.
    /// </summary>
    private void SetHeadlights(bool on)
    {
        var headlights = HeadLightAnimator.Object;
        if (on)
            headlights.Active = GameSettings.Current.FXQuality >= HeadlightQuality;
        if (headlights.Active)
            HeadLightAnimator.SetBool(IsOn, on);
    }

    // A finished route may be taken for the next call at once, and must then keep its car.
    private IEnumerable<Wait> SwitchOff()
    {
        yield return Wait.Seconds(HideSeconds);
        Object.Active = isVisible;
    }

    private sealed class Trace
    {
        public Vector3? Position;
    }
}
