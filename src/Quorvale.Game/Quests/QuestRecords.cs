using Quorvale.Game.Data;
using Quorvale.Game.Gangs;
using Quorvale.Game.Investigations;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Quests.SideQuests;

namespace Quorvale.Game.Quests;

/// <summary>
/// What the side quests, the plot's events and the merchants read of the running game, which the game's state keeps:
/// the day, the station, and the records of every feature that they reach into.
/// </summary>
public interface IQuestRecords : ICaseRecords
{
    MerchantManager Merchants { get; }
    FriendManager Friends { get; }
    SideQuestManager SideQuests { get; }
    InYourFaceManager InYourFaceMissions { get; }
}

/// <summary>Where the quests read the running game.</summary>
public static class QuestRecords
{
    public static IQuestRecords InPlay => TheDay.Records<IQuestRecords>();
}
