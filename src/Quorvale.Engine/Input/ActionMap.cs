namespace Quorvale.Engine.Input;

/// <summary>Which controls feed which actions. Maps are switched on and off as the game moves between screens.</summary>
public sealed class ActionMap
{
    internal List<ActionBinding> Entries { get; } = [];

    public IReadOnlyList<ActionBinding> Bindings => Entries;
    public bool Enabled { get; set; } = true;

    public ActionMap Bind(string action, params ReadOnlySpan<InputControl> controls)
    {
        foreach (var control in controls)
            Entries.Add(new ActionBinding(action, control, 1));
        return this;
    }

    /// <summary>Makes an axis out of two buttons.</summary>
    public ActionMap BindPair(string action, InputControl negative, InputControl positive)
    {
        Entries.Add(new ActionBinding(action, negative, -1));
        return Bind(action, positive);
    }

    /// <summary>Enough to work any widget: what a world starts with until the game installs its own maps.</summary>
    public static ActionMap ForWidgets() =>
        new ActionMap()
            .Bind(ActionSet.Submit, Key.Enter, Key.KeypadEnter, Key.Space, GamepadButton.South)
            .Bind(ActionSet.Cancel, Key.Escape, GamepadButton.East)
            .BindPair(ActionSet.Horizontal, Key.Left, Key.Right)
            .BindPair(ActionSet.Horizontal, GamepadButton.DPadLeft, GamepadButton.DPadRight)
            .Bind(ActionSet.Horizontal, GamepadAxis.LeftX)
            .BindPair(ActionSet.Vertical, Key.Down, Key.Up)
            .BindPair(ActionSet.Vertical, GamepadButton.DPadDown, GamepadButton.DPadUp)
            .Bind(ActionSet.Vertical, GamepadAxis.LeftY);
}

public sealed class ActionBinding(string action, InputControl control, int sign)
{
    public string Action => action;
    public InputControl Control => control;
    public int Sign => sign;

    internal InputAction? Target { get; set; }
    internal float LastValue { get; set; }
}
