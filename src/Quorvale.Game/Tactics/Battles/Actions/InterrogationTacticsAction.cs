/*
 * Lets a cop question an arrested enemy within reach, and reveals the enemies if he talks. Perform
 * turns the cop to him, then either shows his defiance or runs HearHimOut, and in both cases ends
 * with the cop seated again if needed.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Has a cuffed enemy give the others away. Those who carry rifles never talk.</summary>
public sealed class InterrogationTacticsAction(Cop cop) : CloseRangeTacticsAction(cop, TacticsActions.Interrogate)
{
    private const float PauseSeconds = 1.5f;

    public override bool IsAvailable => TargetIsAliveEnemy;
    public override bool IsActive =>
        CopHasSkill
        && HandsAreFree
        && TargetIsCloseRange
        && Target is Enemy { IsArrested: true, IsInterrogated: false };

    /// <summary>
    /// Perform branches on the same rifle test, so the two must stay in step for the chance to be
    /// true.
    /// </summary>
    protected override float WorkOutChance() => Target is Enemy { IsUsingRifle: true } ? 0 : 1;

    protected override IEnumerable<Wait> Perform()
    {
        yield return Face(Enemy.Object.Position);
        TacticsCallOuts.Interrogate(Cop);
        SignalPerk();
        if (Enemy.IsUsingRifle)
            Enemy.ShowMarker(OverlayMarkers.Defied);
        else
            yield return Wait.For(HearHimOut());
        yield return Wait.Seconds(PauseSeconds);
        yield return SitDownIfNeeded();
    }

    private IEnumerable<Wait> HearHimOut()
    {
        Cop.ShowMarker(OverlayMarkers.Interrogate);
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(EnemyReveal.Everywhere(Cop));
        // Set once the reveal has played; from then on IsActive refuses this enemy. One who defied
        // the cop is not marked, so he can be asked again.
        Enemy.IsInterrogated = true;
        Enemy.ShowMarker(OverlayMarkers.Interrogated);
    }
}
