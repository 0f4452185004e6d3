namespace Quorvale.Game.Data;

/// <summary>The day in play: its number, its clock, its date and its counts, as the game's state keeps them.</summary>
public interface IDayClock
{
    int Day { get; }

    /// <summary>Game hours since the shift began.</summary>
    float HoursPassed { get; }
    float DayStartHour { get; }
    float DayLengthInHours { get; }
    DateTime Date { get; }
    DateTime TimeOfDay { get; }

    /// <summary>The shift's clock has been started and not yet stopped.</summary>
    bool DayStarted { get; }
    bool ShiftFinished { get; }
    bool IsDay { get; }
    bool IsGettingDark { get; }
    bool IsSnowing { get; }
    bool IsWeekends { get; }

    IChief Chief { get; }

    /// <summary>Today's outcomes, which the evening turns into points.</summary>
    DayStats DayStats { get; }

    /// <summary>Counts kept over the whole game.</summary>
    GameStats Stats { get; }
}

/// <summary>The chief: her money, her points ("tabs") and the favours open to her.</summary>
public interface IChief
{
    int Money { get; set; }

    void EarnMoney(int amount);

    /// <summary>The balance may go below zero; whoever asks for money checks first.</summary>
    void SpendMoney(int amount);

    void SpendTabs(int amount);

    /// <summary>Evenings in a row that lost tabs, after the first week's grace.</summary>
    int LosingTabsDaysInARow { get; set; }

    bool IsBoss { get; }
    bool IsFoodDeliveryAvailable { get; set; }
    bool KillingPatientsAvailable { get; set; }
}

/// <summary>
/// The game in play as the parts below the day's flow see it, and what they tell the flow: that a screen of theirs
/// is done, or that the chief leaves the game. The flow implements it and names itself as the game is loaded.
/// </summary>
public interface IDayFlow
{
    /// <summary>A game has been set up and not yet dropped.</summary>
    bool IsSetUp { get; }

    /// <summary>None while no game runs.</summary>
    IDayClock? Clock { get; }

    /// <summary>The shift runs: the map's clock goes on unless paused.</summary>
    bool ShiftIsRunning { get; }

    bool IsPaused { get; set; }

    /// <summary>The speed of the day's clock and of the calls.</summary>
    float TimeScale { get; }

    /// <summary>Calls are still due on the map.</summary>
    bool HasPendingCalls { get; }

    /// <summary>The last days played, as a save of their own, or none when no day is finished.</summary>
    byte[]? SaveForBugReport(int days);

    event Action ShiftEnded;

    /// <summary>The game is being dropped: whatever was queued or scheduled for it must go too.</summary>
    event Action GameDropped;

    /// <summary>Sets up the first day when a screen is opened on its own, with no game before it.</summary>
    void SetUpFirstDayIfNone();

    /// <summary>Drops the running game and goes back to the main menu.</summary>
    void Abandon();

    /// <summary>The shift has its kit.</summary>
    void RollCallDone();

    /// <summary>The food is ordered, or none was.</summary>
    void ToMorningBriefing();

    /// <summary>The chief leaves the map for the evening, by way of the raid if one is planned.</summary>
    void ChiefGoesHome();

    /// <summary>The evening's game of cards is over.</summary>
    void CardsOver();

    /// <summary>The music room has the map loaded behind it, ready to be shown; none if a level is loading.</summary>
    LevelLoad? HoldTheShiftReady();

    /// <summary>The morning's briefing on cases, gangs and raids is over.</summary>
    void ToMusicRoom();

    void MusicRoomDone();

    void OldMapDone();

    /// <summary>Something has changed that the plot's events may be waiting for.</summary>
    void CheckStoryEvents();

    /// <summary>Opens one of the plot's events now.</summary>
    void OpenStoryEvent(string id);

    /// <summary>Runs the action once that many hours of the shift have passed and no window is open.</summary>
    void ScheduleAction(float passedHours, Action action);

    /// <summary>Sets up the prologue's night, for its battle opened on its own.</summary>
    void SetUpColdOpen();

    /// <summary>The callback runs behind the fade, before anything of the battle exists.</summary>
    void ToBattle(string missionId, Action? beforeLoad = null);

    void RetryBattle();

    /// <summary>The battle's results have been seen.</summary>
    void BattleOver();

    void SiegeWon();

    void TutorialOver();
}

/// <summary>Where the parts below the day's flow read the game in play.</summary>
public static class TheDay
{
    /// <summary>The flow names itself here as the game is loaded.</summary>
    public static Func<IDayFlow> Flowing { private get; set; } =
        () => throw new InvalidOperationException("No day's flow was named.");

    public static IDayFlow Flow => World.Find<IDayFlow>() ?? World.Provide(Flowing());

    /// <summary>The running game's clock. Code that also runs in the menus asks <see cref="IsSetUp"/> first.</summary>
    public static IDayClock Clock => Flow.Clock ?? throw new InvalidOperationException("No game is running.");

    public static bool IsSetUp => Flow.IsSetUp;

    public static bool IsPaused => Flow.IsPaused;

    public static int Number => Clock.Day;

    public static IChief Chief => Clock.Chief;

    /// <summary>A part's own hook into the day's flow, which the flow implements.</summary>
    public static T Hook<T>()
        where T : class =>
        Flow as T ?? throw new InvalidOperationException($"The day's flow offers no {typeof(T).Name}.");

    /// <summary>A part's own view of the running game, which the game's state offers.</summary>
    public static T Records<T>()
        where T : class =>
        Clock as T ?? throw new InvalidOperationException($"The running game offers no {typeof(T).Name}.");
}
