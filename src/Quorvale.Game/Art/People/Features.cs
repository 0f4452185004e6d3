/*
 * Builds the eyes, brows, nose and mouth of a face from a Person's measures and Mood, with y
 * growing downwards from a point between the eyes. Draw sets an eye group on either side, then the
 * mouth, then the nose. The eye and mouth methods work in their own local coordinates and rely on
 * Draw to place them, while Nose adds the turn of the head itself and must not be moved again.
 */
using Quorvale.Game.Art.Ink;
using SkiaSharp;
using static Quorvale.Game.Art.Ink.Marks;
using static Quorvale.Game.Art.Ink.Outlines;

namespace Quorvale.Game.Art.People;

/// <summary>Eyes, brows, nose and mouth.</summary>
internal sealed class Features(Person person)
{
    private static readonly SKColor LitEye = 0xFFF7F0E2;
    private static readonly SKColor ShadedEye = 0xFFD9CFCB;
    private static readonly SKColor Throat = 0xFF38141C;
    private static readonly SKColor Tongue = 0xFFB5483F;

    private readonly Mood mood = person.Mood;
    private readonly SKColor dark = person.Skin.Dark;
    private readonly SKColor ink = person.Skin.Dark.Mix(Paints.Ink, 0.82f);

    /// <summary>
    /// 37% of the way from the nose tip to the chin: a nose of 20 and a chin at 56 give 20 + 36 *
    /// 0.37 = 33.3.
    /// </summary>
    public static float MouthLine(Person person) => person.NoseLength + (person.EyesToChin - person.NoseLength) * 0.37f;

    public Mark Draw() =>
        BothSides(side =>
            (Socket() + Eye(side) + Brow()).At(person.Turn + side * person.HalfSkull * 0.44f, 0, flip: side < 0)
        )
        + (mood.Shout > 0 ? OpenMouth() : Lips()).At(person.Turn * 1.1f, MouthLine(person))
        + Nose();

    /// <summary>
    /// Negative x is the side towards the nose, so a frown lowers the inner corner only.
    /// </summary>
    private Mark Socket() =>
        Blob(dark.Faded(0.75f), (-11, -12 + mood.Frown, Sharp), (4, -14), (13, -6, Sharp), (0, -3), (-9, 0, Sharp))
        + (person.Age > 44 ? Swoop(dark, 1.4f, (-5, 3), (1, 5), (8, 2.5f)) : Mark.None);

    private Mark Eye(int side)
    {
        // A broad smile arches the closed lid up to -6, as in "laugh"; otherwise it sags to 0, as
        // in "asleep".
        if (mood.EyesAreShut)
            return Swoop(ink, 2.2f, (-8, -3), (0, mood.Smile > 1 ? -6 : 0), (9, -3));
        var open = 4.2f * person.EyeSize * mood.Eyes;
        var almond = Smooth([
            (-8, -2, Sharp),
            (-2.5f, -3 - open),
            (4, -3 - open * 0.9f),
            (8.5f, -3, Sharp),
            (0, -2.6f + open * 0.75f),
        ]);
        // Draw mirrors the eye of side -1, so the gaze is multiplied by side to cancel that and
        // let both pupils look the same way.
        var pupil = Dot(ink, person.Gaze * side, -3.8f, 4) + Dot(SKColors.White, (person.Gaze - 1.3f) * side, -4.8f, 1);
        Knot corner = person.IsWoman ? (10.5f, -4f) : (9f, -2.6f);
        return Fill(almond, side < 0 ? LitEye : ShadedEye)
            + pupil.Inside(almond)
            + Swoop(ink, person.IsWoman ? 2.4f : 1.9f, (-8, -2), (-2.5f, -3 - open), (4, -3 - open * 0.9f), corner);
    }

    private Mark Brow()
    {
        // A frown of 2.8 lowers the inner end from -14.5 to -9.7, while -1.8 raises it to -17.6.
        var (inner, top, half) = (-14.5f + mood.Frown * 1.7f, person.IsWoman ? -19 : -17.5f, person.BrowWeight / 2);
        return Poly(
            person.Dye.Dark.Mix(ink, 0.3f),
            (-10.5f, inner + half),
            (-10, inner - half),
            (5, top - half),
            (13, top + 4.5f - mood.Frown * 0.7f),
            (5, top + half)
        );
    }

    private Mark Nose()
    {
        var (half, tip, turn) = (person.HalfNose, person.NoseLength, person.Turn);
        // The tip slides further than the bridge when the head turns, because it stands nearer the
        // viewer.
        var x = turn * 1.35f;
        return Poly(
                dark,
                (turn + 3, -11),
                (turn + 8, -10),
                (turn + 7, 0),
                (x + half + 4, tip - 1),
                (x + half / 2, tip + 5),
                (x - half / 2, tip + 2.5f),
                (x - half, tip - 1),
                (x + 2.5f, tip - 3),
                (turn * 1.15f + 2.5f, 2)
            )
            + Swoop(dark, 1.6f, (x - half + 1.5f, tip - 7), (x - half - 0.6f, tip - 2.5f), (x - half + 1.5f, tip))
            + BothSides(side => Oval(ink.Faded(0.75f), x + side * half * 0.55f, tip, 2.3f, 1.1f));
    }

    /// <summary>
    /// Only a positive smile widens the mouth; a sad one keeps the resting width.
    /// </summary>
    private float HalfMouth => 10 + person.HalfJaw * 0.09f + Math.Max(0, mood.Smile);

    private Mark OpenMouth()
    {
        var (half, drop) = (HalfMouth, 11 * mood.Shout);
        var gap = Smooth(Symmetric([(half * 0.6f, -2.5f), (half, 2 - mood.Smile * 2.6f), (half * 0.55f, drop)]));
        // The lip stroke lies under the throat, so just its outer edge shows. Tongue and teeth
        // overrun the gap and are cut by Inside.
        return (person.IsWoman ? Stroke(gap, Paints.Red.Mix(dark, 0.4f), 3) : Mark.None)
            + Fill(gap, Throat)
            + (Oval(Tongue, 0, drop + 3, 8, 5) + Rect(Paints.Paper, -half, -6, half * 2, 7)).Inside(gap);
    }

    private Mark Lips()
    {
        // The right corner takes the whole lift and the left 60%, so a smile of 1.5 gives -3.6 and
        // -2.16. A negative smile drops both.
        var lift = mood.Smile * 2.4f;
        Knot left = (-HalfMouth, -lift * 0.6f, Sharp);
        Knot right = (HalfMouth, -lift, Sharp);
        var painted = person.IsWoman && !person.IsChild;
        var lip = painted ? Paints.Red.Mix(dark, 0.4f) : dark;
        return Blob(lip.Shade(0.12f), left, (-4, -4), (0, -2.8f, Sharp), (4, -4), right, (0, 1))
            + Blob(painted ? lip : lip.Faded(0.35f), left, (0, 0), right, (5, 5.4f), (-5, 5.4f))
            + Blob(dark, (-7, 7.5f, Sharp), (0, 6.6f), (9, 6.5f, Sharp), (2, 10.4f))
            + Swoop(ink, 1.7f, left, (-4, 0.2f), (4, 0.2f), right);
    }
}
