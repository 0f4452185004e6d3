/*
 * Wraps a card list in an ink band on the bottom edge, gives the list the rack that holds its
 * cards, and ties the band's slide to Animations.IsVisible. The end of each slide is reported to
 * the list's OnOpenFinished and OnCloseFinished, and any extra layers run on the same animator.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

internal static class CardListLayout
{
    /// <summary>Puts the list on an ink band that slides up from the bottom edge.</summary>
    public static Widget AsStrip(this CardList list, params AnimatorLayer[] moreLayers)
    {
        var strip = new Box(Palette.Ink)
        {
            Name = list.GetType().Name,
            Anchor = Anchor.BottomEdge,
            Floating = true,
            Height = Space.CardStrip,
            Padding = Edges.Symmetric(Space.Screen, 0),
            Inks = Theme.OnDark,
            TakesHits = true,
            IsNavigationScope = true,
            Children =
            [
                new Rule
                {
                    Color = Palette.Slate,
                    Floating = true,
                    Anchor = Anchor.TopEdge,
                },
                list.List = new CardRack { Anchor = Anchor.Fill },
            ],
        };
        // At shown = 0 the offset is -1 * Space.CardStrip, a whole strip height below rest, and
        // the strip is invisible; at 1 the offset is 0.
        var sliding = Animations.Switch(
            Animations.IsVisible,
            shown => (strip.Offset, strip.Visible) = (new Vector2(0, (shown - 1) * Space.CardStrip), shown > 0),
            Animations.Brisk,
            list.OnOpenFinished,
            list.OnCloseFinished
        );
        var animator = Animations.Of(sliding, moreLayers);
        animator.Unscaled = true;
        return strip.With(animator, list, list.Navigation);
    }
}
