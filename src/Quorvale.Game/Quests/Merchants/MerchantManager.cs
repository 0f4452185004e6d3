/*
 * Holds the three merchants and decides when a market event moves their prices. StartTheDay looks
 * up the campaign day and either schedules a message whose callback starts an event, ends the
 * event, or applies the running one again. ConcludeTheDay and CheckForSpecialConditions pass
 * through to each merchant, which does its own sums. Initialize fills the list for a new game,
 * while OnDeserialization reconnects loaded merchants.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Quests.Merchants.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Merchants;

/// <summary>The three merchants, and the market events that move all their prices at once.</summary>
public sealed class MerchantManager
{
    public const int NoEvent = 0;
    public const int Electricity = 1;
    public const int Blizzard = 2;

    private const int BlizzardStarts = CampaignCalendar.BlizzardDay;
    private const int BlizzardIsOver = CampaignCalendar.RoadsOpenDay;
    private const int PowerFails = CampaignCalendar.PowerCutDay;
    private const int PowerIsBack = CampaignCalendar.PowerBackDay;

    public List<Merchant> Merchants { get; set; } = [];
    public int EventIndex { get; set; }
    public bool LootStorageOpened { get; set; }

    /// <summary>
    /// An empty list gives false, so asking before Initialize does no harm.
    /// </summary>
    public bool AnyMerchantUnlocked => Merchants.Exists(merchant => merchant.Unlocked);

    public void Initialize() =>
        Merchants = [new MerchantOne(1, this), new MerchantTwo(2, this), new MerchantThree(3, this)];

    /// <summary>
    /// A merchant built by its parameterless constructor has been given no manager, so each one is
    /// handed this one after loading.
    /// </summary>
    public void OnDeserialization() => Merchants.ForEach(merchant => merchant.OnDeserialization(this));

    public void StartTheDay()
    {
        // On an announcement day EventIndex keeps its old value until the message calls back. On a
        // day with no case of its own the current index is applied again, so a blizzard calls
        // EventBlizzard on each of its days, not only the first.
        switch (QuestRecords.InPlay.Day)
        {
            case PowerFails:
                Announce(
                    Electricity,
                    "TradeEventElectricityTitle",
                    "TradeEventElectricityMessage",
                    "TradeEventElectricity"
                );
                break;
            case BlizzardStarts:
                Announce(Blizzard, "TradeEventBlizzardTitle", "TradeEventBlizzardMessage", "TradeEventBlizzard");
                break;
            case PowerIsBack or BlizzardIsOver:
                EventIndex = NoEvent;
                break;
            default:
                Apply(EventIndex);
                break;
        }
    }

    public void ConcludeTheDay() => Merchants.ForEach(merchant => merchant.ConcludeTheDay());

    public void CheckForSpecialConditions(string callType) =>
        Merchants.ForEach(merchant => merchant.CheckForSpecialConditions(callType));

    public void OpenLootStorage() => LootStorageOpened = true;

    /// <summary>Opens the trade, once the evidence room is open and there is somebody or something to trade with.</summary>
    public void OpenTradeWindow()
    {
        if (LootStorageOpened && !WindowManager.AnyWindowOpen && (AnyMerchantUnlocked || Good.Held().Any()))
            TradeWindow.Instance.Show();
    }

    /// <summary>An event begins once the chief has read about it.</summary>
    private void Announce(int marketEvent, string titleKey, string textKey, string picture) =>
        TheDay.ShiftClock.ScheduleAction(
            0,
            () =>
                GenericMessageWindow.Instance.ShowAndArchive(
                    MessageItemTypes.Generic,
                    Phrase.Of(titleKey),
                    Phrase.Empty,
                    Phrase.Of(textKey),
                    AssetCategory.Loots,
                    picture,
                    callback: () => Apply(marketEvent)
                )
        );

    /// <summary>
    /// Only the blizzard acts on the merchants directly; for electricity the index is recorded and
    /// nothing else happens here.
    /// </summary>
    private void Apply(int marketEvent)
    {
        EventIndex = marketEvent;
        if (marketEvent == Blizzard)
            Merchants.ForEach(merchant => merchant.EventBlizzard());
    }
}
