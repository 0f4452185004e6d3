/*
 * Turns the data of a level into icons for one clue topic. Find picks the records that the topic
 * is about, and the helpers make a mark from each: On for things that stand in a cell, OnEdge for
 * those between two cells. Only enemies get a route; other marks have an empty one.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>An icon at a place on the plan, in cell units, and the way that somebody walks from there.</summary>
public sealed record ClueMark(string Icon, Vector2 Place, IReadOnlyList<GridPoint> Route);

/// <summary>Clues are read off the level itself, so that no informant can be out of date.</summary>
public static class ClueMarks
{
    /// <summary>
    /// A topic without a case gives an empty list, not an error.
    /// </summary>
    public static List<ClueMark> Find(TacticsLevel level, ClueTopics topic)
    {
        var start = level.StartData;
        // An enemy's mark stays at the starting cell, while the legs of his actions are joined in
        // order into one route: legs a, b and b, c give a, b, b, c.
        return topic switch
        {
            ClueTopics.Enemies => start.EnemyDataList.ConvertAll(enemy =>
                On(enemy.Cell, "gun") with
                {
                    Route = [.. enemy.Actions.SelectMany(leg => leg)],
                }
            ),
            ClueTopics.WaysIn => [.. WaysIn(level)],
            ClueTopics.Dangers => [.. Dangers(level)],
            ClueTopics.Switches =>
            [
                .. On(start.LightSwitchList, "light-switch"),
                .. On(start.CameraFeedList, "camera-feed"),
                .. On(start.SwitchList, "interact"),
            ],
            ClueTopics.Loot => [.. On(start.LootDataList, "crate")],
            _ => [],
        };
    }

    /// <summary>
    /// Windows count only when they are open and lead outdoors. Doors are not tested for that, only
    /// for opening from behind.
    /// </summary>
    private static IEnumerable<ClueMark> WaysIn(TacticsLevel level) =>
        level
            .StartData.WindowData.Select(window => window.EdgeIndex)
            .Where(edge => level.Grid.GetEdgeType(edge) == EdgeTypes.WindowOpen && LeadsOutdoors(level.Grid, edge))
            .Concat(level.StartData.DoorData.Where(door => door.OpensFromBehind).Select(door => door.EdgeIndex))
            .Select(edge => OnEdge(level, edge, "unlock"));

    /// <summary>
    /// Tripwires are a list of flags whose positions are edge numbers, so Index has to come before
    /// Where: false, true, false, true gives edges 1 and 3.
    /// </summary>
    private static IEnumerable<ClueMark> Dangers(TacticsLevel level) =>
        [
            .. On(level.StartData.BombList, "bomb"),
            .. On(level.StartData.HostageList, "hostage"),
            .. On(level.StartData.EnemyDataList.Where(enemy => enemy.KillsHostage), "skull"),
            .. level.Grid.Cells.Where(cell => cell.Content == CellContent.Trap).Select(cell => On(cell, "trap")),
            .. level
                .Grid.EdgesTripwired.Index()
                .Where(edge => edge.Item)
                .Select(edge => OnEdge(level, edge.Index, "warning")),
        ];

    /// <summary>
    /// Room 0 is taken as outdoors, and one side of the edge in it is enough. The "is var" always
    /// matches and only names the edge.
    /// </summary>
    private static bool LeadsOutdoors(BattleGrid grid, int edgeIndex) =>
        grid.GetEdgeByIndex(edgeIndex) is var edge
        && (grid.GetRoomId(edge.Owner) == 0 || grid.GetRoomId(edge.Opposite) == 0);

    private static IEnumerable<ClueMark> On(IEnumerable<CellRecord> records, string icon) =>
        records.Select(record => On(record.Cell, icon));

    private static ClueMark On(GridPoint cell, string icon) => new(icon, new(cell.X, cell.Y), []);

    private static ClueMark OnEdge(TacticsLevel level, int edgeIndex, string icon) =>
        new(icon, level.Grid.GetEdgePosition(edgeIndex), []);
}
