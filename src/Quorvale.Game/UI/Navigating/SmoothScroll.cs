namespace Quorvale.Game.UI.Navigating;

/// <summary>Moves its scroll view in short, even glides. Positions run from 1 at the top to 0 at the bottom.</summary>
public sealed class SmoothScroll : Component, IWheelHandler
{
    private const float GlideSeconds = 0.2f;
    private const float WheelStep = 300;

    private float start;
    private float target;
    private float progress = 1;

    /// <summary>While this has no focus, a glide waits.</summary>
    public UIFocusGroup? FocusGroup { get; set; }

    public bool IsScrolling => progress < 1;

    private ScrollView View => Require<ScrollView>();

    public void ScrollTo(float position) =>
        (start, target, progress) = (View.NormalizedPosition, Scalar.Clamp01(position), 0);

    public void OnWheel(PointerEvent pointer)
    {
        if (View.Range > 0)
            ScrollTo(View.NormalizedPosition + (pointer.Wheel.Y > 0 ? WheelStep : -WheelStep) / View.Range);
    }

    protected override void OnCreate() => View.WheelStep = 0;

    protected override void OnUpdate()
    {
        if (!IsScrolling || FocusGroup is { HasFocus: false })
            return;
        progress += Time.UnscaledDelta / GlideSeconds;
        View.NormalizedPosition = Scalar.Lerp(start, target, progress);
    }
}
