using System.Globalization;
using System.Text.Json;
using Quorvale.Engine.Assets;
using Quorvale.Game.Data.Settings;

namespace Quorvale.Game.Data.Localization;

/// <summary>Every text that the player reads, with a column for each language. Most code goes through <see cref="Texts"/>.</summary>
public sealed class TextDatabase : BaseDatabase<TextDatabase, TextData>
{
    // A text that a language lacks is shown in English, and one that the English lacks in the third language.
    private const int FallbackColumn = 2;

    // The other languages' columns are read as each is first wanted: at a language change, a fallback or a check.
    // Flags rather than a set of numbers, whose code would be compiled anew as the game starts.
    private bool[] columnsRead = [false];
    private int currentColumn;
    private HashSet<int>? fallbackKeys;
    private string[] columns = [nameof(LanguageId.English)];

    /// <summary>In column order.</summary>
    public IReadOnlyList<LanguageId> Languages
    {
        get;
        set
        {
            field = value;
            columns = KeysOf(value);
            fallbackKeys = null;
            var read = new bool[value.Count];
            Array.Copy(columnsRead, read, Math.Min(read.Length, columnsRead.Length));
            columnsRead = read;
        }
    } = [LanguageId.English];
    public LanguageId DefaultLanguage => LanguageId.English;
    public LanguageId CurrentLanguage => Languages[currentColumn];
    public CultureInfo Culture => CurrentLanguage.GetCulture();
    public bool IsEastAsianLanguage => CurrentLanguage.IsEastAsian();

    /// <summary>The text in the current language; empty, and not logged, when there is none.</summary>
    public string Localize(string id, bool fallback = true)
    {
        if (
            (
                fallback ? Row(id)
                : this.TryGetValue(id, out var found) ? found
                : null
            )
            is not { } row
        )
            return "";
        var text = row.In(currentColumn);
        return text == "" && fallback ? Fallback(row) : text;
    }

    public bool HasLocalization(string id) =>
        Row(id) is { } row && (row.Texts.Any(text => text != "") || Fallback(row) != "");

    /// <summary>Whether the text has a row, in English or in the third language that the lookup falls back to.</summary>
    public bool HasRow(string id) => Row(id) is not null;

    /// <summary>What a language calls itself.</summary>
    public string GetLocalizedLanguageName(LanguageId language)
    {
        const string Key = "LocalizedLanguageName";
        var column = GetLanguageIndex(language);
        // The options name every language, and need not read them all for that.
        if (column > 0 && !columnsRead[column])
            return new TextFiles(Folder, ContentStore.Current).Find(Languages[column], Key) ?? Localize(Key);
        if (!TryGetValue(Key, out var row))
            return "";
        return row.In(column) is { Length: > 0 } name ? name : row.In(0);
    }

    /// <summary>The language's column; the first when the game has no such language.</summary>
    public int GetLanguageIndex(LanguageId language) => Math.Max(0, Languages.ToList().IndexOf(language));

    /// <summary>The language to start in on a system that is set to the given one.</summary>
    public LanguageId GetPossibleLanguage(LanguageId language) =>
        Languages[
            GetLanguageIndex(
                language is LanguageId.ChineseSimplified or LanguageId.ChineseTraditional
                    ? LanguageId.Chinese
                    : language
            )
        ];

    public void ApplyLanguageChange(LanguageId language)
    {
        var previous = currentColumn;
        currentColumn = GetLanguageIndex(language);
        ReadColumn(currentColumn);
        CultureInfo.CurrentCulture = Culture;
        Typography.Current.Language = CurrentLanguage.ToString();
        Relabel(previous);
        foreach (var localizer in Scene.All<UITextLocalizer>())
            localizer.Localize();
    }

    /// <summary>
    /// Puts into the new language every label, shown or hidden, that reads a whole text of the old one, so that the
    /// screens that are open change with the choice. A text filled in with figures or names is set again by its screen.
    /// </summary>
    private void Relabel(int previous)
    {
        if (previous == currentColumn)
            return;
        var labels = Scene.All<Label>(includeInactive: true);
        if (labels.Count == 0)
            return;
        Dictionary<string, TextData> rowsByText = [];
        foreach (var row in Items)
            rowsByText.TryAdd(row.In(previous), row);
        foreach (var label in labels)
        {
            // One that knows its key follows it, when it is next shown.
            if (label.Get<UITextLocalizer>() is not null || label.Text == "")
                continue;
            if (rowsByText.TryGetValue(label.Text, out var row) && Localize(row.Id) is { Length: > 0 } text)
                label.Text = text;
        }
    }

    /// <summary>Fills every column, as a check of the whole table needs.</summary>
    public void ReadAllColumns()
    {
        for (var column = 1; column < Languages.Count; column++)
            ReadColumn(column);
    }

