/*
 * Shows one option of a text quest as a clickable card. The constructor builds the row and an
 * animator with two switches; Initialize then binds an option and a click handler, and may be
 * called again for the next quest. SetCop and Darken only set animator flags, and the switches
 * turn those into transparency and portrait size.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.Crimes.UI;

/// <summary>An option's card: its letter, its words, what it calls for and, once he is picked, the cop who will try it.</summary>
public sealed class TextQuestOptionButton : CardButton
{
    private const string IsCopSelected = nameof(IsCopSelected);
    private const float CardHeight = 72;
    private const float PortraitWidth = 120;
    private const float DarkenedAlpha = 0.55f;

    private readonly Label text = new(TextStyles.Dialogue)
    {
        Grow = 1,
        Wrap = false,
        ShrinkTo = TextStyles.Smallest,
    };
    private readonly Icon requirement = new(size: Space.BigIcon);
    private readonly Image portrait = new()
    {
        Width = PortraitWidth,
        Height = CardHeight,
        Fit = ImageFit.Cover,
    };
    private readonly Animator animator;
    /// <summary>
    /// Null until Initialize, which is why OnClicked calls it conditionally.
    /// </summary>
    private Action<TextQuestOption>? clickCallback;

    public TextQuestOptionButton(string letter)
    {
        (Height, Color, Stripe) = (CardHeight, Palette.Manila, Palette.Slate);
        Padding = new Edges(Left: Space.Screen);
        Add(
            new Row
            {
                Spacing = Space.Gap,
                Children = [new Label(TextStyles.Window, letter) { Width = Space.Screen }, text, requirement, portrait],
            }
        );
        // Each switch passes on a blend value. For Darken, 0 leaves the card at full alpha, 0.5
        // gives 0.775 and 1 gives 0.55. The portrait's footprint follows its alpha, so both change
        // together.
        animator = Animations.Of(
            Animations.Switch(IsCopSelected, shown => (portrait.Alpha, portrait.Footprint) = (shown, shown)),
            Animations.Switch(nameof(Darken), dark => Alpha = Scalar.Lerp(1, DarkenedAlpha, dark))
        );
        AddComponent(animator).Unscaled = true;
    }

    public TextQuestOption Option { get; private set; } = null!;

    public void Initialize(TextQuestOption option, Action<TextQuestOption> onClick)
    {
        (Option, clickCallback) = (option, onClick);
        text.Text = option.Text;
        // The sniper icon takes precedence over an item's. An option that needs neither gets a
        // null picture, and the icon is then deactivated below.
        requirement.Picture =
            option.IsSniper ? Icons.Get("sniper")
            : option.Data.Item != TacticsItems.None ? option.Data.Item.GetIcon()
            : null;
        requirement.Active = requirement.Picture is not null;
    }

    public void SetCop(Employee? cop)
    {
        // With no cop, the last portrait is kept, so that a face is still there while the switch
        // fades it out.
        portrait.Picture = cop?.PortraitWide ?? portrait.Picture;
        animator.SetBool(IsCopSelected, cop is not null);
    }

    public void Darken(bool darken) => animator.SetBool(nameof(Darken), darken);

    protected override void OnClicked()
    {
        base.OnClicked();
        clickCallback?.Invoke(Option);
    }
}
