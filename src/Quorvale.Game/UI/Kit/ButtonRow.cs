using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>The buttons at the foot of a window. The first is selected when the window opens.</summary>
public sealed class ButtonRow : Row
{
    private const float NarrowestButton = 170;

    public ButtonRow(params Widget[] buttons)
    {
        (Spacing, Justify, Margin) = (Space.Gap, Align.End, new Edges(Top: Space.Tight));
        foreach (var button in buttons)
            Add(button).MinWidth = NarrowestButton;
    }
}
