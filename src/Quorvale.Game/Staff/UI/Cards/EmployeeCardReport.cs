/*
 * Shows a cop's card on a report and plays the changes to his professionalism and energy, and a
 * drunken sway. It works in two steps: the Initialize methods put up the figures from before, then
 * the Play methods animate to the new ones. Initialize(cop) comes first, because it resets the
 * card to the cop's present figures and hides the tag. ProfessionalismAnimation lies over the card
 * but also writes to the card's own label, which its constructor receives.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop's card on a report, which plays what the call did to his professionalism and his energy.</summary>
public sealed class EmployeeCardReport : Widget
{
    private const string Drinks = "Drunk";
    private const float SwaySeconds = 0.9f;
    private const float SwayDegrees = 7;

    private readonly TravelOverlay stayOverlay = new();
    private readonly Animator animator;
    private (int Before, int After) energy;

    public EmployeeCardReport()
    {
        // EmployeeCard has been built by its property initializer before this body runs, so its
        // label is ready to hand over.
        ProfessionalismAnimation = new ProfessionalismAnimation(EmployeeCard.ProfessionalismText);
        Children = [EmployeeCard, stayOverlay, ProfessionalismAnimation];
        animator = AddComponent(Animations.Of(Animations.Cue(Drinks, Sway, SwaySeconds)));
    }

    public EmployeeCard EmployeeCard { get; } = new();
    public ProfessionalismAnimation ProfessionalismAnimation { get; }
    public Employee Employee => EmployeeCard.Employee;

    public void Initialize(Employee cop)
    {
        stayOverlay.Active = cop.IsStayingOnCall;
        stayOverlay.Hold(Texts.Get("CardStaying"));
        ProfessionalismAnimation.Hide();
        EmployeeCard.Initialize(cop);
    }

    public void InitializeProfessionalism(int before, int change) =>
        ProfessionalismAnimation.InitializeAnimation(before, change);

    public void PlayProfessionalismAnimation() => ProfessionalismAnimation.PlayAnimation();

    public void InitializeEnergyAnimation(int before, int after)
    {
        energy = (before, after);
        // Initialize left the bar at the cop's present energy; this sets it back to the old value
        // until the animation plays.
        EmployeeCard.SetEnergy(before);
    }

    public void PlayEnergyAnimation() => EmployeeCard.EnergyAnimation(energy.Before, energy.After);

    public void PlayDrunkAnimation() => animator.SetTrigger(Drinks);

    private void Sway(float t)
    {
        // Two full swings that shrink to nothing: at t = 0.125 the sine is 1 and the angle 7 *
        // 0.875 = 6.125 degrees, and at t = 1 it is 0.
        EmployeeCard.Angle = SwayDegrees * MathF.Sin(2 * MathF.Tau * t) * (1 - t);
        EmployeeCard.TopLeftIcons.Zoom = 1 + Ease.Pulse(t);
    }
}

/// <summary>A tag with the change pops up on the card, and the figure under it follows.</summary>
public sealed class ProfessionalismAnimation : Box
{
    private const string Plays = "Play";
    private const float Seconds = 0.9f;
    private const float ChangeAt = 0.55f;
    private const float PoppedAt = 0.35f;

    private readonly Label figure;
    private readonly Label changeText = new(TextStyles.Card) { Wrap = false };
    private readonly Animator animator;
    private int before;
    private int change;

    public ProfessionalismAnimation(Label figure)
        : base(Palette.Ink)
    {
        this.figure = figure;
        (Floating, Anchor, Visible, Angle) = (true, Anchor.TopRight, false, -6);
        (Margin, Padding) = (new Edges(Top: -Space.Tight, Right: -Space.Hair), Edges.Symmetric(Space.Tight, 2));
        (CornerRadius, BorderWidth) = (Space.Corner, 2);
        Add(changeText);
        // The tag has popped up after 0.35 * 0.9 = 0.315 seconds, and the figure changes after
        // 0.55 * 0.9 = 0.495 seconds, so the change is read first.
        animator = AddComponent(
            Animations.Of(Animations.Cue(Plays, Show, Seconds, new TimedEvent(ChangeAt, OnChangeProfessionalism)))
        );
        animator.Unscaled = true;
    }

    /// <summary>Heard and felt once for a whole squad.</summary>
    public static void Announce(bool isGain)
    {
        SoundEffectManager.PlaySound(isGain ? "UIProfessionalityUp" : "UIProfessionalityDown");
        VibrationManager.PlayVibration(isGain ? VibrationTypes.LightNotice : VibrationTypes.HardNotice);
    }

    public void InitializeAnimation(int professionalism, int by)
    {
        (before, change) = (professionalism, by);
        figure.Text = $"{before}";
        // Only a gain needs its sign added, since a negative number brings its own.
        changeText.Text = change > 0 ? $"+{change}" : $"{change}";
        changeText.Color = BorderColor = change > 0 ? Palette.Amber : Palette.Red;
        Hide();
    }

    public void PlayAnimation()
    {
        // With no change the tag stays hidden, and the figure already shows the right result.
        if (change != 0)
            animator.SetTrigger(Plays);
    }

    public void Hide() => Visible = false;

    /// <summary>
    /// Worked out from the stored values rather than from the label, so running it twice gives the
    /// same figure.
    /// </summary>
    private void OnChangeProfessionalism() => figure.Text = $"{before + change}";

    /// <summary>
    /// The tag becomes visible only here, at the first step of the cue, so Hide holds until the
    /// animation starts.
    /// </summary>
    private void Show(float t)
    {
        (Visible, Zoom) = (true, Ease.OutBack(Scalar.InverseLerp(0, PoppedAt, t)));
        figure.Zoom = 1 + 0.4f * Ease.Pulse(Scalar.InverseLerp(ChangeAt, 1, t));
    }
}
