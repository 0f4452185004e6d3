/*
 * Shows a column of small icons on coloured squares. Show compares the wanted badges with those
 * already shown and rebuilds the children only when they differ.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.Staff.UI;

/// <summary>Small square pictograms down one edge of a card's portrait.</summary>
public sealed class CardBadges : Column
{
    private const float Side = 30;

    private readonly float side;
    private (Picture Icon, Color Ground)[] shown = [];

    public CardBadges(Anchor corner, float side = Side) =>
        (Floating, Anchor, Spacing, this.side) = (true, corner, 2, side);

    public IEnumerable<Picture> Icons => shown.Select(badge => badge.Icon);

    /// <summary>
    /// Padding grows with the badge: a side of 30 gives 3.75.
    /// </summary>
    public static Box Badge(Picture icon, Color ground, float side = Side) =>
        new(ground)
        {
            FixedSize = new Vector2(side),
            Padding = side / 8,
            Children = [new Image(icon) { Color = Palette.Paper }],
        };

    public void Show(IEnumerable<(Picture Icon, Color Ground)> badges)
    {
        var wanted = badges.ToArray();
        // Order counts too: the same badges in another sequence are rebuilt, while an identical
        // list keeps its widgets.
        if (wanted.SequenceEqual(shown))
            return;

        shown = wanted;
        DestroyChildren();
        foreach (var (icon, ground) in wanted)
            Add(Badge(icon, ground, side));
    }
}
