/*
 * Opens and closes gamepads as SDL reports them, turns their input into engine events and drives
 * their motors. SDL's instance id ties it together: Open passes it on in the connection event,
 * later events carry it, and SetMotors finds the gamepad by it, so no list of handles is kept
 * here. SDL sends buttons and axes only for opened gamepads, so the added event has to be
 * translated before any input arrives.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quorvale.Desktop.Sdl;

internal sealed unsafe class SdlGamepads : IRumbleOutput
{
    // The game renews a rumble every step; if it ever stops doing so, the motors stop too.
    private const uint RumbleMilliseconds = 250;

    public SdlGamepads()
    {
        // A failure is only logged, and the game goes on without gamepads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void SetMotors(int gamepadId, float low, float high)
    {
        // Null once the gamepad is closed or if it was never opened; the request is then ignored.
        var gamepad = SDL_GetGamepadFromID((SDL_JoystickID)gamepadId);
        if (gamepad is not null)
            SDL_RumbleGamepad(gamepad, Strength(low), Strength(high), RumbleMilliseconds);

        // Maps 0 to 1 onto SDL's 16-bit range, cutting off the fraction: 0.5 gives 32767. Clamping
        // first keeps levels outside the range from wrapping around in the cast.
        static ushort Strength(float level) => (ushort)(Scalar.Clamp01(level) * ushort.MaxValue);
    }

    public InputEvent? Translate(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EventType.SDL_EVENT_GAMEPAD_ADDED => Open(e.gdevice.which),
            SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED => Close(e.gdevice.which),
            SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP when Find(e.gbutton.Button) is { } button =>
                new GamepadButtonChanged((int)e.gbutton.which, button, e.gbutton.down),
            SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION => Translate(e.gaxis),
            _ => null,
        };

    /// <summary>
    /// Null when SDL cannot open the gamepad, so that no connection is reported for it.
    /// </summary>
    private static GamepadConnected? Open(SDL_JoystickID id)
    {
        var gamepad = SDL_OpenGamepad(id);
        if (gamepad is null)
            return null;
        // The ranges rely on the order of SDL's enum, in which each maker's types stand together.
        // Types outside both, unknown ones included, count as Xbox.
        var kind = SDL_GetGamepadType(gamepad) switch
        {
            >= SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 and <= SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5 =>
                GamepadKind.PlayStation,
            >= SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GamepadType.SDL_GAMEPAD_TYPE_GAMECUBE =>
                GamepadKind.Nintendo,
            _ => GamepadKind.Xbox,
        };
        return new((int)id, SDL_GetGamepadName(gamepad) ?? "Gamepad", kind);
    }

    private static GamepadDisconnected Close(SDL_JoystickID id)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        return new((int)id);
    }

    private static GamepadAxisMoved? Translate(SDL_GamepadAxisEvent e)
    {
        // A short reaches one step further down than up, so -32768 would give slightly less than
        // -1 without the limit. Triggers rest at 0 and so run from 0 to 1.
        var (id, value) = ((int)e.which, MathF.Max(-1, (float)e.value / short.MaxValue));
        return e.Axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => new(id, GamepadAxis.LeftX, value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => new(id, GamepadAxis.LeftY, -value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => new(id, GamepadAxis.RightX, value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => new(id, GamepadAxis.RightY, -value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => new(id, GamepadAxis.LeftTrigger, value),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => new(id, GamepadAxis.RightTrigger, value),
            _ => null,
        };
    }

    /// <summary>
    /// Face buttons are matched by their place on the gamepad, not by their printed letter. Null
    /// for the rest makes the guard in Translate fail, so those presses are dropped.
    /// </summary>
    private static GamepadButton? Find(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
            SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
            SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
            SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
            SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
            SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
            SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DPadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DPadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DPadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DPadRight,
            _ => null,
        };
}
