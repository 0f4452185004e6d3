using Quorvale.Engine.Assets;

namespace Quorvale.Engine.Text;

/// <summary>One file of content/fonts, and the fonts that stand in for it.</summary>
public sealed class Font(string fileName)
{
    private readonly Lazy<FontFace> face = new(() =>
        new FontFace(ContentStore.Shipped.ReadBytes($"fonts/{fileName}.ttf"))
    );

    /// <summary>Used inside <c>&lt;b&gt;</c>.</summary>
    public Font? Bold { get; init; }

    /// <summary>Used for letters that this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>Fonts that replace this one outright, by <see cref="Typography.Language"/>.</summary>
    public Dictionary<string, Font> ByLanguage { get; init; } = [];

    internal FontFace Face => face.Value;

    /// <summary>For lettering drawn straight onto a canvas, without shaping or fallback.</summary>
    public SkiaSharp.SKFont At(float size) => Face.At(size);

    public Font For(string language) => ByLanguage.GetValueOrDefault(language, this);

    public override string ToString() => fileName;

    internal FontFace FaceWith(char letter)
    {
        for (var font = this; font != null; font = font.Fallback)
            if (font.Face.Has(letter))
                return font.Face;
        return Face;
    }
}
