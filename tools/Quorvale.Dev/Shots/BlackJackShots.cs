/*
 * Captures the card game at chosen moments, plus one sheet with the whole deck. PlayUntil opens
 * the evening of the game and lets an AutoPlayer play until a test on the table holds, so each
 * shot is described by a condition and not by a list of moves. The deck sheet needs no game and is
 * put straight on the scene.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Story.BlackJack;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Shots;

internal sealed class BlackJackShots : IShots
{
    private const int Evening = 9;

    public IEnumerable<Shot> All() =>
        [
            new("blackjack-rules", game => PlayUntil(game, _ => WindowManager.AnyWindowOpen)),
            new("blackjack-turn", game => PlayUntil(game, table => table.Controls.Interactable)),
            new("blackjack-result", game => PlayUntil(game, table => table.ContinueHint.IsShown)),
            new("blackjack-round", game => PlayUntil(game, table => table.PlayerScore + table.OpponentScore == 3)),
            new(
                "blackjack-winner",
                game =>
                {
                    // Either side may win the match, so the higher of the two scores is compared
                    // with RoundsToWin. The further 2.5 seconds let the game run on past the
                    // deciding point.
                    PlayUntil(
                        game,
                        table => Math.Max(table.PlayerScore, table.OpponentScore) == BlackJackGame.RoundsToWin
                    );
                    game.Wait(2.5f);
                }
            ),
            new("blackjack-deck", _ => Scene.Add(WholeDeck())),
        ];

    /// <summary>
    /// The test is run against the one table on the scene; Single throws if there is none or more
    /// than one. The table must therefore be looked up after OpenDay.
    /// </summary>
    private static void PlayUntil(HeadlessGame game, Func<BlackJackGame, bool> moment)
    {
        game.OpenDay(Evening, LevelNames.BlackJack);
        var table = Scene.All<BlackJackGame>().Single();
        new AutoPlayer(game).PlayUntil(() => moment(table));
    }

    private static ScreenCanvas WholeDeck() =>
        new()
        {
            Children =
            [
                new CellGrid
                {
                    // The cards come from the DeckCards enum in the order of its values, thirteen
                    // to a row.
                    Columns = 13,
                    CellSize = PlayingCardFace.Extent * 0.52f,
                    Spacing = Space.Tight,
                    Children = [.. Enum.GetValues<DeckCards>().Select(card => new Image(PlayingCardFace.Of(card)))],
                },
            ],
        };
}
