/*
 * Plays the evening's audit as a chain of routines. ShowNormal and ShowCompetition both set the
 * cups, read out the day and wait for the player; the first ends by spilling the cup, the second
 * draws a rival score and shows who won. Each outcome changes Jack.Tabs at once, while the cup
 * catches up token by token, so the routines wait for IsSettled before they use TodayCount. The
 * layout has to assign the widgets before either routine starts.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Core.UI;

/// <summary>The evening's audit: each outcome of the day is read out, and its points go into the cup or come out of it.</summary>
public sealed class DayEndTabsScreen : Component
{
    /// <summary>
    /// These four names are the animation cues that DayEndTabsScreenLayout registers, and the
    /// triggers must match them.
    /// </summary>
    internal const string ShowCarter = nameof(ShowCarter);
    internal const string ShowContinue = nameof(ShowContinue);
    internal const string Continue = nameof(Continue);
    internal const string Exit = nameof(Exit);

    private const float OpeningPause = 0.5f;
    private const float Beat = 1;
    private const float RowSeconds = 0.75f;
    private const float SpillSeconds = 2;

    public bool JackWon { get; private set; }

    public bool IsWaitingForPlayer { get; private set; }

    internal TabSounds Sounds { get; } = new();
    internal TabsInACup JacksTabs { get; set; } = null!;
    internal TabsInACup CarterTabs { get; set; } = null!;
    internal Widget RewardsRoot { get; set; } = null!;
    internal Widget PenaltiesRoot { get; set; } = null!;
    internal Widget NothingToReport { get; set; } = null!;
    internal Label TotalTabCount { get; set; } = null!;
    internal IReadOnlyList<Widget> ContestOnly { get; set; } = [];

    private static GameState State => GameManager.State;
    private static Jack Jack => State.Jack;

    private Animator CameraAnimator => Require<Animator>();

    /// <summary>Lifts spent points out of their owner's cup.</summary>
    public static void RemoveTabs(bool jack, int count)
    {
        // Changes the cup only, not the stored points, and does nothing when there is no screen.
        // The number follows just for Jack's cup outside the contest; in the contest it shows the
        // evening's score, which spending should leave as it stands.
        if (Singleton<DayEndTabsScreen>.Instance is { } screen)
            (jack ? screen.JacksTabs : screen.CarterTabs).RemoveTabs(count, jack && !State.IsCompetitionDays);
    }

    public IEnumerable<Wait> ShowNormal()
    {
        SetTheTable(isContest: false);
        yield return Wait.Seconds(OpeningPause);
        yield return Wait.For(Tutorial());
        yield return Wait.For(ReadOutTheDay());
        yield return Wait.For(LetThePlayerGoOn());

        // Must be set before the spill, since the tokens' landing sounds depend on it.
        Sounds.IsSpilling = true;
        JacksTabs.Spill();
        yield return Wait.Seconds(SpillSeconds);
    }

    public IEnumerable<Wait> ShowCompetition()
    {
        SetTheTable(isContest: true);
        yield return Wait.Seconds(OpeningPause + Beat);
        yield return Wait.For(ReadOutTheDay());

        // Drawn only after the read-out has settled, because the result depends on the final
        // TodayCount.
        var carterPoints = DrawCarterPoints();
        yield return Wait.For(CountOutToCarter(carterPoints));
        // Added after the draw: DrawCarterPoints counts today's points itself, so adding them
        // earlier would count them twice.
        Jack.CompetitionTabs += JacksTabs.TodayCount;
        Jack.CarterRemainingTabs += carterPoints;
        Jack.CarterCompetitionTabs += carterPoints;
        yield return Wait.Seconds(Beat);
        yield return Wait.For(LetThePlayerGoOn());

        JackWon = JacksTabs.TodayCount > carterPoints;
        yield return Wait.For(CompetitionDayResultWindow.Instance.Show(JackWon));
        yield return Wait.Seconds(OpeningPause);
    }

    public void BringInShiftBackground() => CameraAnimator.SetTrigger(Exit);

    public void Hide() => Object.Active = false;

    protected override void OnCreate() => Singleton<DayEndTabsScreen>.Instance = this;

    protected override void OnUpdate()
    {
        // Jack is reached through the game state, so the total waits until the game is
        // initialized. Refreshing it on each update also picks up points spent elsewhere.
        if (GameManager.GameInitialized)
            TotalTabCount.Text = $"{Jack.Tabs}";
    }

    private static IEnumerable<Wait> Tutorial()
    {
        var settings = GameSettings.Current;
        // True means already seen. It is set and saved only after the window closes, so an
        // interrupted tutorial comes back.
        if (settings.Tutorial.TabsTutorial)
            yield break;

        CustomCursor.FadeIn();
        yield return Wait.ForCallback(closed =>
            TutorialMessageWindow.Instance.Explain([new(Texts.Get("TabsTutorial"))], closed, TutorialIcons.Tabs)
        );
        CustomCursor.FadeOut();
        settings.Tutorial.TabsTutorial = true;
        settings.Save();
    }

    private void SetTheTable(bool isContest)
    {
        CustomCursor.FadeOut();
        foreach (var widget in ContestOnly)
            widget.Active = isContest;
        JacksTabs.ShowTodayCount = CarterTabs.ShowTodayCount = isContest;
        // Also resets TodayCount, so the evening's score starts from zero.
        JacksTabs.SetInitialCount(Jack.Tabs);
        CarterTabs.SetInitialCount(Jack.CarterRemainingTabs);
    }

    private IEnumerable<Wait> ReadOutTheDay()
    {
        var stats = State.DayStats;
        var outcomes = DayStats.Outcomes.Where(outcome => stats.GetCount(outcome) != 0).ToList();
        NothingToReport.Active = outcomes.Count == 0;
        foreach (var outcome in outcomes)
        {
            var tabs = stats.GetTabs(outcome);
            // Before the first penalty, the rewards still queued get time to drop into the cup.
            // Enter activates the penalties section, so later penalties skip this pause. An
            // outcome worth zero counts as a penalty.
            if (tabs <= 0 && !PenaltiesRoot.Active)
            {
                yield return Wait.Seconds(Beat);
                yield return Wait.Until(() => JacksTabs.TabsToAdd == 0);
                yield return Wait.Seconds(Beat);
            }
            Enter(tabs, outcome.GetDescription(stats.GetCount(outcome)));
            yield return Wait.Seconds(RowSeconds);
        }
        // The counts are cleared once they are in the ledger, so they cannot be entered a second
        // time.
        stats.Clear();
        yield return Wait.Until(() => JacksTabs.IsSettled);
    }

    private void Enter(int tabs, string description)
    {
        var isReward = tabs > 0;
        var section = isReward ? RewardsRoot : PenaltiesRoot;
        section.Active = true;
        section.Add(new TabChangeUIItem(tabs, description));
        SoundEffectManager.PlaySound(isReward ? "TabsScreen Plus" : "TabsScreen Minus");
        if (isReward)
            JacksTabs.AddTabs(tabs);
        else
            JacksTabs.RemoveTabs(-tabs, updateCountText: true);
        // Points stop at zero: a penalty of 5 against 3 points leaves 0. The cup applies the same
        // floor when it empties.
        Jack.Tabs = Math.Max(Jack.Tabs + tabs, 0);
    }

    /// <summary>
    /// The lead is Carter's total less Jack's, today included: with 40 against 30 and 6 today, it
    /// is 4. A tie goes to Carter, so 6 against 6 becomes 7.
    /// </summary>
    private int DrawCarterPoints()
    {
        var lead = Jack.CarterCompetitionTabs - Jack.CompetitionTabs - JacksTabs.TodayCount;
        var points = GameParametersDatabase.Instance.GetCarterPoints(State.Day, lead);

        // No day of the contest ends in a draw.
        return points == JacksTabs.TodayCount ? points + 1 : points;
    }

    private IEnumerable<Wait> CountOutToCarter(int points)
    {
        // Empties the cup of his remaining points, so that only today's are counted out.
        CarterTabs.SetInitialCount(0);
        yield return Wait.Seconds(Beat);
        CameraAnimator.SetTrigger(ShowCarter);
        yield return Wait.Seconds(Beat);
        CarterTabs.AddTabs(points);
        yield return Wait.Until(() => CarterTabs.IsSettled);
    }

    private IEnumerable<Wait> LetThePlayerGoOn()
    {
        CameraAnimator.SetTrigger(ShowContinue);
        IsWaitingForPlayer = true;
        // A press while a window is open belongs to that window and does not end the audit.
        yield return Wait.Until(() => !WindowManager.AnyWindowOpen && ContinuePrompt.WasPressed);
        IsWaitingForPlayer = false;
        CameraAnimator.SetTrigger(Continue);
    }
}
