/*
 * Stages the friends window and the dispatch of friend calls. Meet goes first in each shot: it
 * opens a quiet shift and unlocks all friends, and the rest builds on that state.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Map.UI;

namespace Quorvale.Dev.Shots;

internal sealed class FriendShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            new("friends", game => OpenBook(game, money: 3000)),
            new("friends-too-dear", game => OpenBook(game, money: 40)),
            new("friends-dispatch", game => Dispatch(game, new FriendAssignment(Meet(game, "FRIEND0007")))),
            new("friends-cure", game => Dispatch(game, new CureAlcoholismAssignment(Meet(game, "FRIEND0001")))),
        ];

    /// <summary>
    /// The id must exist in the state, as the result is taken to be non-null.
    /// </summary>
    private static Friend Meet(HeadlessGame game, string id)
    {
        game.OpenQuietShift();
        GameManager.State.Friends.Friends.ForEach(friend => friend.Unlocked = true);
        return GameManager.State.Friends[id]!;
    }

    private static void OpenBook(HeadlessGame game, int money)
    {
        var friend = Meet(game, FriendAssignment.SaunaId);
        // Set after Meet, which opens the game, and before the window is shown; 3000 and 40 give
        // the two money cases.
        GameManager.State.Jack.Money = money;
        FriendsWindow.Instance.Show(friend.Id);
    }

    /// <summary>
    /// The call argument is built by way of Meet, so the shift is already open when this body
    /// starts. At least one placeable card is needed, or the index throws.
    /// </summary>
    private static void Dispatch(HeadlessGame game, FriendCall call)
    {
        game.OpenDispatch(call);
        game.PlaceCard(game.PlaceableCards()[0]);
    }
}
