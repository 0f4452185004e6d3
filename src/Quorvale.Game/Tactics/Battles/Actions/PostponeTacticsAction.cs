/*
 * Adds turns to a battle that has a turn limit, through the phase controller, which also remembers
 * for the whole squad that it was done.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Talks the deadline back, once a battle.</summary>
public sealed class PostponeTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.PostponeTheEnd)
{
    private const int TurnsGained = 5;
    private const float TalkSeconds = 1;

    public override bool IsAvailable => TargetIsSelf;
    public override bool IsActive =>
        CopHasSkill && Battle.PhaseController is { HasTurnLimit: true, PostponeUsed: false };
    public override bool ShouldBeRed => Battle.PhaseController.PostponeUsed;
    /// <summary>
    /// Covers only the used-up case. In a battle without a turn limit it is null, and WhyNot falls
    /// back on its general text.
    /// </summary>
    protected override string? Hindrance => Unless(!Battle.PhaseController.PostponeUsed, "TacticsRefuseUsedUp");

    protected override IEnumerable<Wait> Perform()
    {
        TacticsCallOuts.Postpone(Cop);
        Battle.PhaseController.PostponeTheEnd(TurnsGained);
        yield return Wait.Seconds(TalkSeconds);
    }
}
