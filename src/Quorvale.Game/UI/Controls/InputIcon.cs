using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Controls;

/// <summary>Shows which key or button does an action on the device in use, and takes no room when there is none.</summary>
public sealed class InputIcon : Widget
{
    private readonly InputGlyphView view;
    private InputDevices? shownDevice;

    public InputIcon(InputActions action = InputActions.None)
    {
        Action = action;
        view = Add(new InputGlyphView { Active = false });
    }

    public InputActions Action { get; private set; }

    public bool ShowForMouseAndKeyboard { get; init; } = true;

    /// <summary>Shown and hidden together with the icon.</summary>
    public SceneObject? AdditionalHintObject { get; set; }

    /// <summary>While this has no focus the icon is hidden, but keeps its place.</summary>
    public UIFocusGroup? FocusGroup { get; set; }

    public void SetIcon(InputActions action)
    {
        (Action, shownDevice) = (action, null);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        if (shownDevice != InputManager.CurrentDevice)
        {
            shownDevice = InputManager.CurrentDevice;
            view.Glyph =
                InputManager.UsingGamepad || ShowForMouseAndKeyboard ? Action.GetIcon(shownDevice.Value) : null;
            view.Active = view.Glyph is not null;
            Footprint = view.Active ? 1 : 0;
        }

        view.Visible = FocusGroup?.HasFocus ?? true;
        AdditionalHintObject?.Active = view.Active && view.Visible;
    }
}

public sealed class InputGlyphView : Widget
{
    private const float Side = 40;

    private readonly Label label = new(TextStyles.Label) { Wrap = false };

    public InputGlyphView()
    {
        (Height, MinWidth, Padding) = (Side, Side, new Edges(Space.Tight, 0, Space.Tight, 4));
        Add(label);
    }

    public InputGlyph? Glyph
    {
        get;
        set => (field, label.Text, Inks) = (value, value?.Text ?? "", Theme.InksOn(value?.Color ?? Palette.Paper));
    }

    protected override void Paint(Painter painter) => Glyph?.Paint(painter);
}
