using System.Runtime.CompilerServices;
using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Recipes;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Story.Scripts;

/// <summary>
/// The whole script: every <c>*.play</c> file of content/storyscenes, in playing order. A translation is the same files
/// in a folder named after its language beside them, such as storyscenes/german/, with the same scenes and cues and only
/// the spoken lines in the language; its lines are timed as they read.
/// </summary>
internal sealed class Screenplays
{
    public const string Folder = "storyscenes";

    private const string Heading = "== ";

    private readonly List<Screenplay> all = [];
    private readonly List<RecipeProblem> problems = [];

    private Screenplays(ContentStore content, string folder)
    {
        foreach (var file in content.FilesIn(folder, ".play"))
            all.AddRange(Read(file, content.ReadText(file), problems));
    }

    /// <summary>In English, which every translation follows.</summary>
    public static IReadOnlyList<Screenplay> All => Current.all;

    /// <summary>The lines that could not be read, and were left out.</summary>
    public static IReadOnlyList<RecipeProblem> Problems => Current.problems;

    /// <summary>For listing the scenes before there is a world.</summary>
    public static IReadOnlyList<Screenplay> Shipped => Of(ContentStore.Shipped).all;

    private static Screenplays Current => Of(ContentStore.Current);

    /// <summary>The scene as it is played in the player's language; in English, with a fault, when it has no translation.</summary>
    public static Screenplay? Find(string id)
    {
        var english = FindIn(Current.all, id);
        var language = TextDatabase.Instance.CurrentLanguage;
        if (english is null || language == TextDatabase.Instance.DefaultLanguage)
            return english;
        if (FindIn(Translation(ContentStore.Current, language).all, id) is { } translated)
            return translated;
        Log.Fault($"The scene {id} has no translation into {language}, and is played in English.");
        return english;
    }

    /// <summary>The translation into a language, which is empty when it has no folder.</summary>
    public static IReadOnlyList<Screenplay> In(LanguageId language) => Translation(ContentStore.Current, language).all;

    /// <summary>The words in the pictures of the screenplays as played in a language.</summary>
    public static IEnumerable<string> SignsIn(LanguageId language) =>
        (language == TextDatabase.Instance.DefaultLanguage ? All : In(language)).SelectMany(play => play.Signs);

    /// <summary>The lines of a translation that could not be read.</summary>
    public static IReadOnlyList<RecipeProblem> ProblemsIn(LanguageId language) =>
        Translation(ContentStore.Current, language).problems;

    /// <summary>The texts read the screenplays' lines from here.</summary>
    [ModuleInitializer]
    internal static void OfferTheLines() => ScreenplayLines.Source = new Shelf();

    /// <summary>A table row for every spoken line, with the given cell beside its id.</summary>
    public static IEnumerable<JsonRow> Rows(ContentStore content, string column, Func<StorySceneAction, string> cellOf)
    {
        foreach (var screenplay in Of(content).all)
        {
            var source = $"content/{screenplay.File}";
            foreach (var (textId, line) in screenplay.Lines)
                yield return new JsonRow(source, new IdAndCell(textId, column, new JsonData(cellOf(line))));
        }
    }

    /// <summary>Whether a translation speaks the line of that text's id; only an id of a line has its screenplays read.</summary>
    public static bool HasLine(LanguageId language, string id) =>
        Screenplay.IsTextId(id) && Lines(ContentStore.Current, language).Any(line => line.TextId == id);

    /// <summary>Every spoken line of the screenplays as written in a language, English when it is none.</summary>
    public static IEnumerable<(string Source, string TextId, string Text)> Lines(
        ContentStore content,
        LanguageId? translation
    ) =>
        from screenplay in (translation is { } language ? Translation(content, language) : Of(content)).all
        from spoken in screenplay.Lines
        select ($"content/{screenplay.File}", spoken.TextId, spoken.Line.Text);

    public static List<Screenplay> Read(string file, string text, List<RecipeProblem> problems)
    {
        List<ScreenplayReader> scenes = [];
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line.StartsWith(Heading, StringComparison.Ordinal))
                    scenes.Add(new ScreenplayReader(file, line[Heading.Length..].Split(' ')));
                else if (scenes is [.., var scene] && !line.StartsWith('#'))
                    scene.Read(line);
            }
            catch (RecipeException error)
            {
                problems.Add(new RecipeProblem(file, $"line {index + 1}", error.Message));
            }
        }
        return scenes.ConvertAll(scene => scene.Finish());
    }

    private static Screenplay? FindIn(List<Screenplay> screenplays, string id) =>
        screenplays.Find(screenplay => screenplay.Id.Equals(id, StringComparison.OrdinalIgnoreCase));

    private static Screenplays Of(ContentStore content) =>
        content.Shared(Folder, () => new Screenplays(content, Folder));

    private static Screenplays Translation(ContentStore content, LanguageId language)
    {
        var folder = $"{Folder}/{language.ToString().ToLowerInvariant()}";
        return content.Shared(folder, () => new Screenplays(content, folder));
    }

    private sealed class Shelf : IScreenplayLines
    {
        public IEnumerable<(string Source, string TextId, string Text)> Lines(
            ContentStore content,
            LanguageId? translation
        ) => Screenplays.Lines(content, translation);

        public bool HasLine(LanguageId language, string id) => Screenplays.HasLine(language, id);

        public IEnumerable<JsonRow> Subtitles(ContentStore content, LanguageId language) =>
            Rows(content, language.ToString(), line => line.Text);

        public IEnumerable<JsonRow> Speakers(ContentStore content) =>
            Rows(content, "Speaker", line => $"{line.Speaker}");
    }
}
