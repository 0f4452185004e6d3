namespace Quorvale.Game.UI.Kit;

/// <summary>A line across a column, in the ink of what it stands on unless it is given a colour.</summary>
public sealed class Rule : Widget
{
    public Rule(float thickness = 3) => Height = thickness;

    public Color? Color { get; set; }

    protected override void Paint(Painter painter) => painter.Fill(painter.Rect, Color ?? painter.Inks.Main);
}
