using Quorvale.Engine.Audio;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.View.Steering;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View;

/// <summary>
/// The battle's one camera. It follows what the rules point it at, and is otherwise the player's to steer. Its object
/// stands on the ground in the middle of the view, which is also where the player hears from.
/// </summary>
public sealed class TacticsCamera : Component
{
    /// <summary>A little off the diagonal, so that an arrow key still means one row or one column.</summary>
    public static readonly Quaternion Angle = Rotations.Euler(35, 35, 0);

    public const float MinShadowDistance = 35;
    public const float MaxShadowDistance = 50;

    private const float DefaultSize = 9;
    private const float FollowingSpeed = 5;
    private const float SmoothTimeDefault = 0.2f;
    private const float ArrivalDistance = 0.01f;
    private const float ImpatientArrivalDistance = 2;
    private const float LeastOverviewZoom = 2;
    private const float SniperMaxZoom = 0.75f;
    private const float OutroZoom = 1.1f;
    private const float ZoomSpeed = 5;
    private const float PaddingAroundTheGrid = 5 * CellData.CellSize;
    private const float MaxEdgeDistance = 0.25f;
    private const float TopEdgeDistance = 0.12f;
    private const float HudHeight = 0.25f;
    private const float ComfortableMargin = 0.1f;

    // As near an edge as a whole figure still stands on the screen, his head below the top by the top's own distance.
    private const float SightMargin = 0.03f;
    private const float ShowingSmoothTime = 0.1f;
    private const float ShowingSpeed = 30;
    private const float ShowingArrivalDistance = 0.05f;

    // About as long as the eye takes to find its way about a view that has come to rest.
    private const float TakingInSeconds = 0.12f;

    /// <summary>How near an edge a walking cop may come before the view moves with him, as a share of the screen.</summary>
    public const float WalkerMargin = 0.15f;

    private readonly SceneObject viewToComeBackTo = new("ViewToComeBackTo");
    private Battle battle = null!;
    private CameraSteering steering = null!;
    private Pursuit? pursuit;
    private Action? reachTargetCallback;
    private (SceneObject Target, float Margin)? keptInView;
    private Vector3 followVelocity;
    private float zoom = 1;
    private float restingFor;

    // Where the player was when he asked for the overview, and is taken back to as the view closes in again.
    private Vector3? overviewLeftFrom;

    public Camera GameCamera { get; } =
        new() { Size = DefaultSize, Effects = { Vignette = Color.Rgb(0x111C52).WithAlpha(0.14f) } };

    /// <summary>Blurs the field, and leaves the HUD sharp.</summary>
    public ScreenBlurEffect CameraBlur { get; } = new();

    public TacticsSnow Snow { get; private set; } = null!;
    public TacticsFog Fog { get; private set; } = null!;
    public ObjectHighlightEffect Highlight { get; private set; } = null!;

    public bool InputEnabled { get; set; }
    public bool UseScreenEdgeInput { get; set; }

    /// <summary>Cleared by whoever has another use for the drag in progress. The release sets it again.</summary>
    public bool AllowCameraPanning { get; set; } = true;

    public bool IsZoomedOut { get; set; }
    public float SniperZoomLevel { get; set; }
    public bool DoingIntro { get; private set; }
    public bool DoingOutro { get; private set; }

    /// <summary>In the overview, or still on the way back from it.</summary>
    public bool IsDoingZoom => IsZoomedOut || zoom > 1;

    /// <summary>The zoom of the overview: enough for the whole battleground, at this window's shape.</summary>
    public float MaxZoomFactor =>
        Math.Max(LeastOverviewZoom, OverviewFrame.Around(battle.Grid, GameCamera).Size / DefaultSize);

    /// <summary>What it goes after, if anything.</summary>
    public SceneObject? Following => pursuit?.Target;

    /// <summary>Somebody is waiting for it to get where it is going.</summary>
    public bool IsAwaited => pursuit is not null && reachTargetCallback is not null;

    /// <summary>The press in progress has moved the view.</summary>
    public bool WasPanning => steering.IsDragging;

    public bool ForcePanning =>
        InputManager.GetMouseButton(1) && TacticsScreenUI.CursorOnMap && battle.InputManager.CanPlayerAct;

    public bool IsPanning => ForcePanning && pursuit is null && keptInView is null;

