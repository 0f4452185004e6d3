/*
 * Reveals the enemies by radio, once for the whole squad. Perform marks it as used, has the cop
 * stand and call in, and then plays the reveal.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Has the station take bearings on the enemies' radios, once a battle.</summary>
public sealed class TriangulationTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.Triangulation)
{
    public override bool IsAvailable => TargetIsSelf;
    public override bool IsActive => CopHasSkill && !Battle.UsedTriangulation;
    protected override string? Hindrance => Unless(!Battle.UsedTriangulation, "TacticsRefuseUsedUp");
    public override bool ShouldBeRed => Battle.UsedTriangulation;

    protected override IEnumerable<Wait> Perform()
    {
        // Kept on the battle and not on the cop, so one use shuts the action for the others as
        // well.
        Battle.UsedTriangulation = true;
        TacticsCallOuts.Triangulation(Cop);
        yield return StandUpIfNeeded();
        SignalPerk();
        Cop.ShowMarker(OverlayMarkers.Triangulation);
        yield return Wait.ForCallback(Animation.DoRadio);

        // Made before the reveal but waited for after it, so the action does not end until the cop
        // is down.
        var seated = SitDownIfNeeded();
        yield return Wait.For(EnemyReveal.Everywhere(Cop));
        yield return seated;
    }
}
