/*
 * Plays a battle by rolling dice over whatever is on offer. Each order goes to one random ready
 * cop and falls through a chain: a sniper call, an action, a walk, then an action again if he has
 * nowhere to walk. Targets come only from what the field shows, through the Door helpers, and the
 * orders themselves go out through the battle hands or the inherited move.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles;

/// <summary>Tries anything that the battle offers, and now and then backs out of it. He drifts towards trouble.</summary>
internal sealed class RandomCommander(BattleHands hands, Rng dice) : Commander(hands)
{
    private const float EndTurnChance = 0.04f;
    private const float SniperChance = 0.1f;
    private const float ActionChance = 0.5f;
    private const float BackOutChance = 0.15f;
    private const int DestinationsConsidered = 4;

    protected override int Patience => 12;

    /// <summary>
    /// Rolls afresh on each read, so backing out of a menu and backing out of a cell choice in the
    /// same action are separate chances.
    /// </summary>
    private bool BacksOut => dice.Value < BackOutChance;

    private TacticsActions AnyBodyPart => TacticsActions.ShootHand + dice.Range(0, 4);

    public override void AnswerOverwatch()
    {
        if (BacksOut)
            Hands.CancelMenu();
        else
            Hands.Pick(AnyBodyPart);
    }

    protected override bool GiveOrder()
    {
        if (dice.Value < EndTurnChance)
            return false;
        var cop = dice.Pick(ReadyCops);
        // Each link has its own roll, and the first that returns true ends the chain.
        return (dice.Value < SniperChance && UseSniper())
            || (dice.Value < ActionChance && Act(cop))
            || Walk(cop)
            || Act(cop);
    }

    private bool Walk(Cop cop)
    {
        var cells = Destinations(cop);
        if (cells.Count == 0)
            return false;
        // Whoever is in view draws the walk; with nobody in view it wanders.
        var trouble = Door.Field.EnemiesInView(Field).Where(enemy => enemy.IsUp).MinBy(cop.CellsTo)?.Spot;
        // Takes the nearest to the enemy of four random cells, repeats allowed: draws 7, 3, 5 and
        // 9 away give the 3. He so tends to close in without always taking the shortest way.
        Move(
            cop,
            trouble is { } seen
                ? Enumerable.Range(0, DestinationsConsidered).Select(_ => dice.Pick(cells)).MinBy(seen.DistanceTo)
                : dice.Pick(cells)
        );
        return true;
    }

    private bool Act(Cop cop)
    {
        // Menus open by cell, so a target counts only if its cell shows that very figure.
        var choices = Door
            .Field.EnemiesInView(Field)
            .Append<TacticsObject>(cop)
            .Where(target => Door.Field.FigureOn(Field, target.Spot) == target)
            .SelectMany(target => BattleHands.Options(cop, target).Select(action => (target, action.Shows)))
            .ToList();
        if (choices.Count == 0)
            return false;

        var (subject, type) = dice.Pick(choices);
        if (BacksOut)
        {
            Hands.OpenMenu(cop, subject.Spot);
            Hands.CancelMenu();
            return true;
        }
        Hands.Use(cop, subject, type, AnyBodyPart);
        // Some actions still need a cell; null backs out, and is also the answer when no cell
        // fits.
        if (Battle.Input.IsChoosingCell)
            Hands.Answer(BacksOut ? null : AnyCell(Battle.Input.CanChoose));
        return true;
    }

    private bool UseSniper()
    {
        if (!Hands.CanCallSniper)
            return false;
        // A visible enemy comes first; an unseen room is tried only when there is none.
        if (AnyCell(cell => Door.Field.FigureOn(Field, cell) is Enemy { IsOnTheField: true }) is { } seen)
            Hands.Snipe((Enemy)Door.Field.FigureOn(Field, seen)!);
        else if (AnyCell(IsUnseenRoom) is { } unseen)
            Hands.PinPoint(unseen);
        return true;
    }

    private bool IsUnseenRoom(GridPoint cell) =>
        Battle.Plan.RoomOf(cell) is > 0 and var room && !Field.Fog.ShowsRoom(room);

    /// <summary>
    /// Gathers the fitting cells before drawing, so null means that none fits.
    /// </summary>
    private GridPoint? AnyCell(Func<GridPoint, bool> isFit) =>
        Battle.Plan.PlanOutline.Cells.Where(isFit).ToList() is { Count: > 0 } cells ? dice.Pick(cells) : null;
}
