/*
 * Shows both contestants with the verdict on the day, then closes by itself. Show is a routine:
 * the caller has to run it to its end for the window to close.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;

namespace Quorvale.Game.Core.UI;

/// <summary>Who took the day, and who did not.</summary>
public sealed class CompetitionDayResultWindow : BaseWindowSingleton<CompetitionDayResultWindow>
{
    /// <summary>
    /// These names are also the cues that CompetitionLayouts registers, so the trigger finds its
    /// animation.
    /// </summary>
    internal const string JackWins = nameof(JackWins);
    internal const string CarterWins = nameof(CarterWins);

    private const float Seconds = 2;

    internal Contestant Jack { get; set; } = null!;
    internal Contestant Carter { get; set; } = null!;

    public IEnumerable<Wait> Show(bool jackWins)
    {
        Open();
        Jack.ShowVerdict(jackWins, jackWins ? Texts.Get("ChiefWins") : Texts.Get("ChiefLoses"));
        Carter.ShowVerdict(!jackWins, jackWins ? Texts.Get("CarterLoses") : Texts.Get("CarterWins"));
        Animator.SetTrigger(jackWins ? JackWins : CarterWins);
        yield return Wait.Seconds(Seconds);
        yield return Wait.Until(() => CompletelyOpen);
        Close();
    }

    /// <summary>
    /// Silent, because the verdict cue plays its own sound.
    /// </summary>
    protected override void PlayOpenSound() { }
}
