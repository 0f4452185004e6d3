/*
 * Draws one item as an icon with a count badge in its corner, and passes hover, selection and
 * clicks to the two callbacks given to the constructor. The button keeps no stock of its own:
 * whoever owns it sets Count, and the setter brings the badge, the icon and the clickable state
 * into line.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>One kind of equipment on the shelf, with how many are left.</summary>
public sealed class ItemButton : CardButton
{
    private const float IconSize = 64;
    private const float EmptyAlpha = 0.5f;

    private readonly Icon icon = new(size: IconSize) { Anchor = Anchor.Center };
    private readonly Label countText = new(TextStyles.Card) { Wrap = false, Color = Palette.Paper };
    private readonly Box countRoot;

    /// <summary>The first callback runs on hover and on selection, even with none left.</summary>
    public ItemButton(TacticsItems item, int count, Action<ItemButton> onHighlight, Action<ItemButton> onClick)
    {
        countRoot = new Box(Theme.DeepTeal)
        {
            Floating = true,
            Anchor = Anchor.BottomRight,
            Margin = Space.Hair,
            MinWidth = Space.Section,
            Padding = Edges.Symmetric(Space.Hair, 0),
            CornerRadius = Space.Corner,
            Children = [countText],
        };
        Children = [icon, countRoot];
        (Item, icon.Picture, Count) = (item, item.GetIcon(), count);
        // Pointer and keyboard or gamepad reach the same callback, so the item is described
        // whichever way the player arrives at it.
        PointerEntered += () => onHighlight(this);
        Selected += () => onHighlight(this);
        Clicked += () => onClick(this);
        WhyNot = () => Texts.Get("ItemsRefuseNoneLeft");
    }

    public TacticsItems Item { get; }

    public int Count
    {
        get;
        set
        {
            (field, countText.Text) = (value, $"{value}");
            // The badge and the clickable state follow one test: 3 shows "3" on a live button,
            // while 0 hides the badge, dims the icon to half and leaves the button to explain
            // itself through WhyNot.
            Interactable = countRoot.Active = value > 0;
            icon.Alpha = value > 0 ? 1 : EmptyAlpha;
        }
    }
}
