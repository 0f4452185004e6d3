using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>
/// What the screen has shown of the field, kept for the whole battle: the informants' marks on the plan, where each
/// enemy was last in view, and which cells have been in view at all. A trap lies unseen until it is sprung or found,
/// so only the plan can warn of one, and a trap that the plan marked is taken to lie there until it has been seen
/// shut or made safe.
/// </summary>
internal sealed class Sightings
{
    /// <summary>A mark on the plan is drawn on the man's post, and he may have stepped beside it since.</summary>
    private const float SkullReach = 1.5f;

    private readonly Battle battle;
    private readonly HashSet<ClueTopics> told;
    private readonly HashSet<GridPoint> markedTraps;
    private readonly List<GridPoint> markedBombs;
    private readonly List<GridPoint> leads;
    private readonly List<GridPoint> skulls;
    private readonly HashSet<Enemy> executioners = [];
    private readonly Dictionary<Enemy, GridPoint> lastSeen = [];
    private readonly HashSet<GridPoint> seenCells = [];
    private readonly HashSet<Enemy> met = [];
    private HashSet<(Cop, GridPoint, TacticsActions, GridPoint?)> refused = [];
    private int refusedOnTurn;

    public Sightings(Battle battle)
    {
        this.battle = battle;
        told = Door.Plan.TopicsBought(battle);
        markedTraps = [.. Marks(ClueTopics.Dangers).Where(mark => mark.Icon == "trap").Select(mark => mark.Cell)];
        markedBombs = [.. Marks(ClueTopics.Dangers).Where(mark => mark.Icon == "bomb").Select(mark => mark.Cell)];
        leads = [.. Marks(ClueTopics.Enemies).Select(mark => mark.Cell)];
        skulls = [.. Marks(ClueTopics.Dangers).Where(mark => mark.Icon == "skull").Select(mark => mark.Cell)];
    }

    /// <summary>The turn on which somebody was last seen for the first time.</summary>
    public int LastArrival { get; private set; }

    /// <summary>The plan showed the rounds that the armed men walk.</summary>
    public bool KnowsRoutes => told.Contains(ClueTopics.Enemies);

    /// <summary>The plan showed the bombs, the traps and the wires.</summary>
    public bool KnowsDangers => told.Contains(ClueTopics.Dangers);

    private Battleground Field => battle.Ground;

    /// <summary>Takes in what is in view now. It is called often enough to follow a man who walks across it.</summary>
    public void Look()
    {
        var fog = Field.Fog;
        foreach (var cell in battle.Plan.FloorCells)
        {
            if (fog.ShowsCell(cell.CellPoint))
                seenCells.Add(cell.CellPoint);
        }
        markedTraps.ExceptWith(Door.Field.SpentTrapsInView(Field));
        // A man who is not where he was last seen, now that the spot is in view, is somewhere else.
        foreach (var (enemy, cell) in lastSeen.Where(sighting => !sighting.Key.InView).ToList())
        {
            if (fog.ShowsCell(cell))
                lastSeen.Remove(enemy);
        }
        foreach (var enemy in Door.Field.EnemiesInView(Field))
        {
            if (enemy.IsStandingFree)
            {
                if (met.Add(enemy))
                    Meet(enemy);
                lastSeen[enemy] = enemy.Spot;
            }
            else
                lastSeen.Remove(enemy);
        }
    }

    /// <summary>The man whom the plan marked with a skull, as he stood where it was drawn when he first came into view.</summary>
    public bool IsExecutioner(Enemy enemy) => executioners.Contains(enemy);

    /// <summary>Where those who are out of view now were last seen standing.</summary>
    public IEnumerable<GridPoint> LastSeen() =>
        lastSeen.Where(sighting => !sighting.Key.InView).Select(sighting => sighting.Value);

    /// <summary>An order that the game would not take is not given again this turn.</summary>
    public void Refused(Order order, int turn)
    {
        if (turn != refusedOnTurn)
            (refused, refusedOnTurn) = ([], turn);
        refused.Add(order.Key);
    }

    public bool WasRefused(Order order, int turn) => turn == refusedOnTurn && refused.Contains(order.Key);

    /// <summary>A trap that the plan marked, and that has not been seen shut or made safe.</summary>
    public bool KnowsOfTrapAt(GridPoint cell) => markedTraps.Contains(cell);

    /// <summary>The bombs found and not yet defused, and those that the plan marked where none has been found.</summary>
    public List<GridPoint> LiveBombs()
    {
        var found = Door.Field.BombsFound(Field).ToList();
        return
        [
            .. found.Where(bomb => !bomb.LooksDefused).Select(bomb => bomb.Spot),
            .. markedBombs.Where(cell => !found.Exists(bomb => bomb.Spot == cell)),
        ];
    }

    /// <summary>A wire is strung in plain sight, and is seen with either of its cells.</summary>
    public bool KnowsOfWire(GridPoint from, GridPoint to) =>
        KnowsDangers || seenCells.Contains(from) || seenCells.Contains(to);

    /// <summary>
    /// Where to look for whoever has not been found: where the plan put somebody, then whatever has never been in
    /// view. Once everything has been seen, the men who walk about are looked for all over again.
    /// </summary>
    public List<GridPoint> PlacesToSearch()
    {
        var places = leads.FindAll(cell => !seenCells.Contains(cell));
        if (places.Count > 0)
            return places;
        places = [.. Unseen()];
        if (places.Count > 0)
            return places;
        seenCells.Clear();
        Look();
        return [.. Unseen()];
    }

    private void Meet(Enemy enemy)
    {
        LastArrival = battle.Clock.Turn;
        if (skulls.Exists(skull => skull.DistanceTo(enemy.Spot) <= SkullReach))
            executioners.Add(enemy);
    }

    private IEnumerable<GridPoint> Unseen() =>
        battle
            .Plan.FloorCells.Select(cell => cell.CellPoint)
            .Where(cell => !seenCells.Contains(cell) && battle.Plan.IsOpenFloor(cell));

    private List<(string Icon, GridPoint Cell)> Marks(ClueTopics topic) => Door.Plan.Marks(battle, topic);
}
