/*
 * Draws fog that rolls in from both sides, and swaps the scenery behind it, all from one density
 * between 0 and 1. ShowFog and HideFog tween it through SetFog, which also drives the background
 * and the letter, and Paint reads the stored value.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI;

namespace Quorvale.Game.Story.Letter;

/// <summary>Two banks of fog that close over the desk, and the place behind her eyes that they leave.</summary>
public sealed class LetterFog : Widget
{
    private const float BackgroundFrom = 0.75f;
    private const float BillowRadius = 150;

    // From the thin leading edge to the solid bank behind it.
    private static readonly Color[] Banks = [Palette.Frost, Palette.Slate, Palette.Night];

    private float density;

    public required Widget LetterWithPictures { get; init; }
    public required Widget Background { get; init; }

    public float Speed { get; init; } = 1;

    public IEnumerable<Wait> ShowFog() => Roll(0, 1);

    public IEnumerable<Wait> HideFog() => Roll(1, 0);

    public void SetFog(float value)
    {
        density = value;
        // The background stays away until 0.75, is half in at 0.875 and complete at 1, where the
        // letter can be switched off unseen.
        Animations.Fade(Background)(Scalar.InverseLerp(BackgroundFrom, 1, value));
        LetterWithPictures.Active = value < 1;
    }

    protected override void OnEnable() => SetFog(0);

    protected override void Paint(Painter painter)
    {
        if (density is <= 0 or >= 1)
            return;

        // 1.3 radii (195) is the largest billow, so at density 0 the discs lie wholly off screen.
        // At 1 the lead is 405 past the middle, and the last bank, 300 behind it, still overlaps
        // by 105.
        var lead = Ease.Smooth(density) * (Size.X / 2 + BillowRadius * (Banks.Length + 1)) - BillowRadius * 1.3f;
        foreach (var (bank, color) in Banks.Index())
        {
            var reach = lead - bank * BillowRadius;
            painter.Fill(painter.Rect with { Right = Math.Max(0, reach) }, color);
            painter.Fill(painter.Rect with { Left = Size.X - Math.Max(0, reach) }, color);
            for (var billow = 0; billow * BillowRadius < Size.Y + BillowRadius; billow++)
            {
                var y = billow * BillowRadius;
                painter.Disc(new Vector2(reach, y), Radius(billow, bank), color);
                painter.Disc(new Vector2(Size.X - reach, y), Radius(billow, bank + Banks.Length), color);
            }
        }
    }

    /// <summary>
    /// Hashed from the indices, so a billow keeps its size from frame to frame.
    /// </summary>
    private static float Radius(int billow, int bank) =>
        BillowRadius * Scalar.Lerp(0.6f, 1.3f, Noise.Hash(billow, bank));

    private IEnumerable<Wait> Roll(float from, float to)
    {
        yield return Wait.Tween(1 / Speed, t => SetFog(Scalar.Lerp(from, to, t)));
    }
}
