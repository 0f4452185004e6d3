namespace Quorvale.Game.UI.Lists;

/// <summary>The behaviour of an entry that is highlighted while it is pressed. Its button's click runs <see cref="OnClick"/>.</summary>
public class UIListItem : Component, IPressHandler
{
    /// <summary>The one it is on, unless another is given.</summary>
    public Button Button
    {
        get => field ??= Require<Button>();
        set;
    }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    public void Select()
    {
        if (!Button.IsSelected && !Selection.IsChanging)
            Button.Select();
    }

    public void Deselect()
    {
        if (Button.IsSelected && !Selection.IsChanging)
            Selection.Clear();
    }

    public void Click() => Button.Click();

    public virtual void OnClick() { }

    public virtual void OnHighlight() { }

    public virtual void OnDehighlighted() { }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Button.IsInteractable)
            return;
        Select();
        OnHighlight();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!Button.IsInteractable)
            return;
        Deselect();
        OnDehighlighted();
    }

    protected override void OnCreate() => Button.Clicked += OnClick;
}
