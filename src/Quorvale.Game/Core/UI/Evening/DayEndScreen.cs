/*
 * Builds the shift-end level and runs its evening. Build puts together the tabs screen, the
 * windows and a hidden white cover; OnCreate registers the screen, and OnStart runs
 * DayOrder.Evening on it as a routine. SettleAccounts yields its waits one by one, so each display
 * must finish before the next opens.
 */
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>The evening's screen: its points, the shop and the contest's standings, under tomorrow's shift.</summary>
public sealed class DayEndScreen : Component
{
    internal DayEndTabsScreen TabScreen { get; set; } = null!;
    internal Widget WhiteScreen { get; set; } = null!;

    private static GameState State => GameManager.State;

    /// <summary>
    /// Does nothing when no evening screen is registered.
    /// </summary>
    public static void ShowWhiteScreen() => Singleton<DayEndScreen>.Instance?.WhiteScreen.Active = true;

    [Level(LevelNames.ShiftEnd)]
    public static SceneObject Build()
    {
        var screen = new DayEndScreen { TabScreen = DayEndTabsScreenLayout.Build() };
        var windows = new MapWindowManager();

        // Over the evening's own windows, and under the messages.
        screen.WhiteScreen = MapWindowManager
            .RootOf(WindowsLayers.Top)
            .Add(new Box(Color.White) { Anchor = Anchor.Fill, Active = false });
        return new()
        {
            Components = [screen],
            Children = [new ScreenCanvas { Children = [new Backdrop("LightsOut"), screen.TabScreen.Object] }, windows],
        };
    }

    protected override void OnCreate() => Singleton<DayEndScreen>.Instance = this;

    protected override void OnRoutineFailed() => DayBreakdown.Tell();

    protected override void OnStart() => StartRoutine(DayOrder.Evening(this));

    /// <summary>The day's points, the shop, and in the contest the standings.</summary>
    internal IEnumerable<Wait> SettleAccounts()
    {
        var (jack, isContest) = (State.Jack, State.IsCompetitionDays);
        DayEndShopWindow.PreloadWindow();
        // A balance of -3 becomes 0 before the day's points are checked; one of 5 stays as it is.
        jack.Tabs = Math.Max(jack.Tabs, 0);
        // Read before CheckTabsEarned, so the contest's result window gets the earlier totals
        // whatever that call changes.
        var (jackBefore, carterBefore) = (jack.CompetitionTabs, jack.CarterCompetitionTabs);
        State.DayStats.CheckTabsEarned();

        yield return Wait.For(isContest ? TabScreen.ShowCompetition() : TabScreen.ShowNormal());
        // JackWon is read only after the standings have finished showing. Outside the contest Jack
        // goes first.
        yield return Wait.For(DayEndShopWindow.Instance.Show(jacksTurnFirst: !isContest || TabScreen.JackWon));
        if (isContest)
            yield return Wait.For(CompetitionTotalResultWindow.Instance.Show(jackBefore, carterBefore));
    }
}
