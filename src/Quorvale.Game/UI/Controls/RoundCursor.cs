/*
 * Puts a ring under the mouse in place of the custom cursor while the focus group grants focus and
 * no fade runs, and presses what it points at on a click.
 */
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.UI.Controls;

/// <summary>The ring that takes the mouse pointer's place in the rooms.</summary>
public sealed class RoundCursor : CursorRing
{
    public bool CanBeShown { get; set; } = true;

    private bool HasFocus => FocusGroup.GrantsFocus() && !ScreenFade.IsFading;

    protected override void OnUpdate()
    {
        // Goes by focus alone, so with focus but a gamepad in use, neither cursor nor ring is
        // shown.
        CustomCursor.IsVisible = !HasFocus;
        var isShown = HasFocus && CanBeShown && !InputManager.UsingGamepad;
        if (isShown)
        {
            PointAt(Canvas.FromScreen(InputManager.MousePosition));
            if (InputManager.GetMouseButtonDown(0))
                TryPress();
        }
        Animate(isShown);
    }

    protected override void OnDisable() => CustomCursor.FadeIn();
}
