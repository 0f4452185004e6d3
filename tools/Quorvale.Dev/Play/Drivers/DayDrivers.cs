/*
 * Passes the screens that open and close a day, and windows that only want a press, by proceeding
 * once each is ready and leaving earlier turns unused.
 */
using Quorvale.Game.Core.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class DayStartDriver : Driver<DayStartScreen>
{
    protected override void Act(DayStartScreen screen, AutoPlayer player)
    {
        if (screen.CanContinue)
            player.Hands.Proceed();
    }
}

/// <summary>A window without buttons that asks for any press once it has had its say.</summary>
internal sealed class PromptDriver : Driver<BaseWindow>
{
    /// <summary>
    /// Ranks level with drivers of BaseWindow's direct subclasses and below those of deeper ones.
    /// </summary>
    public override int Priority => base.Priority + 1;

    /// <summary>
    /// Without a visible prompt the turn is declined, leaving it to other drivers.
    /// </summary>
    protected override bool Accepts(BaseWindow window) =>
        base.Accepts(window) && window.FindBelow<ContinuePrompt>() is { IsShown: true };

    protected override void Act(BaseWindow window, AutoPlayer player) => player.Hands.Proceed();
}

internal sealed class AuditDriver : LevelDriver<DayEndTabsScreen>
{
    protected override void Act(DayEndTabsScreen screen, AutoPlayer player)
    {
        if (screen.IsWaitingForPlayer)
            player.Hands.Proceed();
    }
}
