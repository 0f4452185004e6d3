/*
 * Builds the friends window from its carousel, paging row and close button, and wires them to the
 * window's own methods. The window is created first because the carousel and the keys take its
 * methods as callbacks. List, the two arrows and CloseButton must all be set here, since the
 * window uses them without null checks.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.UI;

internal static class FriendsWindowLayout
{
    [Template(nameof(FriendsWindow))]
    public static FriendsWindow Build()
    {
        var window = new FriendsWindow { Layer = WindowsLayers.Default };
        // A purchase on a page ends in BuyClose, and the wheel goes through TurnBy, so it obeys
        // the same limits as the arrows.
        window.List = new FriendList(window.BuyClose, window.TurnBy);
        window.CloseButton = new CloseButton
        {
            OnClick = window.Close,
            Navigation = Navigation.None,
            Floating = true,
            Anchor = Anchor.TopRight,
        }.On(InputActions.Cancel);
        var paging = new Row
        {
            Justify = Align.Center,
            Spacing = Space.Screen,
            Inks = Theme.OnDark,
            Children =
            [
                window.PreviousButton = Arrow("chevron-left", window.Previous),
                window.Pages,
                window.NextButton = Arrow("chevron-right", window.Next),
            ],
        };
        return window.AsDialog(
            new Column { Spacing = Space.Screen, Children = [window.List, paging, window.CloseButton] }
        );
    }

    /// <summary>
    /// Kept out of focus navigation; the window reads the paging input itself.
    /// </summary>
    private static KeyButton Arrow(string icon, Action onClick) =>
        new(icon: icon)
        {
            Color = Palette.Paper,
            Width = Space.BigButton,
            Navigation = Navigation.None,
            OnClick = onClick,
        };
}
