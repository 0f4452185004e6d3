using System.Text.Json;
using Quorvale.Engine.Assets;

namespace Quorvale.Game.Data.Localization;

/// <summary>Turns the files of content/data/text/LANGUAGE/, each a flat object of keys and texts, into rows.</summary>
internal sealed class TextFiles(string folder, ContentStore store)
{
    /// <summary>The default language, then every other that has a folder; found once for every world.</summary>
    public LanguageId[] FindLanguages(LanguageId defaultLanguage) =>
        store.Shared(folder, () => ListLanguages(defaultLanguage));

    private LanguageId[] ListLanguages(LanguageId defaultLanguage)
    {
        // Boxed, so that the list is the framework's own code rather than code compiled anew as the game starts.
        List<object> languages = [defaultLanguage];
        foreach (var place in store.Folders(folder))
        {
            if (LanguageOf(place) is not LanguageId.Unknown and var language && !languages.Contains(language))
                languages.Add(language);
        }

        var found = new LanguageId[languages.Count];
        for (var i = 0; i < found.Length; i++)
            found[i] = (LanguageId)languages[i];
        return found;
    }

    /// <summary>
    /// The files that the game reads as it starts: the English, and any that is in no language's folder, which cannot be
    /// read. The other languages' folders are not even listed until they are wanted.
    /// </summary>
    public List<string> Starting() =>
        [
            .. store.FilesIn(folder, ".json"),
            .. store
                .Folders(folder)
                .Where(place => LanguageOf(place) == LanguageId.Unknown)
                .SelectMany(place => store.Files(place, ".json")),
            .. FilesOf(LanguageId.English),
        ];

    /// <summary>The story's lines are written in its screenplays, and translated in the screenplays of each language.</summary>
    public IEnumerable<JsonRow> ReadSubtitles(LanguageId language) => ScreenplayLines.Source.Subtitles(store, language);

    /// <summary>
    /// The English rows, as the game starts. A key repeated makes a second row. The other languages are read by
    /// <see cref="Column"/> when they are wanted.
    /// </summary>
    public List<JsonRow> Parse(string file, string source)
    {
        var language = LanguageOf(source);
        if (language == LanguageId.Unknown)
            throw new JsonException("Texts belong in a folder named after their language.");
        if (language != LanguageId.English)
            return [];

        var column = language.ToString();
        List<JsonRow> rows = [];
        foreach (var (id, text) in PairsOf(file))
            rows.Add(new JsonRow(source, new IdAndCell(id, column, text)));
        return rows;
    }

    /// <summary>Every text of a language's files, with the file it is written in.</summary>
    public IEnumerable<(string Source, string Id, string Text)> Column(LanguageId language)
    {
        foreach (var file in FilesOf(language))
        foreach (var (id, text) in PairsOf(file))
            yield return ($"content/{file}", id, text.ToString());
    }

    /// <summary>
    /// The hash codes of the keys of a language's files, gathered once for every world: a text that is in none of them
    /// is looked for there without reading them.
    /// </summary>
    public HashSet<int> KeyHashes(LanguageId language) =>
        store.Shared(
            $"{folder}/{language}",
            () =>
            {
                HashSet<int> hashes = [];
                foreach (var file in FilesOf(language))
                    store.Read(file, json => JsonRows.HashKeys(json, hashes));
                return hashes;
            }
        );

    /// <summary>One text of a language, looked for in its language.json before the rest; null when it has none.</summary>
    public string? Find(LanguageId language, string id)
    {
        var files = FilesOf(language);
        foreach (var file in files.OrderBy(file => Path.GetFileName(file) == "language.json" ? 0 : 1))
        {
            var found = PairsOf(file).Find(pair => pair.Key == id);
            if (found.Key is not null)
                return found.Value.ToString();
        }
        return null;
    }

    /// <summary>
    /// Parses the English files' keys and texts ahead, from the last back, while the rows are read, the screenplays'
    /// lines first and then the files from the first on, so that the two meet on the way.
    /// </summary>
    public void ParseAhead()
    {
        var files = FilesOf(LanguageId.English);
        for (var i = files.Count - 1; i >= 0; i--)
            PairsOf(files[i]);
    }

    private List<string> FilesOf(LanguageId language) =>
        store.Files($"{folder}/{language.ToString().ToLowerInvariant()}", ".json");

    private List<(string Key, JsonData Value)> PairsOf(string file) =>
        store.Shared(file, () => store.Read(file, JsonRows.ParsePairs));

    private LanguageId LanguageOf(string path)
    {
        var rest = path.AsSpan(path.IndexOf(folder, StringComparison.OrdinalIgnoreCase) + folder.Length + 1);
        var name = rest.IndexOf('/') is >= 0 and var end ? rest[..end] : rest;
        return Enum.TryParse(typeof(LanguageId), name, ignoreCase: true, out var language)
            ? (LanguageId)language
            : LanguageId.Unknown;
    }
}
