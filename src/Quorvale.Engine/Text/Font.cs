using Quorvale.Engine.Assets;

namespace Quorvale.Engine.Text;

/// <summary>One file of content/fonts, and the fonts that stand in for it.</summary>
public sealed class Font
{
    // A file is loaded once, however many fonts are made of it.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<FontFace>> Files = new();

    private readonly string fileName;
    private readonly Lazy<FontFace> face;
    private readonly Dictionary<string, Font> byPreference = [];

    public Font(string fileName)
    {
        this.fileName = fileName;
        face = Files.GetOrAdd(
            fileName,
            name => new(() => new FontFace(ContentStore.Shipped.ReadBytes($"fonts/{FileOf(name)}")))
        );
    }

    // The same file, with its companions tried in another order.
    private Font(Font original, IReadOnlyList<Font> companions)
    {
        (fileName, face, Fallback, ByLanguage, Language) = (
            original.fileName,
            original.face,
            original.Fallback,
            original.ByLanguage,
            original.Language
        );
        Companions = companions;
    }

    /// <summary>Used inside <c>&lt;b&gt;</c>.</summary>
    public Font? Bold { get; init; }

    /// <summary>
    /// Fonts of the same style for the scripts that this one lacks, tried letter by letter before <see cref="Fallback"/>.
    /// Where several cover a letter, as the ideographs are shared by Chinese, Japanese and Korean, the one cut for the
    /// language that the text is set in draws it.
    /// </summary>
    public IReadOnlyList<Font> Companions { get; init; } = [];

    /// <summary>The language whose letters a companion is cut for, by <see cref="Typography.Language"/>; "" for any.</summary>
    public string Language { get; init; } = "";

    /// <summary>Used for letters that neither this font nor its companions have.</summary>
    public Font? Fallback { get; init; }

    /// <summary>Fonts that replace this one outright, by <see cref="Typography.Language"/>.</summary>
    public Dictionary<string, Font> ByLanguage { get; init; } = [];

    /// <summary>The name of the file in content/fonts, without the extension of a TrueType file.</summary>
    public string FileName => fileName;

    internal FontFace Face => face.Value;

    /// <summary>For lettering drawn straight onto a canvas, without shaping or fallback.</summary>
    public SkiaSharp.SKFont At(float size) => Face.At(size);

    /// <summary>For lettering drawn straight onto a canvas: the face among this font, its companions and fallbacks that draws the letter.</summary>
    public SkiaSharp.SKTypeface TypefaceWith(int letter) => FaceWith(letter).Typeface;

    /// <summary>The font to set a text of the language in: a replacement, or this one with the language's companions first.</summary>
    public Font For(string language)
    {
        if (ByLanguage.TryGetValue(language, out var replacement))
            return replacement;
        var bold = Bold?.For(language);
        if (bold == Bold && Companions.All(companion => companion.Language == ""))
            return this;
        lock (byPreference)
        {
            if (!byPreference.TryGetValue(language, out var preferred))
                byPreference[language] = preferred = new Font(this, Prefer(language)) { Bold = bold };
            return preferred;
        }
    }

    public bool Has(int letter) => Face.Has(letter);

    /// <summary>Whether this font or one of its companions draws the letter, without falling back to another style.</summary>
    public bool Covers(int letter) => Face.Has(letter) || Companions.Any(companion => companion.Face.Has(letter));

    /// <summary>Whether a font of its fallbacks draws the letter, if this one and its companions do not.</summary>
    public bool FallbackCovers(int letter) =>
        Fallback is { } fallback && (fallback.Covers(letter) || fallback.FallbackCovers(letter));

    public override string ToString() => fileName;

    internal FontFace FaceWith(int letter)
    {
        // No face draws a line break, and asking each companion and fallback for one would load them all, those of
        // scripts that the text never uses too.
        if (letter == '\n')
            return Face;
        for (var font = this; font != null; font = font.Fallback)
        {
            if (font.Face.Has(letter))
                return font.Face;
            foreach (var companion in font.Companions)
                if (companion.Face.Has(letter))
                    return companion.Face;
        }
        return Face;
    }

    private static string FileOf(string name) => Path.HasExtension(name) ? name : $"{name}.ttf";

    private Font[] Prefer(string language) =>
        [
            .. Companions.OrderBy(companion =>
                companion.Language == language ? 0
                : companion.Language == "" ? 1
                : 2
            ),
        ];
}
