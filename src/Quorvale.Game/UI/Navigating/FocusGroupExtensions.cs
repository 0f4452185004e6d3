namespace Quorvale.Game.UI.Navigating;

public static class FocusGroupExtensions
{
    /// <summary>A control outside every focus group belongs to the screen, and so yields to any window.</summary>
    public static bool GrantsFocus(this UIFocusGroup? group) => group?.HasFocus ?? !WindowManager.AnyWindowOpen;
}