    /// <summary>The overview is the player's own doing, and so is his to end.</summary>
    public bool IsPlayerZoomedOut => steering.IsZoomedOut;

    public void Initialize(Battle battle)
    {
        this.battle = battle;
        steering = new(this, battle);
        Object.Rotation = Angle;
        Object.AddComponent(GameCamera);
        GameCamera.ShadowDistance = MinShadowDistance;
        Object.AddComponent(new AudioListener());
        Object.AddComponent(new PostProcessQualitySetter(GameCamera.Effects));
        Object.Add(new ScreenCanvas { Order = CanvasOrder.OverScene, Children = [CameraBlur] });
        var weather = battle.Level.Settings;
        Snow = Object.AddComponent(
            new TacticsSnow(GameCamera) { Rate = weather.SnowRate, SpeedMultiplier = weather.SnowSpeed }
        );
        Fog = Object.AddComponent(new TacticsFog { FogAmount = weather.FogAmount });
        Highlight = Object.AddComponent(new ObjectHighlightEffect(battle));
        Object.AddComponent(new OutlineEffectManager());
        Object.AddComponent(new TacticsRoomShadowManager(battle));
    }

    public void SetTarget(
        SceneObject target,
        Vector2 offsetScreenSpace,
        bool autoReset,
        Action? callback = null,
        float smoothTimeOverride = 0
    ) => SetTarget(target, null, 0, offsetScreenSpace, autoReset, callback, smoothTimeOverride);

    /// <summary>The offset is in heights of the view. The callback comes once, on arrival.</summary>
    public void SetTarget(
        SceneObject target,
        SceneObject? additionalTarget,
        float additionalTargetWeight,
        Vector2 offsetScreenSpace,
        bool autoReset,
        Action? callback = null,
        float smoothTimeOverride = 0
    )
    {
        var smoothTime = smoothTimeOverride > 0 ? smoothTimeOverride : SmoothTimeDefault;
        pursuit = new(target, additionalTarget, additionalTargetWeight, offsetScreenSpace, autoReset, smoothTime);
        (reachTargetCallback, keptInView) = (callback, null);
        steering.StopGliding();
    }

    /// <summary>
    /// Follows what the criminals do, as <see cref="SetTarget(SceneObject, SceneObject?, float, Vector2, bool, Action?, float)"/>
    /// does, except that a view which already shows the target, and the other target, well inside it counts as
    /// arrived and stays where it is. One view then serves a man's whole errand, and the next man's beside him, and
    /// the camera only sets off when what it watches nears an edge.
    /// </summary>
    public void Watch(
        SceneObject target,
        SceneObject? additionalTarget,
        float additionalTargetWeight,
        Vector2 offsetScreenSpace,
        bool autoReset,
        Action? callback = null,
        float smoothTimeOverride = 0
    )
    {
        SetTarget(
            target,
            additionalTarget,
            additionalTargetWeight,
            offsetScreenSpace,
            autoReset,
            callback,
            smoothTimeOverride
        );
        pursuit = pursuit! with { Spares = true };
    }

    public void SetTargetImmediate(SceneObject target, Vector2 offsetScreenSpace) =>
        Object.Position = Limit(target.Position + GroundOffset(offsetScreenSpace));

    public void ResetTarget() => (pursuit, followVelocity) = (null, Vector3.Zero);

    /// <summary>Lets go of whatever it follows or keeps in view, at once.</summary>
    public void StopFollowing()
    {
        ResetTarget();
        keptInView = null;
    }

    /// <summary>
    /// Glides to the target only if it, or the other target, is off the screen, near an edge or behind the HUD: a view
    /// that already shows them stays where it is, under a pointer that may be on its way to press.
    /// </summary>
    /// <returns>Whether it glides. The glide is quick, and the field takes no orders until it is over.</returns>
    public bool BringIntoView(SceneObject target, SceneObject? other, float otherWeight, Vector2 offsetScreenSpace)
    {
        if (
            IsComfortablyInView(target.Position)
            && (other.OrNull() is not { } also || IsComfortablyInView(also.Position))
        )
            return false;
        var from = GlideStart ?? Object.Position;
        SetTarget(
            target,
            other,
            otherWeight,
            offsetScreenSpace,
            autoReset: true,
            smoothTimeOverride: ShowingSmoothTime
        );
        (pursuit, GlideStart) = (pursuit! with { Shows = true }, from);
        return true;
    }

