using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Story.Scripts;

internal enum StorySceneActions
{
    Text,
    NextFrame,
    NextPage,
    HideText,
    StartVibration,
    StopVibration,
}

internal enum StoryFrameEntryAnimations
{
    Fade,
    Vertical,
    Horizontal,
}

internal enum StoryFrameAnimationTypes
{
    None,
    ZoomIn,
    ZoomOut,
    PanLeft,
    PanRight,
    PanUp,
    PanDown,
}

/// <summary>One entry of a timeline. A film's has neither frames nor pages.</summary>
internal sealed record StorySceneAction(float Time, StorySceneActions Action)
{
    public StorySceneCharacters Speaker { get; init; }

    /// <summary>As written. What is shown comes from the text table.</summary>
    public string Text { get; init; } = "";

    /// <summary>The slot on the current page.</summary>
    public int Frame { get; init; }

    /// <summary>How a frame comes in, or a page goes out.</summary>
    public StoryFrameEntryAnimations EntryAnimation { get; init; }
    public CameraMove Camera { get; init; }
    public float FadeSpeed { get; init; } = 0.5f;
    public VibrationTypes Vibration { get; init; } = VibrationTypes.SmallHit;
    public bool Looping { get; init; }

    public bool IsText => Action == StorySceneActions.Text;
}
