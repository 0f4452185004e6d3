/*
 * Lets the player put employees into slots for the last shift, then marks them as ordered to work
 * and hands over to DayOrder.LastShiftMustered. Opening fills the card strip with candidates, and
 * each change of the slots updates the two buttons. Proceed sets isEndingDay, which from then on
 * blocks adding, removing and a second Proceed.
 */
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

/// <summary>The eve of the siege: the chief picks, from those who will stay, who holds the station.</summary>
public sealed class FinalDayTomorrowShiftScreen : BaseCopSelectionWindowSingleton<FinalDayTomorrowShiftScreen>
{
    public const int SlotCount = 8;
    private const int MostVolunteers = 16;
    private const float MusicFadeSeconds = 2;

    private bool isEndingDay;

    internal KeyButton ProceedButton { get; set; } = null!;
    internal Widget RemoveHint { get; set; } = null!;

    public void Show()
    {
        Open();
        // No card has moved yet, so the buttons get their first state from this direct call.
        OnResourcesChanged();
    }

    public override bool AddResource(ResourceCard card) => !isEndingDay && base.AddResource(card);

    public override void RemoveResource(ResourceCard card)
    {
        if (!isEndingDay)
            base.RemoveResource(card);
    }

    public void RemoveLastCard()
    {
        // Last by position, not by time: with slots 0 and 3 filled, the card in slot 3 goes, even
        // if it was placed first. With no card in any slot nothing happens.
        if (Slots.LastOrDefault(slot => slot.Card is not null)?.Card is { } card)
            RemoveResource(card);
    }

    public void Proceed()
    {
        if (isEndingDay)
            return;

        (isEndingDay, Rect.Interactable) = (true, false);
        OverlayCardList.Instance.Close();
        MusicManager.Instance.StopMusic(MusicFadeSeconds);
        foreach (var cop in Resources.OfType<Employee>())
            cop.IsOrderedToWork = true;
        StartRoutine(CloseTheDay());
    }

    protected override void PlayOpenSound() =>
        MusicManager.Instance.Play("FinalDayCopSelection (No Good Theme Master 2)");

    protected override void OnOpen()
    {
        var (strip, admitted) = (OverlayCardList.Instance, 0);
        strip.Open(onlyFromThisShift: false);
        strip.ActivateList();
        // The count rises only after both other tests pass, so an unfit cop uses up no place among
        // the 16.
        strip.FilterCards(
            resource => resource is Employee cop && ShiftOrders.CanStandSiege(cop) && admitted++ < MostVolunteers,
            _ => true
        );
    }

    protected override void OnResourcesChanged()
    {
        RemoveHint.Active = Resources.Count > 0;

        // With nobody left to ask, the day must still be able to end.
        ProceedButton.Interactable =
            Resources.Count > 0 || !GameManager.State.Employees.Employees.Exists(ShiftOrders.CanStandSiege);
    }

    private static IEnumerable<Wait> CloseTheDay() => DayOrder.LastShiftMustered();
}
