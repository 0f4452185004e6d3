using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Controls;

/// <summary>A ring for a pointer, which lights up over whatever can be clicked and ripples when it is pressed.</summary>
public abstract class CursorRing : Widget
{
    private const float Radius = 26;
    private const float ChangeSpeed = 7;
    private const float LeastPressInterval = 0.1f;
    private const float RippleSeconds = 0.3f;

    private float glow;
    private float timeSinceLastPress = 1;

    protected CursorRing() => (FixedSize, Floating, BlocksPointer, Alpha) = (new Vector2(Radius * 2), true, false, 0);

    /// <summary>The nearest one, unless another is given.</summary>
    public UIFocusGroup? FocusGroup
    {
        get => field ?? FindAbove<UIFocusGroup>();
        set;
    }

    public bool ForceActive { get; set; }
    public bool ForceInactive { get; set; }

    public bool IsActive { get; private set; }

    /// <summary>Goes to a point of the canvas, and gives the button there unless its look is forced.</summary>
    protected Button? PointAt(Vector2 position)
    {
        CanvasPosition = position;
        var button =
            ForceActive || ForceInactive
                ? null
                : HitTest
                    .All(position)
                    .Select(hit => hit.FindAbove<Button>())
                    .FirstOrDefault(button => button is { IsInteractable: true });
        IsActive = ForceActive || button is not null;
        return button;
    }

    /// <summary>A press too soon after the last does not count.</summary>
    protected bool TryPress()
    {
        if (timeSinceLastPress < LeastPressInterval)
            return false;
        timeSinceLastPress = 0;
        return true;
    }

    protected void Animate(bool isShown)
    {
        timeSinceLastPress += Time.UnscaledDelta;
        Alpha = Scalar.MoveTowards(Alpha, isShown ? 1 : 0, ChangeSpeed * Time.UnscaledDelta);
        glow = Scalar.MoveTowards(glow, IsActive ? 1 : 0, ChangeSpeed * Time.UnscaledDelta);
    }

    protected override void Paint(Painter painter)
    {
        var center = painter.Rect.Center();
        var color = Color.Lerp(Palette.Paper, Palette.Amber, glow);
        var radius = Radius * Scalar.SmoothStep(0.7f, 1, glow);
        painter.Arc(center, radius, 0, 360, Palette.Ink, 8);
        painter.Arc(center, radius, 0, 360, color, 4);
        painter.Disc(center, 5, Palette.Ink);
        painter.Disc(center, 3, color);

        var ripple = timeSinceLastPress / RippleSeconds;
        if (ripple < 1)
            painter.Arc(center, radius * (1 + ripple), 0, 360, color.WithAlpha(1 - ripple), 3);
    }
}
