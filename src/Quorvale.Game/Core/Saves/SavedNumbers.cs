using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Quests.Merchants;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.Events;

namespace Quorvale.Game.Core.Saves;

/// <summary>
/// Keeps the numbers of a loaded day that count or point into something to what they count or point into. A save that
/// a disk or a hand has damaged would otherwise load, and throw in the middle of a later day's routine. Each number
/// put right is logged once, as a record that no table has is.
/// </summary>
internal static class SavedNumbers
{
    // No game comes near ten million dollars or a hundred thousand points, whose sums would overflow, nor a contest
    // week near two thousand points: the rival makes up his lead in tabs that the evening drops one by one.
    private const int MostMoney = 10_000_000;
    private const int MostTabs = 100_000;
    private const int MostContestTabs = 2_000;

    // A cop's professionalism reaches thousands in a long game, and a merchant's rise some hundreds of percent.
    private const int MostPoints = 1_000_000;
    private const int MostRise = 10_000;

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
        MendGangs(day, day.Gangs);
        MendTheChief(day, day.Jack);
    }

    private static void MendTheChief(GameState day, Jack chief)
    {
        int Money(string what, int number, int least = -MostMoney) => Within(day, what, number, least, MostMoney);
        int Tabs(string what, int number) => Within(day, what, number, -MostTabs, MostTabs);
        int Count(string what, int number) => Within(day, what, number, 0, MostTabs);
        int Contest(string what, int number) => Within(day, what, number, 0, MostContestTabs);
        chief.Money = Money("the chief's money", chief.Money);
        chief.Salary = Money("the chief's salary", chief.Salary, 0);
        chief.MaxSalary = Money("the chief's highest salary", chief.MaxSalary, 0);
        chief.OutstandingSalray = Money("the salary owed", chief.OutstandingSalray, 0);
        chief.MoneylenderDebt = Money("the debt to the moneylender", chief.MoneylenderDebt, 0);
        chief.Tabs = Tabs("the chief's tabs", chief.Tabs);
        chief.CompetitionTabs = Contest("the chief's tabs in the contest", chief.CompetitionTabs);
        chief.CarterRemainingTabs = Contest("the rival's tabs to come", chief.CarterRemainingTabs);
        chief.CarterCompetitionTabs = Contest("the rival's tabs in the contest", chief.CarterCompetitionTabs);
        chief.lentMoneyCount = Count("the loans offered", chief.lentMoneyCount);
        chief.LosingTabsDaysInARow = Count("the losing days in a row", chief.LosingTabsDaysInARow);
    }

    // A gang's members stand in the order of their ranks, from the lowest up to the boss.
    private static void MendGangs(GameState day, GangCollection gangs)
    {
        foreach (var gang in gangs.Items)
            for (var place = 0; place < gang.Members.Count; place++)
                if (gang.Members[place] is { } member && member.HierarchyIndex != place + 1)
                {
                    Report(day, $"a member of {gang.Id} as of rank {member.HierarchyIndex}", $"{place + 1}");
                    member.HierarchyIndex = place + 1;
                }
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
        stats.LevelUpPoints = Within(day, $"{cop.Id}'s points to spend", stats.LevelUpPoints, 0, MostPoints);
        var professionalism = Within(day, $"{cop.Id}'s professionalism", stats.Professionalism, 0, MostPoints);
        if (professionalism != stats.Professionalism)
            stats.SetProfessionalism(professionalism);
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
            MendRises(day, merchant);
            var rows = MerchantDatabase.Instance.GetMerchantItems(merchant.Index).Count;
            if (merchant.EventRemovedItems is { } removed)
                Drop(day, $"merchant {merchant.Index}'s rows emptied by the weather", removed, 0, rows - 1);
        }
    }

    private static void MendRises(GameState day, Merchant merchant)
    {
        int Rise(string what, int percent) => Within(day, $"merchant {merchant.Index}'s {what}", percent, 0, MostRise);
        switch (merchant)
        {
            case MerchantOne dealer:
                dealer.DrugPriceRise = Rise("rise in drug prices", dealer.DrugPriceRise);
                dealer.LootPriceRise = Rise("rise in loot prices", dealer.LootPriceRise);
                break;
            case MerchantThree dealer:
                dealer.EverydayRising = Rise("daily rise", dealer.EverydayRising);
                break;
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
