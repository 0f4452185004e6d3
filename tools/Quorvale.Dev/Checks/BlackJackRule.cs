/*
 * Requires the blackjack pictures whose names are put together from parts, in a single call.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Story.BlackJack;

namespace Quorvale.Dev.Checks;

/// <summary>The pictures that the table asks for by putting names together.</summary>
internal sealed class BlackJackRule : IContentRule
{
    /// <summary>
    /// Each player is joined to each mood with nothing between, which gives nine names such as
    /// "JackThinking".
    /// </summary>
    private static readonly string[] Players = ["Jack", "MaleCop", "FemaleCop"];
    private static readonly string[] Moods = ["Thinking", "Won", "Lost"];

    /// <summary>
    /// Scores start at 1, so no "Score0" is asked for, and only court cards need a portrait.
    /// </summary>
    public void Check(CheckContext check) =>
        check.RequirePicture(
            LevelNames.BlackJack,
            AssetCategory.BlackJack,
            [
                .. Enum.GetValues<DeckCards>().Where(card => card.IsCourt()).Select(PlayingCardFace.PortraitName),
                .. Players.SelectMany(player => Moods.Select(mood => player + mood)),
                .. Enumerable.Range(1, BlackJackGame.RoundsToWin).Select(score => $"Score{score}"),
            ]
        );
}
