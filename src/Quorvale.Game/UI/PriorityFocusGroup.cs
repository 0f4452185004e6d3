/*
 * Decides whether a group has focus: ShouldGetFocus must be set, the group must not be the window
 * now opening, and while a window is closing it must rank at PauseMenu or above.
 */
namespace Quorvale.Game.UI;

/// <summary>A group that competes for focus through the <see cref="WindowManager"/>.</summary>
public class PriorityFocusGroup : UIFocusGroup
{
    private UIElementPriority priority;

    public bool ShouldGetFocus { get; set; }

    public virtual UIElementPriority Priority => priority;

    public override bool HasFocus =>
        ShouldGetFocus
        && WindowManager.NewWindowOpening != this
        && (WindowManager.LastWindowClosing is null || Priority >= UIElementPriority.PauseMenu);

    public void InitializePriority(WindowsLayers layer)
    {
        // An undefined layer leaves the priority unchanged.
        if (Enum.IsDefined(layer))
            priority = (UIElementPriority)layer;
    }
}
