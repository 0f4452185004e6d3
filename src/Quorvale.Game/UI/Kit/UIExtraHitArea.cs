using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A child that lets a small control be pressed from a little way outside it.</summary>
public sealed class UIExtraHitArea : Widget
{
    public UIExtraHitArea(float reach = Space.Tight) =>
        (Floating, Anchor, Margin, TakesHits) = (true, Anchor.Fill, -reach, true);
}
