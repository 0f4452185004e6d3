/*
 * Follows one finger from touch to lift and reports its motion as Swipe and Tap. Both are cleared
 * at the start of an update, so they must be read before the next one. A finger is picked up only
 * while none is tracked, and others are ignored until it is over.
 */
using Quorvale.Engine.Input;

namespace Quorvale.Game.UI.Controls;

/// <summary>Turns one finger's swipes and taps into controls that actions can be bound to.</summary>
public sealed class TouchController
{
    private const float SwipeMinDistance = 10;

    private int? trackedFinger;
    private Vector2 startPosition;

    /// <summary>One step along the main direction of a swipe, else zero.</summary>
    public Vector2 Swipe { get; private set; }

    public bool Tap { get; private set; }

    public void Update()
    {
        (Swipe, Tap) = (Vector2.Zero, false);
        var touches = Devices.Touchscreen.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == trackedFinger)
                Follow(touches[i]);
            else if (trackedFinger is null && touches[i].Phase == TouchPhase.Began)
                (trackedFinger, startPosition) = (touches[i].FingerId, touches[i].Position);
        }
    }

    /// <summary>
    /// The longer axis wins and a tie goes to the vertical: (12, -5) gives (1, 0), and (5, 5) gives
    /// (0, 1).
    /// </summary>
    private static Vector2 MainDirection(Vector2 way) =>
        Math.Abs(way.X) > Math.Abs(way.Y) ? new Vector2(Math.Sign(way.X), 0) : new Vector2(0, Math.Sign(way.Y));

    private void Follow(Touch touch)
    {
        var travelled = touch.Position - startPosition;
        // A fast finger swipes again in each frame that moves it more than 10, so one drag can
        // give several steps. A slow one, say 4 a frame for five frames, gives a single step on
        // lifting, and a shorter way is a tap.
        if (touch.Phase == TouchPhase.Moved && touch.Delta.Length() > SwipeMinDistance)
            Swipe = MainDirection(touch.Delta);
        else if (touch.Phase == TouchPhase.Ended && travelled.Length() >= SwipeMinDistance)
            Swipe = MainDirection(travelled);
        else
            Tap = touch.Phase == TouchPhase.Ended;

        if (touch.IsOver)
            trackedFinger = null;
    }
}
