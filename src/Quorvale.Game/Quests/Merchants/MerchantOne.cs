/*
 * Prices follow the kinds of calls handled during the day. CheckForSpecialConditions notes drug
 * and robbery calls in two flags, and ConcludeTheDay turns the flags into longer or broken runs of
 * price rises, restocks and clears them. GetMerchantMultiplier then reads the two rises, and
 * GetIndividualEventMessages reports those that are not zero.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Quests.Merchants;

/// <summary>The black market, where good police work drives prices up for as long as it goes on.</summary>
[SavedAs("Merchant01")]
public sealed class MerchantOne : Merchant
{
    internal static readonly string[] DrugLoots = ["LOOT_MARIJUANA", "LOOT_COCAINE", "LOOT_HEROIN"];
    private static readonly string[] DrugRelatedCalls = ["5-62", "5-63", "5-64", "5-65", "5-66"];
    private static readonly string[] RobberyRelatedCalls =
    [
        "5-49",
        "5-51",
        "5-52",
        "5-53",
        "5-54",
        "5-56",
        "5-61",
        "5-77",
    ];

    private bool drugCatched;
    private bool robberyCatched;

    public MerchantOne(int index, MerchantManager manager)
        : base(index, manager) { }

    private MerchantOne() { }

    public int DaysClosed { get; set; }
    public int DrugPriceRise { get; set; }
    public int LootPriceRise { get; set; }

    public override IEnumerable<(string Title, string Text)> GetIndividualEventMessages()
    {
        if (DrugPriceRise != 0)
            yield return (Texts.Get("BlackMarketDrugPriceRiseTitle"), Texts.Get("BlackMarketDrugPriceRise"));
        if (LootPriceRise != 0)
            yield return (Texts.Get("BlackMarketLootPriceRiseTitle"), Texts.Get("BlackMarketLootPriceRise"));
    }

    public override void CheckForSpecialConditions(string callType)
    {
        // The |= keeps an earlier match, so a later call of another kind cannot undo it before the
        // day ends.
        drugCatched |= DrugRelatedCalls.Contains(callType);
        robberyCatched |= RobberyRelatedCalls.Contains(callType);
    }

    public override void ConcludeTheDay()
    {
        if (!Unlocked)
            return;

        // Rises add up while the run lasts: 25 and then a draw of 22 makes 47, and one day without
        // a drug call drops it to 0.
        DrugPriceRise = drugCatched ? DrugPriceRise + Rng.Rules.Range(20, 31) : 0;
        LootPriceRise = robberyCatched ? LootPriceRise + Rng.Rules.Range(10, 16) : 0;
        RestockAtRandom();
        drugCatched = robberyCatched = false;
        // With 2 days closed, two day ends bring it to 0 and ClosedText lets him trade again; the
        // floor stops it going negative.
        DaysClosed = Math.Max(0, DaysClosed - 1);
    }

    protected override string? ClosedText() => DaysClosed > 0 ? Texts.Get("SIDE14_BlackMarketClosedText") : null;

    /// <summary>
    /// The rises are added, not multiplied. Drugs get 1 + Percent(DrugPriceRise) +
    /// Percent(LootPriceRise); other goods get only the loot part.
    /// </summary>
    protected override float GetMerchantMultiplier(int itemIndex) =>
        (DrugLoots.Contains(Items[itemIndex].LootId) ? 1 + Percent(DrugPriceRise) : 1) + Percent(LootPriceRise);
}
