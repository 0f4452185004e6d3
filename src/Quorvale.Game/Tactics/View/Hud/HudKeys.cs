using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Tactics.View.Hud;

internal static class HudKeys
{
    /// <summary>A button for the pointer that shows its key. It never holds the selection: the arrows steer the cursor.</summary>
    public static KeyButton Paper(string text, string? icon, InputActions shortcut, Action onClick)
    {
        var key = new KeyButton(text, icon)
        {
            Color = Palette.Paper,
            OnClick = onClick,
            Navigation = Navigation.None,
        };
        key.Padding = key.Padding with { Left = Space.Tight, Right = Space.Tight };
        return key.Showing(shortcut).With(new NoFocusButton());
    }
}
