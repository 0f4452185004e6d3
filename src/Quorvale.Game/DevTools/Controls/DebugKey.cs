using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>A key small enough for the panel's crowd of them. It shares its row equally with its neighbours.</summary>
internal class DebugKey : KeyButton
{
    public DebugKey(string text, Action? command = null, string? icon = null)
        : base(text, icon)
    {
        (Height, Grow, Color, Label.Style) = (Space.SmallButton, 1, Palette.Paper, TextStyles.Label);
        Clicked += command;
    }

    /// <summary>The key that acts on the field beside it.</summary>
    public static DebugKey Go(string text, Action? command = null) =>
        new(text, command) { Color = Palette.Amber, Grow = 0 };
}
