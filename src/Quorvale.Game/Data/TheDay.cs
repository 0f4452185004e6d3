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
/// Where the parts below the day's flow read the game in play, and tell the flow what it must hear: each of its roles
/// is an interface of its own, so that a part names only those it uses. The flow implements them all and names itself
/// as the game is loaded.
/// </summary>
public static class TheDay
{
    private static Func<Roles> naming = () => throw new InvalidOperationException("No day's flow was named.");

    /// <summary>Names the day's flow, which is made once for each world that asks for it.</summary>
    public static void NameTheFlow<TFlow>(Func<TFlow> make)
        where TFlow : class, IRunningGame, IShiftClock, IDayStages, IBattleStages, IPlotEvents =>
        naming = () =>
        {
            var flow = make();
            return new Roles(flow, flow, flow, flow, flow, flow);
        };

    private static Roles Named => World.Find<Roles>() ?? World.Provide(naming());

    public static IRunningGame Game => Named.Game;

    public static IShiftClock ShiftClock => Named.ShiftClock;

    public static IDayStages Stages => Named.Stages;

    public static IBattleStages Battles => Named.Battles;

    public static IPlotEvents Plot => Named.Plot;

    /// <summary>The running game's clock. Code that also runs in the menus asks <see cref="IsSetUp"/> first.</summary>
    public static IDayClock Clock => Game.Clock ?? throw new InvalidOperationException("No game is running.");

    public static bool IsSetUp => Game.IsSetUp;

    public static bool IsPaused => ShiftClock.IsPaused;

    public static int Number => Clock.Day;

    public static IChief Chief => Clock.Chief;

    /// <summary>A part's own hook into the day's flow, which the flow implements.</summary>
    public static T Hook<T>()
        where T : class =>
        Named.Flow as T ?? throw new InvalidOperationException($"The day's flow offers no {typeof(T).Name}.");

    /// <summary>A part's own view of the running game, which the game's state offers.</summary>
    public static T Records<T>()
        where T : class =>
        Clock as T ?? throw new InvalidOperationException($"The running game offers no {typeof(T).Name}.");

    /// <summary>The flow under each of its roles, so that asking for one casts nothing.</summary>
    private sealed record Roles(
        object Flow,
        IRunningGame Game,
        IShiftClock ShiftClock,
        IDayStages Stages,
        IBattleStages Battles,
        IPlotEvents Plot
    );
}
