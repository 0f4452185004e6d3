using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View.Steering;

/// <summary>Why an order on the field comes to nothing, in the player's words.</summary>
internal static class Refusals
{
    private static readonly List<CellData> Scratch = [];

    /// <summary>Why the cop can take no orders at all, or none if he can.</summary>
    public static string? OfCop(Cop cop) =>
        cop.IsDead ? Texts.Get("MarkerDeath")
        : !cop.IsLoyal ? Texts.Get("TacticsRefuseDisloyal")
        : !cop.IsConscious ? Texts.Get("TacticsRefuseOutCold")
        : !cop.HasActionPoints ? Texts.Get("TacticsRefuseDone")
        : null;

    /// <summary>Why a press on another cop neither selects him nor opens a ring; one who can be carried, says how.</summary>
    public static string OfOther(Cop other) =>
        other
            is {
                IsDead: false,
                IsLoyal: true,
                IsConscious: false,
                Injury: InjuryBodyParts.Leg or InjuryBodyParts.Torso
            }
            ? Texts.Get("TacticsRefuseOutColdLift")
            : OfCop(other) ?? Texts.Get("TacticsRefuseNotNow");

    /// <summary>Why he does not walk to the cell.</summary>
    public static string ForMove(Cop cop, GridPoint goal)
    {
        if (OfCop(cop) is { } unable)
            return unable;
        if (cop.Injury == InjuryBodyParts.Leg)
            return Texts.Get("TacticsRefuseLegWound");
        var field = cop.Battle.Battleground;
        if (!field.CanUnitStopOnCell(goal))
            return NoRoom(field, goal);
        field.UpdateGridForCharacter(cop);
        var anyway = field.PathFinder.Search(cop.Cell, goal, PathFinder.Unlimited, pathToOccupiedCell: false, Scratch);
        return anyway > 0 ? Texts.Get("TacticsRefuseTooFar") : Texts.Get("TacticsRefuseNoWay");
    }

    /// <summary>Why nobody can stand on the cell; a box there is not in the way but for lifting, and it says how.</summary>
    public static string NoRoom(Battleground field, GridPoint cell) =>
        field.GetObjectInCell(cell) is TacticsLootBox
            ? Texts.Get("TacticsRefuseLootBox")
            : Texts.Get("TacticsRefuseNoRoom");

    /// <summary>Why no ring opens on the suspect.</summary>
    public static string ForTarget(Cop cop, Enemy enemy) =>
        enemy.IsDead ? Texts.Get("MarkerDeath")
        : cop.IsCarrying ? Texts.Get("TacticsRefuseCarrying")
        : cop.Battle.Battleground.Targeting.CanShoot(cop, enemy, Targeting.UnlimitedRange)
            ? Texts.Get("TacticsRefuseOutOfRange")
        : Texts.Get("TacticsRefuseNoLineOfSight");
}
