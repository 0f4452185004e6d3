using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Kit;

/// <summary>The blinking word at the foot of a screen that goes on at Submit or at a click anywhere.</summary>
public sealed class ContinuePrompt : InkPanel
{
    private const float BlinkSeconds = 1.6f;

    public ContinuePrompt()
    {
        (Anchor, Floating, Margin, BlocksPointer) = (Anchor.Bottom, true, Space.Section, false);
        Padding = Edges.Symmetric(Space.Section, Space.Gap);
        var word = new Label(TextStyles.Button, Texts.Get("Continue")) { Color = Palette.Amber, Wrap = false };
        Add(new Row { Spacing = Space.Gap, Children = [new InputIcon(InputActions.Submit), word] });
        AddComponent(Animations.Of(Animations.Loop(t => word.Alpha = 1 - 0.45f * Ease.Pulse(t), BlinkSeconds)));
    }

    public static bool WasPressed => InputManager.GetButtonDown(InputActions.Submit) || WasClicked;

    /// <summary>Also true while Submit is kept down, so that a player in a hurry need not time the press.</summary>
    public static bool IsHeld => InputManager.GetButton(InputActions.Submit) || WasClicked;

    // A click on the pause button is not meant for the screen behind it.
    private static bool WasClicked =>
        InputManager.GetMouseButtonDown(0) && WidgetEvents.Current.Hovered?.FindAbove<Selectable>() is null;
}
