using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Core.Flow;

/// <summary>
/// A routine of the day's own threw, so that the day waits for something that will never come: the clock would stand
/// and the player would not know why. He is told instead, and taken back to the menu with his save as it was, from
/// whose calendar any earlier morning can be played.
/// </summary>
public static class DayBreakdown
{
    public static void Tell()
    {
        var telling = World.Find<Telling>() ?? World.Provide(new Telling());
        if (telling.IsOn)
            return;

        telling.IsOn = true;
        SimpleMessageWindow.Instance.Show(
            Texts.Get("DayBrokenTitle"),
            "",
            Texts.Get("DayBrokenMessage"),
            () =>
            {
                telling.IsOn = false;
                GameLevelManager.AbandonGame();
            }
        );
    }

    private sealed class Telling
    {
        public bool IsOn { get; set; }
    }
}
