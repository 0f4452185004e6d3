/*
 * Paints drifting discs without storing any: each flake's place is worked out anew from its index
 * and the unscaled time, so the drift does not depend on the scaled clock.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>Flakes drifting down over whatever is behind it; the nearer ones are bigger and faster.</summary>
public sealed class Flurry : Widget
{
    public Flurry() => (Anchor, Floating) = (Anchor.Fill, true);

    public int Flakes { get; init; } = 140;

    protected override void Paint(Painter painter)
    {
        for (var flake = 0; flake < Flakes; flake++)
        {
            var nearness = Noise.Hash(flake, 0);
            var fallen = Time.UnscaledNow * Scalar.Lerp(0.03f, 0.1f, nearness);
            var sway = 0.008f * MathF.Sin(Time.UnscaledNow + flake);
            // Repeat wraps both shares into 0 to 1, so a flake that leaves by one edge comes back
            // at the opposite one.
            var across = Scalar.Repeat(Noise.Hash(flake, 1) - fallen / 4 + sway, 1);
            var down = Scalar.Repeat(Noise.Hash(flake, 2) + fallen, 1);
            painter.Disc(
                new Vector2(across, down) * Size,
                Scalar.Lerp(1.5f, 4.5f, nearness),
                Palette.Snow.WithAlpha(0.8f)
            );
        }
    }
}
