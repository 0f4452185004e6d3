namespace Quorvale.Engine.Input;

/// <summary>Something the player can ask for, whatever it is bound to. Reads as a button or as an axis.</summary>
public sealed class InputAction
{
    private const float PressPoint = 0.5f;
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.12f;

    private bool pressedAgain;
    private int heldSide;
    private int repeatingSide;
    private float untilRepeat;

    /// <summary>The strongest of its controls: -1 to 1, or notches for the wheel.</summary>
    public float Value { get; private set; }

    public bool IsHeld => Value > PressPoint;
    public bool WasPressed { get; private set; }
    public bool WasPressedNegative { get; private set; }

    /// <summary>-1 or 1 in the step a side is pressed and at each beat while it stays held, else 0.</summary>
    public int Beat { get; private set; }

    /// <summary>Hides this step's press from whoever reads it later, so that one press does one thing.</summary>
    public void Consume()
    {
        WasPressed = WasPressedNegative = false;
        Beat = 0;
    }

    /// <summary>Reads as pressed once more in the next step: a press kept for what was not yet ready to take it.</summary>
    public void PressAgainNextStep() => pressedAgain = true;

    internal void BeginStep()
    {
        Value = 0;
        Consume();
        (WasPressed, pressedAgain) = (pressedAgain, false);
    }

    // Presses come from the control and not from the action's value: a key held across a change of maps is old news.
    internal void Feed(float value, float lastValue)
    {
        Value = MathF.MaxMagnitude(Value, value);
        WasPressed |= value > PressPoint && lastValue <= PressPoint;
        WasPressedNegative |= value < -PressPoint && lastValue >= -PressPoint;
    }

    internal void EndStep()
    {
        var side = Math.Abs(Value) > PressPoint ? Math.Sign(Value) : 0;
        heldSide = side;

        if (WasPressed || WasPressedNegative)
        {
            Beat = repeatingSide = WasPressedNegative ? -1 : 1;
            untilRepeat = RepeatDelay;
        }
        else if (side != repeatingSide)
            repeatingSide = 0;
        else if (side != 0 && (untilRepeat -= Time.UnscaledDelta) <= 0)
        {
            Beat = side;
            untilRepeat = RepeatInterval;
        }
    }
}
