/*
 * Lets the player pick one cop for a night wiretap and reports the choice on closing. Show clears
 * the previous pick, Send records the new one and closes, and OnClose hands over whatever was
 * recorded, so closing without Send reports null.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>Picks the one cop who will sit up all night with the headphones.</summary>
public sealed class AssaultWiretapDispatchWindow : BaseCopSelectionWindowSingleton<AssaultWiretapDispatchWindow>
{
    private Action<Employee?>? callback;
    private Employee? sent;

    public KeyButton SendButton { get; internal set; } = null!;

    internal Photograph LocationImage { get; set; } = null!;

    public void Show(AssaultEntry entry, Action<Employee?> onClosed)
    {
        (callback, sent, SendButton.Interactable) = (onClosed, null, false);
        LocationImage.Picture = LocationDatabase.GetLocationImage(entry.Assault.LocationId, isDay: false, variation: 1);
        Open();
    }

    public void Send()
    {
        // Must be set before Close, because OnClose reads it. A resource that is not an Employee
        // leaves null.
        sent = Resources.FirstOrDefault() as Employee;
        Close();
    }

    protected override void OnResourcesChanged() => SendButton.Interactable = Resources.Count == 1;

    protected override void OnClose()
    {
        base.OnClose();
        Callback.RunOnce(ref callback, sent);
    }
}
