/*
 * Turns the legend lines about people, loot, devices, traps and zones into cell contents and
 * battle records. LevelReader passes Read the lines whose kind Handles accepts; Read takes a
 * line's options once, then claims its cells, sets their look direction and adds their records to
 * the start data. Devices also get a prop, found beside the cell or newly hung there. Edges and
 * furniture must be in place first, since they decide what a cell can hold and which way a device
 * faces. Patrols are only collected here, and PlanAll makes routes of them after the last line.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>Places what the battle is played with: people, loot, devices, traps and zones.</summary>
internal sealed class ContentBuilder(TacticsLevel level, Places places)
{
    /// <summary>
    /// A mark passes Handles, so its line is accepted, but Read puts nothing on its cells.
    /// </summary>
    private static readonly Dictionary<string, CellContent> Contents = new()
    {
        ["cop"] = CellContent.Cop,
        ["enemy"] = CellContent.Enemy,
        ["spawn"] = CellContent.EnemySpawnPoint,
        ["hostage"] = CellContent.Hostage,
        ["loot"] = CellContent.Loot,
        ["trap"] = CellContent.Trap,
        ["bomb"] = CellContent.Bomb,
        ["switch"] = CellContent.Switch,
        ["lightswitch"] = CellContent.LightSwitch,
        ["camerafeed"] = CellContent.CameraFeed,
        ["safe"] = CellContent.SafeZone,
        ["enemyzone"] = CellContent.EnemyZone,
        ["mark"] = CellContent.None,
    };

    private readonly BattleGrid grid = level.Grid;
    private readonly BattleStartData layout = level.StartData;

    public PatrolPlanner Patrols { get; } = new(level, places);

    public static bool Handles(string kind) => Contents.ContainsKey(kind);

    public void Read(LevelLine line)
    {
        var content = Contents[line.Kind];
        if (content is CellContent.SafeZone or CellContent.EnemyZone)
        {
            // Zones are drawn as rectangles, whatever furniture stands in them.
            foreach (var cell in line.Cells.Where(grid.IsCellPassable))
                AddToZone(cell, content);
        }
        else if (content != CellContent.None)
        {
            var facing = line.Facing();
            // Options can be taken only once, so they are read here and the returned action runs
            // for each cell. A mistake in them stops the line before any cell is claimed.
            var addRecord = ReadRecord(line, content);
            foreach (var cell in line.Cells)
            {
                Claim(cell, content);
                // This must come before addRecord, because Mount reads LookDirection to learn
                // which side a device is on.
                grid[cell].LookDirection = ToQuarterTurns(facing ?? NaturalFacing(cell, content));
                addRecord(cell);
            }
        }
    }

    /// <summary>
    /// Stores a side as its index in GridPoint.Sides, from which Mount gets the side back. The
    /// letters of face= follow the same list, so face=s is stored as 2.
    /// </summary>
    private static sbyte ToQuarterTurns(GridPoint side) => (sbyte)GridPoint.Sides.ToList().IndexOf(side);

    /// <summary>
    /// The names are checked first because Enum.Parse also accepts numbers and comma-separated
    /// lists.
    /// </summary>
    private static TacticsItems ToItem(string name) =>
        Enum.GetNames<TacticsItems>().Contains(name)
            ? Enum.Parse<TacticsItems>(name)
            : throw new LineException($"there is no item {name}");

    /// <summary>
    /// A kind without a record, such as a trap, gets an action that does nothing: the content of
    /// its cell says it all.
    /// </summary>
    private Action<GridPoint> ReadRecord(LevelLine line, CellContent content) =>
        content switch
        {
            CellContent.Cop => cell => layout.CreateNewCopData(cell),
            CellContent.Enemy => ReadEnemy(line),
            CellContent.EnemySpawnPoint => ReadSpawnPoint(line),
            CellContent.Hostage => cell => layout.GetHostageData(cell),
            CellContent.Bomb => cell => layout.GetBombData(cell),
            CellContent.Loot => ReadLoot(line),
            CellContent.Switch => ReadDevice(line, "lever", ReadSwitch(line), layout.SwitchList),
            CellContent.LightSwitch => ReadDevice(
                line,
                "lightswitch",
                new() { RoomId = ReadRoom(line) },
                layout.LightSwitchList
            ),
            CellContent.CameraFeed => ReadDevice(
                line,
                "monitor",
                new() { RoomId = ReadRoom(line) },
                layout.CameraFeedList
            ),
            _ => _ => { },
        };

    private Action<GridPoint> ReadEnemy(LevelLine line)
    {
        // Taken before the template, which could otherwise accept killshostage as the kind of
        // enemy.
        var killsHostage = line.Flag("killshostage");
        var meshIndex = ReadEnemyTemplate(line);
        var patrol = line.Option("patrol");
        return cell =>
        {
            layout.EnemyDataList.Add(
                new()
                {
                    Cell = cell,
                    MeshIndex = meshIndex,
                    KillsHostage = killsHostage,
                }
            );
            // The route is planned once everything is placed. The line number lets a patrol that
            // cannot be walked be reported against this line.
            if (patrol is not null)
                Patrols.Add(layout.EnemyDataList[^1], patrol, line.Number);
        };
    }

    private Action<GridPoint> ReadSpawnPoint(LevelLine line)
    {
        var point = new EnemySpawnPointData { MeshIndex = ReadEnemyTemplate(line) };
        if (line.Option("count") is { } count)
            point.MaxSpawns = LevelLine.ToInt(count);
        // The copy gives each cell a record of its own, though the options were read once.
        return cell => layout.EnemySpawnPoints.Add(point with { Cell = cell });
    }

    private int ReadEnemyTemplate(LevelLine line)
    {
        // Taken before the word, or 'woman' could pass for the kind. With no kind named, a woman
        // is looked up as pistolWoman.
        var isWoman = line.Flag("woman");
        var kind = line.OptionalWord() ?? "pistol";
        return level.EnemyPrefabNames.IndexFor("Enemy", isWoman ? kind + "Woman" : kind);
    }

    private Action<GridPoint> ReadLoot(LevelLine line)
    {
        var loot = new TacticsLootData
        {
            LootId = line.OptionalWord() ?? "",
            Item = ToItem(line.Option("item") ?? "None"),
        };
        return cell => layout.LootDataList.Add(loot with { Cell = cell });
    }

    /// <summary>
    /// Without target=, all switches of the line aim at its first cell, which exists because
    /// LocateLegend refuses an entry without cells. shows= finds only props already in the scenery,
    /// so furniture has to be read earlier.
    /// </summary>
    private SwitchData ReadSwitch(LevelLine line) =>
        new()
        {
            OneUse = line.Flag("once"),
            Id = line.Word("an id"),
            Target = line.Option("target") is { } target ? places.Cell(target) : line.Cells[0],
            SoundEffect = line.Option("sound") ?? "",
            PropToTurnOn = line.Option("shows") is { } id
                ? level.Scenery.FindProp(id) ?? throw new LineException($"no prop has the id {id}")
                : null,
        };

    private int ReadRoom(LevelLine line)
    {
        var name = line.Word("a room");
        // A missing room makes the whole chain null and so ends in the exception, not in room 0,
        // which means outdoors.
        return level.Scenery.Rooms.Find(room => room.Name == name)?.RoomId
            ?? throw new LineException($"there is no room {name}");
    }

    /// <summary>
    /// The device holds what the cells of a line have in common; each cell adds a copy with its own
    /// Cell and Prop. The model counts only where Mount has to hang a prop.
    /// </summary>
    private Action<GridPoint> ReadDevice<T>(LevelLine line, string usualModel, T device, List<T> records)
        where T : DeviceData
    {
        var model = line.Option("model") ?? usualModel;
        return cell => records.Add(device with { Cell = cell, Prop = Mount(cell, model) });
    }

    // A device is the prop that the cop faces, or failing that a small one hung on that side of his cell.
    private PropData Mount(GridPoint cell, string model)
    {
        var side = GridPoint.Sides[grid[cell].LookDirection];
        var prop = PropBeside(cell, side);
        if (prop is null)
            level.Scenery.Props.Add(prop = new(model, PropKinds.Decor, GridBounds.Around(cell, 0)) { Facing = -side });
        // Devices that face the same piece of furniture share its prop. Hung ones stay separate,
        // as PropBeside skips Decor.
        prop.IsLive = true;
        return prop;
    }

    /// <summary>
    /// A prop behind a wall, fence, door or window is out of reach and gives null, even if it fills
    /// the next cell.
    /// </summary>
    private PropData? PropBeside(GridPoint cell, GridPoint side) =>
        grid.GetEdgeBetweenCells(cell, cell + side) is EdgeTypes.None or EdgeTypes.LowBlockage or EdgeTypes.HighBlockage
            ? level.Scenery.Props.Find(prop => prop.Kind != PropKinds.Decor && prop.Bounds.IsInside(cell + side))
            : null;

    private GridPoint NaturalFacing(GridPoint cell, CellContent content)
    {
        if (content is not (CellContent.Switch or CellContent.LightSwitch or CellContent.CameraFeed))
            return content == CellContent.Cop ? GridPoint.North : GridPoint.South;
        // Exactly one side may offer a prop or a wall. With a wall to the north and a desk to the
        // east there are two, so the line needs face=.
        return GridPoint.Sides.Where(HasSomethingToWork).ToList() is [var only]
            ? only
            : throw new LineException($"say with face= which way a cop at {cell} turns to work this");

        // A side with a door or window is not a wall here, as EdgeBuilder has already changed the
        // type of that edge.
        bool HasSomethingToWork(GridPoint side) =>
            PropBeside(cell, side) is not null || grid.GetEdgeBetweenCells(cell, cell + side) == EdgeTypes.Wall;
    }

    /// <summary>
    /// A safe zone has to claim its cell, so it clashes with a cop already there. An enemy zone
    /// leaves the cop's content alone and only lists the cell.
    /// </summary>
    private void AddToZone(GridPoint cell, CellContent zone)
    {
        // The enemies' zone lives in its list, so their people and spawn points may stand in it.
        if (zone == CellContent.SafeZone || grid[cell].Content == CellContent.None)
            Claim(cell, zone);
        (zone == CellContent.SafeZone ? grid.SafeZoneCells : grid.EnemyZoneCells).Add(grid.GetCellIndex(cell));
    }

    /// <summary>
    /// An enemy zone gives way to what is claimed after it, so an enemy and his zone may be written
    /// in either order. Other content stays, and a second claim fails even for the same kind: two
    /// cops cannot share a cell.
    /// </summary>
    private void Claim(GridPoint cell, CellContent content)
    {
        if (!grid[cell].IsPassable)
            throw new LineException($"{cell} is taken up by a prop");
        if (grid[cell].Content is not (CellContent.None or CellContent.EnemyZone) and var other)
            throw new LineException($"{cell} cannot hold both {other} and {content}");
        grid[cell].Content = content;
    }
}
