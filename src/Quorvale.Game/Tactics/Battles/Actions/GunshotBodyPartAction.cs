/*
 * Builds one menu entry for each action value that counts as a body part. An entry works out its
 * own chance, but on being chosen it only passes its part and the callback to the delegate it was
 * given.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>An entry of the body-part menu. Whoever offers it fires the shot and pays for it.</summary>
public sealed class GunshotBodyPartAction(Cop cop, TacticsActions aim, Action<TacticsActions, Action?> fire)
    : TacticsAction(cop, aim)
{
    public override bool IsAvailable => true;
    public override int ActionPointCost => 0;

    public static List<TacticsAction> All(Cop cop, Action<TacticsActions, Action?> fire) =>
        [
            .. Enum.GetValues<TacticsActions>()
                .Where(aim => aim.IsBodyPartSelection())
                .Select(aim => new GunshotBodyPartAction(cop, aim, fire)),
        ];

    /// <summary>
    /// With no line of fire the chance is 0, and the enemy is not looked at.
    /// </summary>
    protected override float WorkOutChance() =>
        LineOfFire is { } line ? Cop.GetActionChance(ActionType, Enemy, line) : 0;

    protected override void OnExecute(Action? callback) => fire(ActionType, callback);
}
