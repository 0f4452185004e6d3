/*
 * Draws a token as a tilted disc and moves it by tweens. DropTo and Lift both go through Fly,
 * which stops the running flight first, so two routines never compete for the offset and tilt.
 * Tilt is the height of the face as a share of its width, and Paint derives the whole drawing from
 * it. Lift destroys the token at the end, so it must not be used again afterwards.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.Core.UI;

/// <summary>A brass token. It tumbles to the place it is given, bounces and lies still, until it is lifted away.</summary>
public sealed class Tab3D : Widget
{
    private const float Radius = 36;
    private const float Thickness = 8;
    private const float Gravity = 2400;
    private const float HardLanding = 450;
    private const float Bounce = 0.22f;
    private const float LiftSeconds = 2;

    private static readonly Color[] Brasses =
    [
        Palette.Amber,
        Color.Lerp(Palette.Amber, Palette.Paper, 0.3f),
        Theme.Shade(Palette.Amber, 0.12f),
    ];

    private readonly Color brass = Rng.Decor.Pick(Brasses);
    private readonly float restingTilt = Rng.Decor.Range(0.42f, 0.75f);
    private float tilt;
    private Routine? flight;

    public Tab3D(Vector2 position) =>
        (Floating, FixedSize, Offset, Angle, tilt) = (
            true,
            new Vector2(2 * Radius),
            position,
            Rng.Decor.Range(-24f, 24f),
            restingTilt
        );

    public void DropTo(Vector2 place, Action onHardLanding, float delay = 0) => Fly(Fall(place, onHardLanding, delay));

    public void Lift() => Fly(Rise());

    protected override void Paint(Painter painter)
    {
        var (middle, face) = (painter.Rect.Center(), new Vector2(Radius, Radius * tilt));
        // The flatter the token lies, the more of its rim shows: the shift is about 6.2 at a tilt
        // of 0.42 but only 1.6 at 1.
        var under = middle + new Vector2(0, Thickness * (1.2f - tilt));
        painter.Oval(under, face + new Vector2(2.5f), Palette.Ink);
        painter.Oval(middle, face + new Vector2(2.5f), Palette.Ink);
        painter.Oval(under, face, Theme.Shade(brass, 0.5f));
        painter.Oval(middle, face, brass);
        painter.Oval(middle, face * 0.78f, Theme.Shade(brass, 0.25f));
        painter.Oval(middle + new Vector2(0.5f, 1), face * 0.7f, brass);
        painter.Polygon([.. Star(middle, face * 0.55f)], Theme.Shade(brass, 0.42f));
    }

    private static IEnumerable<Vector2> Star(Vector2 middle, Vector2 reach)
    {
        // Five tips alternate with five inner corners at 0.45 of the reach, starting from the top.
        const int corners = 10;
        for (var i = 0; i < corners; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / corners);
            yield return middle + new Vector2(sin, -cos) * reach * (i % 2 == 0 ? 1 : 0.45f);
        }
    }

    private void Fly(IEnumerable<Wait> steps)
    {
        flight?.Stop();
        flight = StartRoutine(steps);
    }

    private IEnumerable<Wait> Fall(Vector2 place, Action onHardLanding, float delay)
    {
        yield return Wait.Seconds(delay);
        var (from, turns) = (Offset, Rng.Decor.Range(1, 3));
        // From distance = gravity * time² / 2: a fall of 300 takes 0.5 seconds and lands at speed
        // 1200, which is loud enough for the callback. It rebounds at 264, to a height of about
        // 14.5. Falls shorter than about 42 land silently.
        var seconds = MathF.Sqrt(2 * Math.Abs(from.Y - place.Y) / Gravity);
        yield return Wait.Tween(
            seconds,
            t =>
            {
                // Sideways movement is even while height follows t², as in free fall. The turns
                // run down to 0, so the token lands at its resting tilt.
                Offset = Vector2.Lerp(from, place, new Vector2(t, t * t));
                Tumble(turns * (1 - t));
            }
        );

        var speed = Gravity * seconds;
        if (speed > HardLanding)
            onHardLanding();
        var rebound = speed * Bounce;
        var height = rebound * rebound / (2 * Gravity);
        yield return Wait.Tween(2 * rebound / Gravity, t => Offset = place + new Vector2(0, height * Ease.Pulse(t)));
    }

    private IEnumerable<Wait> Rise()
    {
        var from = Offset;
        yield return Wait.Tween(
            LiftSeconds,
            t =>
            {
                Offset = from + new Vector2(0, Gravity * t * t);
                // Alpha goes from 1 at t = 0.3 to 0 at t = 0.55, so the token is out of sight well
                // before the tween ends.
                Alpha = Scalar.InverseLerp(0.55f, 0.3f, t);
                Tumble(4 * t);
            }
        );
        Destroy();
    }

    /// <summary>
    /// A whole number of half turns gives the resting tilt again, because the sign is dropped. The
    /// floor of 0.1 keeps a token seen edge-on from vanishing.
    /// </summary>
    private void Tumble(float halfTurns) =>
        tilt = Math.Max(0.1f, Math.Abs(MathF.Sin(MathF.Asin(restingTilt) + halfTurns * MathF.PI)));
}
