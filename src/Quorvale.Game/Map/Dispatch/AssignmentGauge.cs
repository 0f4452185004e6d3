/*
 * Draws the squad's points against the points needed. Initialize sets the need and resets the
 * progress, and SetCurrentPoints merely records a new target. OnUpdate then moves the animated
 * value towards that target, and Refresh derives the bar, texts and colours from both values.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.Dispatch;

/// <summary>
/// The squad's points against what the call needs. It fills in the call's colour and turns to the colour of success once
/// the need is met, whatever the call: a crime's red there would read as a failure.
/// </summary>
public sealed class AssignmentGauge : Box
{
    private const float FadeSpeed = 4;
    /// <summary>
    /// The share of the remaining gap covered in each update. From 0 towards 20 the value runs 5,
    /// 8.75, 11.56 and so on, fast at first and then slower.
    /// </summary>
    private const float Approach = 0.25f;
    private const float ShareWorthShowing = 0.1f;

    private static readonly Color NormalColor = Palette.Frost;
    private static readonly Color MetColor = Palette.Teal;

    private readonly Gauge bar = new();
    private readonly Label current = new(TextStyles.Card) { Wrap = false };
    private readonly Label needed = new(TextStyles.Card) { Wrap = false };
    private Color progressColor = Palette.Amber;
    private int neededPoints;
    private int targetPoints;
    private float animatedPoints;
    private float metBlend;

    public AssignmentGauge()
        : base(Palette.Ink)
    {
        (Inks, CornerRadius, Padding) = (
            Theme.OnDark,
            Space.Hair,
            new Edges(Space.Gap, Space.Hair, Space.Gap, Space.Tight)
        );
        var figures = new Row
        {
            Spacing = Space.Tight,
            Children = [new Label(TextStyles.Caption, Texts.Get("DispatchPoints")), new Spacer(), current, needed],
        };
        Add(new Column { Spacing = Space.Tight, Children = [figures, bar] });
    }

    public int ShownPoints { get; private set; }

    /// <summary>Without a call, the gauge keeps its own colours.</summary>
    public void Initialize(int points, Assignment? call)
    {
        // Half-way between the neutral colour and the call's, which softens the call's colour but
        // keeps it recognisable.
        if (call is not null)
            progressColor = Color.Lerp(NormalColor, call.Color, 0.5f);
        (neededPoints, targetPoints, animatedPoints, metBlend, current.Alpha) = (points, 0, 0, 0, 0);
        needed.Text = $"{points}";
        Refresh();
    }

    public void SetCurrentPoints(int points) => targetPoints = points;

    protected override void OnUpdate()
    {
        animatedPoints += (targetPoints - animatedPoints) * Approach;
        // Steps that shrink with the gap would take very long to close it, so the last point is
        // covered in one jump.
        if (Math.Abs(targetPoints - animatedPoints) < 1)
            animatedPoints = targetPoints;
        Refresh();
    }

    private static float Fade(float value, bool isOn) =>
        Scalar.MoveTowards(value, isOn ? 1 : 0, FadeSpeed * Time.Delta);

    private void Refresh()
    {
        // Judged by the target, not the animated value: the colours start to turn as soon as the
        // squad suffices, while the bar is still filling.
        var isMet = targetPoints >= neededPoints;
        ShownPoints = Scalar.CeilToInt(animatedPoints);
        metBlend = Fade(metBlend, isMet);

        // A need of zero counts as met and shows a full bar, which also avoids dividing by zero.
        // Surplus points are clamped, so 30 of 20 still gives 1.
        bar.Value = neededPoints > 0 ? Scalar.Clamp01(animatedPoints / neededPoints) : 1;
        bar.Mark = ShownPoints > 0 ? bar.Value : null;
        bar.Color = Color.Lerp(progressColor, MetColor, metBlend);
        needed.Color = Color.Lerp(NormalColor, MetColor, metBlend);
        current.Text = $"{ShownPoints} /";
        current.Color = isMet ? MetColor : progressColor;
        // The figure stays faded out while it is a tenth of the need or less. With 20 needed, it
        // begins to appear at 3 points.
        current.Alpha = Fade(current.Alpha, ShownPoints > ShareWorthShowing * neededPoints);
    }
}
