using Quorvale.Engine.Assets;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>
/// Everything that a level file describes. A battle changes its grid, so each attempt loads a copy of its own.
/// The file's format is in docs/authoring.md.
/// </summary>
public sealed class TacticsLevel(string name, BattleGrid grid, LevelSettings settings)
{
    public const string FileName = "level.txt";

    public string Name => name;
    public BattleGrid Grid => grid;
    public LevelSettings Settings => settings;
    public BattleStartData StartData { get; } = new();
    public LevelScenery Scenery { get; } = new(grid);
    public List<string> DoorPrefabNames { get; } = [];
    public List<string> WindowPrefabNames { get; } = [];
    public List<string> EnemyPrefabNames { get; } = [];

    /// <summary>The names of the levels in the content, in lower case.</summary>
    public static IEnumerable<string> Names =>
        ContentStore
            .Current.Files("", ".txt")
            .Where(path => path.EndsWith($"/{FileName}", StringComparison.OrdinalIgnoreCase))
            .Select(path => path[..path.IndexOf('/')]);

    public static string PathOf(string name) => $"{name.ToLowerInvariant()}/{FileName}";

    public static bool Exists(string name) => ContentStore.Current.Exists(PathOf(name));

    /// <exception cref="LevelException">The file has mistakes.</exception>
    public static TacticsLevel Load(string name) => Parse(ContentStore.Current.ReadText(PathOf(name)), name);

    /// <exception cref="LevelException">The text has mistakes.</exception>
    public static TacticsLevel Parse(string text, string name = "Fixture") => LevelReader.Read(text, name);

    public bool IsLeader(int enemyMeshIndex) =>
        EnemyPrefabNames[enemyMeshIndex].Contains("Leader", StringComparison.Ordinal);
}
