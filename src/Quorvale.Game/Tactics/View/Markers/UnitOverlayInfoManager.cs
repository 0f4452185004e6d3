using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View.Markers;

/// <summary>The name panels, icons and rings that follow things on the field. Outside a battle it shows nothing.</summary>
public sealed class UnitOverlayInfoManager(Battle battle) : Component
{
    private const float PanelOffset = -70;
    private const float MarkerOffset = 130;
    private const float PanelOverHead = 120;
    private const float PanelOverMarker = 210;

    // The box that a figure fills on the screen, in world units: standing, and lying on the ground.
    private const float FigureHalfWidth = 0.4f;
    private const float FigureHeight = 1.9f;
    private const float BodyHalfLength = 0.9f;
    private const float BodyHeight = 0.5f;

    private static UnitOverlayInfoManager? Instance => Singleton<UnitOverlayInfoManager>.Instance;

    private readonly List<(TacticsUnit? Unit, Area Figure)> figures = [];
    private bool figuresPlaced;

    private IEnumerable<UnitOverlayInfo> Panels =>
        Object.Children.OfType<UnitOverlayInfo>().Where(panel => panel.Exists());
    private IEnumerable<UnitMarker> Markers => Object.Children.OfType<UnitMarker>().Where(marker => marker.Exists());

    /// <summary>The marker over an object, unless it is on its way out.</summary>
    public static UnitMarker? MarkerOf(SceneObject unit) =>
        Instance?.Markers.FirstOrDefault(marker => marker.Unit == unit && !marker.IsHiding);

    public static bool HasMarker(TacticsUnit unit) =>
        Instance?.Markers.Any(marker => marker.Unit == unit.Object) ?? false;

    public static void AddMarker(SceneObject unit, OverlayMarkers type, int ringFillNotches = 0) =>
        Instance?.MarkerFor(unit, 0).AddTempMarker(type, ringFillNotches);

    /// <summary>A wound to the body shows both; the head leaves nobody to mark.</summary>
    public static void AddMarkerForInjury(TacticsUnit unit, InjuryBodyParts bodyPart)
    {
        if (bodyPart is InjuryBodyParts.Hand or InjuryBodyParts.Torso)
            AddMarker(unit.Object, OverlayMarkers.HandInjury);
        if (bodyPart is InjuryBodyParts.Leg or InjuryBodyParts.Torso)
            AddMarker(unit.Object, OverlayMarkers.LegInjury);
    }

    /// <summary>The offset counts only if the object has no marker yet.</summary>
    public static UnitMarker? AddPermanentMarker(SceneObject unit, OverlayMarkers type, float offset = 0)
    {
        var marker = Instance?.MarkerFor(unit, offset);
        marker?.AddPermanentMarker(type);
        return marker;
    }

    public static void AddBloodlossMarker(
        Vector3 unitPosition,
        int oldValue,
        int newValue,
        int fullValue,
        Action callback
    ) => CountDown(NotchedRing.Bloodloss(), unitPosition, oldValue, newValue, fullValue, callback);

    public static void AddStunMarker(
        Vector3 unitPosition,
        int oldValue,
        int newValue,
        int fullValue,
        Action callback
    ) => CountDown(NotchedRing.Stun(), unitPosition, oldValue, newValue, fullValue, callback);

    public void Show(TacticsObject? highlightedObject)
    {
        if (highlightedObject is Enemy { IsVisible: false } || Panels.Any(panel => panel.Unit == highlightedObject))
            return;
        Hide();
        if (highlightedObject is TacticsUnit unit)
            Pin(new UnitOverlayInfo(unit), () => unit.Object.Position, PanelOffset);
    }

    public void Hide()
    {
        foreach (var panel in Panels)
            panel.Hide();
    }

    public void HidePermanentMarkers()
    {
        foreach (var marker in Markers)
            marker.Hide();
    }

