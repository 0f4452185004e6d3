using Quorvale.Game.App.Menu;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class MainMenuDriver : Driver<MainMenu>
{
    protected override void Act(MainMenu menu, AutoPlayer player)
    {
        if (menu.IsReady)
            player.Hands.Press(menu.ContinueButton.Active ? menu.ContinueButton : menu.NewGameButton);
    }
}

/// <summary>
/// Skips the pauses of start-up, and with them the hint about pinching. One press skips all the pauses that are left,
/// so it presses once, as a player who has seen them before would, and again only to tap the hint away.
/// </summary>
internal sealed class StartupDriver : Driver
{
    private bool hasPressed;

    public override int Priority => 0;

    public override bool TryAct(AutoPlayer player)
    {
        if (Levels.Current is not (LevelNames.Startup or LevelNames.SplashScreen))
            return false;

        if (!hasPressed || Scene.Find<ZoomTutorial>() is not null)
            player.Hands.Proceed();
        hasPressed = true;
        return true;
    }
}
