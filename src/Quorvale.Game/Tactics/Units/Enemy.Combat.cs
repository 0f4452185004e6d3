/*
 * Fights an enemy's turn once the alarm is raised. CombatCoroutine hands TakeStep to
 * SpendActionPoints, and each step follows his current behaviour: from cover, with a shot first or
 * a move to something better, or straight at the best target. Every shot goes through ShootCop,
 * which gives cops on overwatch their chance, plays the duel, spends a point and waits until the
 * victim has finished reacting. Hit decides whether the cop or his load takes the bullet.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Tactics.Units;

public enum AIBehaviours
{
    /// <summary>Shoots from cover, and otherwise makes for the safest.</summary>
    Passive,

    /// <summary>Works round to cover from which there is a shot.</summary>
    Careful,

    /// <summary>Goes for the best target, cover or no cover.</summary>
    Offensive,
}

// After the alarm.
public sealed partial class Enemy
{
    protected override string GunshotSound => IsUsingRifle ? "TacticsRifleShot" : base.GunshotSound;

    private IEnumerable<Wait> CombatCoroutine()
    {
        if (CanExecuteActions && FollowWithCamera())
            yield return Wait.Seconds(ShortPause);
        yield return Wait.For(SpendActionPoints(TakeStep));
        Camera.ResetTarget();
    }

    // The rules may count him seen, but nobody sees him under a roof that is still on: the outline that flashes
    // through it then shows where the shot came from, as it does for a man out of sight.
    private bool IsUnderRoof => Battleground.Rooms.GetRoof(Battle.Grid.GetRoofId(Cell)) is { IsVisible: true };

    /// <summary>
    /// The behaviour is stored back, so a change that his wounds force on him outlasts this step.
    /// </summary>
    private IEnumerable<Wait> TakeStep() =>
        (Behaviour = BehaviourDespiteWounds(Behaviour)) switch
        {
            AIBehaviours.Passive => PassiveBehaviour(),
            AIBehaviours.Careful => CarefulBehaviour(),
            AIBehaviours.Offensive => OffsensiveBehaviour(),
            _ => throw new InvalidOperationException($"Invalid behaviour: {Behaviour}"),
        };

    private IEnumerable<Wait> PassiveBehaviour() => FightFromCover(passive: true);

    private IEnumerable<Wait> CarefulBehaviour() => FightFromCover(passive: false);

    private IEnumerable<Wait> FightFromCover(bool passive)
    {
        // In cover, a passive man always tries to shoot first, a careful one only when the draw
        // falls below CarefulShotChance. Out of cover both look for a place before they shoot.
        if (Cover.IsInCover && (passive || Rng.Rules.Value < CarefulShotChance))
            yield return Wait.For(ShootNearbyOpponents());
        if (!CanExecuteActions)
            yield break;

        var cover = Battleground.CoverSystem.GetBestCover(this, wantsToShoot: !passive, passive);
        if (cover != Cell)
        {
            yield return Wait.For(MoveToPosition(cover, stopOnSuspiciousObject: false));
            yield break;
        }
        yield return Wait.For(ShootNearbyOpponents());
        // He already stands in the best cover and has shot what he could, so he gives up the
        // points left over instead of facing the same choice again.
        ActionPoints = 0;
    }

    private IEnumerable<Wait> OffsensiveBehaviour() =>
        Battleground.Threats.GetBestTargetToShoot(this, ignoreUnconcious: false, out var firingCell) is not Cop target
            ? []
        : firingCell == Cell ? ShootCop(target)
        : CanMove ? MoveToPosition(firingCell, stopOnSuspiciousObject: false)
        : [];

    private IEnumerable<Wait> ShootNearbyOpponents()
    {
        // The target is chosen anew for each shot, as the last one may have put a cop out of the
        // fight. CanShootAtAll is tested too, because ShootCop can return without spending a point
        // when overwatch has disabled him.
        while (
            HasActionPoints
            && CanShootAtAll
            && Battleground.Threats.GetBestTargetWithoutMoving(this, ignoreUnconcious: true) is Cop target
        )
            yield return Wait.For(ShootCop(target));
    }

    private IEnumerable<Wait> ShootCop(Cop cop)
    {
        // The watching cops fire first, and their shots may leave him unable to answer, hence the
        // second test.
        yield return BraveOverwatch(cop);
        if (!CanShootAtAll)
            yield break;

        var bodyPart = cop.CarryingUnit is null ? DrawBodyPart() : InjuryBodyParts.Torso;
        var isReeling = false;
        yield return Wait.ForCallback(done => FrameDuelWith(cop, done));
        yield return Wait.ForCallback(done => DoAction(bodyPart.GetAction(), cop, Fire, done));
        // The attack can be over while the victim is still falling or throwing down his load. The
        // camera is held until Hit has called back; after a miss there is nothing to wait for.
        yield return Wait.While(() => isReeling);
        Camera.ResetTarget();

        float Fire(bool hits)
        {
            SoundGunshot(hits);
            if (!IsVisible || IsUnderRoof)
                Battle.Run(ShowBlinkingOutline(OutlineColor));
            ActionPoints--;
            // Set before Hit is called: if the callback came at once, setting it afterwards would
            // leave the wait above without an end.
            isReeling = hits;
            if (hits)
                Hit(cop, bodyPart, () => isReeling = false);
            else
                cop.ShowMarker(OverlayMarkers.Miss);
            // The point is already spent here, so a miss with the last one returns 0.
            return !hits && HasActionPoints ? 1 : 0;
        }
    }

    /// <summary>Whatever the cop carries takes the bullet for him.</summary>
    private static void Hit(Cop cop, InjuryBodyParts bodyPart, Action callback)
    {
        if (cop.CarryingUnit is { } body)
        {
            body.Kill();
            cop.ThrowDownBody(callback);
        }
        else if (cop.CarryingLoot is not null)
        {
            cop.ThrowBox(callback);
        }
        else
        {
            cop.TakeDamage(bodyPart, gunshot: true, callback);
        }
    }
}