    protected override void OnCreate() => Singleton<UnitOverlayInfoManager>.Instance = this;

    protected override void OnLateUpdate()
    {
        figuresPlaced = false;
        foreach (var panel in Panels)
            panel.Require<WorldAnchor>().Offset = new(0, PanelHeight(panel));
    }

    // Under the feet, unless the HUD's cards would hide it there or it would hide somebody standing in front: then
    // over the head, and over the marker there. Where it would hide somebody either way, it stays under the feet.
    private float PanelHeight(UnitOverlayInfo panel)
    {
        var feet = ToCanvas(panel.Unit.Object.Position);
        var overHead = MarkerOf(panel.Unit.Object) is null ? PanelOverHead : PanelOverMarker;
        var underFeet = Area.Around(feet + new Vector2(0, PanelOffset), panel.Bounds.Size);
        if (battle.TacticsUI.TopPanel.CoversAlongTheBottom(underFeet))
            return overHead;
        var others = FiguresBeside(panel.Unit);
        var hides = (float height) =>
            others.Exists(figure => figure.Overlaps(Area.Around(feet + new Vector2(0, height), panel.Bounds.Size)));
        return hides(PanelOffset) && !hides(overHead) ? overHead : PanelOffset;
    }

    private List<Area> FiguresBeside(TacticsUnit unit)
    {
        PlaceFigures();
        return [.. figures.Where(placed => placed.Unit != unit).Select(placed => placed.Figure)];
    }

    // Every panel is measured against the same figures, so they are found on the canvas once a step, not once a panel.
    private void PlaceFigures()
    {
        if (figuresPlaced)
            return;
        figuresPlaced = true;
        figures.Clear();
        var field = battle.Battleground;
        foreach (var other in field.Cops.Concat<TacticsUnit>(field.Enemies))
        {
            if (other.IsVisible && !other.IsBeingCarried && !other.IsInSafeZone)
                figures.Add((other, FigureOf(other, IsLying(other))));
        }
        foreach (var hostage in field.Hostages)
        {
            if (hostage.IsVisible)
                figures.Add((null, FigureOf(hostage, hostage.IsDead)));
        }
    }

    private static bool IsLying(TacticsUnit unit) =>
        unit is { IsDead: true } or { Injury: InjuryBodyParts.Torso } or Enemy { IsArrested: true };

    private Area FigureOf(TacticsObject figure, bool isLying)
    {
        var (halfWidth, height) = isLying ? (BodyHalfLength, BodyHeight) : (FigureHalfWidth, FigureHeight);
        var position = figure.Object.Position;
        var feet = ToCanvas(position);
        var side = new Vector2(
            (ToCanvas(position + battle.CameraController.Object.Right * halfWidth) - feet).Length(),
            0
        );
        var head = ToCanvas(position + Vector3.UnitY * height);
        return new(Vector2.Min(feet, head) - side, Vector2.Max(feet, head) + side);
    }

    private Vector2 ToCanvas(Vector3 point) => Canvas.FromScreen(battle.CameraController.ToScreen(point));

    // Each request has a ring of its own, since a turn is waiting for every one of them.
    private static void CountDown(NotchedRing ring, Vector3 position, int from, int to, int notches, Action callback)
    {
        ring.Set(from, notches);
        if (Instance is { } manager)
            manager.Pin(new StatChangeMarker(ring, (float)to / notches, callback), () => position, MarkerOffset);
        else
            callback();
    }

    private UnitMarker MarkerFor(SceneObject unit, float offset) =>
        MarkerOf(unit) ?? Pin(new UnitMarker(unit), () => unit.Position, MarkerOffset + offset);

    private T Pin<T>(T widget, Func<Vector3> point, float height)
        where T : Widget
    {
        widget.Floating = true;
        widget.AddComponent(
            new WorldAnchor(() => battle.CameraController.ToScreen(point())) { Offset = new(0, height) }
        );
        return Object.Add(widget);
    }
}
