using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Lists;

/// <summary>
/// The behaviour of a list's entry, carried by its button or other control. Hovering selects it, so that the mouse
/// and the gamepad move the same highlight.
/// </summary>
public class ListUIItem : Component, IHoverHandler, IClickHandler, ISelectionHandler
{
    public Selectable Selectable => field ??= Require<Selectable>();

    public bool IsSelected
    {
        get => Selectable.IsSelected;
        set
        {
            if (value != IsSelected)
                Selection.Current = value ? Selectable : null;
        }
    }

    public bool IsInteractable
    {
        get => Selectable.Interactable;
        set => Selectable.Interactable = value;
    }

    public void Select() => Selectable.Select();

    public void Deselect()
    {
        IsSelected = false;
        Selectable.OnDeselect();
    }

    public virtual void OnClick() { }

    public virtual void OnPointerEnter()
    {
        if (Selectable.IsInteractable)
            IsSelected = true;
    }

    // Hover also ends when the player takes up the keys, and then the selection is theirs to carry on from.
    public virtual void OnPointerExit()
    {
        if (IsInteractable && !InputManager.IsNavigating)
            IsSelected = false;
    }

    public virtual void OnSelect() { }

    public virtual void OnDeselect() { }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnPointerEnter();

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnPointerExit();

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Selectable is { IsInteractable: true } and not Button && pointer.IsPrimary)
            OnClick();
    }

    protected override void OnCreate()
    {
        if (Selectable is Button button)
            button.Clicked += OnClick;
    }
}
