/*
 * Lists the menu pictures, each as a name paired with the steps that bring the game to the state
 * to be drawn. Several go through Menu, which writes a last day with SavedDays, opens the main
 * menu and lets the shot arrange it further; the first-start shot opens the same menu without
 * writing a day.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.App.Endings;
using Quorvale.Game.App.Menu;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Shots;

internal sealed class MenuShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            new(
                "menu-splash",
                game =>
                {
                    game.OpenLevel(LevelNames.SplashScreen);
                    game.Wait(1);
                }
            ),
            new("menu-first-start", game => game.OpenMainMenu()),
            Menu("storm", 20, _ => { }),
            Menu("power-cut", 32, _ => { }),
            Menu("thaw", 39, _ => { }),
            Menu("calendar", 17, menu => menu.ShowCalendar()),
            Menu("code", 3, menu => menu.ShowCodes()),
            Menu("about", 3, menu => menu.ClickInfo()),
            new(
                "menu-credits",
                game =>
                {
                    game.OpenLevel(LevelNames.Credits);
                    game.Wait(16);
                }
            ),
            Shot.OnStage(
                "menu-game-over",
                _ => GameOverWindow.Instance.Show(Texts.Get("GameOverTabsTitle"), Texts.Get("GameOverTabsDescription"))
            ),
        ];

    private static Shot Menu(string name, int lastDay, Action<MainMenu> arrange) =>
        new(
            $"menu-{name}",
            game =>
            {
                // Must come before OpenMainMenu, so that the menu opens with the day already
                // written; "menu-storm", for example, writes 20.
                SavedDays.Write(lastDay);
                arrange(game.OpenMainMenu());
            }
        );
}
