/*
 * Shows the front pages, all printed with the same city and date, until the player dismisses them.
 * Show opens the window, prints the papers, fires the animation trigger and notes the time, which
 * OnUpdate compares with the clock. The layout must have set Papers and Prompt before that.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Windows;

/// <summary>The capital's front pages, brought home by an officer back from leave.</summary>
public sealed class NewspaperScreen : BaseWindowSingleton<NewspaperScreen>
{
    public const int PaperCount = 3;
    internal const string ShowNewspapers = nameof(ShowNewspapers);
    internal const float ReadingSeconds = 3.5f;

    private float shownAt;

    internal IReadOnlyList<FrontPage> Papers { get; set; } = [];
    internal ContinuePrompt Prompt { get; set; } = null!;

    public void Show(Action? closeCallback)
    {
        OpenWithCallback(closeCallback);
        var parameters = GameParametersDatabase.Instance;
        // With a configured day of 4, the papers are dated five days after StartingDate.
        var date = parameters.StartingDate.AddDays(parameters.PercyBrtotherBackFromVocationDay + 1);
        foreach (var paper in Papers)
            paper.Print($"{Texts.Get("NewspaperCity")} {GameUtilities.DateToStringLong(date)}");
        Animator.SetTrigger(ShowNewspapers);
        shownAt = Time.Now;
    }

    protected override void OnUpdate()
    {
        // Holding the key does nothing until more than 3.5 seconds have passed; if it is still
        // held then, the window closes at once, provided it has the focus.
        Prompt.Active = Time.Now - shownAt > ReadingSeconds;
        if (Prompt.Active && HasFocus && ContinuePrompt.IsHeld)
            Close();
    }
}
