/*
 * Plays the old map's call: OldMapDriver presses the call card until the dispatch is sent, and
 * OldDispatchDriver fills one empty slot a turn, then sends.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Story.OldMap;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class OldMapDriver : LevelDriver<OldMapManager>
{
    protected override void Act(OldMapManager map, AutoPlayer player)
    {
        if (map.CallCard.IsShown && !map.DispatchShown.Sent)
            player.Hands.Holding(InputActions.Calls, () => player.Hands.Press(map.CallCard));
    }
}

internal sealed class OldDispatchDriver : Driver<OldDispatchWindow>
{
    protected override void Act(OldDispatchWindow window, AutoPlayer player)
    {
        // The strip must still hold a card of the empty slot's type, or First throws.
        var cards = Singleton<OldMapManager>.Required.Strip.Cards;
        player.Hands.Press(
            window.Slots.FirstOrDefault(slot => slot.Card is null) is { } empty
                ? cards.First(card => card.ResourceType == empty.ResourceType)
                : window.SendButton
        );
    }
}
