using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvale.Engine.Text;

/// <summary>A loaded font file. It never changes, so every world shares it.</summary>
internal sealed class FontFace
{
    // Fonts must not join letters: effects and carets count on one glyph for each.
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    private readonly SKTypeface typeface;
    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unitsPerEm;

    // How far a face's full-width commas and stops are moved to sit at the left of their square, as Chinese and Japanese
    // set them; a face cut for another convention draws them in the middle, apart from the letter that they follow.
    private readonly Dictionary<uint, float> markShifts = [];

    public FontFace(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        typeface = SKTypeface.FromData(data);
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
        shaper.TryGetGlyph('H', out uint capital);
        shaper.TryGetGlyphExtents(capital, out var extents);
        CapHeight = extents.YBearing / unitsPerEm;
    }

    /// <summary>In ems.</summary>
    public float CapHeight { get; }

    public SKTypeface Typeface => typeface;

    public bool Has(int letter) => shaper.TryGetGlyph((uint)letter, out _);

    public SKFont At(float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private float MarkShift(uint glyph)
    {
        const float MarkBearing = 0.1f;
        const float Centred = 0.3f;
        lock (markShifts)
        {
            if (!markShifts.TryGetValue(glyph, out var shift))
            {
                var bearing = shaper.TryGetGlyphExtents(glyph, out var extents) ? extents.XBearing / unitsPerEm : 0;
                markShifts[glyph] = shift = bearing > Centred ? MarkBearing - bearing : 0;
            }
            return shift;
        }
    }

    public void Shape(string text, int start, int length, RunFormat format, List<ShapedGlyph> into)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / unitsPerEm;
            if (text[(int)infos[i].Cluster] is '，' or '、' or '。' or '．')
                offset.X += MarkShift(infos[i].Codepoint);
            float advance = positions[i].XAdvance / unitsPerEm;
            into.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, format));
        }
    }
}

/// <summary>A glyph before it has a size or a line. Lengths are in ems.</summary>
internal readonly record struct ShapedGlyph(
    FontFace Face,
    ushort Id,
    int Character,
    float Advance,
    Vector2 Offset,
    RunFormat Format
);
