using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Core;

/// <summary>Owns the running game and the loaded save, and moves the game from one day to the next.</summary>
public static class GameManager
{
    public const int LastFinishedDay = -1;

    public static event Action OnDayEnd
    {
        add => Current.DayEnded += value;
        remove => Current.DayEnded -= value;
    }

    /// <summary>The game is being dropped: whatever was queued or scheduled for it must go too.</summary>
    public static event Action OnGameOver
    {
        add => Current.GameEnded += value;
        remove => Current.GameEnded -= value;
    }

    /// <summary>The running game. Code that also runs in the menus asks <see cref="HasState"/> first.</summary>
    public static GameState State => Current.State ?? throw new InvalidOperationException("No game is running.");
    public static bool HasState => Current.State is not null;

    /// <summary>Empty until a save has been read, and when none could be.</summary>
    public static GameSave GameSave => Current.Save ??= new();

    /// <summary>How far the prologue has been played, which the save keeps apart from the days.</summary>
    public static DayZeroProgress DayZero => GameSave.DayZero;

    public static bool IsPaused
    {
        get => Current.IsPaused;
        set => Current.IsPaused = value;
    }

    /// <summary>The speed of the day's clock and of the calls.</summary>
    public static float TimeScale
    {
        get => Current.TimeScale;
        set => Current.TimeScale = value;
    }

    /// <summary>Holds back the scheduled actions.</summary>
    public static bool ShowingTutorial
    {
        get => Current.ShowingTutorial;
        set => Current.ShowingTutorial = value;
    }

    public static bool GameInitialized => Current.IsInitialized;
    public static bool DayStarted => Current.IsShiftRunning;
    public static bool CanLoadDays => GameSave.FinishedDays.Count > 0;
    public static bool CanContinueGame => GameSave.DayZero.HasProgress || CanLoadDays;

    private static Session Current => World.Get<Session>();

    public static void NewGame()
    {
        Log.Info("New game");
        Current.Save = new();
        Current.State = new();
        State.InitializeNewDay(coldOpen: false, CampaignCalendar.PrologueDay);
    }

    /// <summary>Starts the prologue day over, keeping the progress in the loaded save.</summary>
    public static void NewGameDayZero() =>
        SetUpDay(() =>
        {
            Current.State = new();
            State.InitializeNewDay();
        });

    public static void InitializeColdOpen() =>
        SetUpDay(() =>
        {
            if (HasState)
                GameOver();
            Current.Save = new();
            Current.State = new();
            State.InitializeNewDay(coldOpen: true);
        });

    /// <summary>Makes a finished day current and forgets the days after it. The next new day is the one that follows.</summary>
    public static void LoadGame(int day)
    {
        if (!CanLoadDays)
            return;

        var snapshot = day == LastFinishedDay ? GameSave.LastDay : GameSave[day];
        Current.State = snapshot?.GetDeepCopy() ?? throw new ArgumentException($"Day {day} was never finished.");
        while (GameSave.LastDay!.Day > State.Day)
            GameSave.FinishedDays.PopItem();
        State.OnDeserialization();
        Current.IsInitialized = true;
        Log.Info($"Going on from the end of day {State.Day}");
    }

    /// <summary>Prepares the next day, loading or starting a game first if none is running.</summary>
    public static void InitializeNewDay(int overrideDay = GameState.NoDay) =>
        SetUpDay(() =>
        {
            if (!HasState)
                ContinueOrStart();
            State.InitializeNewDay(coldOpen: false, overrideDay);
        });

    /// <summary>Restarts the game with that day prepared and everybody called in.</summary>
    public static void JumpToDay(int day)
    {
        if (HasState)
            GameOver();
        InitializeNewDay(day);
    }

    /// <summary>
    /// Restarts the game so that the next new day is that one, with everybody called in. The morning before is not
    /// played, so nothing is left queued or scheduled from it.
    /// </summary>
    public static void JumpToEveOf(int day)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(day, CampaignCalendar.FirstDay);
        if (HasState)
            GameOver();
        SetUpDay(() =>
        {
            ContinueOrStart();
            State.Day = day - 1;
            State.Employees.OrderEveryoneToWork();
        });
    }

    public static void StartTheDay()
    {
        State.StartTheDay();
        TimeScale = 1;
        IsPaused = false;
        Current.IsShiftRunning = true;
        MyAnalytics.CustomEvent($"Day{State.Day:000}");
    }

    public static void UpdateDay()
    {
        if (DayStarted && !IsPaused)
            State.UpdateDay(Time.Delta * TimeScale);
    }

    /// <summary>Ends the shift if it is still running. The campaign's flow asks as the shift's last level is left.</summary>
    public static void EndTheDay()
    {
        if (!DayStarted)
            return;

        Current.IsShiftRunning = false;
        State.EndTheDay();
        Current.DayEnded?.Invoke();
    }

    /// <summary>Concludes the day, adds its snapshot and writes the save. A retry does only what is still undone.</summary>
    public static void SaveGame(bool dayZeroSave, bool isRetry, Action<StorageResults> callback)
    {
        if (!isRetry)
            Current.IsSnapshotDue = !dayZeroSave;

        if (Current.IsSnapshotDue && !TryTakeSnapshot())
            callback(StorageResults.OtherError);
        else
            GameSave.Save(isRetry, callback);
    }

    public static void TryLoadingProgress(Action<StorageResults>? callback = null) =>
        GameSave.Load(
            (save, result) =>
            {
                Current.Save = save;
                callback?.Invoke(result);
            }
        );

    /// <summary>Drops the running game. The save stays loaded.</summary>
    public static void GameOver()
    {
        Current.GameEnded?.Invoke();
        Current.IsInitialized = false;
        Current.IsShiftRunning = false;
        Current.State = null;
    }

    /// <summary>The last days played, as a save of their own that a bug report carries.</summary>
    public static byte[] SaveForBugReport(int days)
    {
        var save = new GameSave();
        save.FinishedDays.AddRange(GameSave.FinishedDays.TakeLast(days));
        return save.GetBytes();
    }

    private static void SetUpDay(Action setUp)
    {
        if (Current.IsInitializing)
            return;

        Current.IsInitializing = true;
        try
        {
            setUp();
            Current.IsInitialized = true;
            Current.IsShiftRunning = false;
        }
        finally
        {
            Current.IsInitializing = false;
        }
    }

    // Storage answers within the call, so the save is in place by the second line.
    private static void ContinueOrStart()
    {
        TryLoadingProgress();
        if (CanLoadDays)
            LoadGame(LastFinishedDay);
        else
            NewGame();
    }

    private static bool TryTakeSnapshot()
    {
        // Going on from the save must find what going straight on finds, so the day must be over before it is kept.
        if (DayStarted)
            Log.Fault($"Day {State.Day} was saved as finished while its shift was still running.");
        try
        {
            State.ConcludeTheDay();
            GameSave.FinishedDays.Add(State.GetDeepCopy());
            Current.IsSnapshotDue = false;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("Error trying to save the game:" + exception);
            return false;
        }
    }

    private sealed class Session
    {
        public GameState? State;
        public GameSave? Save;
        public bool IsPaused;
        public float TimeScale = 1;
        public bool ShowingTutorial;
        public bool IsInitialized;
        public bool IsInitializing;
        public bool IsShiftRunning;
        public bool IsSnapshotDue;
        public Action? DayEnded;
        public Action? GameEnded;
    }
}
