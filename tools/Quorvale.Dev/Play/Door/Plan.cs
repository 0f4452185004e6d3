using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Missions;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The plan of the level in the briefing, with the marks that the informants who were bought drew on it; an informant
/// who was not bought draws nothing, so his marks do not come through here.
/// </summary>
internal static class Plan
{
    public static HashSet<ClueTopics> TopicsBought(Battle battle) =>
        TacticsDatabase.Instance.TryGetValue(battle.Mission.Id ?? "", out var mission)
            ? [.. mission.Topics.Where((_, index) => battle.Mission.IsClueBought(index + 1))]
            : [];

    /// <summary>Each mark of a topic that was bought, by its icon and the cell it is drawn on.</summary>
    public static List<(string Icon, GridPoint Cell)> Marks(Battle battle, ClueTopics topic) =>
        TopicsBought(battle).Contains(topic)
            ? ClueMarks.Find(battle.Level, topic).ConvertAll(mark => (mark.Icon, CellOf(mark)))
            : [];

    private static GridPoint CellOf(ClueMark mark) => new((int)mark.Place.X, (int)mark.Place.Y);
}
