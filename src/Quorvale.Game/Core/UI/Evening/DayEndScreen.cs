using Quorvale.Game.Core.Flow;
using Quorvale.Game.Data;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

/// <summary>The evening in its order: points, the shop, the contest's standings, and who works tomorrow.</summary>
public sealed class DayEndScreen : Component
{
    private const float LeavingSeconds = 2;

    internal DayEndTabsScreen TabScreen { get; set; } = null!;
    internal Widget WhiteScreen { get; set; } = null!;

    private static GameState State => GameManager.State;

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

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        MusicManager.Instance.StopMusic(1);
        if (CampaignCalendar.HasPointsScreen(State.Day))
        {
            yield return Wait.For(SettleAccounts());
            TabScreen.BringInShiftBackground();
            TomorrowShiftSelectWindow.PreloadWindow();
            yield return Wait.Seconds(LeavingSeconds);
            TomorrowShiftSelectWindow.Instance.Show();
            yield break;
        }

        TabScreen.Hide();
        if (CampaignCalendar.IsEveOfTheLastDay(State.Day))
            FinalDayTomorrowShiftScreen.Instance.Show();
        else
            TomorrowShiftSelectWindow.Instance.Show();
    }

    private IEnumerable<Wait> SettleAccounts()
    {
        var (jack, isContest) = (State.Jack, State.IsCompetitionDays);
        DayEndShopWindow.PreloadWindow();
        jack.Tabs = Math.Max(jack.Tabs, 0);
        var (jackBefore, carterBefore) = (jack.CompetitionTabs, jack.CarterCompetitionTabs);
        State.DayStats.CheckTabsEarned();

        yield return Wait.For(isContest ? TabScreen.ShowCompetition() : TabScreen.ShowNormal());
        yield return Wait.For(DayEndShopWindow.Instance.Show(jacksTurnFirst: !isContest || TabScreen.JackWon));
        if (isContest)
            yield return Wait.For(CompetitionTotalResultWindow.Instance.Show(jackBefore, carterBefore));
    }
}
