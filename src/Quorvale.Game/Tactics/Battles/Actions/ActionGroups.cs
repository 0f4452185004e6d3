/*
 * Gathers a cop's special actions into two entries that each open a smaller menu. The constructors
 * fill SubActions with the actions on offer, all for the same cop, and the groups do no work of
 * their own. They mostly answer for themselves by asking those sub-actions: the skills entry opens
 * once one skill is enabled, and the tools entry is shown once one weapon is available against the
 * enemy.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>The menu of a cop's active skills.</summary>
public sealed class SkillsTacticsAction : TacticsAction
{
    /// <summary>
    /// The aimed shot and the burst are groups themselves, so picking either leads on to the body
    /// parts.
    /// </summary>
    public SkillsTacticsAction(Cop cop)
        : base(cop, TacticsActions.Perks) =>
        SubActions = [
            new GunshotTacticsAction(cop, TacticsActions.AimedShot),
            new GunshotTacticsAction(cop, TacticsActions.MultipleGunshots),
            new ForceOpenTacticsAction(cop),
            new LockPickTacticsAction(cop),
            new OrderToSurrenderTacticsAction(cop),
            new TriangulationTacticsAction(cop),
            new OverwatchTacticsAction(cop),
            new MoveHiddenTacticsAction(cop),
            new PatienceTacticsAction(cop),
            new InterrogationTacticsAction(cop),
            new MisterFreezeTacticsAction(cop),
            new PostponeTacticsAction(cop),
        ];

    /// <summary>
    /// Shown even when no skill can be used, so that there is an entry to carry the reason in
    /// AdditionalInfo.
    /// </summary>
    public override bool IsAvailable => true;
    public override bool IsActive => SubActions.Any(action => action.IsEnabled);

    /// <summary>Why the group cannot be opened: nothing was brought, or nothing brought is of use here.</summary>
    public override string? AdditionalInfo =>
        IsActive ? null
        : SubActions.All(action => action.IsSkillLeftBehind) ? Texts.Get("SkillsNoneBrought")
        : Texts.Get("SkillsNoneOfUse");
}

/// <summary>The stunning weapons as one entry, for a menu that has no room for all four.</summary>
public sealed class ToolsTacticsAction : TacticsAction
{
    public ToolsTacticsAction(Cop cop)
        : base(cop, TacticsActions.Tools) =>
        SubActions = [
            new BatonAttackTacticsAction(cop),
            new TaserAttackTacticsAction(cop),
            new ShockerAttackTacticsAction(cop),
            new PepperSprayTacticsAction(cop),
        ];

    public override bool IsAvailable => TargetIsAliveEnemy && SubActions.Any(action => action.IsAvailable);
    /// <summary>
    /// A cop who holds a loot box has no CarryingUnit, so a body closes this group and a box does
    /// not.
    /// </summary>
    public override bool IsActive => Cop.CarryingUnit is null;
    protected override string? Hindrance => Texts.Get("TacticsRefuseCarrying");
}
