/*
 * Puts a cop on watch by registering him with the phase controller, whose callback takes his
 * marker down again.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Gives up the rest of the turn for one shot during the enemies'.</summary>
public sealed class OverwatchTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.Overwatch)
{
    private const float PauseSeconds = 0.5f;

    public override bool IsAvailable => TargetIsSelf;
    /// <summary>
    /// The bullet is asked for now because Overwatch refuses to shoot with an empty gun.
    /// </summary>
    public override bool IsActive => CopHasSkill && HandsAreFree && Cop.NumBulletsInGun > 0;
    protected override string? Hindrance => HandsHindrance ?? Unless(Cop.NumBulletsInGun > 0, "TacticsRefuseNoBullets");
    /// <summary>
    /// All that he has left, be it one point or three, so nothing remains for another action.
    /// </summary>
    public override int ActionPointCost => Cop.ActionPoints;

    protected override IEnumerable<Wait> Perform()
    {
        Battle.PhaseController.RegisterOverwatch(Cop, () => Cop.RemovePermanentMarker(OverlayMarkers.Overwatch));
        SignalPerk();
        Cop.AddPermanentMarker(OverlayMarkers.Overwatch);
        yield return Wait.Seconds(PauseSeconds);
    }
}
