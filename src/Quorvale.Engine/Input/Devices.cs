namespace Quorvale.Engine.Input;

public enum DeviceKind
{
    Mouse,
    Keyboard,
    Touch,
    Gamepad,
}

/// <summary>What the current world's input devices are doing in this step.</summary>
public static class Devices
{
    private static InputSystem Current => World.Get<InputSystem>();

    public static Mouse Mouse => Current.Mouse;
    public static Pointer Pointer => Current.Pointer;
    public static Keyboard Keyboard => Current.Keyboard;
    public static Touchscreen Touchscreen => Current.Touchscreen;
    public static Gamepads Gamepads => Current.Gamepads;
    public static ActionSet Actions => Current.Actions;

    /// <summary>The device the player last used on purpose: a nudged mouse or a drifting stick does not count.</summary>
    public static DeviceKind LastUsed => Current.LastUsed;

    public static bool HasFocus => Current.HasFocus;

    /// <summary>Queues an event for the coming steps. Hosts, tests and the automatic player all come in here.</summary>
    public static void Post(InputEvent inputEvent) => Current.Post(inputEvent);
}
