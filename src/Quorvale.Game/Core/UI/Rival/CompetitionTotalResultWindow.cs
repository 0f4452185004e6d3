/*
 * Shows the contest's running totals, waits for the player to continue and then slides away. Show
 * fills in the texts, opens the window and holds back the prompt until the count has finished. The
 * cursor is hidden meanwhile and returns in OnClose.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

/// <summary>The standings of the contest after another day.</summary>
public sealed class CompetitionTotalResultWindow : BaseWindowSingleton<CompetitionTotalResultWindow>
{
    internal const string Exit = nameof(Exit);
    /// <summary>
    /// Sets both the length of the exit cue in CompetitionLayouts and the delay before Close, so
    /// the window closes as the slide ends.
    /// </summary>
    internal const float ExitSeconds = 1;

    internal Label DayNumber { get; set; } = null!;
    internal CompetitionTotalResults Results { get; set; } = null!;
    internal ContinuePrompt Prompt { get; set; } = null!;

    public IEnumerable<Wait> Show(int jackPreviousTabs, int carterPreviousTabs)
    {
        // Counts from one: the first day of the contest gives 1, and two days later gives 3.
        var day = GameManager.State.Day - CampaignCalendar.CompetitionStartDay + 1;
        DayNumber.Text = $"<color=#CF5D28>{day}</color>/{CampaignCalendar.DaysInWeek}";
        Results.Initialize(jackPreviousTabs, carterPreviousTabs);
        Prompt.Active = false;
        Open();
        CustomCursor.FadeOut();
        yield return Wait.Seconds(CompetitionTotalResults.Seconds);
        yield return Wait.Until(() => CompletelyOpen);

        Prompt.Active = true;
        // The focus check ignores presses meant for a window on top.
        yield return Wait.Until(() => HasFocus && ContinuePrompt.WasPressed);
        Prompt.Active = false;
        Animator.SetTrigger(Exit);
        // Played by hand as the slide begins; Close follows a second later and is silent.
        SoundEffectManager.PlaySound("UIWindowClose");
        // Only schedules the closing, so this routine ends while the window is still sliding out.
        this.InvokeAction(Close, ExitSeconds);
    }

    protected override void OnClose() => CustomCursor.FadeIn();

    protected override void PlayOpenSound() { }

    protected override void PlayCloseSound() { }
}
