using Quorvale.Game.Art;
using SkiaSharp;

namespace Quorvale.Game.UI.Kit;

/// <summary>A row of blocks, of which the first <see cref="Value"/> are lit. They share whatever width it has.</summary>
public sealed class Pips : Widget
{
    private const float NaturalPitch = 28;

    public Pips(int total) => (Total, Height) = (total, 14);

    public int Total
    {
        get;
        set => SetForLayout(ref field, value);
    }
    public int Value { get; set; }
    public float Gap { get; set; } = 3;
    public Color Color { get; set; } = Palette.Teal;

    /// <summary>Unless set, a trace of the ink of what it stands on.</summary>
    public Color? OffColor { get; set; }

    protected override Vector2 MeasureContent(float availableWidth) => new(Math.Max(0, Total * NaturalPitch - Gap), 0);

    protected override void Paint(Painter painter)
    {
        float pitch = (Size.X + Gap) / Total;
        var off = OffColor ?? painter.Inks.Muted.WithAlpha(0.25f);
        for (int i = 0; i < Total; i++)
            painter.Fill(SKRect.Create(i * pitch, 0, pitch - Gap, Size.Y), i < Value ? Color : off);
    }
}
