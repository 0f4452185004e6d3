/*
 * Turns presses of Next and Previous into an index that wraps round the groups, and leaves it to
 * readers of Index to act on the change.
 */
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Navigating;

/// <summary>Keeps which of a window's groups is the current one, and steps it with Next and Previous.</summary>
public sealed class NavigationGroupSwitcher(params UIGroupNavigation[] groups) : Component
{
    public IReadOnlyList<UIGroupNavigation> Groups => groups;

    public int Index { get; private set; }

    public bool HasFocus =>
        WindowManager.LastWindowClosing is null or { CompletelyClosed: true }
        && InputManager.ExclusiveFocusHolder is null
        && FindAbove<BaseWindow>().GrantsFocus();

    protected override void OnEnable() => Index = 0;

    protected override void OnUpdate()
    {
        var step =
            InputManager.GetButtonDown(InputActions.Next) ? 1
            : InputManager.GetButtonDown(InputActions.Previous) ? -1
            : 0;
        // Adding the length keeps the remainder from going negative: with three groups, Previous
        // at 0 gives (0 - 1 + 3) % 3 = 2.
        if (step != 0 && groups.Length > 0 && HasFocus)
            Index = (Index + step + groups.Length) % groups.Length;
    }
}
