using Quorvale.Game.Core;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>
/// Answers the offer to fight a lost battle again. A player tries again and again, and then takes the defeat rather than
/// replaying for ever a battle that he cannot win.
/// </summary>
internal sealed class RetryDriver : Driver<ConfirmationWithImageWindow>
{
    private const int MostRetries = 10;

    private readonly Dictionary<(int Day, string Level), int> retries = [];

    public override int Priority => base.Priority + 1;

    protected override bool Accepts(ConfirmationWithImageWindow window) =>
        base.Accepts(window) && Door.Hud.Showing is not null && window.Sheet.Title == Door.Words.Of("Retry");

    protected override void Act(ConfirmationWithImageWindow window, AutoPlayer player)
    {
        var battle = (Door.Panel.Day, Levels.Current);
        var tried = retries.GetValueOrDefault(battle);
        var again = tried < MostRetries && player.Decides(careful: true);
        if (again)
            retries[battle] = tried + 1;
        player.Hands.Press(again ? window.YesButton : window.NoButton);
    }
}
