namespace Quorvale.Game.Tactics.View;

/// <summary>The roof over one roof area of the grid.</summary>
public sealed class TacticsRoof : Component
{
    public bool IsVisible { get; private set; } = true;

    // TODO(view): fade the roof's meshes in and out.
    public void SetVisibility(bool visible) => IsVisible = visible;
}
