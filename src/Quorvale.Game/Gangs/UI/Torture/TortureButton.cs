/*
 * Shows one method as a framed picture with a tooltip that explains it and holds the key that uses
 * it. The tooltip is a child of the button, and OnLateUpdate decides frame by frame whether it is
 * seen, from the selection, the last tap or the pointer, depending on the device. Clicking the key
 * and pressing Submit both end in the onUse callback, which the location passes in from the
 * screen.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Gangs.UI;

/// <summary>
/// A method. Pointing at it or tapping it only brings up its tooltip, whose own key uses it; keys and gamepads have
/// read the tooltip by the time they are on it, and use it with Submit.
/// </summary>
public sealed class TortureButton : FramedButton
{
    /// <summary>
    /// Also the tooltip's offset, which carries it the full height of the button.
    /// </summary>
    private const float Side = 250;
    private const float TooltipWidth = 340;

    private readonly GangTortureLocation place;
    private readonly Widget tooltip;
    /// <summary>
    /// Set by taps and read only on a touch screen. It survives the bench being disabled, so an
    /// open tooltip comes back when the bench is enabled again.
    /// </summary>
    private bool isToggled;

    internal TortureButton(TortureOption option, GangTortureLocation place, Action<TortureOption> onUse)
    {
        (Option, this.place, FixedSize) = (option, place, new Vector2(Side));
        var method = option.Data.Type;
        TitleShown = method.GetTitle();
        // Kept out of navigation, so a gamepad stops on the method itself and OnSubmit passes the
        // press on.
        UseButton = new KeyButton(Texts.Get("TortureUse"))
        {
            Color = Palette.Red,
            Navigation = Navigation.None,
            OnClick = () => onUse(option),
        };
        Add(
            new InkPanel
            {
                Color = Palette.Night,
                Padding = Space.Gap,
                Children =
                [
                    new Image(AssetCategory.Gangs.LoadPicture($"Torture{method}"))
                    {
                        // The frame less its padding on both sides, so the picture fits exactly.
                        FixedSize = new Vector2(Side - 2 * Space.Gap),
                    },
                ],
            }
        );

        // The padding bridges the gap under the bubble, so that the pointer can cross it.
        tooltip = Add(
            new Widget
            {
                Floating = true,
                TakesHits = true,
                Visible = false,
                Anchor = Anchor.Bottom,
                Offset = new Vector2(0, Side),
                Padding = new(Bottom: Bubble.TailLength + Space.Tight),
                Width = TooltipWidth,
                Children =
                [
                    new Bubble
                    {
                        Anchor = Anchor.Fill,
                        BlocksPointer = true,
                        Spacing = Space.Tight,
                        Children =
                        [
                            new Label(TextStyles.Card, method.GetTitle()) { Color = Palette.Amber },
                            new Label(TextStyles.Body, method.GetDescription()),
                            UseButton,
                        ],
                    },
                ],
            }
        );
    }

    public TortureOption Option { get; }
    public KeyButton UseButton { get; }

    /// <summary>The method's name, at the head of its tooltip.</summary>
    public string TitleShown { get; }
    public bool ShowsTooltip => tooltip.Visible;

    /// <summary>
    /// Navigation is asked first, so a selection counts over a tap or a hover while keys or a
    /// gamepad are in use.
    /// </summary>
    private bool IsAttendedTo =>
        InputManager.IsNavigating ? Holds(Selection.Current)
        : InputManager.CurrentDevice == InputDevices.TouchScreen ? isToggled
        : Holds(WidgetEvents.Current.Hovered);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // While the bench is off a tap must not change the toggle, or a tooltip would appear
        // unasked once it is on again.
        if (!IsInteractable)
            return;

        // A second tap on the same method closes its tooltip. A tap on another opens that one and
        // clears this, so at most one is toggled.
        isToggled = !isToggled;
        place.DeselectOtherOptions(this);
    }

    public override void OnSubmit() => UseButton.OnSubmit();

    internal void Deselect() => isToggled = false;

    protected override void OnLateUpdate()
    {
        // Worked out afresh each frame, so the tooltip goes as soon as the bench is disabled or
        // focus is lost. The button must stand under a UIFocusGroup.
        tooltip.Visible = IsInteractable && IsAttendedTo && FindAbove<UIFocusGroup>().GrantsFocus();
        // Takes Animations.Quick seconds from end to end, in unscaled time, so a change in game
        // speed does not affect it. Alpha also falls while the tooltip is hidden, so the next
        // showing fades in again.
        tooltip.Alpha = Scalar.MoveTowards(
            tooltip.Alpha,
            tooltip.Visible ? 1 : 0,
            Time.UnscaledDelta / Animations.Quick
        );
    }
}
