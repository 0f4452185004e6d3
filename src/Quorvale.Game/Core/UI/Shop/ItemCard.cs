/*
 * Shows an item's icon, name and description on a card. The count starts hidden, so a card reads
 * the same as in the rival's message until ShowStock is called.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>A kind of equipment: its pictogram, its name and what it does, and on request how many are in stock.</summary>
public sealed class ItemCard : InkPanel
{
    private readonly Icon icon = new(size: 72) { Color = Palette.Amber };
    private readonly Label title = new(TextStyles.Card) { Grow = 1 };
    private readonly Label count = new(TextStyles.Window) { Active = false, Color = Palette.Amber };

    /// <summary>
    /// Takes no hits itself, so the pointer passes through to whatever holds the card.
    /// </summary>
    public ItemCard(TacticsItems item)
    {
        (Item, Padding, Spacing, TakesHits) = (item, Space.Gap, Space.Hair, false);
        (icon.Picture, title.Text) = (item.GetIcon(), item.GetName());
        Children =
        [
            new Row { Spacing = Space.Gap, Children = [icon, title, count] },
            new Label(TextStyles.Body, item.GetDescription()),
        ];
    }

    public TacticsItems Item { get; }

    /// <summary>
    /// With 3 in stock the card reads ×3 in its normal colours. At zero the count is hidden and the
    /// icon and title turn grey. Both cases set every colour, so it can be called again as the
    /// stock changes.
    /// </summary>
    public void ShowStock(int inStock)
    {
        (count.Text, count.Active) = ($"×{inStock}", inStock > 0);
        (icon.Color, title.Color) = inStock > 0 ? (Palette.Amber, Palette.Paper) : (Palette.Slate, Theme.DisabledInk);
    }
}
