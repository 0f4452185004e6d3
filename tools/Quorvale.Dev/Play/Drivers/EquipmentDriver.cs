/*
 * Works the equipment screen one press a turn, the first case that fits in NextControl deciding
 * which button gets it.
 */
using Quorvale.Game.Staff.UI;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>A careful chief has the stock shared out, a careless one leaves it in the locker, and the random one fiddles.</summary>
internal sealed class EquipmentDriver : Driver<ShiftInventoryScreen>
{
    /// <summary>
    /// The screen whose stock has been shared out already, so that a careful chief presses for it
    /// once and then continues; another screen object is shared out anew.
    /// </summary>
    private ShiftInventoryScreen? sharedOut;

    protected override void Act(ShiftInventoryScreen screen, AutoPlayer player)
    {
        if (screen.IsReady)
            player.Hands.Press(NextControl(screen, player));
    }

    private static Button AnyUsable(List<Button> controls, AutoPlayer player) =>
        player.Dice.Pick(controls.FindAll(control => control.Interactable));

    private Button NextControl(ShiftInventoryScreen screen, AutoPlayer player)
    {
        if (!screen.ShowingInventory)
            return screen.ContinueButton;
        // An open card comes before any style: a random usable item or Done, so it may take
        // several turns to close.
        if (screen.SelectedCard is not null)
            return AnyUsable([.. screen.ItemsList.Buttons, screen.ItemsList.DoneButton], player);
        if (player.Style == PlayStyle.Random && player.Decides(careful: false))
            return AnyUsable([.. screen.Cards, screen.AutoAssignButton], player);
        if (player.Style != PlayStyle.Careful || sharedOut == screen)
            return screen.ContinueButton;

        sharedOut = screen;
        return screen.AutoAssignButton;
    }
}
