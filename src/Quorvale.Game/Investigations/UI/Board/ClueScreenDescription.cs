/*
 * Shows and hides a card with a title and a description, and reports itself to WindowManager as a
 * focus group while the card is up. OnUpdate works out the visibility from showAlways, the held
 * button and the Calls action, and the IsVisible setter turns a change into animation and focus
 * calls. Panel has to be built before that, because it attaches the Animator the setter requires.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>A reminder of what a screen is about, shown for as long as the Calls action or its button is held down.</summary>
public sealed class ClueScreenDescription(UIFocusGroup parentFocusGroup) : PriorityFocusGroup
{
    private readonly IndexCard card = new() { Width = Space.Window, BlocksPointer = false };
    private readonly Label text = new(IndexCard.Typing);
    private bool showAlways;
    private bool isButtonHeld;

    public override UIElementPriority Priority => UIElementPriority.ExclusiveFocusHolder;

    public bool IsVisible
    {
        get;
        private set
        {
            // OnUpdate assigns this every time it runs, so without the check the focus group would
            // be opened or closed over and over.
            if (field == value)
                return;

            Require<Animator>().SetBool(Animations.IsVisible, field = value);
            if (value)
                WindowManager.OnFocusGroupOpened(this);
            else
                WindowManager.OnFocusGroupClosed(this);
        }
    }

    public Widget Panel()
    {
        card.Add(text);
        return card.With(Animations.Of(Animations.Switch(Animations.IsVisible, Animations.SlideUp(card))), this);
    }

    /// <summary>The control for a pointer to hold, which also shows the key.</summary>
    public KeyButton HoldButton(string caption)
    {
        var button = new KeyButton(caption) { Color = Palette.Slate, Navigation = Navigation.None };
        button.Label.Parent!.Add(new InputIcon(InputActions.Calls)).MoveToBack();
        return button.With(new Grip(this));
    }

    public void Initialize(string title, string description) => (card.Title.Text, text.Text) = (title, description);

    public void AlwaysShow() => IsVisible = showAlways = true;

    /// <summary>
    /// AlwaysShow therefore lasts only until the next enabling, and a press whose release was
    /// missed does not carry over.
    /// </summary>
    protected override void OnEnable() => showAlways = isButtonHeld = false;

    protected override void OnDisable() => IsVisible = false;

    /// <summary>
    /// Its own focus counts as well as the parent's, so the card stays up if opening it moves the
    /// focus here.
    /// </summary>
    protected override void OnUpdate() =>
        IsVisible =
            showAlways
            || (
                (HasFocus || parentFocusGroup.HasFocus) && (isButtonHeld || InputManager.GetButton(InputActions.Calls))
            );

    private sealed class Grip(ClueScreenDescription panel) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => panel.isButtonHeld = true;

        public void OnPointerUp(PointerEvent pointer) => panel.isButtonHeld = false;
    }
}
