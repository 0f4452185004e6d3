using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Input;

/// <summary>Whose symbols are printed on the buttons. A pad of no known family is lettered like an Xbox one.</summary>
public enum GamepadKind
{
    Xbox,
    PlayStation,
    Nintendo,
}

/// <summary>Face buttons are named by where they sit, since every family labels them differently.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftStick,
    RightStick,
    Back,
    Start,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}

public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

public sealed class Gamepad(int id, string name, GamepadKind kind) : ButtonSet<GamepadButton>
{
    private readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];

    public int Id => id;
    public string Name => name;
    public GamepadKind Kind => kind;

    public (float Low, float High) Motors { get; private set; }

    public Vector2 LeftStick => new(this[GamepadAxis.LeftX], this[GamepadAxis.LeftY]);

    public float this[GamepadAxis axis]
    {
        get => axes[(int)axis];
        internal set => axes[(int)axis] = Math.Clamp(value, -1, 1);
    }

    /// <summary>Runs the two motors at levels from 0 to 1 until told otherwise.</summary>
    public void Rumble(float low, float high)
    {
        Motors = (Math.Clamp(low, 0, 1), Math.Clamp(high, 0, 1));
        World.Find<IRumbleOutput>()?.SetMotors(id, Motors.Low, Motors.High);
    }

    internal override void ReleaseAll()
    {
        base.ReleaseAll();
        Array.Clear(axes);
    }
}
