using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;

namespace Quorvale.Dev.Soak;

internal sealed class RandomDays : ISoak
{
    private const int DaysInARun = 2;

    // Shares no factor with the length of the calendar, so the runs start on every day before any comes round again.
    private const int Stride = 7;

    public string Name => "random";

    public string Description =>
        "Plays this many days at random, from mornings all over the calendar, on each device in turn: half of them "
        + "from a played campaign's snapshots, half from a new game moved on to the morning.";

    public int FullCount => 200;

    public int Run(int count)
    {
        var failures = Enumerable.Range(1, count / DaysInARun).AsParallel().Count(seed => !Play(seed).IsSound);
        var repeats = Play(1).StateHash == Play(1).StateHash;
        if (!repeats)
            Console.Error.WriteLine("The same seed played two different games.");
        return failures + (repeats ? 0 : 1);
    }

    private static PlayResult Play(int seed)
    {
        var from = 1 + seed * Stride % CampaignCalendar.SiegeDay;
        var device = Enum.GetValues<DeviceKind>()[seed % Enum.GetValues<DeviceKind>().Length];
        // A new game moved on to a morning has none of the history that a player brings to it.
        var played = seed % 2 == 0;
        var campaign = new Campaign(from, from + DaysInARun) { Save = played ? PlayedCampaign.Save : null };
        var result = new PlayRun(seed, device, PlayStyle.Random).Run(campaign.Play);
        if (!result.IsSound)
            Console.Error.WriteLine(
                $"./dev play --style random --seed {seed} --device {device} --from {from} --to {from + DaysInARun}"
                    + (played ? " --played" : "")
            );
        return result;
    }
}
