using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>What a cop is to do: go to the cell, and once he is there, use the action, if there is one.</summary>
internal record Order(Cop Cop, GridPoint Cell, TacticsActions Action = TacticsActions.Move)
{
    /// <summary>The cell that a carrying action asks for.</summary>
    public GridPoint? Answer { get; init; }

    public void Give(BattleHands hands)
    {
        if (Cell != Cop.Cell)
            hands.Move(Cop, Cell);
        else
            Act(hands);
    }

    protected virtual void Act(BattleHands hands) => hands.Use(Cop, Cop, Action, cell: Answer);
}
