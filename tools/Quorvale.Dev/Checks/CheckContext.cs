using Quorvale.Engine.Audio;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Checks;

/// <summary>Whatever needs a piece of content: a row, or a place in the code.</summary>
public readonly record struct Subject(string File, string Id = "")
{
    public static implicit operator Subject(BaseData row) => new(row.Source, row.Id);

    /// <summary>A table as a whole.</summary>
    public static implicit operator Subject(DataAsset table) => new($"content/{table.Folder}");

    /// <summary>A feature that has no row, by its name.</summary>
    public static implicit operator Subject(string name) => new("", name);
}

/// <summary>What a rule reports to. Whatever a rule requires or allows counts as used.</summary>
public sealed class CheckContext(GameSource source)
{
    private readonly List<Problem> problems = [];
    private readonly HashSet<string> usedTexts = [];
    private readonly HashSet<string> usedAssets = new(StringComparer.OrdinalIgnoreCase);

    public GameSource Source => source;
    public IReadOnlyList<Problem> Problems => problems;

    internal string CurrentRule { get; set; } = "";

    public void Report(Subject subject, string problem) =>
        problems.Add(new Problem(CurrentRule, subject.File, subject.Id, problem.ReplaceLineEndings(" ")));

    /// <summary>Reports the problem unless the condition holds, and answers whether it did.</summary>
    public bool Require(Subject subject, bool condition, string problem)
    {
        if (!condition)
            Report(subject, problem);
        return condition;
    }

    /// <summary>The row of another table that the subject refers to.</summary>
    public TData? RequireRow<TDatabase, TData>(Subject subject, BaseDatabase<TDatabase, TData> table, string id)
        where TDatabase : BaseDatabase<TDatabase, TData>, new()
        where TData : BaseData, new()
    {
        Require(subject, table.TryGetValue(id, out var row), $"there is no row '{id}' in content/{table.Folder}");
        return row;
    }

    public void RequireText(Subject subject, params IEnumerable<string> keys)
    {
        foreach (var key in keys)
            Require(subject, AllowText(key), $"the text '{key}' is missing");
    }

    /// <summary>A text for each value of an enumeration, but for the one called None.</summary>
    public void RequireTexts<T>(Func<T, string> keyOf)
        where T : struct, Enum => RequireText(typeof(T).Name, RealValues<T>().Select(keyOf));

    /// <summary>A text that the game shows if it is there. Answers whether it is.</summary>
    public bool AllowText(string key)
    {
        usedTexts.Add(key);
        return Texts.Has(key);
    }

    public void RequirePicture(Subject subject, AssetCategory category, params IEnumerable<string> names)
    {
        foreach (var name in names)
            Require(subject, AllowPicture(category, name), $"the picture '{PathOf(category, name)}' is missing");
    }

    public bool AllowPicture(AssetCategory category, string name) => Allow<Picture>(category, name);

    public void RequireSound(Subject subject, string name, AssetCategory category = AssetCategory.Sounds) =>
        Require(subject, AllowSound(name, category), $"the sound '{PathOf(category, name)}' is missing");

    public bool AllowSound(string name, AssetCategory category = AssetCategory.Sounds) =>
        Allow<SoundClip>(category, name);

    public void RequireTemplate(Subject subject, string name) =>
        Require(subject, Templates.Find(name) is not null, $"the template '{name}' is missing");

    public bool IsTextUsed(string key) => usedTexts.Contains(key) || source.Names(key);

    /// <param name="path">The bundle and the name, with no extension.</param>
    public bool IsAssetUsed(string path) => usedAssets.Contains(path) || source.Names(path.Split('/', 2)[^1]);

    public static IEnumerable<T> RealValues<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(value => value.ToString() != "None");

    private static string PathOf(AssetCategory category, string name) => $"{category.GetBundleName()}/{name}";

    private bool Allow<T>(AssetCategory category, string name)
        where T : class
    {
        // Asking for a layer, such as "ID.back", uses the whole illustration.
        usedAssets.UnionWith([PathOf(category, name), PathOf(category, name.Split('.')[0])]);
        return GameAssetBundleManager.Find<T>(category, name) is not null;
    }
}
