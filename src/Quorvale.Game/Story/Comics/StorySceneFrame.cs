using Quorvale.Game.Art;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Game.Story.Comics;

/// <summary>One picture of a page. It slides or fades in and out, and the camera moves in it meanwhile.</summary>
internal sealed class StorySceneFrame : Widget
{
    private const float MoveSpeed = 3840;
    private const float BorderWidth = 7;

    private readonly StorySceneMask shape;
    private readonly MovingPicture picture;
    private CameraMove camera;
    private float animationDuration;
    private float animationPosition;

    public StorySceneFrame(StorySceneMask shape, Take take)
    {
        (this.shape, picture, FixedSize, Active) = (shape, take.Picture, shape.Size, false);
        if (take.IsCovered)
            Add(
                new Image
                {
                    Anchor = Anchor.Fill,
                    Color = Palette.Ink,
                    Components = [new CensorOverlay()],
                }
            );
    }

    /// <summary>Through the camera's move. One that has no time to move in is over at once.</summary>
    public float Progress => animationDuration > 0 ? animationPosition / animationDuration : 1;

    /// <summary>How far the middle of a frame that is just off the screen is from the screen's.</summary>
    private Vector2 Beyond => (Canvas.ReferenceSize + shape.Size) / 2;

    public void Show(StorySceneAction action, float duration, float elapsed)
    {
        (camera, animationDuration, animationPosition, Active) = (action.Camera, duration, elapsed, true);
        var start = action.EntryAnimation switch
        {
            StoryFrameEntryAnimations.Horizontal => shape.Position with { X = Beyond.X },
            StoryFrameEntryAnimations.Vertical => shape.Position with { Y = -Beyond.Y },
            _ => shape.Position,
        };
        StartRoutine([Move(action, start, shape.Position, t => t)]);
    }

    /// <summary>Stands in its place at once, at an opacity and part of the way through a move of the camera.</summary>
    public void Pose(CameraMove move, float progress, float alpha)
    {
        (camera, animationDuration, animationPosition) = (move, 1, progress);
        (Offset, Alpha, Active) = (shape.Position, alpha, true);
    }

    /// <param name="hasNextVariation">It stays opaque for the next picture to fade in over it.</param>
    public void Hide(StorySceneAction action, bool hasNextVariation)
    {
        var end = action.EntryAnimation switch
        {
            StoryFrameEntryAnimations.Horizontal => shape.Position with { X = -Beyond.X },
            StoryFrameEntryAnimations.Vertical => shape.Position with { Y = Beyond.Y },
            _ => shape.Position,
        };
        StopAllRoutines();
        StartRoutine(Leave(Move(action, shape.Position, end, t => hasNextVariation ? 1 : 1 - t)));
    }

    protected override void OnUpdate() => animationPosition += Time.Delta;

    protected override void Paint(Painter painter)
    {
        using var outline = shape.Outline();
        using (painter.Save())
        {
            painter.ClipPath(outline, antialias: false);
            picture.Paint(painter, painter.Rect, camera, Progress, animationPosition);
        }
        painter.Stroke(outline, Palette.Paper, BorderWidth);
    }

    private IEnumerable<Wait> Leave(Wait exit)
    {
        yield return exit;
        Active = false;
    }

    private Wait Move(StorySceneAction action, Vector2 from, Vector2 to, Func<float, float> fade)
    {
        var fades = action.EntryAnimation == StoryFrameEntryAnimations.Fade;
        return Wait.Tween(
            fades ? action.FadeSpeed : Vector2.Distance(from, to) / MoveSpeed,
            t => (Offset, Alpha) = (Vector2.Lerp(from, to, Ease.Smooth(t)), fades ? fade(Ease.Smooth(t)) : 1)
        );
    }
}
