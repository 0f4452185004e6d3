using Quorvale.Game.Map.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>Passes through the affairs screen for whoever has an errand there. The random player also goes for a look.</summary>
public sealed class AffairsDriver : Driver<AffairsScreen>, IShiftErrand
{
    private const float PercentOfIdleLooks = 0.3f;

    private Func<AffairsScreen, Button>? wantedEntry;

    /// <summary>From the map, opens the screen; its next turn then presses the entry.</summary>
    public void Visit(AutoPlayer player, Func<AffairsScreen, Button> entry)
    {
        wantedEntry = entry;
        ShiftDriver.Press(player, Scene.All<AffairsButton>().Single());
    }

    public bool TryRunErrand(AutoPlayer player)
    {
        if (player.Style != PlayStyle.Random || !player.Dice.Percent(PercentOfIdleLooks))
            return false;

        Visit(player, screen => player.Dice.Pick(screen.AllBelow<CardButton>().FindAll(entry => entry.Interactable)));
        return true;
    }

    protected override void Act(AffairsScreen screen, AutoPlayer player)
    {
        var entry = wantedEntry?.Invoke(screen);
        wantedEntry = null;
        player.Hands.Press(entry is { IsShown: true, Interactable: true } ? entry : screen.FindBelow<CloseButton>()!);
    }
}