    /// <summary>
    /// Puts a translation's texts and story lines into the rows of the English ones, and a key that the English lacks
    /// into a row of its own. Ten languages take long to read, so only those wanted are read.
    /// </summary>
    /// <returns>Whether the column is read.</returns>
    private bool ReadColumn(int column)
    {
        if (column == 0 || column >= Languages.Count || columnsRead[column])
            return column < Languages.Count;
        columnsRead[column] = true;
        var language = Languages[column];
        foreach (var row in Items)
            row.Widen(Languages.Count);
        Dictionary<string, TextData> strays = [];
        foreach (var (source, id, text) in new TextFiles(Folder, ContentStore.Current).Column(language))
        {
            var row = RowFor(id, source, strays);
            if (row.Texts[column] != "")
                Log.Error($"The text '{id}' is given twice in {language}, again in {source}.");
            row.Texts[column] = Punctuation.Typeset(language, BaseData.CleanupText(text));
        }
        foreach (var (source, id, text) in ScreenplayLines.Source.Lines(ContentStore.Current, language))
            RowFor(id, source, strays).Texts[column] = Punctuation.Typeset(language, BaseData.CleanupText(text));
        if (strays.Count > 0)
            Items = [.. Items, .. strays.Values];
        return true;
    }

    /// <summary>
    /// The English row, else the third language's. Many lookups ask after texts that are written in no language, as the
    /// side quests do while they load, so the third is read only once its keys show that it has the text.
    /// </summary>
    private TextData? Row(string id) =>
        TryGetValue(id, out var row) || (FallbackHas(id) && ReadColumn(FallbackColumn) && TryGetValue(id, out row))
            ? row
            : null;

    private bool FallbackHas(string id)
    {
        if (FallbackColumn >= Languages.Count)
            return false;
        var language = Languages[FallbackColumn];
        try
        {
            fallbackKeys ??= new TextFiles(Folder, ContentStore.Current).KeyHashes(language);
            return fallbackKeys.Contains(id.GetHashCode()) || ScreenplayLines.Source.HasLine(language, id);
        }
        catch (JsonException)
        {
            // Reading the language meets the fault, and it is reported as it would be without the keys.
            return true;
        }
    }

    private TextData RowFor(string id, string source, Dictionary<string, TextData> strays)
    {
        if (TryGetValue(id, out var row) || strays.TryGetValue(id, out row))
            return row;
        return strays[id] = new TextData
        {
            Id = id,
            Source = source,
            Texts = [.. Languages.Select(_ => "")],
        };
    }

    /// <summary>What stands between a first name and a surname, in the language the player chose.</summary>
    public char[] GetNameSeperator() =>
        GameSettings.Current.Language switch
        {
            LanguageId.Japanese => ['\u30FB'],
            LanguageId.Chinese => ['\u00B7'],
            _ => [' '],
        };

    public override BaseData CreateRecord() => new TextData { Columns = columns };

    public override StoredRows ReadStoredRows(ContentStore store)
    {
        var files = new TextFiles(Folder, store);
        return StoredRows.Of(store, Folder, files.Parse, () => files.ReadSubtitles(DefaultLanguage), files.Starting);
    }

    protected internal override void LoadStored(IReadOnlyList<JsonRow> rows)
    {
        Languages = new TextFiles(Folder, ContentStore.Current).FindLanguages(DefaultLanguage);
        base.LoadStored(rows);
    }

    /// <summary>Rows read anew have only the English, so the language in play is read again.</summary>
    protected override void DoPostProcess()
    {
        Array.Clear(columnsRead);
        ReadColumn(currentColumn);
    }

    /// <summary>Reads the rows on the thread pool, the files' texts beside the screenplays' lines.</summary>
    internal void ReadAhead(ContentStore store)
    {
        Task.Run(() => new TextFiles(Folder, store).ParseAhead());
        Task.Run(() => ReadStoredRows(store));
    }

    /// <summary>Gathers the third language's keys, which lookups of texts that are written in no language ask for.</summary>
    internal void ReadFallbackKeys(ContentStore store)
    {
        var files = new TextFiles(Folder, store);
        if (files.FindLanguages(DefaultLanguage) is { Length: > FallbackColumn } languages)
            files.KeyHashes(languages[FallbackColumn]);
    }

    /// <summary>The rows' keys of the languages, named once for the table rather than once for every row.</summary>
    private static string[] KeysOf(IReadOnlyList<LanguageId> languages)
    {
        var keys = new string[languages.Count];
        for (var column = 0; column < keys.Length; column++)
            keys[column] = languages[column].ToString();
        return keys;
    }

    private string Fallback(TextData row)
    {
        if (row.In(0) is { Length: > 0 } english)
            return english;
        ReadColumn(FallbackColumn);
        return row.In(FallbackColumn);
    }
}
