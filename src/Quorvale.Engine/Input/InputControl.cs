namespace Quorvale.Engine.Input;

/// <summary>Anything an action can be bound to, read as a value that is 0 at rest.</summary>
public abstract record InputControl
{
    public static implicit operator InputControl(Key key) => new KeyControl(key);

    public static implicit operator InputControl(MouseButton button) => new MouseButtonControl(button);

    public static implicit operator InputControl(GamepadButton button) => new GamepadButtonControl(button);

    public static implicit operator InputControl(GamepadAxis axis) => new GamepadAxisControl(axis);

    internal abstract float Read(InputSystem input);

    /// <summary>A muted control is still followed, so that unmuting it while it is held is no fresh press.</summary>
    internal virtual bool IsMuted(InputSystem input) => false;
}

public sealed record KeyControl(Key Key) : InputControl
{
    internal override float Read(InputSystem input) => input.Keyboard.IsHeld(Key) ? 1 : 0;

    internal override bool IsMuted(InputSystem input) => input.Keyboard.IsTyping && Key.EditsText();
}

public sealed record MouseButtonControl(MouseButton Button) : InputControl
{
    internal override float Read(InputSystem input) => input.Mouse.IsHeld(Button) ? 1 : 0;
}

public sealed record WheelControl : InputControl
{
    internal override float Read(InputSystem input) => input.Mouse.Wheel.Y;
}

/// <summary>A value the game works out itself, such as a swipe.</summary>
public sealed record VirtualControl(Func<float> Value) : InputControl
{
    internal override float Read(InputSystem input) => Value();
}

public abstract record GamepadControl : InputControl
{
    internal override float Read(InputSystem input)
    {
        float strongest = 0;
        var pads = input.Gamepads.All;
        for (var i = 0; i < pads.Count; i++)
            strongest = MathF.MaxMagnitude(strongest, Read(pads[i]));
        return strongest;
    }

    internal override bool IsMuted(InputSystem input) => !input.Gamepads.Enabled;

    private protected abstract float Read(Gamepad pad);
}

public sealed record GamepadButtonControl(GamepadButton Button) : GamepadControl
{
    private protected override float Read(Gamepad pad) => pad.IsHeld(Button) ? 1 : 0;
}

public sealed record GamepadAxisControl(GamepadAxis Axis) : GamepadControl
{
    private const float DeadZone = 0.2f;

    private protected override float Read(Gamepad pad) => Math.Abs(pad[Axis]) > DeadZone ? pad[Axis] : 0;
}
