/*
 * Trades a cop's whole turn for a bonus in the next. Perform only raises UsedPatience and leaves a
 * sequence with the cop to be played later; no point is added here.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Sits a whole turn out, for one more point in the next.</summary>
public sealed class PatienceTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.Patience)
{
    private const float PauseSeconds = 0.5f;

    public override bool IsAvailable => TargetIsSelf;
    public override bool IsActive => CopHasSkill && Cop.IsConscious && !Cop.ExecutedActionInThisTurn;
    protected override string? Hindrance => Unless(!Cop.ExecutedActionInThisTurn, "TacticsRefuseActedAlready");
    /// <summary>
    /// He has not acted yet when this is allowed, so it takes everything he has.
    /// </summary>
    public override int ActionPointCost => Cop.ActionPoints;

    protected override IEnumerable<Wait> Perform()
    {
        Cop.UsedPatience = true;
        SignalPerk();
        Cop.AddPermanentMarker(OverlayMarkers.Patience);
        // Run calls done only after ShowReward has finished, so whoever waits on it is held until
        // the marker is gone.
        Cop.RegisterActionOnTurnStar(done => Battle.Run(ShowReward(), done));
        yield return Wait.Seconds(PauseSeconds);
    }

    private IEnumerable<Wait> ShowReward()
    {
        yield return Camera.Frame(Cop);
        Cop.RemovePermanentMarker(OverlayMarkers.Patience);
        yield return Wait.Seconds(PauseSeconds);
    }
}
