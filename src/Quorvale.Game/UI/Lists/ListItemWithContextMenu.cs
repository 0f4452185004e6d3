/*
 * Runs the open state of an entry whose click shows a context menu. OnClick shows the menu and
 * switches off the other entries under the same parent, which DeactivateMenu must later switch on
 * again. While the menu is open, OnUpdate closes it on Cancel, on scrolling or on a press outside
 * it, and a press on a switched-off entry opens that entry's menu in its place. A chosen action
 * comes back through OnItemSelected.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Lists;

/// <summary>An entry that opens a small menu of actions. The rest of its list is switched off meanwhile.</summary>
public class ListItemWithContextMenu : ListUIItem
{
    private readonly List<ListItemWithContextMenu> deactivatedItems = [];
    private bool menuActivated;
    /// <summary>
    /// Keeps a mouse press in the very step of opening from counting as a press elsewhere, which
    /// would close the menu at once.
    /// </summary>
    private long openedInStep;
    private float? scrollWhenOpened;

    public event Action? OnMenuOpen;

    /// <summary>The first one below it, unless another is given.</summary>
    public ListItemContextMenu ContextMenu
    {
        get => field ??= FindBelow<ListItemContextMenu>(includeInactive: true) ?? Require<ListItemContextMenu>();
        set;
    }

    /// <summary>If there is one, its "IsActivated" is true while the menu is open.</summary>
    public Animator? ButtonAnimator { get; set; }

    public bool IgnoreClick { get; set; }

    public Button Button => Require<Button>();

    /// <summary>
    /// The menu stays visible through its closing animation after menuActivated is cleared, so a
    /// click in that time does not reopen it.
    /// </summary>
    private bool IsMenuUp => menuActivated || ContextMenu.IsVisisble;

    private float? Scroll => FindAbove<ScrollView>()?.Scroll;

    public override void OnClick()
    {
        if (IsMenuUp || IgnoreClick)
            return;

        (menuActivated, openedInStep, scrollWhenOpened) = (true, Time.Step, Scroll);
        ContextMenu.Owner = this;
        ContextMenu.Show();
        OnMenuOpen?.Invoke();
        ButtonAnimator?.SetBool("IsActivated", true);

        // Entries that are already switched off are left out, so that DeactivateMenu does not
        // switch them on.
        deactivatedItems.AddRange(
            Object.Parent!.AllBelow<ListItemWithContextMenu>().Where(item => item != this && item.IsInteractable)
        );
        deactivatedItems.ForEach(item => item.IsInteractable = false);
        Button.OnPointerEnter(default);
    }

    public void DeactivateMenu()
    {
        menuActivated = false;
        ButtonAnimator?.SetBool("IsActivated", false);
        ContextMenu.Hide();
        deactivatedItems.ForEach(item => item.IsInteractable = true);
        deactivatedItems.Clear();
        if (!Button.Holds(WidgetEvents.Current.Hovered))
            Button.OnPointerExit(default);
    }

    /// <summary>One of the menu's actions was chosen.</summary>
    public void OnItemSelected()
    {
        DeactivateMenu();
        if (Object.IsActiveInHierarchy && IsInteractable)
            Select();
    }

    public override void OnPointerEnter()
    {
        if (!IsMenuUp)
            base.OnPointerEnter();
    }

    // The entry keeps its highlight while the pointer is away on its menu.
    public override void OnPointerExit()
    {
        if (menuActivated)
            Button.OnPointerEnter(default);
        else if (!IsMenuUp)
            base.OnPointerExit();
    }

    protected override void OnUpdate()
    {
        if (!menuActivated)
            return;

        // Cancel takes the path of a chosen action because that also selects the entry again;
        // scrolling and presses elsewhere only close the menu.
        if (InputManager.TakeButtonDown(InputActions.Cancel))
            OnItemSelected();
        else if (Scroll != scrollWhenOpened)
            DeactivateMenu();
        else if (InputManager.GetMouseButtonDown(0) && Time.Step != openedInStep)
            FollowPress(ItemUnderPointer());
    }

    protected override void OnDisable()
    {
        // Without this the other entries would stay switched off after this one is disabled.
        if (menuActivated)
            DeactivateMenu();
    }

    private void FollowPress(ListItemWithContextMenu? pressed)
    {
        if (pressed == this)
            return;
        // Closing comes first because it makes the pressed entry interactable again and empties
        // the list before that entry's OnClick switches off its own neighbours.
        DeactivateMenu();
        pressed?.OnClick();
    }

    /// <summary>
    /// The menu counts as this entry, and is tested by its own object because it hangs from the
    /// root widget while open. A press on neither the menu nor a switched-off entry gives null,
    /// which closes the menu and opens no other.
    /// </summary>
    private ListItemWithContextMenu? ItemUnderPointer() =>
        HitTest
            .All(Canvas.FromScreen(InputManager.MousePosition))
            .Select(hit =>
                hit.IsWithin(ContextMenu.Object) ? this : deactivatedItems.Find(item => hit.IsWithin(item.Object))
            )
            .FirstOrDefault(item => item is not null);
}
