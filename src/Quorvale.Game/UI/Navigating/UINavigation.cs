using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Navigating;

/// <summary>
/// Keeps one of the controls under it selected while its focus group has focus and the player steers by keys or a
/// gamepad. It notices by itself when controls come, go or are disabled.
/// </summary>
public abstract class UINavigation : Component
{
    private readonly List<Selectable> controls = [];
    private Selectable? remembered;
    private int? framesUntilRebuild;
    private bool hadFocus;
    private bool wantedSelection;

    /// <summary>The nearest one, unless another is given. With none, it works while no window is open.</summary>
    public UIFocusGroup? FocusGroup
    {
        get => field ?? FindAbove<UIFocusGroup>();
        set;
    }

    /// <summary>Keeps a selection for the mouse and for touch as well.</summary>
    public bool SupportKeyboardInput { get; set; }

    /// <summary>Where the selection starts, instead of on the first control.</summary>
    public Selectable? InitialControl { get; set; }

    public bool ResetIndexOnDisable { get; init; } = true;

    public bool IsDisabled { get; set; }

    public int SelectedChildIndex { get; private set; }

    public bool HasFocus => !IsDisabled && FocusGroup.GrantsFocus();

    /// <summary>In tree order, as last gathered.</summary>
    protected IReadOnlyList<Selectable> Controls => controls;

    protected bool WantsSelection => InputManager.IsNavigating || SupportKeyboardInput;

    protected bool HoldsSelection => Selection.Current is Selectable selected && Owns(selected);

    /// <summary>Takes one control from each direct child instead of every control below.</summary>
    protected abstract bool IsShallow { get; }

    /// <summary>Gathers the controls and selects one again, after giving the layout some frames to settle.</summary>
    public void SetDirty(int waitFrames = 1) => framesUntilRebuild = waitFrames;

    public void Disable()
    {
        IsDisabled = true;
        RemoveSelection();
    }

    public void Enable()
    {
        IsDisabled = false;
        SetDirty();
    }

    /// <summary>Selects the remembered control, or else the next one that can be used.</summary>
    public void FixSelection()
    {
        Gather();
        var start = Math.Min(SelectedChildIndex, Math.Max(controls.Count - 1, 0));
        var wanted = remembered is null ? InitialControl : remembered;
        SelectItem(
            wanted is not null && controls.Contains(wanted) && CanBeUsed(wanted)
                ? wanted
                : controls.Skip(start).Concat(controls.Take(start)).FirstOrDefault(CanBeUsed)
        );
    }

    public void SelectItem(int index) => SelectItem(Gather().ElementAtOrDefault(index));

    public void SelectItem(Selectable? control)
    {
        if (control is null)
            return;

        Remember(control);
        if (!WantsSelection || (control.IsSelected && !Selection.IsFromPointer))
            return;
        Selection.Clear();
        control.Select();
    }

    public void SelectFirstItem() => SelectItem(Gather().FirstOrDefault(control => control.Interactable));

    public void SelectLastItem() => SelectItem(Gather().LastOrDefault(control => control.Interactable));

    public void RemoveSelection()
    {
        if (HoldsSelection)
            Selection.Clear();
    }

    protected static bool CanBeUsed(Widget control) =>
        control is { IsShown: true, IsInteractable: true }
        && control.FindAbove<UIFocusGroup>() is not { HasFocus: false };

    /// <summary>Takes charge of where the selection goes from a control.</summary>
    protected abstract void Link(Selectable control);

    protected IReadOnlyList<Selectable> Gather()
    {
        controls.Clear();
        controls.AddRange(
            IsShallow
                ? Object.Children.Where(child => child.Active).SelectMany(child => ControlsUnder(child).Take(1))
                : ControlsUnder(Object)
        );
        controls.ForEach(Link);
        return controls;
    }

    /// <summary>The way out at a group's edge: into another group that has focus beside it, such as a list's buttons.</summary>
    protected Selectable? NeighbourOutside(Selectable from, MoveDirection direction) =>
        Navigation.Nearest(
            from,
            direction,
            Scene
                .All<UINavigation>()
                .Where(other => other != this && other.IsRunning && other.HasFocus && other.FocusGroup == FocusGroup)
                .SelectMany(other => other.Gather())
                .Where(CanBeUsed)
        );

    protected override void OnUpdate()
    {
        var hasFocus = HasFocus;
        if (hasFocus)
            KeepSelection();
        else if (hadFocus)
            RemoveSelection();
        (hadFocus, wantedSelection) = (hasFocus, WantsSelection);
    }

    protected override void OnDisable()
    {
        RemoveSelection();
        hadFocus = false;
        if (ResetIndexOnDisable)
            (remembered, SelectedChildIndex) = (null, 0);
    }

    private void KeepSelection()
    {
        if (Selection.Current is Selectable selected && selected != remembered && Owns(selected))
            Remember(selected);
        if (framesUntilRebuild-- > 0)
            return;

        var rebuilds = framesUntilRebuild is not null || !hadFocus;
        framesUntilRebuild = null;
        if (rebuilds)
            Gather();

        if (WantsSelection && ShouldTakeSelection(rebuilds))
            FixSelection();
        else if (!WantsSelection && wantedSelection && !IsSelectionInPointersHands())
            RemoveSelection();
    }

    private bool ShouldTakeSelection(bool isFresh)
    {
        if (Selection.Current is not { } selected || !CanBeUsed(selected))
            return true;

        // A press leaves its control selected but unframed; keys need to see where they stand.
        if (Selection.IsFromPointer && InputManager.IsNavigating && selected is not TextInput)
            return HoldsSelection;
        return isFresh && FocusGroup is { } group && !selected.IsWithin(group.Object);
    }

    private static bool IsSelectionInPointersHands() =>
        Selection.IsFromPointer || Selection.Current is TextInput or Selectable { IsHovered: true };

    private void Remember(Selectable control)
    {
        remembered = control;
        FallbackFocusFrame.Fit(control);
        if (!controls.Contains(control))
            Gather();
        SelectedChildIndex = Math.Max(controls.IndexOf(control), 0);
    }

    private bool Owns(Selectable control) => control.FindAbove<UINavigation>() == this;

    private IEnumerable<Selectable> ControlsUnder(SceneObject root) =>
        root.AllBelow<Selectable>().Where(control => control.Navigation != Navigation.None && Owns(control));
}
