/*
 * Refills the cop's gun, either as an order through Execute or through ExecuteUnbidden, which
 * skips the confirmation but still goes through Run and so costs the same.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

public sealed class ReloadTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.Reload)
{
    public override bool IsAvailable => TargetIsSelf;
    public override bool IsActive => HandsAreFree && Cop.CanReload;
    protected override string? Hindrance => HandsHindrance ?? Unless(Cop.CanReload, "TacticsRefuseGunFull");

    /// <summary>Without the word over the radio that an order gets.</summary>
    public void ExecuteUnbidden(Action callback) => Run(Perform(), callback);

    protected override IEnumerable<Wait> Perform()
    {
        Cop.ShowMarker(OverlayMarkers.Reload);
        PlaySound("TacticsReload");
        yield return Wait.ForCallback(Cop.StandIfNeeded);
        yield return Wait.ForCallback(Animation.Reload);
        // Comes after the animation has reported its end, so the bullets are not there before the
        // movement is done.
        Cop.Reload();
        yield return Wait.ForCallback(Cop.SitIfNeeded);
    }
}
