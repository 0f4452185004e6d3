/*
 * Checks the friends table from both sides: each service must have a friend who offers it, and
 * each friend must have texts, pictures, a known location and limits that the dispatch screen can
 * hold.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Map.UI;

namespace Quorvale.Dev.Checks;

public sealed class FriendRule : IContentRule
{
    public void Check(CheckContext check)
    {
        var friends = FriendDatabase.Instance;
        // Asked from the services' side, because a service that nobody offers leaves no row of its
        // own to complain about.
        foreach (var service in CheckContext.RealValues<FriendServices>())
            check.Require(friends, friends.Items.Any(friend => friend.Service == service), $"nobody offers {service}");

        foreach (var friend in friends.Items)
        {
            var id = friend.Id;
            check.RequireText(friend, id + "_NAME", id + "_SERVICE", id + "_DESC", id + "_DISPATCH");
            check.RequirePicture(friend, AssetCategory.Friends, id, id + "_PORTRAIT");
            check.RequireRow(friend, LocationDatabase.Instance, friend.LocationId);
            check.Require(friend, friend.Service != FriendServices.None, "offers nothing");
            check.Require(
                friend,
                friend.MaxCops is > 0 and <= DispatchLayouts.SeatsInACar,
                "takes no cops, or more than a car holds"
            );
            check.Require(
                friend,
                friend.Duration is > 0 and <= FriendItem.LongestService,
                "takes no time, or more than its ring can show"
            );
            // Comparing the two conditions checks both directions: a stranger who gives Energy
            // fails, and so does the booth or the sauna when it gives anything else.
            check.Require(
                friend,
                (friend.Service == FriendServices.Energy)
                    == (id is FriendAssignment.BackBoothId or FriendAssignment.SaunaId),
                "rest is given by the back booth and the sauna, and by nobody else"
            );
        }
    }
}
