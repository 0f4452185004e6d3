/*
 * Throws a stun grenade at a cell that the player picks and stuns the units it reaches. OnExecute
 * hands the ranges to the input manager, and the chosen cell starts Throw, which waits for the
 * burst, stuns, and uses up the grenade. Throw also keeps the cell in a field, because MakeNoise
 * is given none and the noise belongs where the grenade lands.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Stuns everybody near where it lands, cops included. Ranges are in cells.</summary>
public sealed class GrenadeTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.StunGrenade)
{
    public const int ThrowMinRange = 3;
    public const int ThrowMaxRange = 7;
    public const int ThrowEffectRange = 2;

    private const int StunTurns = 2;
    private const float SmokeSeconds = 1;

    private GridPoint landing;

    public override bool IsAvailable => TargetIsSelf;
    public override bool IsActive => HandsAreFree && Cop.Items.Contains(TacticsItems.StunGrenade);
    protected override string? Hindrance =>
        HandsHindrance ?? Unless(Cop.Items.Contains(TacticsItems.StunGrenade), "TacticsRefuseNoneLeft");

    protected override void OnExecute(Action? callback)
    {
        Camera.ResetTarget();
        Battle.InputManager.SelectThrowTarget(
            ThrowMinRange,
            ThrowMaxRange,
            ThrowEffectRange,
            RunOnChosenCell(Throw, callback)
        );
    }

    protected override void MakeNoise() => MakeNoise(ActionType, landing);

    private IEnumerable<Wait> Throw(GridPoint cell)
    {
        landing = cell;
        yield return Wait.ForCallback(burst => Cop.DoThrow(cell, ThrowMinRange, ThrowMaxRange, burst, null));
        VibrationManager.PlayVibration(VibrationTypes.BigHit);
        // Around only gathers the candidates; CanGrenadeAffect decides cell by cell whether the
        // burst gets there.
        foreach (var reached in GridBounds.Around(cell, ThrowEffectRange).Cells)
        {
            if (Field.Throwing.CanGrenadeAffect(cell, reached, ThrowEffectRange))
                Stun(Field.GetObjectInCell(reached));
        }
        // Spent whether or not anybody was stunned.
        Cop.Items.Remove(TacticsItems.StunGrenade);
        yield return Wait.Seconds(SmokeSeconds);
    }

    /// <summary>
    /// An empty cell gives null and a loot box is no unit, so both drop out at the pattern. Units
    /// that carry, are carried or are not standing are left alone too.
    /// </summary>
    private static void Stun(TacticsObject? reached)
    {
        if (reached is not TacticsUnit { IsCarrying: false, IsBeingCarried: false } unit || !unit.IsStanding())
            return;
        unit.ShowMarker(OverlayMarkers.Grenade);
        unit.GetStunned(StunTurns);
    }
}
