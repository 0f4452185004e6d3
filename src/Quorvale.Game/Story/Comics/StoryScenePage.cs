/*
 * Sorts a page's frames into slots and hands each action to the slot it names. The constructor
 * makes a widget for every take, inactive until shown, and a slot then steps through its own in
 * order, hiding one as it shows the next.
 */
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Game.Story.Comics;

internal sealed class StoryScenePage : Widget
{
    public StoryScenePage(ScriptPage page)
    {
        Anchor = Anchor.Fill;
        Frames =
        [
            .. page.Slots.Select(slot => new StorySceneFrameWithVariations([
                .. slot.Takes.Select(take => Add(new StorySceneFrame(slot.Shape, take))),
            ])),
        ];
    }

    public IReadOnlyList<StorySceneFrameWithVariations> Frames { get; }

    public bool HasActiveFrame => Frames.Any(slot => slot.HasActiveVariant);

    public void ShowNextFrame(StorySceneAction action, float duration) =>
        Frames[action.Frame].ShowNextVariation(action, duration);

    public void Hide(StorySceneAction action)
    {
        foreach (var slot in Frames)
            slot.Hide(action);
    }
}

/// <summary>A place on a page, where frames replace one another.</summary>
internal sealed class StorySceneFrameWithVariations(StorySceneFrame[] variations)
{
    /// <summary>
    /// Runs from -1, before the first take, to the number of takes, when the slot has been emptied.
    /// </summary>
    private int index = -1;
    private float startTime;

    /// <summary>
    /// True before the first take as well. It turns false once an action has stepped past the last
    /// take and that frame has finished leaving.
    /// </summary>
    public bool HasActiveVariant => index < variations.Length || variations is [.., { Active: true }];

    private StorySceneFrame? Current => variations.ElementAtOrDefault(index);

    /// <summary>A frame that fades in carries on the camera's move; one that slides in starts it again.</summary>
    public void ShowNextVariation(StorySceneAction action, float duration)
    {
        // One action beyond the last take still passes: it hides that take and shows nothing, as
        // Current is then null.
        if (index >= variations.Length)
            return;

        Current?.Hide(action, hasNextVariation: index < variations.Length - 1);
        // The old index is tested, so a slot's first picture starts the camera's clock even if it
        // fades in. After a slide at 2 seconds, a fade at 5 begins with 3 elapsed.
        if (index++ < 0 || action.EntryAnimation != StoryFrameEntryAnimations.Fade)
            startTime = action.Time;
        Current?.Show(action, duration, action.Time - startTime);
    }

    public void Hide(StorySceneAction action) => Current?.Hide(action, hasNextVariation: false);
}
