/*
 * Keeps where the mouse is and sums how far it moved, since several moves can be played in one
 * step.
 */
namespace Quorvale.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public class Mouse : ButtonSet<MouseButton>
{
    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this step.</summary>
    public Vector2 Delta { get; private protected set; }

    /// <summary>Notches turned in this step.</summary>
    public Vector2 Wheel { get; internal set; }

    internal override void BeginStep()
    {
        base.BeginStep();
        Delta = Wheel = Vector2.Zero;
    }

    /// <summary>
    /// Adds to Delta but not to Position, so the next MoveTo still measures from the last place the
    /// mouse was put.
    /// </summary>
    internal void Nudge(Vector2 by) => Delta += by;

    internal void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
    }
}
