namespace Quorvale.Game.UI.Controls;

/// <summary>A ring that takes the pointer's place in the rooms, and lights up over whatever can be clicked.</summary>
public sealed class RoundCursor : Widget
{
    private const float Radius = 26;
    private const float ChangeSpeed = 7;
    private const float LeastPressInterval = 0.1f;
    private const float RippleSeconds = 0.3f;

    private float glow;
    private float timeSinceLastPress = 1;

    public RoundCursor() => (FixedSize, Floating, BlocksPointer, Alpha) = (new Vector2(Radius * 2), true, false, 0);

    /// <summary>The nearest one, unless another is given.</summary>
    public UIFocusGroup? FocusGroup
    {
        get => field ?? FindAbove<UIFocusGroup>();
        set;
    }

    public bool ForceActive { get; set; }
    public bool ForceInactive { get; set; }
    public bool CanBeShown { get; set; } = true;

    public bool IsActive { get; private set; }

    private bool HasFocus => FocusGroup.GrantsFocus() && !ScreenFade.IsFading;

    protected override void OnUpdate()
    {
        CustomCursor.IsVisible = !HasFocus;
        var isShown = HasFocus && CanBeShown && !InputManager.UsingGamepad;
        if (isShown)
            FollowPointer();

        timeSinceLastPress += Time.UnscaledDelta;
        Alpha = Scalar.MoveTowards(Alpha, isShown ? 1 : 0, ChangeSpeed * Time.UnscaledDelta);
        glow = Scalar.MoveTowards(glow, IsActive ? 1 : 0, ChangeSpeed * Time.UnscaledDelta);
    }

    protected override void OnDisable() => CustomCursor.FadeIn();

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

    private void FollowPointer()
    {
        var position = Canvas.FromScreen(InputManager.MousePosition);
        CanvasPosition = position;
        IsActive =
            ForceActive
            || (
                !ForceInactive
                && HitTest.All(position).Exists(hit => hit.FindAbove<Button>() is { IsInteractable: true })
            );
        if (InputManager.GetMouseButtonDown(0) && timeSinceLastPress >= LeastPressInterval)
            timeSinceLastPress = 0;
    }
}
