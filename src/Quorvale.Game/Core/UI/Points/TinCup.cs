/*
 * Draws an enamelled cup and animates the tokens in it. The cup is painted as a back and a front
 * layer with the tokens between them, so the front wall hides those lying low. Fill, DropIn and
 * LiftOut work on one stack, whose count decides where the next token goes. Spill tilts the body,
 * hands the tokens to the desk widget and then rights the cup.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using SkiaSharp;

namespace Quorvale.Game.Core.UI;

/// <summary>The auditor's enamelled cup, and the heap of tokens in it or spilled before it.</summary>
internal sealed class TinCup : Widget
{
    private const float RimHeight = 130;
    private const float FootHeight = -120;
    private const float Keyline = 5;
    private const float DropHeight = 560;
    private const float SpillSeconds = 1.6f;

    private static readonly Vector2 Rim = new(150, 52);
    private static readonly Vector2 Foot = new(122, 36);

    private readonly Color enamel;
    private readonly Stack<Tab3D> tokens = [];
    private readonly Widget inside = new() { Anchor = Anchor.Fill };
    private readonly Widget desk = new() { Anchor = Anchor.Fill };
    private readonly Widget body;

    public TinCup(Color enamel)
    {
        (this.enamel, FixedSize) = (enamel, new Vector2(340, 400));
        // Order matters: back, tokens, front. The shadow and the desk stay outside the body, so
        // tipping it moves neither.
        body = new Widget { Anchor = Anchor.Fill, Children = [Layer(PaintBack), inside, Layer(PaintFront)] };
        Children = [Layer(PaintShadow), body, desk];
    }

    /// <summary>
    /// NextPlace is evaluated before each push, so it counts the tokens already below. A count of
    /// zero just empties the cup.
    /// </summary>
    public void Fill(int count)
    {
        tokens.Clear();
        inside.DestroyChildren();
        while (tokens.Count < count)
            tokens.Push(inside.Add(new Tab3D(NextPlace())));
    }

    public void DropIn(Action onLanding)
    {
        var place = NextPlace();
        var token = inside.Add(new Tab3D(new Vector2(0, RimHeight + DropHeight) + Rng.Decor.InsideCircle() * 30));
        // Pushed before it has landed, so another drop begun meanwhile aims higher up the heap.
        tokens.Push(token);
        token.DropTo(place, onLanding);
    }

    /// <summary>
    /// Takes the newest token, the top of the heap. An empty cup is left alone.
    /// </summary>
    public void LiftOut()
    {
        if (tokens.TryPop(out var token))
            token.Lift();
    }

    /// <summary>
    /// The callback goes to each token's own drop, not to the spill as a whole.
    /// </summary>
    public void Spill(Action onLanding) => StartRoutine(TipOut(onLanding));

    private static Sketch Layer(Action<Painter> paint) =>
        new(painter =>
        {
            // The cup is drawn about its middle, with y up like the tokens' places.
            using var saved = painter.Save();
            painter.Translate(painter.Rect.MidX, painter.Rect.MidY);
            painter.Scale(1, -1);
            paint(painter);
        })
        {
            Anchor = Anchor.Fill,
        };

    private static void PaintShadow(Painter painter) =>
        painter.Oval(new Vector2(34, FootHeight - 10), Foot * 1.3f, Theme.Shadow);

    /// <summary>
    /// Runs along the near half of the rim from left to right, down to the foot, and back along its
    /// near half; Close adds the left side. The caller must dispose the path.
    /// </summary>
    private static SKPath Wall()
    {
        using var path = new SKPathBuilder();
        path.ArcTo(new SKRect(-Rim.X, RimHeight - Rim.Y, Rim.X, RimHeight + Rim.Y), 180, 180, forceMoveTo: true);
        path.ArcTo(new SKRect(-Foot.X, FootHeight - Foot.Y, Foot.X, FootHeight + Foot.Y), 0, -180, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }

    // The heap rises from below the rim, ever more slowly, and narrows to a peak.
    private Vector2 NextPlace()
    {
        // An empty cup gives height 88. With 40 tokens fullness is about 0.63, so the height is
        // about 173 and the spread about 0.77. The height approaches 223 but does not pass it.
        var fullness = 1 - MathF.Exp(-tokens.Count / 40f);
        var spread = Scalar.Lerp(1, 0.3f, Scalar.InverseLerp(0.45f, 1, fullness));
        return new Vector2(0, RimHeight - 42 + 135 * fullness)
            + Rng.Decor.InsideCircle() * new Vector2(100 * spread, 16);
    }

    private IEnumerable<Wait> TipOut(Action onLanding)
    {
        yield return Wait.Tween(SpillSeconds / 4, t => Tip(Ease.Smooth(t)));
        // A stack enumerates newest first, so Reverse sends the oldest token out first.
        foreach (var (i, token) in tokens.Reverse().Index())
        {
            var place = new Vector2(0, FootHeight - 34) + Rng.Decor.InsideCircle() * new Vector2(185, 30);
            // Moved off the body, which would otherwise carry the token along as it tilts and
            // rights itself.
            token.SetParent(desk);
            token.Offset = new Vector2(-70, 90) + Rng.Decor.InsideCircle() * 20;
            // Delays are shared out over a third of the spill: with 10 tokens the last starts
            // after 0.48 s. Later tokens land slightly higher, which builds a heap.
            token.DropTo(place + new Vector2(0, i * 0.4f), onLanding, delay: SpillSeconds / 3 * i / tokens.Count);
        }
        yield return Wait.Seconds(SpillSeconds / 2);
        yield return Wait.Tween(SpillSeconds / 4, t => Tip(1 - Ease.Smooth(t)));
    }

    /// <summary>
    /// Zero is upright and one is fully tipped; 0.5 gives 57.5 degrees and a shift of (25, 80).
    /// </summary>
    private void Tip(float amount) => (body.Angle, body.Offset) = (115 * amount, new Vector2(50, 160) * amount);

    private void PaintBack(Painter painter)
    {
        var handle = new Vector2(Rim.X - 8, 10);
        painter.Arc(handle, 62, 0, 360, Palette.Ink, 26 + 2 * Keyline);
        painter.Arc(handle, 62, 0, 360, Theme.Shade(enamel, 0.3f), 26);

        var mouth = new Vector2(0, RimHeight);
        // Each oval covers the middle of the one before, leaving a ring of it visible.
        painter.Oval(mouth, Rim + new Vector2(Keyline + 4), Palette.Ink);
        painter.Oval(mouth, Rim + new Vector2(4), Theme.DeepTeal);
        painter.Oval(mouth, Rim - new Vector2(6), Theme.Shade(enamel, 0.55f));
        painter.Oval(mouth - new Vector2(0, 22), Rim - new Vector2(18), Theme.Shade(enamel, 0.8f));
    }

    private void PaintFront(Painter painter)
    {
        using var wall = Wall();
        painter.Fill(wall, enamel);
        using (painter.Save())
        {
            // The shade and the lip below run past the wall, so they need the clip. It ends before
            // the outline is stroked, or the outer half of that line would be lost.
            painter.ClipPath(wall);
            painter.Polygon([new(72, 200), new(200, 200), new(200, -200), new(52, -200)], Theme.Shade(enamel, 0.3f));
            painter.Stroke([new(-112, 64), new(-94, -104)], Color.Lerp(enamel, Color.White, 0.65f), 13);
            painter.Oval(new Vector2(0, RimHeight), Rim + new Vector2(16), Theme.DeepTeal);
            painter.Oval(new Vector2(84, -116), new Vector2(15, 10), Palette.Night);
            painter.Oval(new Vector2(-58, 58), new Vector2(9, 6), Palette.Night);
        }
        painter.Stroke(wall, Palette.Ink, Keyline);

        // Undoes the upward y of Layer, or the badge would be upside down. From here a positive y
        // lies below the middle.
        painter.Scale(1, -1);
        painter.Picture(Icons.Get("badge"), Shapes.Square(new Vector2(-10, 40), 56), Theme.DeepTeal);
    }
}
