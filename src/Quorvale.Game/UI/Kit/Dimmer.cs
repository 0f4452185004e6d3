using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>Darkens whatever lies behind a window and keeps the pointer from it.</summary>
public sealed class Dimmer : Box
{
    public Dimmer()
        : base(Theme.Dimmer) => (Anchor, Floating, TakesHits) = (Anchor.Fill, true, true);
}
