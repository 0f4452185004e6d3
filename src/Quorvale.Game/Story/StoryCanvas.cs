using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Story;

/// <summary>The root of a story scene: opaque, and over every window but the pause menu.</summary>
public sealed class StoryCanvas : ScreenCanvas
{
    public StoryCanvas(BaseStoryScene scene)
    {
        (Name, Order, ComesOver) = (scene.GetType().Name, CanvasOrder.Story, true);
        AddComponent(scene);
        Add(new Box(Palette.Ink) { Anchor = Anchor.Fill, TakesHits = true });
    }
}
