/*
 * Fills a card with the icon, title and description of one action, plus a red line for what else
 * the player should know. The ring calls Show whenever the highlight changes, and with null to put
 * the card away; Group is set apart from that and outlasts each change.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.View.Menus;

/// <summary>The card beside the ring that says what the highlighted action does.</summary>
internal sealed class RadialMenuActionInfo : PaperCard
{
    /// <summary>
    /// ActionRing also places the card by this, adding half of it, 235, to reach the card's middle.
    /// </summary>
    public const float CardWidth = 470;

    private readonly Icon icon = new(size: 36);
    private readonly Label title = new(TextStyles.Card) { Grow = 1 };
    private readonly Label group = new(TextStyles.Label) { Color = Palette.Red, Wrap = false };
    private readonly Label description = new(TextStyles.Body);
    private readonly Label warning = new(TextStyles.Body) { Color = Palette.Red };

    public RadialMenuActionInfo()
    {
        Width = CardWidth;
        Children =
        [
            new Row { Spacing = Space.Tight, Children = [icon, title, group] },
            new Rule(2) { Color = Palette.Red },
            description,
            warning,
        ];
    }

    /// <summary>The action that the ring was opened from.</summary>
    public TacticsAction? Group
    {
        set => group.ShowIfAny(value?.Title);
    }

    public void Show(TacticsAction? action)
    {
        Active = action is not null;
        if (action is null)
            return;
        (icon.Picture, title.Text, description.Text) = (action.Icon, action.Title, action.Description);
        // A disabled action gives its reason here instead of its extra information. Null is passed
        // on as null, not wrapped into an empty pair of tags.
        var extra = action.IsEnabled ? action.AdditionalInfo : action.WhyNot;
        warning.ShowIfAny(extra is null ? null : $"<b>{extra}</b>");
    }
}
