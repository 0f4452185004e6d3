/*
 * Reacts to a change of loyalty: a cop who is no longer loyal is released from the CopHolder, and
 * the news, if wanted, goes to whichever screen is open or else to a window on the map.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Staff.Events;

/// <summary>What follows when a cop's happiness crosses his threshold.</summary>
internal static class Loyalty
{
    public static void OnChanged(Employee cop, bool announce)
    {
        if (!cop.Stats.IsLoyal)
            Station.InPlay.CopHolder.Release(cop);
        if (announce)
            Announce(cop);
    }

    private static void Announce(Employee cop)
    {
        if (MorningBusiness.IsVisible)
            MorningBusiness.AddLoyaltyChangeMessage(cop);
        else if (FoodSelectionScreen.IsVisible)
            FoodSelectionScreen.AddLoyaltyChangeMessage(cop);
        else if (ShiftInventoryScreen.IsVisible)
            Show(cop);
        else
            AnnounceOnTheMap(cop);
    }

    private static void AnnounceOnTheMap(Employee cop)
    {
        // Remembered now and compared when the scheduled action runs, so a cop who turned disloyal
        // and back again, or died, in between is not announced.
        var isLoyal = cop.Stats.IsLoyal;
        TheDay.ShiftClock.ScheduleAction(0, ShowIfStillTrue);

        void ShowIfStillTrue()
        {
            if (!cop.IsDead && cop.Stats.IsLoyal == isLoyal)
                Show(cop);
        }
    }

    private static void Show(Employee cop) => CopLoyaltyChangedWindow.Instance.Show(cop, null);
}
