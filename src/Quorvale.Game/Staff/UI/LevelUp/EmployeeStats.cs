/*
 * Draws one characteristic as a row with a bar for each possible point, and raises it in the cop's
 * stats when told to. Initialize ties the row to a cop, after which Points and the bars are read
 * straight from her stats. Highlight marks this row and has the shared StatDehighlighter, if one
 * is set, clear the others. Whether a point may be spent is decided by the caller; LevelUp just
 * adds it and starts the blink.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using SkiaSharp;

namespace Quorvale.Game.Staff.UI;

/// <summary>One characteristic as a line of a form: its pictogram, its name and three bars.</summary>
public sealed class EmployeeStats : FramedButton
{
    private const string Blinks = "Blink";
    private const float BarGap = 6;
    private const float BeatsPerSecond = 1.5f;

    private readonly Animator animator;
    /// <summary>
    /// Null until Initialize, and until then Points reads 0.
    /// </summary>
    private UnitStats? stats;
    private StatDehighlighter? highlighter;
    /// <summary>
    /// Progress of the blink; 1 is the state of rest, in which the newest bar is plain teal.
    /// </summary>
    private float blink = 1;

    public EmployeeStats(Characteristics characteristic, float barsWidth)
    {
        (Characteristic, Name) = (characteristic, $"{characteristic}");
        Padding = Edges.Symmetric(Space.Tight, Space.Hair * 2);
        Add(
            new Row
            {
                Spacing = Space.Gap,
                Children =
                [
                    new Icon { Picture = characteristic.GetIcon() },
                    new Label(TextStyles.Card, characteristic.GetTitle()) { Grow = 1, Wrap = false },
                    new Sketch(PaintBars) { FixedSize = new Vector2(barsWidth, 22) },
                ],
            }
        );
        // The cue writes its progress into blink, which ColorOf reads. Unscaled time keeps it
        // running when the game clock is slowed or stopped.
        animator = AddComponent(Animations.Of(Animations.Cue(Blinks, t => blink = t, Animations.Slow)));
        animator.Unscaled = true;
    }

    public Characteristics Characteristic { get; }
    public int Points => stats?[Characteristic] ?? 0;
    public bool IsFull => Points >= UnitStats.MaxCharacteristic;

    /// <summary>The line that the chief has her pen on.</summary>
    public bool IsChosen { get; private set; }

    /// <summary>The next bar beats, to show where a point would go.</summary>
    public bool OffersNextBar { get; set; }

    public static EmployeeStats ReadOnly(Characteristics characteristic, float barsWidth) =>
        new(characteristic, barsWidth) { BlocksPointer = false, Navigation = Navigation.None };

    /// <summary>
    /// Clears the choice and the blink left from the cop shown before, because the same rows serve
    /// one cop after another.
    /// </summary>
    public void Initialize(Employee cop) => (stats, blink, IsChosen, OffersNextBar) = (cop.Stats, 1, false, false);

    public void SetHighlighter(StatDehighlighter highlighter) => (this.highlighter, IsChosen) = (highlighter, false);

    /// <summary>Puts the pen on this line and takes it off the others.</summary>
    public void Highlight()
    {
        IsChosen = true;
        highlighter?.OnStatHighlighted(this);
    }

    public void Dehighlight() => IsChosen = false;

    public void LevelUp()
    {
        // Needs Initialize first and checks no limit itself, so callers must test IsFull
        // beforehand.
        stats![Characteristic]++;
        animator.SetTrigger(Blinks);
    }

    protected override void OnLateUpdate() => Alpha = Interactable ? 1 : 0.45f;

    protected override void Paint(Painter painter)
    {
        if (IsChosen)
            painter.Fill(painter.Rect, Color.Lerp(Palette.Paper, Palette.Amber, 0.45f), Space.Corner);
    }

    private void PaintBars(Painter painter)
    {
        // One extra gap is added to the width because the last bar has none after it. With a width
        // of 300 and three bars the pitch is 102 and each bar is 96 wide, so the last ends exactly
        // at 300.
        float pitch = (painter.Rect.Width + BarGap) / UnitStats.MaxCharacteristic;
        for (int i = 0; i < UnitStats.MaxCharacteristic; i++)
        {
            var bar = SKRect.Create(i * pitch, 0, pitch - BarGap, painter.Rect.Height);
            painter.Fill(bar, ColorOf(i));
            painter.Outline(bar, Palette.Ink, 2);
        }
    }

    /// <summary>
    /// With 2 points, bar 0 is teal, bar 1 fades from white to teal as blink runs, and bar 2 beats
    /// if a point is on offer. PingPong needs its argument to advance by 2 for a full beat, hence
    /// the doubled rate.
    /// </summary>
    private Color ColorOf(int bar) =>
        bar == Points - 1 ? Color.Lerp(Color.White, Palette.Teal, blink)
        : bar < Points ? Palette.Teal
        : bar == Points && OffersNextBar
            ? Color.Lerp(
                Palette.Paper,
                Palette.Teal,
                0.2f + 0.4f * Scalar.PingPong(Time.UnscaledNow * BeatsPerSecond * 2, 1)
            )
        : Theme.Recess;
}