    /// <summary>
    /// Back to a view that the player had before the camera went to show him something, if that view shows the cop
    /// well, and to the cop otherwise; from there it keeps him on the screen as he walks on. The callback comes once,
    /// on arrival.
    /// </summary>
    public void ComeBack(Vector3 view, SceneObject cop, Action callback)
    {
        // An orthographic view moved by some distance moves everything in it by as much the other way. The view is a
        // spot on the ground rather than a place beside the cop, so that it stays put if he walks on meanwhile.
        if (IsComfortablyInView(cop.Position + Object.Position - view))
        {
            viewToComeBackTo.Position = view;
            SetTarget(viewToComeBackTo, Vector2.Zero, autoReset: true, Arrived, ShowingSmoothTime);
        }
        else
            SetTarget(cop, -RadialMenu.CenterOffset, autoReset: true, Arrived, ShowingSmoothTime);

        void Arrived()
        {
            KeepInView(cop, WalkerMargin);
            callback();
        }
    }

    /// <summary>Goes to something that the player must see, and stays on it, the orders held, until it is sent elsewhere.</summary>
    public void Show(SceneObject target, Action? onArrival)
    {
        SetTarget(target, Vector2.Zero, autoReset: false, onArrival);
        pursuit = pursuit! with { Shows = true };
    }

    /// <summary>
    /// On its way to show the player something that he must see before he gives his next order: a cop newly picked,
    /// or whatever the rules are waiting for it to reach.
    /// </summary>
    public bool IsShowing => pursuit is { Shows: true } || IsAwaited;

    /// <summary>
    /// Where the view stood as it set off by itself to show something: what the player last saw at rest, and aimed
    /// at, until it has stood still again for as long as the eye takes to find its way about the new one.
    /// </summary>
    public Vector3? GlideStart { get; private set; }

    /// <summary>Well inside the screen, and clear of the HUD's cards, with room to spare around them.</summary>
    public bool IsComfortablyInView(Vector3 point)
    {
        var at = GameCamera.WorldToViewport(point);
        return at.X >= ComfortableMargin
            && at.X <= 1 - ComfortableMargin
            && at.Y >= ComfortableMargin / 2
            && at.Y <= 1 - TopEdgeDistance - ComfortableMargin
            && !IsBehindTheCards(at.XY());
    }

    /// <summary>
    /// On the screen from the feet to the head, and clear of the HUD's cards: a figure there can be seen and pressed,
    /// near an edge or not.
    /// </summary>
    public bool IsInSight(Vector3 point)
    {
        var at = GameCamera.WorldToViewport(point);
        return at.X >= SightMargin
            && at.X <= 1 - SightMargin
            && at.Y >= SightMargin
            && at.Y <= 1 - TopEdgeDistance
            && !IsBehindTheCards(at.XY());
    }

    private bool IsBehindTheCards(Vector2 viewportPoint)
    {
        var screen = Canvas.ScreenArea.Size;
        var onCanvas = (viewportPoint - new Vector2(0.5f)) * screen;
        return battle.TacticsUI.OrNull() is { } hud && hud.Covers(onCanvas, ComfortableMargin / 2 * screen.Y);
    }

    /// <summary>Moves only when the target comes within the margin, a share of the screen, of an edge.</summary>
    public void KeepInView(SceneObject target, float margin = MaxEdgeDistance) => keptInView = (target, margin);

    public void ResetKeepInViewTarget() => keptInView = null;

    /// <summary>
    /// A finger on the field stops whatever nobody is waiting for, so that the ground stays where it was under the
    /// finger for the next tap.
    /// </summary>
    public void HoldStill()
    {
        keptInView = null;
        if (pursuit is not null && CanBeTakenOver)
            ResetTarget();
    }

    /// <summary>The point is low enough on the screen to be behind the HUD's cards along the bottom.</summary>
    public bool IsUnderTheHud(Vector3 point) => GameCamera.WorldToViewport(point).Y < HudHeight;

    public void ToggleOverview() => steering.ToggleOverview();

    /// <summary>The player takes the view over, unless the rules are waiting for it to get somewhere.</summary>
    public void Pan(Vector3 by)
    {
        if (by == Vector3.Zero || (pursuit is not null && !CanBeTakenOver))
            return;
        (pursuit, keptInView) = (null, null);
        Object.Position = Limit(Object.Position + by);
    }

