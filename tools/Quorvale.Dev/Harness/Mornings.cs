/*
 * Drives a headless game to a chosen day's screen and returns that screen, with the locker step
 * carrying on from the inventory step.
 */
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Dev.Harness;

public static class Mornings
{
    /// <summary>Sits through a roll call, up to the first look at the shift.</summary>
    public static ShiftInventoryScreen OpenInventory(this HeadlessGame game, int day, Action<GameState>? arrange = null)
    {
        game.OpenDay(day);
        // Runs once the day is open but before the level is, so the level starts with the caller's
        // changes in place.
        arrange?.Invoke(GameManager.State);
        game.OpenLevel(LevelNames.ShiftStart);
        new AutoPlayer(game).PlayUntil(() => ShiftInventoryScreen.IsVisible);
        return ShiftInventoryScreen.Instance;
    }

    public static ShiftInventoryScreen OpenLocker(this HeadlessGame game, int day, Action<GameState>? arrange = null)
    {
        var screen = game.OpenInventory(day, arrange);
        game.Hands.Press(screen.ContinueButton);
        // The same screen object serves both steps, so readiness is awaited after the press before
        // handing it back.
        game.WaitUntil(() => screen.IsReady);
        return screen;
    }

    public static FoodSelectionScreen OpenMenu(this HeadlessGame game, int day = 17)
    {
        game.OpenDay(day, LevelNames.FoodDelivery);
        return game.WaitFor<FoodSelectionScreen>();
    }
}
