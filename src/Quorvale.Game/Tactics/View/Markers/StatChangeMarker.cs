namespace Quorvale.Game.Tactics.View.Markers;

/// <summary>A ring that pops up, loses a turn of bleeding or stun, and then lets the turn go on.</summary>
public sealed class StatChangeMarker(NotchedRing ring, float newFill, Action callback) : Widget
{
    private const float PopSeconds = 0.2f;
    private const float HoldSeconds = 0.3f;
    private const float Speed = 1;
    private const float FullZoom = 1.4f;

    protected override void OnCreate()
    {
        Add(ring);
        Zoom = 0;
    }

    protected override void OnStart() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        var oldFill = ring.Fill;
        yield return Wait.Tween(PopSeconds, t => Zoom = FullZoom * Ease.OutBack(t));
        yield return Wait.Tween((oldFill - newFill) / Speed, t => ring.Fill = Scalar.Lerp(oldFill, newFill, t));
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.Tween(PopSeconds, t => Zoom = FullZoom * (1 - t));
        callback();
        Destroy();
    }
}
