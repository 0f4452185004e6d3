/*
 * Plays blackjack one press a turn: it goes on when the continue hint shows, and otherwise, once
 * both buttons can be pressed, weighs hitting against standing.
 */
using Quorvale.Game.Story.BlackJack;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class BlackJackDriver : Driver<BlackJackGame>
{
    /// <summary>
    /// With care, 15 still hits and 16 stands.
    /// </summary>
    private const int GoodEnough = 16;

    protected override void Act(BlackJackGame game, AutoPlayer player)
    {
        player.NoteProgress((game.PlayerScore, game.OpponentScore));
        if (game.ContinueHint.IsShown)
            player.Hands.Proceed();
        else if (game.Controls is { HitButton.IsInteractable: true, StandButton.IsInteractable: true } controls)
            player.Hands.Press(
                player.Decides(careful: game.PlayerCards.CardsValue < GoodEnough)
                    ? controls.HitButton
                    : controls.StandButton
            );
    }
}
