/*
 * Announces whose turn it is with a banner that closes by itself. Show picks the figure, text and
 * colour for the side, opens the banner and holds it for at least two seconds.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

/// <summary>Sweeps across the shop to say whose turn it is.</summary>
public sealed class CompetitionTurnBanner : BaseWindowSingleton<CompetitionTurnBanner>
{
    private const float Seconds = 2;

    internal Label Text { get; set; } = null!;
    internal Box TextBackground { get; set; } = null!;
    internal Widget Jack { get; set; } = null!;
    internal Widget Carter { get; set; } = null!;

    public IEnumerable<Wait> Show(bool jacksTurn)
    {
        (Jack.Active, Carter.Active) = (jacksTurn, !jacksTurn);
        (Text.Text, TextBackground.Color) = jacksTurn
            ? (Texts.Get("CompetitionChiefsTurn"), Theme.DeepTeal)
            : (Texts.Get("CompetitionCartersTurn"), Palette.Red);
        // Opened only after the side is set, so the banner never sweeps in with the last turn's
        // figure.
        Open();
        yield return Wait.Seconds(Seconds);
        // The two seconds include the opening. If that takes longer, this holds Close back until
        // it is done.
        yield return Wait.Until(() => CompletelyOpen);
        Close();
    }

    protected override void PlayOpenSound() => SoundEffectManager.PlaySound("CarterCompetitionSlideIn");

    protected override void PlayCloseSound() => SoundEffectManager.PlaySound("CarterCompetitionSlideOut");
}
