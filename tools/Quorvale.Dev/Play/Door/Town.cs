using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The town's trade and favours as their windows show them: what the station holds, in the evidence room and on the
/// trade window's list; the shops whose pins are on the map, whether each is shut, and what its card offers or asks
/// for a good; and the friends in the book, whether one can be paid for now and whom he would help.
/// </summary>
internal static class Town
{
    public static List<string> Loot => GameManager.State.Loot;

    /// <summary>Each good that the station holds, with how many of it.</summary>
    public static IEnumerable<KeyValuePair<Good, int>> Stock => Good.Held();

    public static int InStock(TacticsItems item) => GameManager.State.Inventory.GetItemCount(item);

    public static IEnumerable<Merchant> Shops => GameManager.State.Merchants.Merchants.Where(shop => shop.Unlocked);

    public static List<Friend> Friends => GameManager.State.Friends.Unlocked;

    extension(Merchant shop)
    {
        public bool IsShut => shop.IsClosed(out _);

        public int Offers(Good good) => shop.GetSellPrice(good);

        public int OffersForLoot(string loot) => shop.GetLootSellPrice(loot);

        public int AsksForLoot(string loot) => shop.GetLootBuyPrice(loot);
    }

    extension(Friend friend)
    {
        public bool IsAffordable => friend.CanBeBought;

        public bool WouldHelp(Employee cop) => friend.CanHelp(cop);
    }

    extension(FriendCall call)
    {
        public Friend Caller => call.Friend;
    }
}
