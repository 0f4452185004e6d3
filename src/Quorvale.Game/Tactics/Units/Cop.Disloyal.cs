using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

// A disloyal cop plays his own turn. He only ever moves, reloads and shoots.
public sealed partial class Cop
{
    private const float Hesitation = 0.5f;

    public void DoDisloyalAI(Action callback) => Battle.Run(GoHisOwnWay(), callback);

    private IEnumerable<Wait> GoHisOwnWay()
    {
        Battleground.UpdateGridForCharacter(this);
        yield return Wait.ForCallback(FocusCamera);
        yield return Wait.For(SpendActionPoints(TakeStep));
        yield return Wait.Seconds(Hesitation);
        ClearActionPoints();
    }

    private IEnumerable<Wait> TakeStep()
    {
        if (NumBulletsInGun == 0)
            return ReloadUnbidden();
        var behaviour =
            Battle.Mission.Id == MissionIds.Circus
                ? AIBehaviours.Passive
                : BehaviourDespiteWounds(AIBehaviours.Careful);
        return behaviour switch
        {
            AIBehaviours.Passive => MoveToPosition(
                Battleground.CoverSystem.GetBestCover(this, wantsToShoot: false, passive: true)
            ),
            AIBehaviours.Careful => FightFromCover(),
            _ => ShootNearbyOpponent(),
        };
    }

    private IEnumerable<Wait> ReloadUnbidden()
    {
        yield return Wait.ForCallback(new ReloadTacticsAction(this).ExecuteUnbidden);
        yield return Wait.Seconds(Hesitation);
    }

    private IEnumerable<Wait> FightFromCover()
    {
        if (Cover.IsInCover && Rng.Rules.Value < CarefulShotChance)
            yield return Wait.For(ShootNearbyOpponent());
        if (!HasActionPoints)
            yield break;

        var cover = Battleground.CoverSystem.GetBestCover(this, wantsToShoot: true, passive: false);
        if (cover != Cell)
        {
            yield return Wait.For(MoveToPosition(cover));
            yield break;
        }
        yield return Wait.For(ShootNearbyOpponent());
        ActionPoints = 0;
    }

    private IEnumerable<Wait> MoveToPosition(GridPoint goal)
    {
        var (path, cost) = PlanMove(goal);
        if (path.Count < 2)
            yield break;
        yield return Wait.ForCallback(done => FollowPath(path, cost, null, done));
        if (Cover.IsInHalfCover)
            yield return Wait.Seconds(Hesitation);
    }

    private IEnumerable<Wait> ShootNearbyOpponent() =>
        CanShootAtAll
        && NumBulletsInGun > 0
        && Battleground.Threats.GetBestTargetWithoutMoving(this, ignoreUnconcious: true) is Enemy enemy
            ? ShootEnemy(enemy)
            : [];

    private IEnumerable<Wait> ShootEnemy(Enemy enemy)
    {
        var bodyPart = DrawBodyPart();
        var isReeling = false;
        BeginExecutingAction(TacticsActions.Gun);
        FrameDuelWith(enemy, null, CameraMoves.QuickSmoothTime);
        yield return Wait.ForCallback(done => DoAction(bodyPart.GetAction(), enemy, Fire, done));
        yield return Wait.While(() => isReeling);
        EndExecutingAction(0);
        yield return Wait.ForCallback(FocusCamera);

        float Fire(bool hits)
        {
            SoundGunshot(hits, UsingSilencer);
            ActionPoints--;
            NumBulletsInGun--;
            if (UsingSilencer)
                UsedSilencer = true;
            else
                Battleground.Noise.RegisterNoise(Cell, NoiseTypes.Gunshot, TacticsActions.Gun.GetNoiseRange());

            isReeling = hits;
            if (hits)
                enemy.TakeDamage(bodyPart, gunshot: true, () => isReeling = false);
            else
                enemy.ShowMarker(OverlayMarkers.Miss);
            return !hits && HasActionPoints && NumBulletsInGun > 0 ? 1 : 0;
        }
    }
}
