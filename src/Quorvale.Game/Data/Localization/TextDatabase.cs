using System.Globalization;
using Quorvale.Engine.Assets;
using Quorvale.Game.App.Settings;
using Quorvale.Game.Story.Scripts;

namespace Quorvale.Game.Data.Localization;

/// <summary>Every text that the player reads, with a column for each language. Most code goes through <see cref="Texts"/>.</summary>
public sealed class TextDatabase : BaseDatabase<TextDatabase, TextData>
{
    private static readonly int[] FallbackColumns = [0, 2];

    private readonly HashSet<int> storyLinesRead = [];
    private int currentColumn;
    private string[] columns = [nameof(LanguageId.English)];

    /// <summary>In column order.</summary>
    public IReadOnlyList<LanguageId> Languages
    {
        get;
        set
        {
            field = value;
            columns = KeysOf(value);
        }
    } = [LanguageId.English];
    public LanguageId DefaultLanguage => LanguageId.English;
    public LanguageId CurrentLanguage => Languages[currentColumn];
    public CultureInfo Culture => CurrentLanguage.GetCulture();
    public bool IsEastAsianLanguage => CurrentLanguage.IsEastAsian();

    /// <summary>The text in the current language; empty, and not logged, when there is none.</summary>
    public string Localize(string id, bool fallback = true)
    {
        if (!TryGetValue(id, out var row))
            return "";
        var text = row.In(currentColumn);
        return text == "" && fallback ? Fallback(row) : text;
    }

    public bool HasLocalization(string id) => TryGetValue(id, out var row) && row.Texts.Any(text => text != "");

    /// <summary>What a language calls itself.</summary>
    public string GetLocalizedLanguageName(LanguageId language)
    {
        if (!TryGetValue("LocalizedLanguageName", out var row))
            return "";
        return row.In(GetLanguageIndex(language)) is { Length: > 0 } name ? name : row.In(0);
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
        ReadStoryLines(currentColumn);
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

    /// <summary>Fills every column with its story lines, which are otherwise read as a language is first chosen.</summary>
    public void ReadAllStoryLines()
    {
        for (var column = 1; column < Languages.Count; column++)
            ReadStoryLines(column);
    }

    /// <summary>
    /// Puts a translation's story lines into the rows of the English ones. Screenplays take long to read, so only the
    /// language in play is read; a line that the English lacks has no row, and the check reports it.
    /// </summary>
    private void ReadStoryLines(int column)
    {
        if (column == 0 || !storyLinesRead.Add(column))
            return;
        foreach (var (_, id, text) in Screenplays.Lines(ContentStore.Current, Languages[column]))
            if (TryGetValue(id, out var row) && column < row.Texts.Length)
                row.Texts[column] = BaseData.CleanupText(text);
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
        return StoredRows.Of(store, Folder, files.Parse, () => files.ReadSubtitles(DefaultLanguage));
    }

    protected internal override void LoadStored(IReadOnlyList<JsonRow> rows)
    {
        Languages = new TextFiles(Folder, ContentStore.Current).FindLanguages(DefaultLanguage);
        base.LoadStored(rows);
    }

    /// <summary>Rows read anew have none of the translated story lines, so those of the language in play are read again.</summary>
    protected override void DoPostProcess()
    {
        storyLinesRead.Clear();
        ReadStoryLines(currentColumn);
    }

    /// <summary>Reads the rows on the thread pool, the files' texts beside the screenplays' lines.</summary>
    internal void ReadAhead(ContentStore store)
    {
        Task.Run(() => new TextFiles(Folder, store).ParseAhead());
        Task.Run(() => ReadStoredRows(store));
    }

    /// <summary>The rows' keys of the languages, named once for the table rather than once for every row.</summary>
    private static string[] KeysOf(IReadOnlyList<LanguageId> languages)
    {
        var keys = new string[languages.Count];
        for (var column = 0; column < keys.Length; column++)
            keys[column] = languages[column].ToString();
        return keys;
    }

    private static string Fallback(TextData row) =>
        FallbackColumns.Select(row.In).FirstOrDefault(text => text != "", "");
}
