using Quorvale.Engine.Assets;
using Quorvale.Game.Art.Recipes;
using Quorvale.Game.Data;

namespace Quorvale.Game.Story.Scripts;

/// <summary>The whole script: every <c>*.play</c> file of content/storyscenes, in playing order.</summary>
internal sealed class Screenplays
{
    public const string Folder = "storyscenes";

    private const string Heading = "== ";

    private readonly List<Screenplay> all = [];
    private readonly List<RecipeProblem> problems = [];

    private Screenplays(ContentStore content)
    {
        foreach (var file in content.Files(Folder, ".play"))
            all.AddRange(Read(file, content.ReadText(file), problems));
    }

    public static IReadOnlyList<Screenplay> All => Current.all;

    /// <summary>The lines that could not be read, and were left out.</summary>
    public static IReadOnlyList<RecipeProblem> Problems => Current.problems;

    /// <summary>For listing the scenes before there is a world.</summary>
    public static IReadOnlyList<Screenplay> Shipped => Of(ContentStore.Shipped).all;

    private static Screenplays Current => Of(ContentStore.Current);

    public static Screenplay? Find(string id) =>
        Current.all.Find(screenplay => screenplay.Id.Equals(id, StringComparison.OrdinalIgnoreCase));

    /// <summary>A table row for every spoken line, with the given cell beside its id.</summary>
    public static IEnumerable<(string Source, Dictionary<string, JsonData> Cells)> Rows(
        ContentStore content,
        string column,
        Func<StorySceneAction, string> cellOf
    ) =>
        from screenplay in Of(content).all
        from spoken in screenplay.Lines
        select (
            $"content/{screenplay.File}",
            new Dictionary<string, JsonData> { ["id"] = new(spoken.TextId), [column] = new(cellOf(spoken.Line)) }
        );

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

    private static Screenplays Of(ContentStore content) => content.Shared(Folder, () => new Screenplays(content));
}
