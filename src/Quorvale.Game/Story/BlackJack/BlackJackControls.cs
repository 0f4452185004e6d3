using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Navigating;

namespace Quorvale.Game.Story.BlackJack;

/// <summary>Hit and stand, shown while it is the chief's turn. Each goes dead once pressed.</summary>
public sealed class BlackJackControls : Row
{
    private const float ButtonWidth = 280;

    private readonly UIGroupNavigation navigation = new();
    private readonly Animator animator;

    public BlackJackControls(BlackJackGame game)
    {
        (Spacing, Anchor, Interactable) = (Space.Section, Anchor.Center, false);
        HitButton = Add(Choice("BlackJackHit", Palette.Amber, game.Hit).Keyed(InputActions.Action1));
        StandButton = Add(Choice("BlackJackStand", Palette.Paper, game.Stand).Keyed(InputActions.Action2));
        animator = Animations.Of(Animations.Switch(Animations.IsVisible, Animations.SlideUp(this)));
        this.With(new BlackJackFocusGroup(game), navigation, animator);
    }

    public KeyButton HitButton { get; }
    public KeyButton StandButton { get; }

    public void Show()
    {
        Interactable = HitButton.Interactable = StandButton.Interactable = true;
        animator.SetBool(Animations.IsVisible, true);
        navigation.Enable();
    }

    public void Hide()
    {
        Interactable = false;
        animator.SetBool(Animations.IsVisible, false);
    }

    private KeyButton Choice(string text, Color color, Action choose)
    {
        var button = new KeyButton(Texts.Get(text))
        {
            Big = true,
            Color = color,
            Width = ButtonWidth,
            OnClick = choose,
        };

        // Left to move on to the other button, the selection would turn a second hit into a stand.
        button.Clicked += () =>
        {
            button.Interactable = false;
            navigation.Disable();
        };
        return button;
    }

    /// <summary>The table keeps its place under the banner, which takes no input of its own.</summary>
    private sealed class BlackJackFocusGroup(BlackJackGame game) : UIFocusGroup
    {
        public override bool HasFocus => game.HasFocus || BlackJackBanner.AnyIsOpen;
    }
}
