/*
 * Tracks each finger from its Began until the step after it lifts. BeginStep drops the touches
 * that are over and resets the rest, then Apply updates them by finger id. A change for a finger
 * that is not listed is ignored unless it begins a touch.
 */
namespace Quorvale.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

public sealed class Touchscreen
{
    private readonly List<Touch> touches = [];

    /// <summary>Set by a host that finds a touch screen, and by the first touch.</summary>
    public bool IsPresent { get; set; }

    /// <summary>In the order the fingers came down. A finger is still listed in the step it lifts.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public int Count => touches.Count;

    internal void BeginStep()
    {
        touches.RemoveAll(touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    /// <summary>
    /// InputSystem asks this before applying a change, so a Moved cannot overwrite a Began, nor a
    /// new Began an Ended, in the same step.
    /// </summary>
    internal bool BeganOrEndedThisStep(int fingerId) =>
        IndexOf(fingerId) is >= 0 and var index && (touches[index].IsOver || touches[index].Phase == TouchPhase.Began);

    internal void Apply(TouchChanged change)
    {
        IsPresent = true;
        var index = IndexOf(change.FingerId);
        if (index >= 0)
        {
            // Adds to the movement so far in this step: going from x 10 to 14 and then to 20 gives
            // 4, then 10.
            var delta = touches[index].Delta + change.Position - touches[index].Position;
            touches[index] = new Touch(change.FingerId, change.Phase, change.Position, delta);
        }
        else if (change.Phase == TouchPhase.Began)
            touches.Add(new Touch(change.FingerId, TouchPhase.Began, change.Position, Vector2.Zero));
    }

    internal void CancelAll()
    {
        // Cancelled touches stay listed for the rest of the step, so that readers see them end;
        // the next BeginStep removes them.
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
    }

    private int IndexOf(int fingerId) => touches.FindIndex(touch => touch.FingerId == fingerId);
}
