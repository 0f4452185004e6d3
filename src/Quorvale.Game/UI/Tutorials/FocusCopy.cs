/*
 * Shows a snapshot of a widget and removes itself when it is done. The owner calls FadeIn once and
 * later FadeOut, after which a centred copy glides back to its original before it fades, and any
 * other fades where it is.
 */
namespace Quorvale.Game.UI.Tutorials;

/// <summary>An inert picture of a control, shown above a tutorial's dark screen.</summary>
internal sealed class FocusCopy : Widget
{
    private const float FadeSeconds = 0.25f;
    private const float GlideSeconds = 0.4f;
    private const float CloseEnough = 5;

    private static readonly Vector2 CentreStage = new(0, 200);

    private readonly Widget original;
    private readonly bool centered;

    public FocusCopy(Widget original, bool centered)
    {
        (this.original, this.centered) = (original, centered);
        (Floating, BlocksPointer, Alpha) = (true, false, 0);
        Add(new Snapshot(original));
    }

    public void FadeIn(Action? onShown)
    {
        (CanvasPosition, Zoom) = centered ? (CentreStage, 2) : (original.CanvasPosition, 1);
        StartRoutine(Appear(onShown));
    }

    public void FadeOut()
    {
        // Ends an Appear still under way, which would otherwise go on raising Alpha; its onShown
        // is then not called.
        StopAllRoutines();
        StartRoutine(Leave());
    }

    private IEnumerable<Wait> Appear(Action? onShown)
    {
        yield return Wait.Tween(FadeSeconds, t => Alpha = t);
        onShown?.Invoke();
    }

    private IEnumerable<Wait> Leave()
    {
        var velocity = Vector2.Zero;
        // The original may be destroyed during the glide, and the copy then fades from wherever it
        // has got to.
        while (centered && original.Exists() && Vector2.Distance(CanvasPosition, original.CanvasPosition) > CloseEnough)
        {
            CanvasPosition = Vectors.SmoothDamp(
                CanvasPosition,
                original.CanvasPosition,
                ref velocity,
                GlideSeconds,
                Time.Delta
            );
            // Shrinks by 1 a second, so going from 2 back to 1 takes a full second.
            Zoom = Scalar.MoveTowards(Zoom, 1, Time.Delta);
            yield return Wait.Frame;
        }

        // Min keeps a half-shown copy from flashing up: from an Alpha of 0.4 it holds until t
        // passes 0.6, then falls to 0.
        yield return Wait.Tween(FadeSeconds, t => Alpha = Math.Min(Alpha, 1 - t));
        Destroy();
    }
}
