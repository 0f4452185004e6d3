/*
 * Mirrors the mouse until a finger comes down, then follows that finger alone until it lifts, is
 * cancelled or everything is released. While fingerId is set, the mouse and other fingers are
 * ignored.
 */
namespace Quorvale.Engine.Input;

/// <summary>The mouse, or the first finger on the screen acting as its left button: whichever was used last.</summary>
public sealed class Pointer : Mouse
{
    private int? fingerId;

    public bool IsTouch { get; private set; }

    internal void Follow(Mouse mouse)
    {
        if (fingerId is not null)
            return;
        IsTouch = false;
        MoveTo(mouse.Position);
        Wheel = mouse.Wheel;
        foreach (var button in (ReadOnlySpan<MouseButton>)[MouseButton.Left, MouseButton.Right, MouseButton.Middle])
            Set(button, mouse.IsHeld(button));
    }

    internal void Follow(TouchChanged touch)
    {
        if (touch.Phase == TouchPhase.Began && fingerId is null)
            PutDown(touch);
        else if (touch.FingerId == fingerId)
            Drag(touch);
    }

    internal override void ReleaseAll()
    {
        base.ReleaseAll();
        fingerId = null;
    }

    private void PutDown(TouchChanged touch)
    {
        fingerId = touch.FingerId;
        IsTouch = true;
        MoveTo(touch.Position);
        // The jump from the old position to the finger is no movement of the finger, so it is
        // taken out of Delta.
        Delta = Vector2.Zero;
        Set(MouseButton.Left, true);
    }

    private void Drag(TouchChanged touch)
    {
        // The move comes first, so the release shows at the place where the finger lifted.
        MoveTo(touch.Position);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            ReleaseAll();
    }
}
