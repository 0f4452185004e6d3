/*
 * Finishes off an enemy who is already injured or arrested. Reach decides the course throughout:
 * chance, steps and noise each ask TargetIsCloseRange and take the knife or the gun accordingly.
 * The base class runs Perform, then calls MakeNoise when the steps are over.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Finishes a wounded or cuffed enemy: with the knife within reach, and otherwise with the gun.</summary>
public sealed class KillOffTacticsAction(Cop cop) : CloseRangeTacticsAction(cop, TacticsActions.KillOff)
{
    public override bool IsAvailable => TargetIsAliveEnemy && (Enemy.IsInjured || Enemy.IsArrested);
    public override bool IsActive =>
        HandsAreFree && (TargetIsCloseRange || (Cop.NumBulletsInGun > 0 && LineOfFire is not null));
    /// <summary>
    /// The first reason that applies wins: hands, then bullets, then line of fire.
    /// </summary>
    protected override string? Hindrance =>
        HandsHindrance
        ?? Unless(Cop.NumBulletsInGun > 0, "TacticsRefuseNoBullets")
        ?? Unless(LineOfFire is not null, "TacticsRefuseNoLineOfSight");

    /// <summary>
    /// The order matters. IsActive has already ruled out a distant target without a line of fire,
    /// so LineOfFire has a value by the time the last branch reads it.
    /// </summary>
    protected override float WorkOutChance() =>
        !IsActive ? 0
        : TargetIsCloseRange ? 1
        : Cop.GetShotChance(Enemy, LineOfFire!.Value, InjuryBodyParts.Torso);

    protected override IEnumerable<Wait> Perform() =>
        TargetIsCloseRange
            ? UseKnife()
            : new Gunfire(Cop, Enemy, TacticsActions.ShootTorso, ShootDead) { MayRush = true }.Fire();

    protected override void MakeNoise()
    {
        if (TargetIsCloseRange)
            MakeNoise(TacticsActions.Knife, Cop.Cell);
        else
            Gunfire.MakeNoiseUnlessSilenced(Cop);
    }

    private IEnumerable<Wait> UseKnife()
    {
        yield return TurnTo(Enemy.Object.Position);
        Cop.VerticalAim.StartAiming(Enemy.AimTarget);
        yield return Wait.For(Stab(fromBack: false, OnBlow));

        // Handed to Stab as its callback, so aiming stops and blood is spilt at the blow and not
        // when the cop starts to move.
        void OnBlow()
        {
            Cop.VerticalAim.StopAiming();
            VibrationManager.PlayVibration(VibrationTypes.SmallHit2);
            Enemy.SpillBlood(isLarge: true, Enemy.BloodlossTurnsTillDeath);
        }
    }

    /// <summary>
    /// Handed to Gunfire as the effect of the shot. The enemy is marked dead before the death
    /// animation starts, and onFallen goes to that animation to report its end.
    /// </summary>
    private void ShootDead(Action onFallen)
    {
        Enemy.SpillBlood(isLarge: true, Enemy.BloodlossTurnsTillDeath);
        Enemy.Kill();
        Enemy.AnimationLibrary.Death(gunshot: true, onFallen);
    }
}
