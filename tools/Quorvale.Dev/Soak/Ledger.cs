/*
 * Plays one campaign for each seed from 1 up and prints a table with a row for each day and a
 * column for each seed, then each result. While a campaign runs, a handler on the player notes
 * every finished night in that campaign's own dictionary, which the table is read from afterwards.
 * Unsound results are counted as failures.
 */
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Data;

namespace Quorvale.Dev.Soak;

internal sealed class Ledger : ISoak
{
    public string Name => "ledger";

    public string Description =>
        "Plays careful campaigns on this many seeds, and prints the money, points and staff of each night, and each losing day's streak.";

    public int FullCount => 5;

    public int Run(int count)
    {
        // AsOrdered keeps the columns in seed order, and ToList finishes all the play before the
        // first row is printed.
        var campaigns = Enumerable.Range(1, count).AsParallel().AsOrdered().Select(Play).ToList();
        for (var day = 0; day <= CampaignCalendar.SiegeDay; day++)
            Console.WriteLine(
                $"| {day, 2} | {string.Join(" | ", campaigns.Select(campaign => campaign.Nights.GetValueOrDefault(day, "").PadLeft(24)))} |"
            );
        campaigns.ForEach(campaign => Console.WriteLine(campaign.Result));
        return campaigns.Count(campaign => !campaign.Result.IsSound);
    }

    private static (PlayResult Result, Dictionary<int, string> Nights) Play(int seed)
    {
        Dictionary<int, string> nights = [];
        var result = new PlayRun(seed).Run(player =>
        {
            player.Looking += () =>
            {
                // The handler meets the same last day many times, and only the first sight of it
                // is kept. A night never seen prints as a blank cell.
                if (GameManager.GameSave.LastDay is { } night && !nights.ContainsKey(night.Day))
                    nights[night.Day] =
                        $"{GameUtilities.FormatMoney(night.Jack.Money)}, {night.Jack.Tabs}{Streak(night.Jack)}, {night.Employees.Employees.Count}";
            };
            return new Campaign().Play(player);
        });
        return (result, nights);
    }

    /// <summary>A losing day is marked with the length of the streak that it makes.</summary>
    private static string Streak(Jack jack) => jack.LosingTabsDaysInARow > 0 ? $" L{jack.LosingTabsDaysInARow}" : "";
}
