using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>An order given at gunpoint. The enemy obeys it or he does not.</summary>
public abstract class CommandTacticsAction(Cop cop, TacticsActions actionType)
    : CloseRangeTacticsAction(cop, actionType)
{
    public override bool IsAvailable => TargetIsAliveEnemy;

    /// <summary>
    /// The rules leave an order with no chance open to the player, and the gauge shows it empty; this says why, so
    /// that he does not spend the action on it unawares.
    /// </summary>
    public override string? AdditionalInfo =>
        base.AdditionalInfo
        ?? (
            IsEnabled && Chance <= 0
                ? Texts.Get(Target is Enemy { IsUsingRifle: true } ? "TacticsNoChanceRifle" : "TacticsNoChanceFar")
                : null
        );

    protected override float WorkOutChance() =>
        Target is Enemy enemy ? Cop.GetActionChance(ActionType, enemy, new(Cop.Cell, enemy.Cell)) : 0;

    protected sealed override IEnumerable<Wait> Perform()
    {
        SignalPerk();
        bool? obeys = null;
        Cop.DoAction(ActionType, Enemy, Hear, null);
        yield return Wait.Until(() => obeys is not null);

        if (obeys == false)
            Enemy.ShowMarker(OverlayMarkers.Defied);
        yield return Wait.For(obeys == true ? Obeyed() : Defied());

        float Hear(bool success)
        {
            obeys = success;
            return 0;
        }
    }

    protected abstract IEnumerable<Wait> Obeyed();

    protected abstract IEnumerable<Wait> Defied();

    /// <summary>The enemy leaves his cover and stands up straight.</summary>
    protected IEnumerable<Wait> CallOut()
    {
        yield return Wait.ForCallback(done => Cop.StopEnemyLooking(Enemy, done));
        yield return Wait.ForCallback(done => Enemy.StandUpIfNeeded(null, BattleGrid.NoEdge, done));
    }

    protected Wait LowerGun()
    {
        Cop.VerticalAim.StopAiming();
        return Wait.ForCallback(Animation.StopAiming);
    }

    protected Wait ReturnToCover(bool obeyed) => Wait.ForCallback(done => Cop.FinishAction(Enemy, obeyed, done));
}

/// <summary>
/// The cuffs. An enemy who shakes the cop off brings the whole house down on him. A man right beside the cop but
/// across a fence or a pile of logs is offered too, greyed, so that the player learns why he cannot be reached; so
/// is a man stunned or frozen further off, who would let himself be cuffed if only the cop stood beside him.
/// </summary>
public sealed class ArrestTacticsAction(Cop cop) : CommandTacticsAction(cop, TacticsActions.Arrest)
{
    public override bool IsAvailable =>
        base.IsAvailable
        && Enemy.Injury != InjuryBodyParts.Torso
        && (TargetIsBeside || Enemy.IsStunned || Enemy.FreezeTurns > 0);
    public override bool IsActive => TargetIsRightNextCell && HandsAreFree && Target is Enemy { IsArrested: false };
    protected override string? Hindrance =>
        HandsHindrance ?? Unless(Target is Enemy { IsArrested: false }, "TacticsRefuseCuffed");
    public override string? AdditionalInfo =>
        !IsAvailable ? null
        : !TargetIsBeside ? Texts.Get("ArrestGoBesideWarning")
        : !TargetIsCloseRange ? Texts.Get("ArrestAcrossWarning")
        : !TargetIsRightNextCell ? Texts.Get("ArrestDistanceWarning")
        : null;

    protected override IEnumerable<Wait> Obeyed()
    {
        Enemy.Arrest();
        Enemy.ShowMarker(OverlayMarkers.Arrest);
        yield return Wait.ForCallback(done => Enemy.AnimationLibrary.Arrest(done, null));

        // He holsters the gun and kneels in one movement.
        _ = LowerGun();
        yield return Wait.ForCallback(Animation.FinishArrest);
        Cop.PlaceOn(Cop.Cell);
    }

    protected override IEnumerable<Wait> Defied()
    {
        Battle.PhaseController.RaiseAlarm();
        yield return LowerGun();
    }
}

public sealed class OrderToSurrenderTacticsAction(Cop cop) : CommandTacticsAction(cop, TacticsActions.OrderToSurrender)
{
    public override bool IsActive =>
        CopHasSkill && !Cop.IsCarrying && Target is Enemy { IsStunned: false } enemy && enemy.IsStanding();

    protected override IEnumerable<Wait> Obeyed()
    {
        yield return Wait.For(CallOut());
        Enemy.Arrest();
        Enemy.ShowMarker(OverlayMarkers.Surrender);
        yield return Wait.ForCallback(Enemy.AnimationLibrary.Surrender);
        yield return LowerGun();
        yield return ReturnToCover(obeyed: true);
    }

    protected override IEnumerable<Wait> Defied()
    {
        Enemy.OnCopActionFailed();
        yield return LowerGun();
        yield return ReturnToCover(obeyed: false);
    }
}

public sealed class MisterFreezeTacticsAction(Cop cop) : CommandTacticsAction(cop, TacticsActions.MisterFreeze)
{
    private const float StareSeconds = 1;

    public override bool IsActive =>
        CopHasSkill && Target is Enemy { FreezeTurns: 0, IsConscious: true } && LineOfFire is not null;

    protected override IEnumerable<Wait> Obeyed()
    {
        yield return Wait.For(CallOut());
        Enemy.Freeze();
        yield return Wait.For(StandDown(obeyed: true));
    }

    protected override IEnumerable<Wait> Defied()
    {
        Enemy.OnCopActionFailed();
        yield return Wait.For(StandDown(obeyed: false));
    }

    private IEnumerable<Wait> StandDown(bool obeyed)
    {
        yield return Wait.Seconds(StareSeconds);
        yield return LowerGun();
        yield return ReturnToCover(obeyed);
    }
}
