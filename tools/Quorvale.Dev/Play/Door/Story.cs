using Quorvale.Game.Story.Letter;
using Quorvale.Game.Story.OldMap;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The story's own screens: the old map with its one call's card, its dispatch window and its strip of cards, and the
/// letter whose key shows once it waits to be pressed.
/// </summary>
internal static class Story
{
    extension(OldMapManager map)
    {
        public CardButton CallCard => map.Call.Item;

        public OldDispatchWindow DispatchShown => map.Dispatch;

        public OldMapCardList Strip => map.CardList;
    }

    extension(LetterContinueButton key)
    {
        public bool IsWaiting => key.WaitingForInput;
    }
}
