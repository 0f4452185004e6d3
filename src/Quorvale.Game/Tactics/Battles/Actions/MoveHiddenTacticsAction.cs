/*
 * Puts a cop into hidden movement and takes him out of it again. Perform sets the state and
 * subscribes to the cop's own events; these later call EndMoveHidden, so the state outlasts the
 * action that began it.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Lets a cop walk unheard and unseen, until he does anything else or runs out of points.</summary>
public sealed class MoveHiddenTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.MoveHidden)
{
    private static readonly Color Ghostly = Color.White.WithAlpha(0.5f);

    public override bool IsAvailable => TargetIsSelf;
    public override bool IsActive => CopHasSkill && Cop.IsConscious && Cop.Injury != InjuryBodyParts.Leg;
    protected override string? Hindrance => Unless(Cop.Injury != InjuryBodyParts.Leg, "TacticsRefuseLegWound");

    protected override IEnumerable<Wait> Perform()
    {
        Cop.SetColor(Ghostly);
        SignalPerk();
        // Choosing it again while hidden must not subscribe the handlers or add the marker a
        // second time. The statement also makes the method an iterator, one that ends without a
        // wait.
        if (Cop.IsMovingHidden)
            yield break;
        Cop.IsMovingHidden = true;
        Cop.AddPermanentMarker(OverlayMarkers.MoveHidden);
        Cop.ActionStarted += OnActionStarted;
        Cop.ActionDone += OnActionDone;
    }

    private void OnActionStarted(TacticsUnit unit, TacticsActions action)
    {
        if (action is not (TacticsActions.Move or TacticsActions.MoveHidden))
            EndMoveHidden();
    }

    private void OnActionDone(TacticsUnit unit)
    {
        if (!unit.HasActionPoints)
            EndMoveHidden();
    }

    /// <summary>
    /// Undoes the subscriptions along with the state, so that the next Perform can start afresh
    /// with one handler on each event.
    /// </summary>
    private void EndMoveHidden()
    {
        Cop.ActionStarted -= OnActionStarted;
        Cop.ActionDone -= OnActionDone;
        Cop.IsMovingHidden = false;
        Cop.RemovePermanentMarker(OverlayMarkers.MoveHidden);
    }
}
