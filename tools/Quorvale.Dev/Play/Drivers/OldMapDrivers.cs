using Quorvale.Game.Story.OldMap;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Play.Drivers;

internal sealed class OldMapDriver : LevelDriver<OldMapManager>
{
    protected override void Act(OldMapManager map, AutoPlayer player)
    {
        if (map.Call.Item.IsShown && !map.Dispatch.Sent)
            player.Hands.Holding(InputActions.Calls, () => player.Hands.Press(map.Call.Item));
    }
}

internal sealed class OldDispatchDriver : Driver<OldDispatchWindow>
{
    protected override void Act(OldDispatchWindow window, AutoPlayer player)
    {
        var cards = Singleton<OldMapManager>.Required.CardList.Cards;
        player.Hands.Press(
            window.Slots.FirstOrDefault(slot => slot.Card is null) is { } empty
                ? cards.First(card => card.ResourceType == empty.ResourceType)
                : window.SendButton
        );
    }
}
