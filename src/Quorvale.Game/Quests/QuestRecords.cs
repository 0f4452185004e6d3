using Quorvale.Game.Data;
using Quorvale.Game.Gangs;
using Quorvale.Game.Investigations;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Quests.SideQuests;
using Quorvale.Game.Staff;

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

    /// <summary>What Fenwick asked for when he came back from the capital, and what he was told.</summary>
    PercyBrotherLeave FenwicksLeave { get; }
}

/// <summary>Where the quests read the running game.</summary>
public static class QuestRecords
{
    public static IQuestRecords InPlay => TheDay.Records<IQuestRecords>();
}
