/*
 * Shows the plan of a level with badges for the squad and one layer of marks per clue. The
 * constructor builds all the layers with the clues hidden, Initialize says which have been bought,
 * and OnUpdate fades those in and makes the chosen one blink by setting the layer's alpha. A
 * clue's place in the list is its informant's number less one.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;
using SkiaSharp;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>A level's plan with the squad on it, and a layer of marks for each clue that has been bought.</summary>
public sealed class TacticalMapWithClues : Widget
{
    /// <summary>
    /// In radians a second, so one blink takes 2π / 5, about 1.3 seconds.
    /// </summary>
    private const float BlinkSpeed = 5;
    private const float FaintestBlink = 0.25f;
    private const float FadeInSeconds = 1;
    /// <summary>
    /// 17.6 plan units, a little more than half a cell.
    /// </summary>
    private const float MarkRadius = 0.55f * LevelPlan.Pitch;

    private readonly LevelPlan plan;
    private readonly List<Clue> clues;
    private int blinkIndex;
    private float blinkTime;

    public TacticalMapWithClues(TacticsLevel level, TacticsData mission)
    {
        (plan, Anchor, Floating) = (new(level), Anchor.Fill, true);
        Add(
            new Image(plan)
            {
                Anchor = Anchor.Fill,
                Floating = true,
                Fit = ImageFit.Contain,
            }
        );
        AddLayer(
            [.. level.StartData.CopDataList.Select(cop => new ClueMark("badge", new(cop.Cell.X, cop.Cell.Y), []))],
            Palette.Teal
        );
        // Zip pairs topics and colours by position and stops at the shorter list, so each topic
        // needs a colour to get a layer.
        clues =
        [
            .. mission.Topics.Zip(
                mission.Colors,
                (topic, color) => new Clue(AddLayer(ClueMarks.Find(level, topic), color))
            ),
        ];
        clues.ForEach(clue => clue.Marks.Alpha = 0);
    }

    /// <summary>How strongly an informant's marks show. Informants are numbered from 1.</summary>
    public float OpacityOf(int informant) => clues[informant - 1].Marks.Alpha;

    /// <summary>Clues that were not on the map yet fade in.</summary>
    public void Initialize(TacticsState mission)
    {
        // May be called again after a purchase: Shown is left alone, so clues already on the map
        // do not fade in anew.
        foreach (var (index, clue) in clues.Index())
            clue.IsBought = mission.IsClueBought(index + 1);
    }

    /// <summary>0 for nobody's.</summary>
    public void SetBlinking(int informant) => blinkIndex = informant;

    protected override void OnUpdate()
    {
        blinkTime += Time.Delta * BlinkSpeed;
        foreach (var (index, clue) in clues.Index())
        {
            // Min lands on exactly 1, which the test for blinking below relies on. A clue that is
            // not bought drops to 0 at once.
            clue.Shown = clue.IsBought ? Math.Min(1, clue.Shown + Time.Delta / FadeInSeconds) : 0;
            // Blinking waits until the fade is over. A cosine of 1 gives full alpha, 0 gives 0.625
            // and -1 gives the faintest, 0.25.
            clue.Marks.Alpha =
                index + 1 == blinkIndex && clue.Shown == 1
                    ? Scalar.Lerp(FaintestBlink, 1, (MathF.Cos(blinkTime) + 1) / 2)
                    : Ease.Smooth(clue.Shown);
        }
    }

    private Sketch AddLayer(List<ClueMark> marks, Color color) =>
        Add(new Sketch(painter => PaintMarks(painter, marks, color)) { Anchor = Anchor.Fill, Floating = true });

    private void PaintMarks(Painter painter, List<ClueMark> marks, Color color)
    {
        // Must match the Contain fit of the plan's image, or the marks drift off their cells. In a
        // widget of 1000 by 600, a plan of 384 by 320 gets scale 1.875, is 720 by 600 and starts
        // at (140, 0).
        var scale = Math.Min(Size.X / plan.Size.X, Size.Y / plan.Size.Y);
        var corner = (Size - plan.Size * scale) / 2;
        foreach (var mark in marks)
        {
            // The routes of all marks are painted before any badge, so that no dot covers an icon.
            foreach (var step in mark.Route)
                painter.Disc(corner + plan.PointOf(step) * scale, Space.Hair, color);
        }
        foreach (var mark in marks)
            PaintBadge(
                painter,
                Shapes.Square(corner + plan.PointOf(mark.Place) * scale, MarkRadius * scale),
                mark.Icon,
                color
            );
    }

    private static void PaintBadge(Painter painter, SKRect square, string icon, Color color)
    {
        // Two units larger in radius than the coloured disc, which leaves a dark rim.
        painter.Disc(square.Center(), square.Width / 2 + 2, Palette.Ink);
        painter.Disc(square.Center(), square.Width / 2, color);
        painter.Picture(Icons.Get(icon), square.Inset(square.Width / 7), Palette.Ink);
    }

    private sealed record Clue(Sketch Marks)
    {
        public bool IsBought { get; set; }
        /// <summary>
        /// Runs evenly from 0 to 1 and is kept apart from the layer's alpha, which is eased and
        /// blinks.
        /// </summary>
        public float Shown { get; set; }
    }
}
