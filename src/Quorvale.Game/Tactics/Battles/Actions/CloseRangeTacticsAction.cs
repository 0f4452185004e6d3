using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>An action on somebody within arm's reach.</summary>
public abstract class CloseRangeTacticsAction(Cop cop, TacticsActions actionType) : TacticsAction(cop, actionType)
{
    /// <summary>On any of the eight neighbouring cells, with nothing in between.</summary>
    protected bool TargetIsCloseRange => Target is not null && Battle.Grid.AreClearConnected(Cop.Cell, Target.Cell);

    /// <summary>On one of the eight neighbouring cells, whatever stands in between.</summary>
    protected bool TargetIsBeside => Target is not null && Cop.Cell.IsWithin(1, Target.Cell);

    protected bool TargetIsRightNextCell => TargetIsCloseRange && Cop.Cell.SharesSideWith(Target!.Cell);

    /// <summary>Over when the cop has drawn back and the enemy has finished falling, whichever is later.</summary>
    protected IEnumerable<Wait> Stab(bool fromBack, Action onBlow)
    {
        var (enemy, isDown) = (Enemy, false);
        yield return Wait.ForCallback(done => Animation.KnifeAttack(fromBack, Strike, done));
        yield return Wait.Until(() => isDown);

        void Strike()
        {
            onBlow();
            enemy.ShowMarker(OverlayMarkers.Knife);
            enemy.Kill();
            enemy.AnimationLibrary.Death(gunshot: false, () => isDown = true);
        }
    }
}
