/*
 * Turns posted events into device state, then into action values. Step clears the marks of the
 * last step, applies events from the head of the queue until MustWait stops it, and lets the
 * actions read the result. Apply changes the device, has Pointer follow the mouse or the touch,
 * and notes which device was used. MustWait judges by the changed marks on the devices and by
 * pressedThisStep, which Apply sets through NoteButton, so the two must agree on what counts as a
 * press.
 */
namespace Quorvale.Engine.Input;

/// <summary>
/// Plays the queue of device events into the devices at the start of each step. An event that would hide an earlier
/// one of the same step waits for the next, with everything behind it, so nothing is lost or reordered however
/// unevenly steps and frames interleave.
/// </summary>
public sealed class InputSystem : IStepSystem
{
    private const float MouseJitter = 1;
    private const float DeliberateTilt = 0.5f;

    private readonly Queue<InputEvent> pending = [];
    private bool pressedThisStep;

    public InputSystem() => Actions = new ActionSet(this);

    public Mouse Mouse { get; } = new();
    public Pointer Pointer { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public Touchscreen Touchscreen { get; } = new();
    public Gamepads Gamepads { get; } = new();
    public ActionSet Actions { get; }

    public DeviceKind LastUsed { get; private set; }
    public bool HasFocus { get; private set; } = true;

    public StepPhase Phase => StepPhase.Input;

    public void Post(InputEvent inputEvent) => pending.Enqueue(inputEvent);

    public void Step()
    {
        pressedThisStep = false;
        Mouse.BeginStep();
        Pointer.BeginStep();
        Keyboard.BeginStep();
        Touchscreen.BeginStep();
        Gamepads.BeginStep();

        // Peeking leaves an event that must wait at the head. When one key goes down and up within
        // a frame, the down is applied, the up finds the key changed and waits, and the key reads
        // as held for one step.
        while (pending.TryPeek(out var next) && !MustWait(next))
            Apply(pending.Dequeue());

        Actions.Update();
    }

    // A pointer stays where it clicked for the rest of the step, and presses come one a step: "down, then Enter"
    // must not look like both at once.
    private bool MustWait(InputEvent next) =>
        next switch
        {
            MouseMoved => Mouse.AnyChanged,
            MouseButtonChanged e => Mouse.HasChanged(e.Button) || (e.Down && pressedThisStep),
            KeyChanged e => Keyboard.HasChanged(e.Key) || (e.Down && (pressedThisStep || Keyboard.Text != "")),
            TouchChanged e => Touchscreen.BeganOrEndedThisStep(e.FingerId)
                || (e.Phase == TouchPhase.Began && Pointer.WasReleased(MouseButton.Left)),
            GamepadButtonChanged e => Gamepads.Find(e.Id)?.HasChanged(e.Button) == true || (e.Down && pressedThisStep),
            GamepadAxisMoved e => pressedThisStep && CrossesTilt(e),
            GamepadDisconnected or FocusChanged => pressedThisStep || Pointer.AnyChanged,
            _ => false,
        };

    /// <summary>
    /// True when the value would move the axis between the sides -1, 0 and 1: 0.3 to 0.7 crosses,
    /// 0.7 to 0.9 does not. A pad that is not connected crosses nothing.
    /// </summary>
    private bool CrossesTilt(GamepadAxisMoved e) =>
        Gamepads.Find(e.Id) is { } pad && Side(pad[e.Axis]) != Side(e.Value);

    private static int Side(float tilt) => Math.Abs(tilt) > DeliberateTilt ? Math.Sign(tilt) : 0;

    private void Apply(InputEvent next)
    {
        switch (next)
        {
            case MouseMoved e:
                Mouse.MoveTo(e.Position);
                NoteMouseMotion();
                break;
            case MouseNudged e:
                Mouse.Nudge(e.Delta);
                NoteMouseMotion();
                break;
            case MouseButtonChanged e:
                Mouse.Set(e.Button, e.Down);
                NoteButton(DeviceKind.Mouse, e.Down);
                Pointer.Follow(Mouse);
                break;
            case WheelTurned e:
                Mouse.Wheel += e.Notches;
                LastUsed = DeviceKind.Mouse;
                Pointer.Follow(Mouse);
                break;
            // An auto-repeat leaves the held state alone but still sets Struck and counts as a
            // press, so repeats too come one a step.
            case KeyChanged { Key: not Key.None } e:
                Keyboard.Set(e.Key, e.Down);
                if (e.Down)
                    Keyboard.Struck = e.Key;
                NoteButton(DeviceKind.Keyboard, e.Down);
                break;
            case TextTyped e:
                Keyboard.Text += e.Text;
                break;
            case TouchChanged e:
                Touchscreen.Apply(e);
                Pointer.Follow(e);
                LastUsed = DeviceKind.Touch;
                break;
            case GamepadConnected e:
                Gamepads.Add(new Gamepad(e.Id, e.Name, e.Kind));
                break;
            case GamepadDisconnected e:
                Gamepads.Remove(e.Id);
                break;
            case GamepadButtonChanged e when Gamepads.Find(e.Id) is { } pad:
                pad.Set(e.Button, e.Down);
                if (e.Down)
                    NoteUse(pad);
                break;
            case GamepadAxisMoved e when Gamepads.Find(e.Id) is { } pad:
                // CrossesTilt compares with the stored tilt, so this runs before the new value is
                // written. Letting a stick return to the middle is no use of the pad.
                if (Side(e.Value) != 0 && CrossesTilt(e))
                    NoteUse(pad);
                pad[e.Axis] = e.Value;
                break;
            case FocusChanged e:
                HasFocus = e.HasFocus;
                if (!HasFocus)
                    ReleaseEverything();
                break;
        }
    }

    private void NoteMouseMotion()
    {
        // Delta is the sum for the step, so small moves can add up past the limit; the pointer
        // follows even when they do not.
        if (Mouse.Delta.Length() > MouseJitter)
            LastUsed = DeviceKind.Mouse;
        Pointer.Follow(Mouse);
    }

    private void NoteButton(DeviceKind device, bool down)
    {
        if (!down)
            return;
        pressedThisStep = true;
        LastUsed = device;
    }

    private void NoteUse(Gamepad pad)
    {
        // While gamepads are switched off, LastUsed is handed back to itself, yet the press still
        // counts toward one a step.
        NoteButton(Gamepads.Enabled ? DeviceKind.Gamepad : LastUsed, down: true);
        Gamepads.LastUsed = pad;
    }

    private void ReleaseEverything()
    {
        Mouse.ReleaseAll();
        Pointer.ReleaseAll();
        Keyboard.ReleaseAll();
        Touchscreen.CancelAll();
        foreach (var pad in Gamepads.All)
            pad.ReleaseAll();
    }
}
