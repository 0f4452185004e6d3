using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.Tactics.View.Markers;

namespace Quorvale.Game.Tactics.Units;

/// <summary>Anything that stands on a cell. It fades in and out as the player gains and loses sight of it.</summary>
public abstract class TacticsObject : Component
{
    public static readonly Color DisabledColor = new(0.75f, 0.75f, 0.75f);

    private const float FadePerSecond = 2;
    private const float BlinkSeconds = 2;

    private static readonly Curve BlinkCurve = new((0, 0), (0.1f, 1), (0.3f, 0.25f), (0.5f, 1), (0.7f, 1), (1, 0))
    {
        Smooth = true,
    };

    private Color[]? initialColors;
    private bool renderersEnabled = true;

    // Just above nothing, so that the first step of the fade hides what starts out unseen.
    private float alpha = 0.01f;

    /// <summary>What is tinted, shown and hidden. Unless the template says otherwise, every mesh on the object but its flashes.</summary>
    public IReadOnlyList<Renderer> Renderers
    {
        get => field ??= AllBelow<MeshRenderer>(includeInactive: true).FindAll(mesh => !mesh.FacesCamera);
        set => (field, initialColors) = (value, null);
    }

    /// <summary>Setting it neither moves the object nor tells the battleground.</summary>
    public GridPoint Cell { get; set; }

    public int GridX => Cell.X;
    public int GridY => Cell.Y;
    public Vector3 GridWorldPosition3D => Cell.WorldPosition3D;
    public Vector2 GridWorldPosition2D => Cell.WorldPosition2D;
    public bool IsVisible { get; set; }

    /// <summary>It has been taken off the battle, and is switched off once it has faded.</summary>
    public bool Disappeared { get; set; }

    public IReadOnlyList<OverlayMarkers> PermanentMarkers =>
        UnitOverlayInfoManager.MarkerOf(Object)?.PermanentMarkers ?? [];

    public virtual bool BlocksCell => true;
    public virtual bool CanUnitStopOnCell => false;

    public void Disappear() => Disappeared = true;

    /// <summary>Sets the cell and stands the object on it.</summary>
    public void PlaceOn(GridPoint cell)
    {
        Cell = cell;
        Object.Position = GridWorldPosition3D;
    }

    public float GetCellDistanceTo(TacticsObject other) => Cell.DistanceTo(other.Cell);

    /// <summary>Multiplies each renderer's own tint. An alpha of 0 hides them instead.</summary>
    public void SetColor(Color color)
    {
        ToggleRenderers(color.A != 0);
        if (color.A == 0)
            return;
        initialColors ??= [.. Renderers.Select(renderer => renderer.Tint)];
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].Tint = color * initialColors[i];
    }

    public void ToggleRenderers(bool value)
    {
        if (value == renderersEnabled)
            return;
        renderersEnabled = value;
        foreach (var renderer in Renderers)
            renderer.Enabled = value;
    }

    /// <summary>Shows through walls and fog until the caller clears it.</summary>
    public OutlineEffect? ShowOutline(Color color, SceneObject? along = null) =>
        OutlineEffectManager.SetOutline(Object, along, color, handledManually: true);

    public IEnumerable<Wait> ShowBlinkingOutline(Color color)
    {
        var outline = ShowOutline(color.WithAlpha(0));
        yield return Wait.Tween(BlinkSeconds, time => outline?.Color = color.WithAlpha(BlinkCurve.Evaluate(time)));
        outline?.ClearOutline();
    }

    public void ShowMarker(OverlayMarkers marker, int ringNotches = 0) =>
        UnitOverlayInfoManager.AddMarker(Object, marker, ringNotches);

    public void AddPermanentMarker(OverlayMarkers marker) => UnitOverlayInfoManager.AddPermanentMarker(Object, marker);

    public void RemovePermanentMarker(OverlayMarkers marker) =>
        UnitOverlayInfoManager.MarkerOf(Object)?.RemovePermanentMarker(marker);

    public void SpillBlood(bool isLarge, int bloodlossTurnsTillDeath) =>
        BattleFieldEffectsManager.AddBlood(Cell, isLarge, bloodlossTurnsTillDeath);

    protected override void OnUpdate()
    {
        var goal = IsVisible && !Disappeared ? 1 : 0;
        if (alpha != goal)
        {
            alpha = Scalar.MoveTowards(alpha, goal, FadePerSecond * Time.Delta);
            SetColor(Color.White.WithAlpha(alpha));
        }
        if (Disappeared && alpha <= 0)
            Object.Active = false;
    }
}