    /// <summary>Where a point of the screen, in pixels, lies at a height above the ground.</summary>
    public Vector3 PointUnder(Vector2 screenPoint, float height = 0) =>
        GameCamera.ScreenRay(screenPoint).HitGround(height) ?? Object.Position;

    public Vector2 ToScreen(Vector3 point) => GameCamera.WorldToScreen(point).XY();

    /// <summary>A direction on the screen as one along the ground, of the same length.</summary>
    public static Vector3 AlongGround(Vector2 direction) => Rotations.FromYaw(Angle.Yaw()).Rotate(direction.OnGround());

    public void InitializeIntro(Vector3 start, float snowRate)
    {
        DoingIntro = true;
        Object.Position = Limit(start);
        (GameCamera.Size, GameCamera.ShadowDistance, Snow.Rate) = (DefaultSize, MaxShadowDistance, snowRate);
    }

    /// <summary>The flight sweeps round the corner where the battleground begins, rather than straight across it.</summary>
    public IEnumerable<Wait> IntroRoutine(Vector3 start, Vector3 end, float snowRate, float introDuration)
    {
        var (from, to) = (Limit(start), Limit(end));
        yield return Wait.Tween(
            introDuration,
            t =>
            {
                Object.Position = Vectors.Slerp(from, to, t);
                Snow.Rate = snowRate * Scalar.Lerp(1, BattleWeather.FairSnowRate, t);
            }
        );
        (Object.Position, GameCamera.ShadowDistance, DoingIntro) = (to, MinShadowDistance, false);
    }

    public IEnumerable<Wait> OutroRoutine(float duration, float snowRate)
    {
        DoingOutro = true;
        yield return Wait.Tween(
            duration,
            t =>
            {
                GameCamera.Size = DefaultSize * Scalar.SmoothStep(1, OutroZoom, t);
                Snow.Rate = snowRate * Scalar.Lerp(BattleWeather.FairSnowRate, 1, 4 * t);
            }
        );
        (GameCamera.Size, GameCamera.ShadowDistance, DoingOutro) = (DefaultSize * OutroZoom, MinShadowDistance, false);
    }

    private bool CanBeTakenOver => reachTargetCallback is null && battle.InputManager.CanPlayerAct;

    protected override void OnLateUpdate()
    {
        if (DoingIntro || DoingOutro)
            return;
        steering.Update();
        if (pursuit is not null)
            Follow(pursuit);
        else if (keptInView is var (target, margin))
            KeepAwayFromEdges(target.Position, margin);
        UpdateZoom();
        FrameTheOverview();
        ForgetTheGlideOnceTakenIn();
    }

    private void ForgetTheGlideOnceTakenIn()
    {
        restingFor = pursuit is { Shows: true } ? 0 : restingFor + Time.Delta;
        if (restingFor >= TakingInSeconds)
            GlideStart = null;
    }

    private void Follow(Pursuit chase)
    {
        // A watch that the rules no longer wait for, and that never had to move, is over once the field is the
        // player's: it does not set off later because the HUD's cards came up over what it watched, under a hand
        // that is on its way to press.
        if (chase is { Spares: true, HasSetOff: false } && CanBeTakenOver)
        {
            ResetTarget();
            return;
        }
        if (chase is { Spares: true, HasSetOff: false } && ShowsAlready(chase))
        {
            followVelocity = Vector3.Zero;
            Arrive(chase);
            return;
        }
        chase.HasSetOff = true;
        var offset = GroundOffset(chase.Offset);
        var (near, far) = (
            Limit(chase.Target.Position + offset),
            Limit((chase.Other.OrNull() ?? chase.Target).Position + offset)
        );
        var goal = Vectors.Lerp(near, far, Math.Min(chase.OtherWeight, MostWeightAboveTheHud(chase.Target, near, far)));
        Approach(goal, chase.SmoothTime, chase.Shows ? ShowingSpeed : FollowingSpeed, Time.Delta);
        var arrival =
            ForcePanning ? ImpatientArrivalDistance
            : chase.Shows ? ShowingArrivalDistance
            : ArrivalDistance;
        if (Vector3.Distance(Object.Position, goal) >= arrival)
            return;
        chase.HasSetOff = false;
        Arrive(chase);
    }

    private void Arrive(Pursuit chase)
    {
        if (chase.AutoReset)
            ResetTarget();
        Callback.RunOnce(ref reachTargetCallback);
    }

