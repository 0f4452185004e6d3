/*
 * Draws the spirit's motes, cords and tail around its own centre, in that order, so that the tail
 * covers the rest. OnUpdate only sheds and retires motes; the shapes are worked out anew in each
 * Paint from the spirit's Offset and Heading, the clock, and the Glow and Reach set from outside.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.Story.Spirits;

/// <summary>What a spirit is behind its face: a tail of static, and telephone cords that feel for the chief.</summary>
internal sealed class SpiritBody(SpiritEnemy spirit) : Widget
{
    public const float Radius = 70;

    private const float TailLength = 250;
    private const int TailBeads = 14;
    private const float MotesPerSecond = 10;
    private const int CordPoints = 90;
    private const float CordTurns = 11;
    private const float CoilRadius = 9;

    /// <summary>
    /// Shifts the sine waves of this body, so that several spirits don't sway in step.
    /// </summary>
    private readonly float phase = Rng.Decor.Range(0, MathF.Tau);
    private readonly Queue<(Vector2 Place, float Born)> motes = [];
    private float nextMote;

    /// <summary>From 0, cold, to 1, caught in the lamp.</summary>
    public float Glow { get; set; }

    /// <summary>How much of the way to the chief the cords have come.</summary>
    public float Reach { get; set; }

    protected override void OnUpdate()
    {
        // Motes queue in order of birth, so only the oldest needs a look. At most one is added per
        // update, so removing one keeps pace.
        if (motes.TryPeek(out var oldest) && Time.Now - oldest.Born > 1)
            motes.Dequeue();
        if (Time.Now < nextMote || spirit.ReachedJack || spirit.Suffering || spirit.IsDead)
            return;
        nextMote = Time.Now + 1 / MotesPerSecond;
        // The place is kept in the same space as Offset, not relative to the body. Paint subtracts
        // the current Offset, which leaves motes behind as the spirit moves on.
        motes.Enqueue(
            (spirit.Offset - spirit.Heading * TailLength * 0.7f + Rng.Decor.InsideCircle() * Radius, Time.Now)
        );
    }

    protected override void Paint(Painter painter)
    {
        using var saved = painter.Save();
        painter.Translate(Size.X / 2, Size.Y / 2);
        // Flips the y axis, so that everything below is drawn with y up.
        painter.Scale(1, -1);

        var color = Color.Lerp(Palette.Frost, Palette.Amber, Glow);
        foreach (var (place, born) in motes)
            painter.Disc(place - spirit.Offset, 8 * Scalar.Clamp01(1 - (Time.Now - born)), color);
        for (var strand = -1; strand <= 1 && Reach > 0; strand++)
            PaintCord(painter, strand);
        // Widest and darkest first: each later pass is narrower and leaves a rim of the one
        // before, and the last is also shorter.
        PaintTail(painter, Radius + Space.Gap, Palette.Ink);
        PaintTail(painter, Radius + Space.Tight, Theme.Shade(color));
        PaintTail(painter, Radius + Space.Hair, color, length: 0.6f);
    }

    private Vector2 Along(float ahead, float aside) =>
        spirit.Heading * ahead + new Vector2(-spirit.Heading.Y, spirit.Heading.X) * aside;

    private void PaintTail(Painter painter, float radius, Color color, float length = 1)
    {
        for (var bead = 0; bead < TailBeads; bead++)
        {
            // Runs from 0 at the head to 13/14 at the tip. Bead 7 has 0.5: at full length it sits
            // 125 behind and is 35 smaller in radius. The sway grows with it too, so the head
            // stays still.
            var back = (float)bead / TailBeads;
            var sway = MathF.Sin(phase + Time.Now * 4 - back * length * 5) * back * length * Radius / 2;
            painter.Disc(Along(-back * length * TailLength, sway), radius - back * Radius, color);
        }
    }

    private void PaintCord(Painter painter, int strand)
    {
        var distance = spirit.Offset.Length() - Radius / 2;
        var bow = strand * Radius + MathF.Sin(phase + Time.Now * 3 + strand * 2) * Space.Screen;
        Span<Vector2> points = stackalloc Vector2[CordPoints];
        for (var i = 0; i < CordPoints; i++)
        {
            // The points are spread over the part reached, not the whole way: at a Reach of 0.5
            // the last has t = 0.5, after 5.5 of the 11 coils. Coils therefore keep their place as
            // the cord extends.
            var t = Reach * i / (CordPoints - 1);
            var (sin, cos) = MathF.SinCos(t * CordTurns * MathF.Tau);
            points[i] = Along(t * distance + cos * CoilRadius, Ease.Pulse(t) * bow + sin * CoilRadius);
        }
        // The red line, half as wide, goes over the ink and leaves an edge of 2 on either side.
        painter.Stroke(points, Palette.Ink, 8);
        painter.Stroke(points, Palette.Red, 4);
    }
}
