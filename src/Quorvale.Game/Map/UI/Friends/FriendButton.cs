using Quorvale.Game.UI;

namespace Quorvale.Game.Map.UI;

/// <summary>In the map's top bar, from the day on which the chief has a friend.</summary>
public sealed class FriendButton : TopButtonsBase
{
    private static bool HasFriends => MapRecords.InPlay.Friends.ServiceCount > 0;

    public override void OnButtonShow() => Button.Active = HasFriends;

    public override void OnClick()
    {
        if (HasFriends && !WindowManager.AnyWindowOpen && !MapRecords.InPlay.ShiftFinished)
            FriendsWindow.Instance.Show(null);
    }
}
