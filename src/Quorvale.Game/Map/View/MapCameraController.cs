using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.UI;

namespace Quorvale.Game.Map.View;

/// <summary>What the map's camera needs to know of a pin.</summary>
public interface IFramedPin
{
    Vector3 PositionOn3DMap { get; }

    bool BeingRemoved { get; }

    bool HasTiming { get; }

    bool IsUnderPointer => false;
}

/// <summary>The map's camera, which frames the calls by itself. Offsets are world units across and up the screen.</summary>
public sealed class MapCameraController : Component
{
    private const float UsualZoom = 0.6f;
    private const float ChaseZoom = 0.1f;
    private const float ChaseClosingSpeed = 0.05f;
    private const float ChaseEndSeconds = 0.1f;
    private const float MaxSpeed = 1;
    private const float OpeningSeconds = 4;
    private const float OpeningCloseUp = 2;
    private const float PrologueStartSize = 2.8f;
    private const float PrologueEndSize = 2.3f;
    private const float RestingSpeed = 0.05f;

    // A hand that never settles is waited for only so long before the view goes where the calls are.
    private const float LongestHoldForAHand = 3;
    private static readonly Vector3 ProloguePosition = new(-5.12f, 6.04f, 4.92f);
    private static readonly Vector3 PaperMapPosition = new(-5.21f, 9.67f, 4.39f);
    private static readonly Vector3 PaperMapAngles = new(55.435f, 135.013f, 0);
    private static readonly Vector3[] StartOffsets = [new(4, 0, -2), new(2, 0, 4), new(-3, 0, 0), new(0, 0, -5)];

    private float viewHeight;
    private Vector3 initialPosition;
    private (Vector2 Center, Vector2 HalfSize)? target;
    private bool isChasing;
    private Vector2 chaseHalfSize;
    private Vector2 offset;
    private Vector2 offsetVelocity;
    private float zoomVelocity;
    private float noiseTime;
    private float heldFor;

    /// <summary>The camera is following the prologue's car, and the map shows nothing else.</summary>
    public static bool CinematicMode => Singleton<MapCameraController>.Instance is { isChasing: true };

    /// <summary>The camera has come to rest on what it frames, so that what is drawn over a pin stays on the pin.</summary>
    public static bool AtRest => Singleton<MapCameraController>.Instance is not { } camera || camera.IsAtRest;

    public required Camera Camera { get; init; }

    public required MapPicture Picture { get; init; }

    public IReadOnlyList<IFramedPin> Pins { get; set; } = [];

    /// <summary>The closest that framing may go, as a share of the initial size.</summary>
    public float MaxZoom { get; private set; } = 0.3f;

    public float OffsetAroundPoints { get; init; } = 1;

    /// <summary>More room around the pins, to keep them from under the lists and panels.</summary>
    public Vector2 HudMargin { get; init; }

    public float ZoomDuration { get; init; } = 2;

    public float MoveDuration { get; init; } = 1;

    public float DayOneCameraZoom { get; init; } = 1.5f;

    public float NoiseSpeed { get; init; } = 0.25f;

    public float NoiseStrength { get; init; } = 0.1f;

    public bool DoingStartupAnimation { get; private set; }

    public float Zoom { get; private set; } = 1;

    private static int Day => MapRecords.InPlay.Day;

    private static bool Roams => MapDays.CameraRoams(Day);

    /// <summary>The view goes where the pins are, rather than widening round the middle of the town to take them in.</summary>
    private static bool CentersOnPins => Roams || Day == CampaignCalendar.PrologueDay;

    /// <summary>The prologue's call, for as long as its squad is on the way there.</summary>
    private static Assignment? PrologueCall =>
        Day == CampaignCalendar.PrologueDay
            ? TheShift.AssignmentsOnTheMap.FirstOrDefault(call =>
                call is { Kind: CallKinds.DayZero, OfficersSent: true, OfficersArrived: false }
            )
            : null;

    private Vector2 ViewHalfSize => new(viewHeight * Camera.Aspect, viewHeight);

    private bool IsAtRest =>
        !DoingStartupAnimation && offsetVelocity.Length() < RestingSpeed && MathF.Abs(zoomVelocity) < RestingSpeed;

    public IEnumerable<Wait> StartupAnimation()
    {
        yield return Wait.Frame;
        if (Day == MapDays.PaperMap)
        {
            SetSize(viewHeight * DayOneCameraZoom);
            yield break;
        }
        DoingStartupAnimation = true;
        yield return Wait.For(Day == CampaignCalendar.PrologueDay ? CloseInOnTheTown() : SweepOverTheTown());
        DoingStartupAnimation = false;
    }

    protected override void OnCreate() => Singleton<MapCameraController>.Instance = this;

    protected override void OnStart()
    {
        if (Day == CampaignCalendar.PrologueDay)
            Object.LocalPosition = ProloguePosition;
        else if (Day == MapDays.PaperMap)
            (Object.LocalPosition, Object.LocalRotation) = (PaperMapPosition, Rotations.Euler(PaperMapAngles));
        else if (!Roams)
            MaxZoom = UsualZoom;
        (viewHeight, initialPosition) = (Camera.Size, Object.Position);
    }

