using Quorvale.Game.Art;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Kit;

/// <summary>
/// The game's button, a typewriter key: a face on a darker lip that it sinks onto. Amber is for the one thing a window
/// is there to do, paper for the rest, red for what cannot be undone.
/// </summary>
public class KeyButton : Button
{
    private const float Lip = 6;
    private const float Travel = 5;
    private const float Corner = 4;

    private readonly Row face;

    public KeyButton(string text = "", string? icon = null)
    {
        (Height, MinWidth) = (Space.Button, Space.Button);
        Padding = new Edges(Space.Gap, 0, Space.Gap, Lip);
        Label = new Label(TextStyles.Button) { Wrap = false, ShrinkTo = TextStyles.Smallest };
        face = Add(
            new Row
            {
                Justify = Align.Center,
                Spacing = Space.Tight,
                Children = [Label],
            }
        );
        Icon = icon == null ? null : face.Add(new Icon(icon));
        Text = text;
        AddComponent(new ButtonClickSound());
    }

    public Label Label { get; }

    public Icon? Icon { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Active) = (value, value != "");
    }

    public Color Color { get; set; } = Palette.Amber;

    /// <summary>The tall size, for the button that ends a whole screen.</summary>
    public bool Big
    {
        init =>
            (Height, Label.Style) = value ? (Space.BigButton, TextStyles.BigButton) : (Space.Button, TextStyles.Button);
    }

    private float Sink => State is ControlState.Pressed or ControlState.Disabled ? Travel : 0;

    public static Color FaceColor(Color color, ControlState state) =>
        state switch
        {
            ControlState.Highlighted => Color.Lerp(color, Color.White, Theme.IsLight(color) ? 0.35f : 0.1f),
            ControlState.Pressed => Theme.Shade(color, 0.14f),
            ControlState.Disabled => Theme.Disabled,
            _ => color,
        };

    protected override void OnLateUpdate()
    {
        face.Offset = new Vector2(0, -Sink);
        face.Inks = Interactable ? Theme.InksOn(Color) : new Inks(Theme.DisabledInk, Theme.DisabledInk);
    }

    protected override void Paint(Painter painter)
    {
        var rect = painter.Rect;
        bool isPaper = Color == Palette.Paper && Interactable;
        var color = FaceColor(isPaper && !Theme.IsLight(painter.Inks.Main) ? Palette.Manila : Color, State);
        painter.FocusFrame(this);
        painter.Fill(rect with { Top = Lip }, Theme.Shade(isPaper ? Palette.Manila : color), Corner);
        painter.Fill((rect with { Bottom = rect.Bottom - Lip }).Shifted(0, Sink), color, Corner);
    }
}
