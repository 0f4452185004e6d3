namespace Quorvale.Game.Story.Scripts;

/// <summary>The slow zoom or pan of a picture inside its frame.</summary>
internal readonly record struct CameraMove(StoryFrameAnimationTypes Animation, float Multiplier)
{
    private const float ZoomGrowth = 0.3f;
    private const float PanGrowth = 0.2f;

    /// <summary>The picture's scale and its offset, in shares of the frame with y up, at a progress from 0 to 1.</summary>
    public (float Scale, Vector2 Offset) At(float progress) =>
        Animation switch
        {
            StoryFrameAnimationTypes.ZoomIn => Zoom(progress),
            StoryFrameAnimationTypes.ZoomOut => Zoom(1 - progress),
            StoryFrameAnimationTypes.PanLeft => Pan(Vector2.UnitX, progress),
            StoryFrameAnimationTypes.PanRight => Pan(-Vector2.UnitX, progress),
            StoryFrameAnimationTypes.PanUp => Pan(-Vector2.UnitY, progress),
            StoryFrameAnimationTypes.PanDown => Pan(Vector2.UnitY, progress),
            _ => (1, Vector2.Zero),
        };

    private (float, Vector2) Zoom(float progress) =>
        (Scalar.SmoothStep(1, 1 + ZoomGrowth * Multiplier, progress), Vector2.Zero);

    // The picture is enlarged, and travels over the margin that this makes.
    private (float, Vector2) Pan(Vector2 direction, float progress)
    {
        var margin = PanGrowth * Multiplier / 2;
        return (1 + margin * 2, direction * Scalar.SmoothStep(-margin, margin, progress));
    }
}
