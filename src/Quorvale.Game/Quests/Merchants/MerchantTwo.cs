/*
 * ConcludeTheDay draws one price rise and restocks, and GetMerchantMultiplier applies that rise
 * only at weekends or from EveningHour on; at other times the multiplier is 1.
 */
using Quorvale.Game.Data;

namespace Quorvale.Game.Quests.Merchants;

/// <summary>The video store's back room: always open, and dearer in the evening and at weekends.</summary>
[SavedAs("Merchant02")]
public sealed class MerchantTwo : Merchant
{
    private const int EveningHour = 17;

    private int priceRise;

    public MerchantTwo(int index, MerchantManager manager)
        : base(index, manager) { }

    private MerchantTwo() { }

    public override void ConcludeTheDay()
    {
        // The comparison needs the weekdays to be ordered, with Monday and Tuesday below
        // Wednesday; those days draw the smaller rise.
        var isEarlyInTheWeek = CampaignCalendar.WeekdayOf(QuestRecords.InPlay.Day) < CampaignCalendar.Wednesday;
        priceRise = isEarlyInTheWeek ? Rng.Rules.Range(10, 16) : Rng.Rules.Range(20, 31);
        RestockAtRandom();
    }

    protected override float GetMerchantMultiplier(int itemIndex) =>
        QuestRecords.InPlay.IsWeekends || ClockHour >= EveningHour ? 1 + Percent(priceRise) : 1;
}
