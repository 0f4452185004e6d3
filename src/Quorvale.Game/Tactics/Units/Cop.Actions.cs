using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles.Actions;

namespace Quorvale.Game.Tactics.Units;

// A cop's menu. Everybody has every action, and each decides for itself when it is offered.
public sealed partial class Cop
{
    private List<TacticsAction> actions = [];

    public bool AnyInteractActionIsAvailable =>
        actions.Exists(action =>
            action is not EmptyInteractTacticsAction && action.ActionType.IsInteractAction() && action.IsAvailable
        );

    /// <summary>Call once the skills have been picked.</summary>
    public void InitializeSkills()
    {
        actions =
        [
            new GunshotTacticsAction(this, TacticsActions.Gun),
            new KillOffTacticsAction(this),
            new KnifeAttackTacticsAction(this),
            new ArrestTacticsAction(this),
            new BatonAttackTacticsAction(this),
            new TaserAttackTacticsAction(this),
            new ShockerAttackTacticsAction(this),
            new PepperSprayTacticsAction(this),
            new ReloadTacticsAction(this),
            new CarryTacticsAction(this),
            new PutDownTacticsAction(this),
            new OpenBackdoorTacticsAction(this),
            new LightSwitchTacticsAction(this),
            new CameraFeedTacticsAction(this),
            new DiffuseBombTacticsAction(this),
            new InteractTacticsAction(this),
            new EmptyInteractTacticsAction(this),
            new GrenadeTacticsAction(this),
            new SkillsTacticsAction(this),
        ];
        Cover.Update();
    }

    /// <summary>Points every action at the target, so it must not be called while one of them is executing.</summary>
    public IReadOnlyList<TacticsAction> GetActions(TacticsObject? target)
    {
        actions.ForEach(action => action.SetTarget(target));
        return actions;
    }

    public void SetTutorialAction(TacticsActions allowedAction) =>
        actions.ForEach(action => action.SetTutorialAction(allowedAction));
}
