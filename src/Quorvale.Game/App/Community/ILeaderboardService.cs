/*
 * Sets out what a platform's leaderboards must offer the game: each upload or query gives its
 * answer through an optional callback, not a return value.
 */
namespace Quorvale.Game.App.Community;

public enum Leaderboards
{
    SandboxDaysSurvived,
}

public readonly record struct LeaderboardItem(string UserName, bool IsPlayer, int Rank, int Score, int[]? Details);

public interface ILeaderboardService
{
    bool IsInitialized { get; }

    void UploadScore(Leaderboards leaderboard, int score, int[]? details, Action<bool>? callback);

    void ResetScores();

    void GetScores(Leaderboards leaderboard, int count, Action<LeaderboardItem[]?>? callback);
}
