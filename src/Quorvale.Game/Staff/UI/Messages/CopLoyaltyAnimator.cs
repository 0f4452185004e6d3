/*
 * Lays two portraits, a glare and a stamped label over each other and drives them all from one
 * progress value. Prepare picks the pictures and the verdict and sets the first frame; Play then
 * runs the cue, which calls Develop as it advances. Prepare must come first, because Play chooses
 * its sound by the loyalty stored there.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Staff.UI;

/// <summary>A big portrait that bleaches out and develops again in the other loyalty, and is then stamped.</summary>
internal sealed class CopLoyaltyAnimator : Box
{
    private const string Plays = "Play";
    private const float Seconds = 1.4f;
    /// <summary>
    /// Used for the stamp's sound and also as the point in Develop where the label reaches full
    /// size, so a change moves both.
    /// </summary>
    private const float StampAt = 0.85f;

    private readonly Image oldPortrait = new() { Fit = ImageFit.Cover };
    private readonly Image newPortrait = new() { Fit = ImageFit.Cover };
    private readonly Box glare = new(Palette.Paper);
    private readonly Stamp verdict = new(size: 44);
    private readonly Widget label;
    private readonly Animator animator;
    private bool isLoyal;

    public CopLoyaltyAnimator()
        : base(Palette.Ink)
    {
        (FixedSize, Padding) = (new Vector2(360, 450), 3);
        verdict.Angle = 0;
        label = new PaperCard
        {
            Floating = true,
            Anchor = Anchor.Bottom,
            Margin = new(Bottom: Space.Screen),
            Padding = Space.Tight,
            Angle = 7,
            Children = [verdict],
        };
        // Order matters: the new portrait fades in over the old one, the glare covers both, and
        // the label lies on top.
        Children = [oldPortrait, newPortrait, glare, label];
        var stamped = new TimedEvent(StampAt, () => SoundEffectManager.PlaySound("Stamp"));
        animator = AddComponent(Animations.Of(Animations.Cue(Plays, Develop, Seconds, stamped)));
        animator.Unscaled = true;
    }

    public void Prepare(Employee cop)
    {
        isLoyal = cop.Stats.IsLoyal;
        // The stats already hold the new loyalty, so the former look is fetched with the flag
        // negated.
        oldPortrait.Picture = EmployeeDatabase.GetEmployeePortraitBig(cop.ShownId, !isLoyal, cop.UniformIndex);
        newPortrait.Picture = cop.PortraitBig;
        (verdict.Text, verdict.Color) = isLoyal
            ? (Texts.Get("LoyalStamp"), Theme.DeepTeal)
            : (Texts.Get("DisloyalStamp"), Palette.Red);
        // Sets the first frame by hand, since Play may come much later and an earlier run would
        // have left the label and the new portrait visible.
        Develop(0);
    }

    public void Play()
    {
        animator.SetTrigger(Plays);
        SoundEffectManager.PlaySound(isLoyal ? "LoyaltyUp" : "LoyaltyDown");
    }

    private void Develop(float t)
    {
        // The portraits change over the first 0.7 and the stamp comes down from 0.72 to 0.85. At
        // 0.35 the change is half done; at 0.785 the label is half opaque and at zoom 1.5.
        float change = Scalar.InverseLerp(0, 0.7f, t);
        float stamping = Scalar.InverseLerp(0.72f, StampAt, t);
        newPortrait.Alpha = Ease.Smooth(change);
        // The floor of zero keeps the contrast from dropping below 1, and likewise the glare below
        // from a negative alpha.
        oldPortrait.Contrast = newPortrait.Contrast = 1 + Math.Max(0, Ease.Pulse(change));
        glare.Alpha = Math.Max(0, Ease.Pulse(change)) * 0.8f;
        (label.Alpha, label.Zoom) = (stamping, Scalar.Lerp(2, 1, stamping));
    }
}
