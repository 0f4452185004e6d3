/*
 * Each day that ends adds to one rise shared by all his goods, until a Friday refills the stock
 * and puts the rise back to 0. GetMerchantMultiplier turns that rise into the price, and
 * ClosedText decides from the weekday and the hour whether he trades.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Quests.Merchants;

/// <summary>The post office: it keeps office hours, and its prices creep up until the weekly delivery.</summary>
[SavedAs("Merchant03")]
public sealed class MerchantThree : Merchant
{
    public MerchantThree(int index, MerchantManager manager)
        : base(index, manager) { }

    private MerchantThree() { }

    public int EverydayRising { get; set; }

    public override void ConcludeTheDay()
    {
        // The spread copies Supply into a new collection, so trading down ItemsAmount leaves the
        // full amounts intact for the next Friday.
        if (CampaignCalendar.WeekdayOf(QuestRecords.InPlay.Day) == CampaignCalendar.Friday)
            (ItemsAmount, EverydayRising) = ([.. Supply], 0);
        else
            EverydayRising += Rng.Rules.Range(5, 11);
    }

    /// <summary>
    /// The first match wins, so noon at a weekend gives the weekend text, not the break.
    /// </summary>
    protected override string? ClosedText() =>
        ClockHour switch
        {
            _ when QuestRecords.InPlay.IsWeekends => Texts.Get("PostOfficeWeekends"),
            >= 11 and < 13 => Texts.Get("PostOfficeBreak"),
            >= 17 => Texts.Get("PostOfficeEndWorkingDay"),
            _ => null,
        };

    protected override float GetMerchantMultiplier(int itemIndex) => 1 + Percent(EverydayRising);
}
