using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.Events;

namespace Quorvale.Game.App.Saves;

/// <summary>
/// Keeps the numbers of a loaded day that count or point into something to what they count or point into. A save that
/// a disk or a hand has damaged would otherwise load, and throw in the middle of a later day's routine. Each number
/// put right is logged once, as a record that no table has is.
/// </summary>
internal static class SavedNumbers
{
    public static void Mend(GameState day)
    {
        var roster = day.Employees;
        roster.MusicianPresetDayOffReason = Within(
            day,
            "the musician's visits",
            roster.MusicianPresetDayOffReason,
            0,
            Musician.Visits
        );
        foreach (var cop in roster.Everyone)
        {
            Drop(
                day,
                $"{cop.Id}'s own reasons for a day off",
                cop.RemainedUniqueReasons,
                1,
                Employee.UniqueReasonCount
            );
            MendCharacteristics(day, cop);
        }
        MendMerchants(day, day.Merchants);
    }

    private static void MendCharacteristics(GameState day, Employee cop)
    {
        var stats = cop.Stats;
        int Keep(string name, int level) => Within(day, $"{cop.Id}'s {name}", level, 0, UnitStats.MaxCharacteristic);
        stats.Strength = Keep("strength", stats.Strength);
        stats.Intelligence = Keep("intelligence", stats.Intelligence);
        stats.Stealth = Keep("stealth", stats.Stealth);
        stats.Speed = Keep("speed", stats.Speed);
        stats.Shooting = Keep("shooting", stats.Shooting);
        stats.Negotiation = Keep("negotiation", stats.Negotiation);
        stats.LevelUpPoints = Within(day, $"{cop.Id}'s points to spend", stats.LevelUpPoints, 0, int.MaxValue);
    }

    private static void MendMerchants(GameState day, MerchantManager market)
    {
        if (
            market.EventIndex
            is not (MerchantManager.NoEvent or MerchantManager.Electricity or MerchantManager.Blizzard)
        )
        {
            Report(day, $"the market event {market.EventIndex}", "none");
            market.EventIndex = MerchantManager.NoEvent;
        }
        for (var place = 0; place < market.Merchants.Count; place++)
        {
            var merchant = market.Merchants[place];
            // The merchants stand in the order of their numbers, each saved under a name of its own.
            if (merchant.Index != place + 1)
            {
                Report(day, $"merchant {place + 1} as number {merchant.Index}", $"{place + 1}");
                merchant.Index = place + 1;
            }
            var rows = MerchantDatabase.Instance.GetMerchantItems(merchant.Index).Count;
            if (merchant.EventRemovedItems is { } removed)
                Drop(day, $"merchant {merchant.Index}'s rows emptied by the weather", removed, 0, rows - 1);
        }
    }

    private static int Within(GameState day, string what, int number, int least, int most)
    {
        if (number >= least && number <= most)
            return number;
        var kept = Math.Clamp(number, least, most);
        Report(day, $"{what} as {number}", $"{kept}");
        return kept;
    }

    private static void Drop(GameState day, string what, List<int> numbers, int least, int most)
    {
        var dropped = numbers.RemoveAll(number => number < least || number > most);
        if (dropped > 0)
            Log.Fault($"Day {day.Day} of the save counts {dropped} of {what} that are not there; they are left out.");
    }

    private static void Report(GameState day, string what, string kept) =>
        Log.Fault($"Day {day.Day} of the save names {what}, which cannot be; it is taken as {kept}.");
}
