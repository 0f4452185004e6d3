/*
 * Builds the tutorial's instruction card once, in the constructor, and afterwards changes only its
 * text and one animator flag. Show fills the label before it raises the flag, so the card slides
 * in with its new words. Hide lowers the same flag and leaves the text alone, so the words stay on
 * the card while it slides away.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>Chief Tamm explains, from a corner of the screen.</summary>
internal sealed class TutorialPanel : Column
{
    private const float PanelWidth = 620;

    private static readonly Vector2 PortraitSize = new(120, 132);

    private readonly Label text = new(TextStyles.Body) { Grow = 1 };
    private readonly Animator animator;

    public TutorialPanel()
    {
        (Anchor, Margin, Width) = (Anchor.TopLeft, Space.Screen, PanelWidth);
        var portrait = new Image(AssetCategory.Portraits.LoadPicture("tamm")) { FixedSize = PortraitSize };
        Children =
        [
            new TabHeader(Texts.Get("TacticsTutorialTab")) { Color = Palette.Amber },
            new PaperCard
            {
                Children =
                [
                    new Row
                    {
                        Spacing = Space.Gap,
                        Align = Align.Start,
                        Children = [portrait, text],
                    },
                ],
            },
        ];
        // The switch listens to IsVisible, the flag that Show and Hide set, so all three must name
        // the same one. The offset is negative in x, towards the left edge to which the panel is
        // anchored.
        animator = AddComponent(
            Animations.Of(
                Animations.Switch(
                    Animations.IsVisible,
                    Animations.Slide(this, new(-Space.Section, 0)),
                    Animations.Brisk
                )
            )
        );
    }

    public void Show(string instructions)
    {
        text.Text = instructions;
        animator.SetBool(Animations.IsVisible, true);
        SoundEffectManager.PlaySound("PaperSlide");
    }

    public void Hide() => animator.SetBool(Animations.IsVisible, false);
}
