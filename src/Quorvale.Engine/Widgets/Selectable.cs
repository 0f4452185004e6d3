namespace Quorvale.Engine.Widgets;

public enum ControlState
{
    Normal,

    /// <summary>Under the pointer, or selected by keys or a gamepad.</summary>
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>A control: it can be hovered, pressed and selected, and passes the selection on to its neighbours.</summary>
public class Selectable : Widget, IHoverHandler, IPressHandler, ISelectionHandler, IMoveHandler
{
    private const float FlashSeconds = 0.1f;

    private bool isHeld;
    private bool looksSelected;
    private float flashUntil = float.NegativeInfinity;

    public Selectable() => ChildAnchor = Anchor.Fill;

    public event Action? Selected;
    public event Action? PointerEntered;

    public Navigation Navigation { get; set; } = Navigation.Automatic;

    public bool IsHovered { get; private set; }

    public bool IsSelected => Selection.Current == this;

    /// <summary>Whether it should show the player that it is the one about to be used.</summary>
    public bool IsHighlighted =>
        Interactable && (IsHovered || (looksSelected && !(IsSelected && Selection.IsFromPointer)));

    // Only its own flag greys it: a window that ignores input while it fades should not flicker.
    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : (isHeld && IsHovered) || Time.UnscaledNow < flashUntil ? ControlState.Pressed
        : IsHighlighted ? ControlState.Highlighted
        : ControlState.Normal;

    public void Select() => Selection.Current = this;

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        IsHovered = true;
        PointerEntered?.Invoke();
    }

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!pointer.IsPrimary || !IsInteractable)
            return;
        isHeld = true;
        Selection.Set(this, byPointer: true);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => isHeld &= !pointer.IsPrimary;

    public virtual void OnSelect()
    {
        looksSelected = true;
        Selected?.Invoke();
    }

    public virtual void OnDeselect() => looksSelected = false;

    public virtual void OnMove(MoveDirection direction) =>
        Selection.Current = Navigation.Next(this, direction) ?? Selection.Current;

    /// <summary>Looks pressed for a moment, as when a key has pressed it.</summary>
    public void Flash() => flashUntil = Time.UnscaledNow + FlashSeconds;

    protected override void OnEnable() => looksSelected = IsSelected;

    protected override void OnDisable() => IsHovered = isHeld = looksSelected = false;
}
