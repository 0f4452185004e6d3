using Quorvale.Game.Story.Scripts;

namespace Quorvale.Game.Story.Comics;

/// <summary>
/// Stand-ins for the ways in which an illustrated scene draws, shown behind the black before it starts: a frame of each
/// kind of shape that its pages use, with a blank picture that has a layer of every kind, and the box with its first
/// line. The driver builds its code for a way of drawing the first time that it is used, which can cost a frame a tenth
/// of a second; the scene pays for that while nothing can be seen, not in the middle of its first page.
/// </summary>
internal sealed class StorySceneRehearsal : Widget
{
    // A window out of sight draws nothing, and the scene must never wait long for that.
    private const float LongestPose = 0.25f;

    private static readonly CameraMove Move = new(StoryFrameAnimationTypes.ZoomIn, 1);

    // At rest, where a picture lies pixel for pixel on the screen; then fading in, part of the way through a move.
    private static readonly (float Progress, float Alpha)[] Poses = [(0, 1), (0.5f, 0.5f)];

    private readonly StorySceneFrame[] frames;
    private readonly StorySceneSubtitle? subtitle;

    private StorySceneRehearsal(StorySceneObject scene, StorySceneSubtitle box)
    {
        Anchor = Anchor.Fill;
        var isCovered = scene.Screenplay.Takes.Any(take => take.IsCovered);
        frames =
        [
            .. from slot in scene
                .Screenplay.Pages.SelectMany(page => page.Slots)
                .DistinctBy(slot => slot.Shape.IsUpright)
            select Add(new StorySceneFrame(slot.Shape, new Take(0, MovingPicture.StandIn(), isCovered))),
        ];
        var first = scene.Screenplay.Actions.ToList().FindIndex(action => action.IsText);
        if (first >= 0)
            subtitle = Add(box.StandIn(scene.Screenplay.Actions[first].Speaker, scene.GetLocalizedText(first)));
    }

    /// <summary>Shows the stand-ins over the scene in each pose until the host has drawn them, then takes them away.</summary>
    public static IEnumerable<Wait> Hold(StorySceneObject scene, StorySceneSubtitle box)
    {
        var rehearsal = scene.Add(new StorySceneRehearsal(scene, box));
        foreach (var (progress, alpha) in Poses)
        {
            rehearsal.Pose(progress, alpha);
            yield return Wait.FramesDrawn(1, LongestPose);
        }
        rehearsal.Destroy();
    }

    private void Pose(float progress, float alpha)
    {
        foreach (var frame in frames)
            frame.Pose(Move, progress, alpha);
        subtitle?.Alpha = alpha;
    }
}
