using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;

namespace Quorvale.Dev.Harness;

/// <summary>Moves cards between the strip and the slots of the window that has the focus, on any device.</summary>
public static class CardHands
{
    private const float SettleSeconds = 0.1f;

    /// <summary>The strip that serves the window with the focus.</summary>
    private static CardList? Strip =>
        Scene.All<CardList>().FirstOrDefault(list => list.Host is not null && list.Host == WindowManager.FocusHolder);

    private static List<ResourceSlot> Slots => WindowManager.FocusHolder?.AllBelow<ResourceSlot>() ?? [];

    /// <summary>Everybody in the strip whom a free slot would take now, best first.</summary>
    public static List<Resource> PlaceableCards(this HeadlessGame game)
    {
        game.WaitUntil(() => Strip is not { IsFullyOpen: false }, what: "the strip of cards to come up");
        var free = Slots.FindAll(slot => slot.Card is null);
        return
        [
            .. (Strip?.Cards ?? [])
                .Where(card => card.CanBeDragged && free.Exists(slot => slot.CanAccept(card)))
                .Select(card => card.Resource),
        ];
    }

    /// <summary>Sends the card to the first free slot that takes it.</summary>
    public static void PlaceCard(this HeadlessGame game, Resource resource)
    {
        game.WaitUntil(
            () => Strip is { IsFullyOpen: true } strip && strip.CardOf(resource) is { IsShown: true },
            what: $"the card of {resource} to be in the strip"
        );
        var strip = Strip!;
        game.Hands.Press(strip.CardOf(resource)!);
        game.Wait(SettleSeconds);
        if (strip.CardOf(resource) is { Interactable: true } && strip.HasFocus)
            throw new StallException($"No slot took the card of {resource}.");
    }

    public static void TakeCardBack(this HeadlessGame game, Resource resource)
    {
        var slot = Slots.Find(slot => resource.Equals(slot.Card?.Resource));
        game.Hands.Press(slot?.Card ?? throw new StallException($"The card of {resource} is in no slot."));
        game.Wait(SettleSeconds);
    }
}
