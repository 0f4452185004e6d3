using Quorvale.Engine.Input;

namespace Quorvale.Game.UI.Controls;

/// <summary>The one place where the game reads the player's input.</summary>
public static class InputManager
{
    public static event Action<int> OnGamepadConnected
    {
        add => State.GamepadConnected += value;
        remove => State.GamepadConnected -= value;
    }

    public static event Action<int> OnGamepadDisconnected
    {
        add => State.GamepadDisconnected += value;
        remove => State.GamepadDisconnected -= value;
    }

    public static InputDevices CurrentDevice => State.Device;

    public static bool UsingGamepad => CurrentDevice is not (InputDevices.MouseAndKeyboard or InputDevices.TouchScreen);

    /// <summary>The player's hands are on the keys rather than the mouse.</summary>
    public static bool UsingKeyboard => Devices.LastUsed == DeviceKind.Keyboard;

    /// <summary>The player steers by the selection rather than by a pointer, so one must be showing.</summary>
    public static bool IsNavigating => UsingGamepad || UsingKeyboard;

    public static bool HasTouchScreen => CurrentDevice is InputDevices.TouchScreen or InputDevices.NintendoController;

    public static int GamepadId => Devices.Gamepads.LastUsed?.Id ?? 0;

    public static int NumAssignedGamepads => Devices.Gamepads.Enabled ? Devices.Gamepads.All.Count : 0;

    public static InputMapCategories CurrentMapCategory
    {
        get => State.MapCategory;
        set => State.MapCategory = value;
    }

    /// <summary>Switched off while a tutorial's animation must not be clicked.</summary>
    public static bool MouseInputAllowed
    {
        get => State.MouseAllowed;
        set => State.MouseAllowed = value;
    }

    public static bool VibrationEnabled
    {
        get => State.VibrationEnabled;
        set => State.VibrationEnabled = value;
    }

    /// <summary>Whoever has claimed all input; tab bars and the like stand back meanwhile.</summary>
    public static SceneElement? ExclusiveFocusHolder => State.FocusHolder.OrNull();

    /// <summary>In screen pixels. The first finger on a touch screen counts as the mouse.</summary>
    public static Vector2 MousePosition => Devices.Pointer.Position;

    public static bool AnyButtonDown =>
        GetMouseButtonDown(0)
        || GetMouseButtonDown(1)
        || State.AnyAction(static action => action.WasPressed || action.WasPressedNegative);

    public static bool AnyButton =>
        GetMouseButton(0) || GetMouseButton(1) || State.AnyAction(static action => action.IsHeld);

    private static InputState State => World.Get<InputState>();

    /// <summary>Installs the game's bindings. Any other use does so too; start-up calls this to miss no press.</summary>
    public static void Initialize() => World.Get<InputState>();

    public static bool GetButton(InputActions action) => State.Allows(action) && State[action].IsHeld;

    public static bool GetButtonDown(InputActions action) => State.Allows(action) && State[action].WasPressed;

    public static bool GetNegativeButtonDown(InputActions action) =>
        State.Allows(action) && State[action].WasPressedNegative;

    /// <summary>Reads a press and hides it from later readers, so that one press of Escape does one thing.</summary>
    public static bool TakeButtonDown(InputActions action)
    {
        if (!GetButtonDown(action))
            return false;
        State[action].Consume();
        return true;
    }

    /// <summary>Reads as pressed once more in the next step, for a press taken and kept until it could be used.</summary>
    public static void PressAgain(InputActions action) => State[action].PressAgainNextStep();

    /// <summary>-1 or 1 when a side of the axis is pressed, and again at a steady beat while it is held.</summary>
    public static int GetAxisBeat(InputActions action) => State.Allows(action) ? State[action].Beat : 0;

    public static float GetAxis(InputActions action) => Math.Clamp(GetAxisRaw(action), -1, 1);

    public static float GetAxisRaw(InputActions action) => State[action].Value;

    public static Vector2 GetAxis2D() => new(GetAxis(InputActions.Horizontal), GetAxis(InputActions.Vertical));

    public static Vector2 GetAxis2DDown() => new(SideDown(InputActions.Horizontal), SideDown(InputActions.Vertical));

    public static bool GetMouseButton(int button) => Devices.Pointer.IsHeld((MouseButton)button);

    /// <summary>Lifting two fingers at once stands in for the buttons that a touch screen lacks.</summary>
    public static bool GetMouseButtonDown(int button) =>
        Devices.Pointer.WasPressed((MouseButton)button)
        || (
            button != 0
            && Devices.Touchscreen is { Count: > 1 } screen
            && screen.Touches.Count(touch => touch.IsOver) > 1
        );

    public static bool GetMouseButtonUp(int button) => Devices.Pointer.WasReleased((MouseButton)button);

    public static void GetExclusiveFocus(SceneElement holder)
    {
        if (ExclusiveFocusHolder is { } previous)
            Log.Error($"ExclusiveFocusHolder: {previous.Object.Name}");
        State.FocusHolder = holder;
    }

    public static void ReleaseExclusiveFocus() => State.FocusHolder = null;

    /// <summary>Until it is released, no other action reads as pressed. Axes are not affected.</summary>
    public static void SetExclusiveActionId(InputActions action) => State.ExclusiveAction = action;

    public static void ReleaseExclusiveActionId() => State.ExclusiveAction = null;

    public static void EnableGamepadControls() => Devices.Gamepads.Enabled = true;

    public static void DisabledGamepadControl()
    {
        StopVibration();
        Devices.Gamepads.Enabled = false;
    }

    public static void Vibrate(float leftMotor, float rightMotor)
    {
        if (VibrationEnabled && UsingGamepad)
            Devices.Gamepads.LastUsed?.Rumble(leftMotor, rightMotor);
    }

    public static void StopVibration()
    {
        foreach (var pad in Devices.Gamepads.All)
            pad.Rumble(0, 0);
    }

    private static int SideDown(InputActions axis) =>
        State[axis] switch
        {
            { WasPressedNegative: true } => -1,
            { WasPressed: true } => 1,
            _ => 0,
        };
}
