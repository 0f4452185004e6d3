using Quorvale.Game.UI;

namespace Quorvale.Game.Staff.UI;

/// <summary>Takes the cards of a cop who has left the station off the table, wherever they lie.</summary>
internal static class Withdrawal
{
    public static void Withdraw(Employee cop)
    {
        // A card can be put in a window's slot and the cop fired from his file before the window is sent off.
        foreach (var slot in WindowManager.OpenWindows.SelectMany(window => window.AllBelow<ResourceSlot>()))
            if (slot.Card?.Resource.Equals(cop) == true)
                slot.ClearCard()?.Destroy();
        MapCardList.Instance?.RemoveCopCard(cop);
        if (OverlayCardList.IsLoaded)
            OverlayCardList.Instance.Forget(cop);
    }
}
