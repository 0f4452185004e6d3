/*
 * Sets up pictures from the start of a shift: the roster, the locker and the lunch order. The
 * roster shots open the inventory on a given day, some cutting the shift down with Shorten, while
 * the locker and lunch shots press their way through a screen until one card is chosen.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Shots;

internal sealed class MorningShots : IShots
{
    private const int OrdinaryDay = 6;

    public IEnumerable<Shot> All() =>
        [
            new("morning-shift", game => game.OpenInventory(OrdinaryDay, state => Shorten(state, 7))),
            new("morning-shift-empty", game => game.OpenInventory(OrdinaryDay, state => Shorten(state, 0))),
            new("morning-shift-tutorial", game => game.OpenInventory(1)),
            new("morning-locker", KitOutOneCop),
            new("morning-lunch", AskAboutLunch),
            new(
                "morning-lunch-letter",
                game =>
                {
                    game.OpenDay(GameParametersDatabase.Instance.FoodDeliveryStartDay, LevelNames.FoodDelivery);
                    game.WaitFor<GenericMessageWindow>();
                }
            ),
        ];

    private static void AskAboutLunch(HeadlessGame game)
    {
        var screen = game.OpenMenu();
        foreach (var block in screen.Row.Blocks.Skip(1))
        {
            game.Hands.Press(block.LeftArrow);
            // A dish takes time to change, so each block settles before the next is pressed; the
            // first block is left alone.
            game.WaitUntil(() => !block.IsChangingDish);
        }
        game.Keyboard.Select(
            OverlayCardList.Instance.CardOf(screen.Order.Diners.First(cop => cop.FoodPreferenceIndex != 0))!
        );
    }

    /// <summary>
    /// Keeps the first cops and sends the rest home: 0 empties the shift. ToList is needed because
    /// TakeOffShift alters the shift being read.
    /// </summary>
    private static void Shorten(GameState state, int cops) =>
        state.Employees.CurrentShift.Skip(cops).ToList().ForEach(state.Employees.TakeOffShift);

    private static void KitOutOneCop(HeadlessGame game)
    {
        var screen = game.OpenLocker(OrdinaryDay);
        game.Hands.Press(screen.AutoAssignButton);
        game.Hands.Press(screen.Cards[1]);
    }
}
