using Quorvale.Game.Gangs.UI;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class InterrogationDriver : Driver<GangInterrogationScreen>
{
    protected override void Act(GangInterrogationScreen screen, AutoPlayer player)
    {
        if (screen.Options.IsWaiting)
            player.Hands.Press(player.Choose(screen.Options.Buttons, button => button.Question.IsRight ? 1 : 0));
        else if (screen.FindBelow<ContinuePrompt>() is { IsShown: true })
            player.Hands.Proceed();
    }
}
