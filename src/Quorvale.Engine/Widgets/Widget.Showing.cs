namespace Quorvale.Engine.Widgets;

public partial class Widget
{
    // Long enough before any step that the difference never overflows.
    private const long Never = -(1L << 40);

    private long shownAtStep = Never;

    /// <summary>
    /// How long it has been on the screen as it is now: since it, or anything around it, was last switched on, made
    /// visible or marked new.
    /// </summary>
    public float SecondsOnScreen => (Time.Step - LastShownStep) / (float)Time.StepsPerSecond;

    internal long LastShownStep => Math.Max(shownAtStep, ParentWidget?.LastShownStep ?? Never);

    /// <summary>Says that what it shows is new, as when a note that stays open turns to its next page.</summary>
    public void MarkNew()
    {
        if (World.IsBound)
            shownAtStep = Time.Step;
    }

    private protected override void OnActivityChanged(bool active)
    {
        if (active)
            MarkNew();
    }
}
