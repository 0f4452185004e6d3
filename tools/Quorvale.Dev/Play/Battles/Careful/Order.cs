using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>What a cop is to do: go to the cell, and once he is there, use the action, if there is one.</summary>
internal record Order(Cop Cop, GridPoint Cell, TacticsActions Action = TacticsActions.Move)
{
    /// <summary>The cell that a carrying action asks for.</summary>
    public GridPoint? Answer { get; init; }

    /// <summary>
    /// False if the game would not take it, as when somebody out of view stands on the cell: the player learns only
    /// that the order was refused, and gives another.
    /// </summary>
    public bool Give(BattleHands hands)
    {
        try
        {
            if (Cell != Cop.Spot)
                hands.Move(Cop, Cell);
            else
                Act(hands);
            return true;
        }
        catch (StallException)
        {
            hands.BackOut();
            return false;
        }
    }

    /// <summary>What the order is remembered by once it has been refused.</summary>
    public (Cop, GridPoint, TacticsActions, GridPoint?) Key => (Cop, Cell, Action, Target);

    protected virtual GridPoint? Target => null;

    protected virtual void Act(BattleHands hands) => hands.Use(Cop, Cop, Action, cell: Answer);
}
