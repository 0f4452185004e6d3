/*
 * Defines the components and services that belong to stores, nearly all of them without behaviour.
 * AppleConnector sends an analytics event when it starts, and SteamLeaderboardManager can pass on
 * scores through a callback that was set beforehand.
 */
using Quorvale.Game.App.Community;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Community;

namespace Quorvale.Game.App.Connectors;

// Where a build for one of these stores hooks in. This build is for none of them, so they register no service.

public sealed class AppleConnector : Component, IAchievementService
{
    protected override void OnStart()
    {
        // Both must hold: a Mac build without the store's flag sends nothing.
        if (OperatingSystem.IsMacOS() && BuildInfo.Instance.MacAppStore)
            MyAnalytics.CustomEvent("MacAppStore_Launch");
    }
}

public sealed class GoGConnector : Component, IAchievementService
{
    public static Status Current => World.Get<Status>();

    public sealed class Status
    {
        public bool OverlayVisible { get; set; }
        public bool IsConnected { get; set; }
    }
}

public sealed class SteamConnector : Component, IAchievementService;

public sealed class SteamOverlayFix : Component;

public sealed class UWPConnector : Component;

public sealed class SteamLeaderboardManager : ILeaderboardService
{
    public bool IsInitialized => true;

    internal Action<LeaderboardItem[]?>? ScoresCallback { get; set; }

    public void UploadScore(Leaderboards leaderboard, int score, int[]? details, Action<bool>? callback) { }

    public void ResetScores() { }

    public void GetScores(Leaderboards leaderboard, int count, Action<LeaderboardItem[]?>? callback) { }

    /// <summary>
    /// Clears the callback before calling it, so each one runs at most once, and one that sets a
    /// successor doesn't lose it. With none set, the entries are dropped.
    /// </summary>
    public void RaiseScoresCallback(LeaderboardItem[]? entries)
    {
        (var callback, ScoresCallback) = (ScoresCallback, null);
        callback?.Invoke(entries);
    }
}
