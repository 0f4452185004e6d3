/*
 * Puts a bound hostage on a cell, where she bars others from stopping until she is killed. Her
 * visibility follows the base rules unless OverrideVisibility pins it.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

public sealed class Hostage : Discoverable
{
    private bool? overrideVisibility;

    public required CharacterAnimation AnimationLibrary { get; init; }
    public SceneObject AimTarget => AnimationLibrary.Skeleton.Chest;
    public bool IsDead { get; set; }

    public override bool CanUnitStopOnCell => IsDead;

    public override void Initialize(Battle battle, GridPoint cell)
    {
        base.Initialize(battle, cell);
        AnimationLibrary.Arrest(null, null);
    }

    /// <summary>
    /// A pinned hostage reports false and skips the base check, so the pinned value stands.
    /// </summary>
    public override bool UpdateVisibility() => overrideVisibility is null && base.UpdateVisibility();

    /// <summary>Takes the hostage out of the sight rules' hands, or with none gives her back to them.</summary>
    public void OverrideVisibility(bool? visibility)
    {
        overrideVisibility = visibility;
        // With null the present value stays until the UpdateVisibility below has the base rules
        // judge it again.
        IsVisible = visibility ?? IsVisible;
        UpdateVisibility();
    }

    public void Kill()
    {
        IsDead = true;
        AnimationLibrary.Death(gunshot: false, null);
        SpillBlood(isLarge: true, 0);
        ShowMarker(OverlayMarkers.Death);
    }
}
