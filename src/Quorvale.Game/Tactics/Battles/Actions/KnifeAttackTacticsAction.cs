/*
 * Stabs an enemy within reach who is not yet injured, and tells Stab whether the blow comes from
 * behind.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.Battles.Actions;

public sealed class KnifeAttackTacticsAction(Cop cop) : CloseRangeTacticsAction(cop, TacticsActions.Knife)
{
    private const float FromBackAngle = 45;

    public override bool IsAvailable => TargetIsCloseRange && TargetIsAliveEnemy && !Enemy.IsInjured;
    public override bool IsActive => HandsAreFree;
    protected override string? Hindrance => HandsHindrance;

    protected override IEnumerable<Wait> Perform()
    {
        yield return Face(Enemy.Object.Position);
        // Face has just turned the cop to the enemy, so similar headings mean he stands behind
        // him: 30 degrees apart counts as from the back, 45 or 180 does not.
        var fromBack = !Enemy.IsArrested && Vectors.Angle(Cop.Object.Forward, Enemy.Object.Forward) < FromBackAngle;
        yield return Wait.For(Stab(fromBack, () => VibrationManager.PlayVibration(VibrationTypes.SmallHit)));
        yield return SitDownIfNeeded();
    }
}
