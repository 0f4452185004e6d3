using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>The name of a section on a dark ground, with a line running on from it.</summary>
public sealed class Heading : Row
{
    public Heading(string text = "")
    {
        Spacing = Space.Gap;
        Label = Add(new Label(TextStyles.Heading, text) { Color = Palette.Amber, Wrap = false });
        Add(new Rule(2) { Color = Palette.Slate, Grow = 1 });
    }

    public Label Label { get; }
}
