using System.Security.Cryptography;
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.App;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;

namespace Quorvale.Tests.Game.Core;

/// <summary>
/// A finished day's snapshot is the day as it ended: a player who quits at the checkpoint and goes on from the save
/// wakes to the same morning as one who plays straight on.
/// </summary>
public class SavedDayTests
{
    public static TheoryData<string> WaysADayEnds => ["evening", "blackjack", "old map", "prologue", "siege"];

    [Theory]
    [MemberData(nameof(WaysADayEnds))]
    public void GoingOnAndReloadingTheSnapshotWakeToTheSameMorning(string way)
    {
        var (goingOn, reloaded) = (Morning(way, reload: false), Morning(way, reload: true));

        Assert.True(goingOn.IsSound && reloaded.IsSound);
        Assert.Equal(goingOn.Outcome, reloaded.Outcome);
    }

    /// <summary>Plays the day to its checkpoint and on to the next morning, which it gives as a hash.</summary>
    private static PlayResult Morning(string way, bool reload) =>
        new PlayRun().Run(player =>
        {
            GameLauncher.StartServices();
            var nextMorning = Begin(way, player) + 1;
            player.PlayUntil(() => GameManager.GameSave.FinishedDays.Count > 0, "the checkpoint");
            if (reload)
                QuitAndGoOn();
            player.PlayUntil(() => GameManager.State.Day == nextMorning, "the next morning");
            return HashOfTheMorning();
        });

    /// <summary>Sets the day going, and gives its number.</summary>
    private static int Begin(string way, AutoPlayer player)
    {
        switch (way)
        {
            case "evening":
                GameLevelManager.JumpToMorning(4);
                return 4;
            case "blackjack":
                GameLevelManager.JumpToMorning(4);
                player.PlayUntil(() => GameManager.DayStarted, "the shift");
                GameManager.State.BlackJackCopId = GameManager.State.Employees.CurrentShift[0].Id;
                return 4;
            case "old map":
                GameLevelManager.JumpToMorning(CampaignCalendar.OldMapDay);
                return CampaignCalendar.OldMapDay;
            case "prologue":
                var progress = GameManager.GameSave.DayZero;
                (progress.ReachedInterrogation, progress.ReachedInvestigation, progress.ReachedAssault) = (
                    true,
                    true,
                    true
                );
                GameLevelManager.LoadDay(GameManager.LastFinishedDay);
                return CampaignCalendar.PrologueDay;
            case "siege":
                GameLevelManager.JumpToMorning(CampaignCalendar.SiegeDay);
                player.PlayUntil(
                    () => Battle.Current is { Initialized: true } battle && battle.Mission.Id == MissionIds.Siege,
                    "the siege"
                );
                Battle.Current!.WinTheGame();
                return CampaignCalendar.SiegeDay;
            default:
                throw new ArgumentOutOfRangeException(nameof(way), way, "No day ends that way.");
        }
    }

    // What quitting to the menu and going on from the save does to the running game, short of the menu itself.
    private static void QuitAndGoOn()
    {
        GameManager.GameOver();
        GameManager.LoadGame(GameManager.LastFinishedDay);
    }

    private static string HashOfTheMorning() =>
        Convert.ToHexStringLower(
            SHA256.HashData([.. SaveSerializer.Serialize(GameManager.State), .. BitConverter.GetBytes(Rng.Rules.Value)])
        )[..16];
}
