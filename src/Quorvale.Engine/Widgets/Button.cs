namespace Quorvale.Engine.Widgets;

/// <summary>Makes whatever it holds clickable. It has no look of its own.</summary>
public class Button : Selectable, IClickHandler, ISubmitHandler
{
    public event Action? Clicked;

    /// <summary>Adds to <see cref="Clicked"/> from an initialiser.</summary>
    public Action OnClick
    {
        init => Clicked += value;
    }

    /// <summary>Does what a player's click does, which is nothing while the button cannot be used.</summary>
    public void Click()
    {
        if (IsActiveInHierarchy && IsInteractable)
            OnClicked();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            Click();
    }

    public virtual void OnSubmit()
    {
        if (IsInteractable)
            Flash();
        Click();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
