/*
 * Holds the stun weapons, which share their conditions and their effect in StunTacticsAction.
 * Weapons used by hand go through Swing, which stuns at the blow of an animation; the taser and
 * the spray go through Discharge, which hands over to the cop's DoAction. Each subclass decides
 * for how many turns it stuns and which item it uses up.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Puts an enemy out of the fight for a few turns with something from the cop's kit.</summary>
public abstract class StunTacticsAction(Cop cop, TacticsItems weapon, OverlayMarkers marker)
    : CloseRangeTacticsAction(cop, weapon.GetAction())
{
    /// <summary>
    /// The subclasses narrow this and IsActive by adding to the base result, so a condition put
    /// here binds them all.
    /// </summary>
    public override bool IsAvailable => TargetCanBeStunned;
    public override bool IsActive => HandsAreFree && Cop.Items.Contains(weapon);
    protected override string? Hindrance =>
        HandsHindrance ?? Unless(Cop.Items.Contains(weapon), "TacticsRefuseNoneLeft");

    protected void Stun(int turns)
    {
        Enemy.ShowMarker(marker);
        Enemy.GetStunned(turns);
    }

    /// <summary>A weapon that is used by hand never misses.</summary>
    protected IEnumerable<Wait> Swing(Action<Action?, Action?> animation, Action onBlow)
    {
        yield return Face(Enemy.Object.Position);
        yield return Wait.ForCallback(done => animation(onBlow, done));
        yield return SitDownIfNeeded();
    }

    /// <summary>
    /// Does not turn or seat the cop itself, unlike Swing. The caller's onShot learns whether the
    /// shot hit and must apply the effect.
    /// </summary>
    protected Wait Discharge(Action<bool> onShot) =>
        Wait.ForCallback(done =>
            Cop.DoAction(
                ActionType,
                Enemy,
                hits =>
                {
                    onShot(hits);
                    return 0;
                },
                done
            )
        );
}

public sealed class BatonAttackTacticsAction(Cop cop) : StunTacticsAction(cop, TacticsItems.Baton, OverlayMarkers.Baton)
{
    private const int StunTurns = 2;
    private const int HeavyStunTurns = 3;

    /// <summary>
    /// Out of reach the baton is not listed at all, rather than shown dark.
    /// </summary>
    public override bool IsAvailable => base.IsAvailable && TargetIsCloseRange;

    protected override IEnumerable<Wait> Perform() => Swing(Animation.BatonAttack, OnBlow);

    private void OnBlow()
    {
        VibrationManager.PlayVibration(VibrationTypes.SmallHit);
        // Three turns with the skill, two without. The baton stays in the kit, so it can be used
        // again.
        Stun(Cop.Has(TacticsSkills.HeavyHitter) ? HeavyStunTurns : StunTurns);
    }
}

public sealed class ShockerAttackTacticsAction(Cop cop)
    : StunTacticsAction(cop, TacticsItems.Shocker, OverlayMarkers.Shocker)
{
    private const int StunTurns = 3;

    public override bool IsAvailable => base.IsAvailable && TargetIsCloseRange;

    protected override IEnumerable<Wait> Perform() => Swing(Animation.ShockerAttack, OnBlow);

    private void OnBlow()
    {
        VibrationManager.PlayVibration(VibrationTypes.HighFrequency);
        Enemy.TaserShockEffect.Active = true;
        PlaySound("TacticsShocker");
        Stun(StunTurns);
        // Good for one blow: with no other left in the kit, IsActive turns false and the hindrance
        // says that none is left.
        Cop.Items.Remove(TacticsItems.Shocker);
    }
}

public sealed class TaserAttackTacticsAction(Cop cop) : StunTacticsAction(cop, TacticsItems.Taser, OverlayMarkers.Taser)
{
    private const int StunTurns = 4;

    /// <summary>
    /// Needs both the taser, which the base checks, and a cartridge. Hindrance asks in the same
    /// order, so a missing taser is named before a missing cartridge.
    /// </summary>
    public override bool IsActive => base.IsActive && Cop.Items.Contains(TacticsItems.TaserCartridge);
    protected override string? Hindrance =>
        base.Hindrance ?? Unless(Cop.Items.Contains(TacticsItems.TaserCartridge), "TacticsRefuseNoCartridge");

    protected override float WorkOutChance() =>
        LineOfFire is { } line ? Cop.GetActionChance(ActionType, Enemy, line) : 0;

    protected override IEnumerable<Wait> Perform()
    {
        Cop.EffectManager.SetTarget(Enemy);
        yield return Discharge(OnShot);
    }

    private void OnShot(bool hits)
    {
        VibrationManager.PlayVibration(VibrationTypes.HighFrequency);
        // Removed before the outcome is looked at, since a miss uses up the cartridge too. The
        // taser itself is kept.
        Cop.Items.Remove(TacticsItems.TaserCartridge);
        if (hits)
        {
            Stun(StunTurns);
            return;
        }
        Enemy.ShowMarker(OverlayMarkers.Miss);
        // Reached only on a miss; the enemy is told of the failed attempt instead of being
        // stunned.
        Enemy.OnCopActionFailed();
    }
}

public sealed class PepperSprayTacticsAction(Cop cop)
    : StunTacticsAction(cop, TacticsItems.PepperSpray, OverlayMarkers.PepperSpray)
{
    private const int StunTurns = 3;

    public override bool IsActive => base.IsActive && IsInRange;
    /// <summary>
    /// WhyNot reads this before Hindrance, so out of range the player sees the distance warning
    /// even if the cop's hands are not free.
    /// </summary>
    public override string? AdditionalInfo => IsInRange ? null : Texts.Get("PepperSprayDistanceWarning");

    /// <summary>
    /// Measured with the spray's own range and not with that of the cop's gun.
    /// </summary>
    private bool IsInRange =>
        Target is Enemy enemy && Field.Targeting.CanShoot(Cop, enemy, TacticsUnit.PepperSprayRange);

    protected override IEnumerable<Wait> Perform()
    {
        // Whether it hit is ignored: within range the spray stuns regardless, in keeping with the
        // default chance of 1.
        yield return Discharge(_ => Stun(StunTurns));
        Cop.Items.Remove(TacticsItems.PepperSpray);
    }
}
