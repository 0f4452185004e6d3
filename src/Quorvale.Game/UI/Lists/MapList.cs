using Quorvale.Engine.Animation;
using Quorvale.Game.UI;

namespace Quorvale.Game.UI.Lists;

/// <summary>A column of cards at the side of the map, the newest on top.</summary>
public abstract class MapList<TItem> : SimpleFocusGroup
    where TItem : MapListItem
{
    private readonly PointerRest rest = new();

    /// <summary>Cards wait while a full-screen window hides the map, so that none arrives unseen.</summary>
    public static bool CanAdd => !WindowManager.IsFullScreenWindowOpened;

    /// <summary>
    /// A pointer rests on the column, about to press a card, so nothing may slide under it: arrivals wait, cards that
    /// leave keep their room, and the column is squeezed again only once the pointer has gone. It is read afresh in
    /// each step from where the pointer is then, so that a hand that has just set off holds it before anything arrives.
    /// </summary>
    public bool HoldsStill => IsVisible && rest.IsOn(ListRoot, ListRoot.Widgets);

    public Column ListRoot { get; internal set; } = null!;
    public MapListTitle Title { get; internal set; } = null!;

    /// <summary>What the tab stands on while there are no cards.</summary>
    internal Widget EmptyNote { get; set; } = null!;

    /// <summary>From the top down, with those that are on their way out.</summary>
    public IEnumerable<TItem> Items => ListRoot.Children.Select(card => card.Require<TItem>());

    public bool IsVisible
    {
        get;
        set
        {
            if (field != value)
                Require<Animator>().SetBool(Animations.IsVisible, field = value);
        }
    }

    public void UpdateCardSizes()
    {
        if (HoldsStill)
            return;
        var count = SqueezedCount;
        var (room, wanted) = (ListRoot.Size.Y, count * MapListItem.Pitch);
        var size = wanted <= room ? 1 : (room - (wanted - room) / count) / wanted;
        foreach (var item in Items)
            item.SetListElementSize(size);
    }

    /// <summary>The cards that share the column's height: all of them, those on their way out too.</summary>
    protected virtual int SqueezedCount => ListRoot.Children.Count;

    protected void AddOnTop(TItem item, Align side)
    {
        item.ColumnHoldsStill = () => HoldsStill;
        ListRoot.Add(new MapListCard(item, side)).MoveToBack();
        UpdateCardSizes();
    }

    protected override void OnLateUpdate()
    {
        // The pointer's way is followed in every step, whether or not anything arrives.
        _ = HoldsStill;
        var count = 0;
        foreach (var card in ListRoot.Widgets)
            count += card.Require<TItem>() is { IsLeaving: false, IsInteractable: true } ? 1 : 0;
        Title.Count = count;
        EmptyNote.Alpha = Scalar.MoveTowards(EmptyNote.Alpha, count == 0 ? 1 : 0, Time.Delta / Animations.Brisk);
    }
}
