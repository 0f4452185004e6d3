using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles;

/// <summary>One style of play, for the length of one battle.</summary>
public abstract class Commander(BattleHands hands)
{
    private readonly HashSet<(Cop, GridPoint)> refusedMoves = [];
    private int refusedOnTurn;

    public BattleHands Hands => hands;
    public Battle Battle => hands.Battle;

    /// <summary>After this many turns he calls the squad off, so that every battle ends.</summary>
    protected abstract int Patience { get; }

    protected Battleground Field => Battle.Ground;
    protected List<Cop> ReadyCops => Battle.Clock.Squad.FindAll(cop => cop.TakesOrders);

    public void TakeTurn()
    {
        Moves.ShowTheSquadsField(Battle);
        if (Battle.Clock.Turn > Patience)
            hands.Retreat();
        else if (!GiveOrder())
            hands.EndTurn();
    }

    /// <summary>Takes in the field, as often as the player looks at the screen.</summary>
    public virtual void Look() { }

    /// <summary>A cop on watch has an enemy in his sights, and the body-part menu is open.</summary>
    public virtual void AnswerOverwatch() => hands.Pick(TacticsActions.ShootTorso);

    /// <summary>Gives one order. False ends the turn.</summary>
    protected abstract bool GiveOrder();

    /// <summary>
    /// Sends the cop to the cell. The move range shows a cell where somebody out of view stands, and the game refuses
    /// the walk there: that move is not ordered again this turn.
    /// </summary>
    protected void Move(Cop cop, GridPoint cell)
    {
        try
        {
            hands.Move(cop, cell);
        }
        catch (StallException)
        {
            hands.BackOut();
            ForgetRefusalsOfEarlierTurns();
            refusedMoves.Add((cop, cell));
        }
    }

    /// <summary>Where the cop may be sent for so many points, but for the moves refused this turn.</summary>
    protected List<GridPoint> Destinations(Cop cop, int points = 2)
    {
        ForgetRefusalsOfEarlierTurns();
        return BattleHands.Destinations(cop, points).FindAll(cell => !refusedMoves.Contains((cop, cell)));
    }

    private void ForgetRefusalsOfEarlierTurns()
    {
        if (Battle.Clock.Phase == refusedOnTurn)
            return;
        refusedMoves.Clear();
        refusedOnTurn = Battle.Clock.Phase;
    }
}
