/*
 * Plays one campaign up to the given day and keeps its save, then replays each morning from that
 * same save in parallel, each in a run of its own. Failed replays are counted, but if the campaign
 * itself falls short there is nothing to replay and the answer is a single failure.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Data;

namespace Quorvale.Dev.Soak;

internal sealed class Snapshots : ISoak
{
    private const string SaveFile = "Save.xml";

    public string Name => "snapshots";

    public string Description =>
        "Plays a campaign to this day, then goes back through the calendar to each of its mornings and plays it.";

    public int FullCount => CampaignCalendar.SiegeDay;

    public int Run(int count)
    {
        byte[] save = [];
        var campaign = new PlayRun().Run(player =>
        {
            var outcome = new Campaign(To: count).Play(player);
            save = player.Game.Files.Read(SaveFile) ?? [];
            return outcome;
        });
        Console.WriteLine(campaign);
        return campaign.Outcome == "reached"
            ? Enumerable.Range(1, count).AsParallel().Count(day => !Replays(save, day))
            : 1;
    }

    private static bool Replays(byte[] save, int day)
    {
        var result = new PlayRun(Seed: day).Run(player =>
        {
            player.Game.Files.Write(SaveFile, save);
            // The calendar is given the last finished day, so morning 1 is loaded with 0.
            Campaign.LoadFromCalendar(player, day - 1);
            // Play ends once the day is over or the game has no state left.
            player.PlayUntil(() => !GameManager.HasState || GameManager.State.Day > day);
            return "reached";
        });
        if (!result.IsSound)
            Console.Error.WriteLine($"Day {day}: {result}");
        return result.IsSound;
    }
}
