/*
 * Checks how raw device events become actions, a current device, rumble and zoom. The constructor
 * starts the input manager and connects one gamepad, which alone does not make it the current
 * device. Play posts a single event and runs a step, so successive events are seen in separate
 * frames. Tests then read the static InputManager, the gamepad's motors or the touch controller's
 * scale.
 */
using Quorvale.Engine.Input;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Tests.Game.UI;

public sealed class InputManagerTests : WorldTest
{
    private const int Pad = 1;

    public InputManagerTests()
    {
        InputManager.Initialize();
        Play(new GamepadConnected(Pad, "Pad", GamepadKind.PlayStation));
    }

    [Fact]
    public void EveryActionCanBeReachedByKeyboardAndByGamepad()
    {
        // An action without bindings yields an empty group here, so it fails the assertion below
        // and does not throw.
        var bindings = Devices.Actions.Maps.SelectMany(map => map.Bindings).ToLookup(binding => binding.Action);

        Assert.All(
            Enum.GetValues<InputActions>().Except([InputActions.None]),
            action =>
            {
                Assert.Contains(bindings[action.GetName()], binding => binding.Control is KeyControl);
                Assert.Contains(bindings[action.GetName()], binding => binding.Control is GamepadControl);
            }
        );
    }

    [Fact]
    public void OnlyDeliberateInputChangesTheDevice()
    {
        (InputEvent Event, InputDevices Device)[] story =
        [
            (new GamepadAxisMoved(Pad, GamepadAxis.LeftX, 0.5f), InputDevices.MouseAndKeyboard),
            (new GamepadAxisMoved(Pad, GamepadAxis.LeftX, 0.51f), InputDevices.PlayStationController),
            (new MouseMoved(new(1, 0)), InputDevices.PlayStationController),
            (new MouseMoved(new(3, 0)), InputDevices.MouseAndKeyboard),
            (new TouchChanged(0, TouchPhase.Began, new(9, 9)), InputDevices.TouchScreen),
            (new GamepadButtonChanged(Pad, GamepadButton.South, true), InputDevices.PlayStationController),
            (new GamepadDisconnected(Pad), InputDevices.MouseAndKeyboard),
        ];

        // Each expected device builds on the one before. A stick at 0.5 is ignored and 0.51 takes
        // over; the mouse at 1 is ignored and at 3 takes over. Losing the gamepad in use falls
        // back to mouse and keyboard.
        foreach (var (inputEvent, device) in story)
        {
            Play(inputEvent);
            Assert.Equal(device, InputManager.CurrentDevice);
        }
    }

    [Fact]
    public void ASwitchedOffGamepadDoesNothing()
    {
        // Switches gamepad input off, despite the past tense of its name.
        InputManager.DisabledGamepadControl();
        Play(new GamepadButtonChanged(Pad, GamepadButton.South, true));

        Assert.False(InputManager.AnyButtonDown || InputManager.UsingGamepad);
    }

    [Fact]
    public void AnExclusiveActionHidesOtherButtonsUntilTheNextLevel()
    {
        InputManager.SetExclusiveActionId(InputActions.Submit);
        Play(new KeyChanged(Key.Right, true));
        // Only the button reading is hidden; the axis of the same action still answers 1.
        Assert.False(InputManager.GetButtonDown(InputActions.Horizontal));
        Assert.Equal(1, InputManager.GetAxis(InputActions.Horizontal));

        // Loading a level lifts the restriction. The key was never released, so the action reads
        // as held straight away.
        Levels.Load("Empty", () => new SceneObject());
        Step();
        Assert.True(InputManager.GetButton(InputActions.Horizontal));
    }

    /// <summary>
    /// A move of 9 is still a tap and 10 is already a swipe. An even diagonal of 20 by 20 counts as
    /// vertical alone, so one swipe never moves both axes.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0, 0, true)]
    [InlineData(-10, 0, -1, 0, false)]
    [InlineData(20, 20, 0, 1, false)]
    public void AFingerTapsOrSwipes(float dx, float dy, float horizontal, float vertical, bool tap)
    {
        // The actions read below belong to the map, so its category is made current before the
        // finger lands.
        InputManager.CurrentMapCategory = InputMapCategories.Map;
        Play(new TouchChanged(0, TouchPhase.Began, new(100, 100)));
        Play(new TouchChanged(0, TouchPhase.Ended, new(100 + dx, 100 + dy)));

        Assert.Equal(horizontal, InputManager.GetAxis(InputActions.MapHorizontal));
        Assert.Equal(vertical, InputManager.GetAxis(InputActions.Mapvertical));
        Assert.Equal(tap, InputManager.GetButtonDown(InputActions.SelectBuilding));
    }

    [Fact]
    public void ALoopingRumbleFadesOutAndStops()
    {
        InputManager.VibrationEnabled = true;
        // The button press makes the gamepad the current device before the rumble starts.
        Play(new GamepadButtonChanged(Pad, GamepadButton.South, true));
        var pad = Devices.Gamepads.Find(Pad)!;
        VibrationManager.PlayVibration(VibrationTypes.LowFrequency, looping: true);
        StepSeconds(3);
        // The strength reached after three seconds serves as the measure, so the test does not
        // depend on its actual value.
        var full = pad.Motors.Low;

        VibrationManager.StopVibration(0.5f);
        StepSeconds(0.25f);
        // Halfway through the fade of 0.5 seconds about half the strength is left.
        Assert.InRange(pad.Motors.Low / full, 0.45f, 0.55f);
        // This brings the total to 0.55 seconds, just past the end of the fade, where the motors
        // must be exactly 0.
        StepSeconds(0.3f);
        Assert.Equal((0, 0), pad.Motors);
    }

    /// <summary>
    /// Two taps reset the scale to 1 when they are 24 apart and follow within 0.1 seconds. At 25
    /// apart, or after 0.3 seconds, they are two single taps and the zoom of 2 stays.
    /// </summary>
    [Theory]
    [InlineData(24, 0.1f, 1)]
    [InlineData(25, 0.1f, 2)]
    [InlineData(0, 0.3f, 2)]
    public void APinchZoomsUntilADoubleTap(float tapsApart, float gapSeconds, float scale)
    {
        var zoom = MobileUiController.Instance;
        Play(new TouchChanged(0, TouchPhase.Began, new(500, 500)));
        Play(new TouchChanged(1, TouchPhase.Began, new(600, 500)));
        // The fingers go from 100 to 1000 apart, ten times the distance, yet the scale ends at 2,
        // its upper limit.
        Play(new TouchChanged(1, TouchPhase.Ended, new(1500, 500)));
        Play(new TouchChanged(0, TouchPhase.Ended, new(500, 500)));

        foreach (var x in new[] { 100, 100 + tapsApart })
        {
            StepSeconds(gapSeconds);
            Play(new TouchChanged(0, TouchPhase.Began, new(x, 100)));
            Play(new TouchChanged(0, TouchPhase.Ended, new(x, 100)));
        }
        // Leaves time for the scale to settle before it is read.
        StepSeconds(2);

        Assert.Equal(scale, zoom.UiScale, 0.01f);
    }

    private void Play(InputEvent inputEvent)
    {
        Devices.Post(inputEvent);
        Step();
    }
}