    private bool ShowsAlready(Pursuit chase) =>
        IsComfortablyInView(chase.Target.Position)
        && (chase.Other.OrNull() is not { } other || IsComfortablyInView(other.Position));

    // How far the view may lean towards the other target before the target itself sinks behind the HUD's cards.
    private float MostWeightAboveTheHud(SceneObject target, Vector3 near, Vector3 far)
    {
        var (atNear, atFar) = (HeightOnScreen(target, near), HeightOnScreen(target, far));
        return atFar >= HudHeight || atNear <= HudHeight ? 1 : (atNear - HudHeight) / (atNear - atFar);
    }

    // An orthographic view moved by some distance moves everything in it by as much the other way.
    private float HeightOnScreen(SceneObject target, Vector3 cameraAt) =>
        GameCamera.WorldToViewport(target.Position + Object.Position - cameraAt).Y;

    // The nearer the edge, the harder the pull; a point past the edge is chased at up to four times the usual speed.
    private void KeepAwayFromEdges(Vector3 point, float margin)
    {
        var at = GameCamera.WorldToViewport(point);
        var room = Math.Min(Math.Min(at.X, 1 - at.X), Math.Min(at.Y, 1 - TopEdgeDistance - at.Y));
        if (room >= margin)
        {
            followVelocity = Vector3.Zero;
            return;
        }
        var urgency = 1 - Math.Max(-1, room / margin);
        var smoothTime = Scalar.Lerp(1, 0.1f, urgency / 2);
        Approach(Limit(point), smoothTime, FollowingSpeed * urgency * urgency, Time.UnscaledDelta);
    }

    private void Approach(Vector3 goal, float smoothTime, float topSpeed, float delta)
    {
        var within = Object.Position + (goal - Object.Position).ClampLength(topSpeed * smoothTime);
        Object.Position = Vectors.SmoothDamp(Object.Position, within, ref followVelocity, smoothTime, delta);
    }

    private void UpdateZoom()
    {
        var most = MaxZoomFactor;
        var wanted =
            SniperZoomLevel > 0
                ? Scalar.Lerp(1, SniperMaxZoom, SniperZoomLevel)
                : Scalar.MoveTowards(zoom, IsZoomedOut ? most : 1, ZoomSpeed * Time.Delta);
        if (wanted == zoom)
            return;
        GameCamera.Size = DefaultSize * (zoom = wanted);
        GameCamera.ShadowDistance = ShadowDistanceAt(zoom, most);
    }

    /// <summary>Shadows reach further as the view widens, so that those along its far edge are still cast.</summary>
    public static float ShadowDistanceAt(float zoom, float maxZoom) =>
        Scalar.Lerp(MinShadowDistance, MaxShadowDistance, (zoom - 1) / (maxZoom - 1));

    // The player's overview shows the whole battleground, whatever part of it he was looking at, and closing it
    // takes him back there.
    private void FrameTheOverview()
    {
        if (steering.IsZoomedOut)
            overviewLeftFrom ??= Object.Position;
        if (overviewLeftFrom is not { } home)
            return;
        var frame = OverviewFrame.Around(battle.Grid, GameCamera);
        Object.Position = Limit(Vectors.Lerp(home, frame.Center, (zoom - 1) / (MaxZoomFactor - 1)));
        if (!IsDoingZoom)
            overviewLeftFrom = null;
    }

    private Vector3 GroundOffset(Vector2 onScreen) =>
        PointUnder(GameCamera.PixelSize / 2 + onScreen * GameCamera.PixelSize.Y) - Object.Position;

    private Vector3 Limit(Vector3 point)
    {
        var size = new Vector2(battle.Grid.GridSizeX, battle.Grid.GridSizeY) * CellData.CellSize;
        var padding = new Vector2(PaddingAroundTheGrid);
        return Vector2.Clamp(point.XZ(), -padding, size + padding).OnGround();
    }

    private sealed record Pursuit(
        SceneObject Target,
        SceneObject? Other,
        float OtherWeight,
        Vector2 Offset,
        bool AutoReset,
        float SmoothTime
    )
    {
        public bool Shows { get; init; }

        /// <summary>Stays put while the view already shows what it follows.</summary>
        public bool Spares { get; init; }

        /// <summary>On its way, once the target had come near an edge: it then goes all the way.</summary>
        public bool HasSetOff { get; set; }
    }
}
