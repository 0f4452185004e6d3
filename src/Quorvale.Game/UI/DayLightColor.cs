namespace Quorvale.Game.UI;

/// <summary>Lights a widget as the town is lit: its own colour, multiplied by the daylight of the moment.</summary>
public sealed class DayLightColor(Func<Color> dayLight) : Component
{
    private Color color;

    public void SetColor(Color own) => color = own;

    public void SetSource(Func<Color> source) => dayLight = source;

    protected override void OnCreate() => color = Require<Widget>().Tint;

    protected override void OnUpdate() => Require<Widget>().Tint = dayLight() * color;
}
