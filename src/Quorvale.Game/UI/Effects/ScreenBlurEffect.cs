namespace Quorvale.Game.UI.Effects;

/// <summary>Eases a blur over whatever is drawn before it, also while the game is paused.</summary>
public sealed class ScreenBlurEffect : Widget
{
    private const float Radius = 6;

    private readonly Blur blur;
    private float strength;

    public ScreenBlurEffect()
    {
        (Anchor, Floating) = (Anchor.Fill, true);
        blur = Add(new Blur());
    }

    public bool IsBlurred { get; set; }

    /// <summary>For a screen that wants the blur for reasons of its own.</summary>
    public bool OverrideBlurred { get; set; }

    protected override void OnLateUpdate()
    {
        strength = Scalar.MoveTowards(
            strength,
            IsBlurred || OverrideBlurred ? 1 : 0,
            Time.UnscaledDelta / Animations.Brisk
        );
        blur.Radius = strength * Radius;
    }
}