    protected override void OnUpdate()
    {
        if (!TheDay.IsSetUp || TheDay.IsPaused || DoingStartupAnimation || Day == MapDays.PaperMap)
            return;
        // Until the prologue's squad sets out, the view takes in the call's pin, which the first lesson points at.
        if (PrologueCall is { } call)
            Chase(call);
        else if (!isChasing)
        {
            if (HoldsForAHand())
                return;
            FramePins();
        }
        Move();
    }

    /// <summary>
    /// A pointer on its way somewhere, or resting on a pin, would find the town slid away from under it: the view holds
    /// still, as it stands, until the hand has pressed or settled elsewhere.
    /// </summary>
    private bool HoldsForAHand()
    {
        var isReaching = WidgetEvents.Current.PointerMayBeReaching || Pins.Any(pin => pin is { IsUnderPointer: true });
        heldFor = isReaching ? heldFor + Time.UnscaledDelta : 0;
        if (!isReaching || heldFor > LongestHoldForAHand)
            return false;
        (offsetVelocity, zoomVelocity) = (Vector2.Zero, 0);
        return true;
    }

    private Vector2 OffsetOf(Vector3 point) =>
        new(Vector3.Dot(point - initialPosition, Object.Right), Vector3.Dot(point - initialPosition, Object.Up));

    private void FramePins()
    {
        var (sum, center, halfSize, counted) = (Vector2.Zero, Vector2.Zero, Vector2.Zero, 0);
        for (var i = 0; i < Pins.Count; i++)
        {
            var pin = Pins[i];
            if (pin is SceneElement { IsDestroyed: true } || pin.BeingRemoved || (Roams && !pin.HasTiming))
                continue;
            var pinOffset = OffsetOf(pin.PositionOn3DMap);
            sum += pinOffset;
            counted++;
            center = CentersOnPins ? sum / counted : center;
            halfSize = Vector2.Max(halfSize, Vector2.Abs(pinOffset - center));
        }
        target = counted > 0 ? (center, halfSize + new Vector2(OffsetAroundPoints) + HudMargin) : null;
    }

    private void Chase(Assignment call)
    {
        if (!isChasing)
            (isChasing, chaseHalfSize, target, MaxZoom) = (true, new(OffsetAroundPoints), null, ChaseZoom);
        if (call.TravelTimer < call.TravelDuration - ChaseEndSeconds)
            chaseHalfSize = Vector2.Max(chaseHalfSize - new Vector2(ChaseClosingSpeed * Time.Delta), new(ChaseZoom));
        if (RouteHead.LastPosition is { } car)
            target = (OffsetOf(car), chaseHalfSize);
    }

    private void Move()
    {
        var (wantedOffset, wantedZoom) = (Vector2.Zero, Roams ? 1 : MaxZoom);
        if (target is var (center, halfSize))
        {
            var needed = halfSize / ViewHalfSize;
            wantedZoom = MathF.Max(MathF.Max(needed.X, needed.Y), MaxZoom);
            var reach = isChasing ? ViewHalfSize : 2 * wantedZoom * ViewHalfSize;
            wantedOffset = Vector2.Clamp(center, -reach, reach);
        }
        wantedOffset = offset + (wantedOffset - offset).ClampLength(MaxSpeed * MoveDuration);
        wantedZoom = Scalar.MoveTowards(Zoom, wantedZoom, MaxSpeed * ZoomDuration);
        offset = Vectors.SmoothDamp(offset, wantedOffset, ref offsetVelocity, MoveDuration, Time.Delta);
        SetSize(viewHeight * Scalar.SmoothDamp(Zoom, wantedZoom, ref zoomVelocity, ZoomDuration, Time.Delta));

        noiseTime += Time.Delta * NoiseSpeed;
        var drift =
            NoiseStrength * (2 * new Vector2(Noise.Perlin(noiseTime, 0), Noise.Perlin(0, noiseTime)) - Vector2.One);
        Camera.Size += (drift.X + drift.Y) / 4;
        PlaceAt(offset + drift);
    }

    // Sliding along the line of sight changes nothing in an orthographic picture, and keeps the rig at its height.
    private void PlaceAt(Vector2 shift)
    {
        var position = initialPosition + Object.Right * shift.X + Object.Up * shift.Y;
        Object.Position = position + Object.Forward * ((initialPosition.Y - position.Y) / Object.Forward.Y);
    }

    private void SetSize(float size)
    {
        (Camera.Size, Zoom) = (size, size / viewHeight);
        Picture.Focus(closeness: Scalar.Clamp01((1 - Zoom) / (1 - MaxZoom)));
    }

    private IEnumerable<Wait> CloseInOnTheTown()
    {
        yield return Wait.While(() => WindowManager.AnyWindowOpen);
        yield return Wait.Tween(1, t => SetSize(Scalar.Lerp(PrologueStartSize, PrologueEndSize, t)));
    }

    private IEnumerable<Wait> SweepOverTheTown()
    {
        var size = viewHeight * (Roams ? 1 : MaxZoom);
        var start = initialPosition + Rng.Decor.Pick(StartOffsets);
        Sweep(0);
        yield return Wait.While(() => WindowManager.AnyWindowOpen);
        yield return Wait.Tween(OpeningSeconds, Sweep);

        void Sweep(float t)
        {
            Object.Position = Vector3.Lerp(start, initialPosition, Ease.Smooth(t));
            SetSize(
                Math.Clamp(size - Scalar.SmoothStep(OpeningCloseUp, 0, 2 * t - 1), viewHeight * MaxZoom, viewHeight)
            );
        }
    }
}
