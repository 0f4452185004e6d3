/*
 * Sends test data to the achievements and leaderboards, keeping its position in two fields that
 * advance with each call.
 */
using Quorvale.Game.App.Community;
using Quorvale.Game.Data.Community;

namespace Quorvale.Game.DevTools.Commands;

/// <summary>Gives the platform's achievements and leaderboards something new with each press.</summary>
internal sealed class ServiceCommands
{
    private static readonly int[] TestDetails = [3, 4, 5];

    private Achievements achievement;
    private int score = 12;

    /// <summary>
    /// The increment comes after the value is used, so the first press unlocks the enum's zero
    /// value.
    /// </summary>
    public void UnlockAchievement() => AchievementsManager.UnlockAchievement(achievement++);

    public void SendTestScore()
    {
        Log.Error("Sending score to leaderboards: " + score);
        LeaderboardsManager.UploadScore(Leaderboards.SandboxDaysSurvived, score++, TestDetails);
    }
}
