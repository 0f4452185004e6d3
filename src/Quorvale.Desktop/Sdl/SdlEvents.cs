/*
 * Drains SDL's event queue and posts what the engine understands to its devices. Pump first passes
 * the engine's wishes for typing, pointer lock and cursor to the system, then handles quitting,
 * low memory and the full-screen shortcut itself. Other events go through Translate here and, if
 * that gives null, through the gamepads' own; what neither knows is dropped. Positions leave here
 * in pixels with y pointing up, where SDL's points down.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Quorvale.Desktop.Sdl;

/// <summary>Turns the system's events into the engine's.</summary>
internal sealed class SdlEvents(SdlWindow window, SdlGamepads gamepads)
{
    private readonly SdlCursor cursor = new();

    public unsafe void Pump()
    {
        window.MeasureDisplay();
        window.AcceptsText = Devices.Keyboard.IsTyping;
        // Set before the queue is read, because Translate decides by it whether a mouse motion
        // becomes a nudge or a position.
        window.LocksPointer = World.Get<SystemCursor>().IsLocked;
        cursor.Follow(World.Get<SystemCursor>());
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Application.Quit();
            else if (next.Type is SDL_EventType.SDL_EVENT_LOW_MEMORY)
                Application.ReportLowMemory();
            else if (IsFullScreenShortcut(next))
                window.SetMode(window.Size, !window.IsFullScreen);
            else if ((Translate(next) ?? gamepads.Translate(next)) is { } inputEvent)
                Devices.Post(inputEvent);
        }
    }

    /// <summary>
    /// Alt and Return toggle once however long they are held, since repeats do not match. The
    /// matching key press is not posted to the game.
    /// </summary>
    private static bool IsFullScreenShortcut(in SDL_Event e) =>
        e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN
        && e.key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN
        && (e.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        && !e.key.repeat;

    private static MouseButtonChanged? Translate(SDL_MouseButtonEvent e) =>
        e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => new(MouseButton.Left, e.down),
            SDLButton.SDL_BUTTON_RIGHT => new(MouseButton.Right, e.down),
            SDLButton.SDL_BUTTON_MIDDLE => new(MouseButton.Middle, e.down),
            _ => null,
        };

    /// <summary>
    /// SDL gives fingers as fractions of the window from its top left, so y is flipped before
    /// scaling: (0.25, 0.25) on a display of 800 by 600 becomes (200, 450).
    /// </summary>
    private static TouchChanged Touch(SDL_TouchFingerEvent finger, TouchPhase phase) =>
        new((int)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * Display.Size);

    /// <summary>
    /// A locked pointer reports only its relative motion, which needs the flip of y but no offset
    /// from the display's height. Keys and mouse buttons without an engine counterpart give null.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION when window.LocksPointer => new MouseNudged(
                new Vector2(e.motion.xrel, -e.motion.yrel) * window.PixelDensity
            ),
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new MouseMoved(ToScreen(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => Translate(e.button),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurned(new(e.wheel.x, e.wheel.y)),
            SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when SdlKeys.Find(e.key.scancode) is { } key => new KeyChanged(
                key,
                e.key.down
            ),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_FINGER_DOWN => Touch(e.tfinger, TouchPhase.Began),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => Touch(e.tfinger, TouchPhase.Moved),
            SDL_EventType.SDL_EVENT_FINGER_UP => Touch(e.tfinger, TouchPhase.Ended),
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => Touch(e.tfinger, TouchPhase.Canceled),
            SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new FocusChanged(true),
            SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new FocusChanged(false),
            _ => null,
        };

    /// <summary>
    /// SDL's mouse positions are in window units, not pixels. With a density of 2 and a display
    /// 1200 pixels high, (50, 100) becomes (100, 1000).
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);
}
