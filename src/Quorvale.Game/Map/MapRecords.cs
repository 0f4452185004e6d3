using Quorvale.Game.Data;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Map;

/// <summary>
/// What the town and its calls read of the running game, which the game's state keeps, and what they tell the
/// features above them through it: the affairs that a button opens, a culprit caught, a failed gang's revenge.
/// </summary>
public interface IMapRecords : IDayClock, IStation, IKeepsTheBacklog
{
    FriendManager Friends { get; }

    /// <summary>Whether the cases have begun, and whether any of them is being worked.</summary>
    (bool IsUnlocked, bool HasWork) Cases { get; }

    /// <summary>Whether the raids have begun, and whether one is under way.</summary>
    (bool IsUnlocked, bool HasWork) Raids { get; }

    /// <summary>Whether the gangs are known, and whether any of them is still at large.</summary>
    (bool IsUnlocked, bool HasWork) Underworld { get; }
    bool MarketIsOpen { get; }

    void OpenTheRaid(Action back);

    void OpenTheGangs();

    void OpenCases();

    void OpenTheMarket();

    void OnCulpritCaught(string crimeType);

    void TakeGangsRevenge(IEnumerable<Employee> cops);
}

/// <summary>Where the town reads the running game.</summary>
public static class MapRecords
{
    public static IMapRecords InPlay => TheDay.Records<IMapRecords>();
}
