using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Story.OldMap;

/// <summary>The row of cards along the foot of the old map. Each has its own place in it.</summary>
public sealed class OldMapCardList(OldDispatchWindow window) : SimpleFocusGroup
{
    public OldDispatchWindow Window => window;

    public IEnumerable<OldResourceCard> Cards => List.Children.OfType<OldResourceCard>();

    internal Row List { get; } = new() { Spacing = Space.Tight, Justify = Align.Center };
    internal UIGroupNavigation NavigationGroup { get; } = new();

    public void PutBack(OldResourceCard card)
    {
        var place = Cards.Count(other => other.SortOrder < card.SortOrder);
        card.MoveTo(List);
        card.SiblingIndex = place;
    }

    /// <summary>The selection stays where the card was, or goes to the send button when the form is full.</summary>
    public bool Offer(OldResourceCard card)
    {
        var place = card.SiblingIndex;
        if (!window.CompletelyOpen || !window.AddResource(card))
            return false;

        Selection.Clear();
        if (window.SendButton.Interactable)
            window.Require<UINavigation>().SelectItem(window.SendButton);
        else
            NavigationGroup.SelectItem(Math.Min(place, List.Children.Count - 1));
        return true;
    }

    // Navigations that share a focus group hand the selection to one another.
    protected override void OnUpdate() => NavigationGroup.FocusGroup = window.CompletelyOpen ? window : this;
}
