using Quorvale.Game.Art;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>A line of the panel that starts with the name of what it sets.</summary>
public abstract class DebugRow : Row
{
    private const float NameWidth = 140;

    protected DebugRow(string name)
    {
        Spacing = Space.Tight;
        Text = Add(new Label(TextStyles.Caption, name) { Width = NameWidth });
    }

    protected Label Text { get; }
}
