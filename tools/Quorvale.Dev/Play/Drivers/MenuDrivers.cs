using Quorvale.Game.App.Menu;
using Quorvale.Game.Core;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class MainMenuDriver : Driver<MainMenu>
{
    protected override void Act(MainMenu menu, AutoPlayer player)
    {
        if (menu.IsReady)
            player.Hands.Press(menu.ContinueButton.Active ? menu.ContinueButton : menu.NewGameButton);
    }
}

/// <summary>Skips the pauses of start-up, and with them the hint about pinching.</summary>
internal sealed class StartupDriver : Driver
{
    public override int Priority => 0;

    public override bool TryAct(AutoPlayer player)
    {
        if (Levels.Current is not (LevelNames.Startup or LevelNames.SplashScreen))
            return false;

        player.Hands.Proceed();
        return true;
    }
}
