/*
 * Shows both portraits in a window that closes itself two seconds after it has fully opened. The
 * game calls ShowRoundResults, waits for the window to close, and calls ShowGameResults on the
 * same instance if the match is over. Both fill the two sides and finish in Announce, which
 * restarts the clock and opens the window.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;

namespace Quorvale.Game.Story.BlackJack;

/// <summary>Both players and the chalk score, after every round that somebody won and once more at the end.</summary>
public sealed class BlackJackBanner : BaseWindowSingleton<BlackJackBanner>
{
    private const float ShownSeconds = 2;

    private float time;

    internal BlackJackSide Cop { get; } = new(mirrored: true);
    internal BlackJackSide Jack { get; } = new(mirrored: false);
    internal Label GameResults { get; set; } = null!;

    public void ShowRoundResults(BlackJackGame game)
    {
        Cop.Show(PortraitOf(game.Opponent, "Thinking"), game.Opponent.Surname, game.OpponentScore);
        Jack.Show("JackThinking", Texts.Get("JacksName"), game.PlayerScore);
        Announce("");
    }

    public void ShowGameResults(BlackJackGame game)
    {
        var chiefWon = game.HasChiefWon;
        // Leaving out the name and rounds blanks the label and the score picture, so only
        // portraits and the result text remain.
        Cop.Show(PortraitOf(game.Opponent, chiefWon ? "Lost" : "Won"));
        Jack.Show(chiefWon ? "JackWon" : "JackLost");
        Announce(Texts.Format("BlackJackResultText", chiefWon ? Texts.Get("JacksName") : game.Opponent.Surname));
    }

    protected override void OnUpdate()
    {
        // The clock is not advanced until the window is completely open, so the opening animation
        // does not use up the two seconds.
        if (CompletelyOpen && (time += Time.Delta) >= ShownSeconds)
            Close();
    }

    private static string PortraitOf(Employee cop, string mood) =>
        (cop.Gender == GenderTypes.Female ? "FemaleCop" : "MaleCop") + mood;

    private void Announce(string result)
    {
        GameResults.ShowIfAny(result);
        // The window is reused. With the old time kept, the next showing would close as soon as it
        // had opened.
        time = 0;
        Open();
    }
}

/// <summary>One player's half of the banner.</summary>
internal sealed class BlackJackSide : Row
{
    private const float PortraitSize = 460;

    private readonly Image portrait = new() { FixedSize = new(PortraitSize) };
    private readonly Label name = new(TextStyles.Window) { Color = Palette.Amber, Align = TextAlign.Center };
    private readonly Image score = new() { FixedSize = new(164, 160), Anchor = Anchor.Center };

    public BlackJackSide(bool mirrored)
    {
        var tally = new Column
        {
            Width = 400,
            Spacing = Space.Gap,
            Children = [name, score],
        };
        // The cop's side is mirrored and stands on the right, so both tallies meet in the middle
        // with the portraits outside.
        Children = mirrored ? [tally, portrait] : [portrait, tally];
    }

    public void Show(string picture, string player = "", int rounds = 0)
    {
        (portrait.Picture, name.Text) = (AssetCategory.BlackJack.LoadPicture(picture), player);
        // A player without a won round has no score picture, so none is asked for.
        score.Picture = rounds > 0 ? AssetCategory.BlackJack.LoadPicture($"Score{rounds}") : null;
    }
}
