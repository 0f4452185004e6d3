/*
 * Lets a cop lift a body or a loot box from beside him and set it down again. Both actions are
 * offered on the cop himself, and whether he is carrying decides which one can be active.
 * Executing either first opens a cell choice in the input manager; the chosen cell starts a
 * routine that turns the cop, waits for him to finish, and brings the grid up to date.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Takes up a body or a loot box from a cell that the player chooses.</summary>
public sealed class CarryTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.Carry)
{
    public override bool IsAvailable => TargetIsSelf;

    public override bool IsActive =>
        Cop is { IsCarrying: false, IsInjured: false, HasActionPoints: true }
        && GridPoint.Sides.Any(side => Field.Carrying.CanPickup(Cop.Cell, Cop.Cell + side));

    /// <summary>
    /// The reasons follow the tests in IsActive, so once the first three are ruled out, only the
    /// lack of a load on the four sides is left.
    /// </summary>
    protected override string? Hindrance =>
        Cop.IsCarrying ? Texts.Get("TacticsRefuseCarrying")
        : Cop.IsInjured ? Texts.Get("TacticsRefuseWoundedCarry")
        : Unless(Cop.HasActionPoints, "TacticsRefuseDone") ?? Texts.Get("TacticsRefuseNothingBeside");

    protected override void OnExecute(Action? callback) =>
        Battle.InputManager.SelectCarryTarget(pickingUp: true, RunOnChosenCell(PickUp, callback));

    private IEnumerable<Wait> PickUp(GridPoint cell)
    {
        // Relies on the chosen cell holding a body or a loot box: an empty cell fails on the next
        // line, and another kind of object at the cast.
        var load = Field.GetObjectInCell(cell)!;
        yield return Face(load.Object.Position, completely: true);
        yield return load is TacticsUnit body
            ? Wait.ForCallback(done => Cop.PickUp(body, done))
            : Wait.ForCallback(done => Cop.PickUpBox((TacticsLootBox)load, done));
        Field.UpdateGridForCharacter(Cop);
    }
}

public sealed class PutDownTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.PutDown)
{
    public override bool IsAvailable => TargetIsSelf;
    public override bool IsActive => Cop.IsCarrying;

    protected override void OnExecute(Action? callback) =>
        Battle.InputManager.SelectCarryTarget(pickingUp: false, RunOnChosenCell(PutDown, callback));

    private IEnumerable<Wait> PutDown(GridPoint cell)
    {
        yield return TurnTo(cell.WorldPosition3D, completely: true);
        // The action is active only while something is carried, so having no CarryingUnit means
        // that it is a box.
        yield return Cop.CarryingUnit is null
            ? Wait.ForCallback(done => Cop.PutDownBox(cell, done))
            : Wait.ForCallback(done => Cop.PutDownBody(cell, done));
        Field.UpdateGridForCharacter(Cop);
    }
}
