/*
 * Checks how posted device events are spread over steps and turned into pointer, keyboard, touch
 * and action state. Each test queues events with Post, which changes nothing the tests read until
 * a step runs, then advances with Step or Watch and compares what was seen after each step. The
 * order of posting matters, since events that would hide one another are expected in separate
 * steps.
 */
using Quorvale.Engine.Input;

namespace Quorvale.Tests.Engine;

public sealed class InputTests : WorldTest
{
    private static InputAction Submit => Devices.Actions[ActionSet.Submit];

    [Fact]
    public void ADoubleClickInsideOneFrameIsSeenWholeAndWhereItHappened()
    {
        MouseButtonChanged down = new(MouseButton.Left, true),
            up = new(MouseButton.Left, false);
        // Everything is queued before the first step. Each press and release takes a step of its
        // own, and the move to 500 waits until the clicks made at 10 have been seen.
        Post(new MouseMoved(new(10, 10)), down, up, down, up, new MouseMoved(new(500, 500)));

        var seen = Watch(6, () => $"{Edge(Devices.Pointer)}{Devices.Pointer.Position.X}");

        Assert.Equal(["v10", "^10", "v10", "^10", "500", "500"], seen);
    }

    [Fact]
    public void KeysAndTextKeepTheirOrder()
    {
        Post(new TextTyped("a"), new KeyChanged(Key.Backspace, true), new KeyChanged(Key.Backspace, true));
        Post(new KeyChanged(Key.B, true), new TextTyped("b"));

        // "None" is the key struck when there is none. The second Backspace waits for its own
        // step, while B and the text that follows it share one.
        var seen = Watch(5, () => $"{Devices.Keyboard.Struck}{Devices.Keyboard.Text}");

        Assert.Equal(["Nonea", "Backspace", "Backspace", "Bb", "None"], seen);
    }

    [Fact]
    public void TheFirstFingerIsThePointer()
    {
        Post(new TouchChanged(7, TouchPhase.Began, new(5, 5)), new TouchChanged(8, TouchPhase.Began, new(90, 90)));
        Post(new TouchChanged(7, TouchPhase.Ended, new(6, 5)));

        var seen = Watch(3, () => $"{Edge(Devices.Pointer)}{Devices.Pointer.Position.X} {Devices.Touchscreen.Count}");

        // The second finger is counted but does not move the pointer. A lifted finger still counts
        // in the step that reports its release, and is gone in the next.
        Assert.Equal(["v5 2", "^6 2", "6 1"], seen);
    }

    [Fact]
    public void AKeyHeldAcrossAChangeOfMapsIsNoNewPress()
    {
        var battle = new ActionMap { Enabled = false }.Bind("EndTurn", Key.Enter);
        Devices.Actions.Maps.Add(battle);
        Post(new KeyChanged(Key.Enter, true));
        Step();
        battle.Enabled = true;
        Step();

        Assert.True(Devices.Actions["EndTurn"] is { IsHeld: true, WasPressed: false });
    }

    [Fact]
    public void AHeldDirectionBeatsAfterADelay()
    {
        Post(new KeyChanged(Key.Down, true));

        var beats = Watch(40, () => Devices.Actions[ActionSet.Vertical].Beat);

        // Down counts as -1. It beats in the first step, stays silent through step 20, and beats
        // twice more by step 40.
        Assert.Equal(-1, beats[0]);
        Assert.Equal(-1, beats[..20].Sum());
        Assert.Equal(-3, beats.Sum());
    }

    [Theory]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Enter, true)]
    public void TypingMutesTheKeysThatEditText(Key key, bool submits)
    {
        Devices.Keyboard.IsTyping = true;
        Post(new KeyChanged(key, true));
        Step();

        Assert.Equal(submits, Submit.WasPressed);
    }

    [Fact]
    public void UnpluggingOrLosingFocusLetsGo()
    {
        Post(new GamepadConnected(3, "Pad", GamepadKind.Xbox), new GamepadButtonChanged(3, GamepadButton.South, true));
        // The button posted after the disconnection must not count as held. The press before it is
        // still seen for one step.
        Post(new GamepadDisconnected(3), new GamepadButtonChanged(3, GamepadButton.East, true));
        Assert.Equal([true, false], Watch(2, () => Submit.IsHeld));

        Post(new KeyChanged(Key.Enter, true), new FocusChanged(false));
        Assert.Equal([true, false], Watch(2, () => Submit.IsHeld));
    }

    private static void Post(params InputEvent[] events) => Array.ForEach(events, Devices.Post);

    private static string Edge(Mouse mouse) =>
        mouse.WasPressed(MouseButton.Left) ? "v"
        : mouse.WasReleased(MouseButton.Left) ? "^"
        : "";

    private T[] Watch<T>(int steps, Func<T> read)
    {
        var seen = new T[steps];
        for (var i = 0; i < steps; i++)
        {
            // Steps before reading, so the first entry already reflects events posted beforehand.
            Step();
            seen[i] = read();
        }
        return seen;
    }
}
