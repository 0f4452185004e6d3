/*
 * Turns the battle's start data into scene objects through a list of small actions, which Build
 * runs one at a time with a frame's wait after each. The set comes first, because doors hang their
 * lintels in it. Doors and windows then fill two dictionaries that the battleground is constructed
 * with, and units, loot and finds are added to that battleground before the view is set up.
 * AddEnemy is also called in mid-battle, when the enemies' phase brings in reinforcements.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Models;
using Quorvale.Game.Tactics.Sets;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>Turns a level's records into the objects of its battle. The order matters: it settles every later tie.</summary>
public sealed class BattleBuilder(Battle battle)
{
    /// <summary>
    /// Keyed by grid edge index, as are the windows. LayField hands both to the battleground, so
    /// the steps that fill them come before it.
    /// </summary>
    private readonly Dictionary<int, TacticsDoor> doors = [];
    private readonly Dictionary<int, TacticsDoorWindow> windows = [];
    private readonly List<SceneObject> built = [];
    private LevelSet set = null!;

    /// <summary>The roots of everything made so far.</summary>
    public IReadOnlyList<SceneObject> Built => built;

    private BattleStartData Layout => battle.StartData;

    /// <summary>Makes one object a step, and waits for nothing else.</summary>
    public IEnumerable<Wait> Build(IReadOnlyList<Employee> squad)
    {
        // The list is made whole when the caller first asks for a step, so the filters on doors,
        // windows and trap cells see the data before anything is built. What sits inside a step,
        // such as the choice of an enemy's mesh, waits until that step runs.
        foreach (var step in Steps(squad))
        {
            step();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Needs the phase controller and battleground that LayField makes. The enemy is entered in
    /// both: one gives it turns, the other holds it as an object.
    /// </summary>
    public Enemy AddEnemy(int meshIndex, GridPoint cell, EnemyData data)
    {
        var enemy = CreateUnit<Enemy>(battle.Level.EnemyPrefabNames[meshIndex], cell);
        enemy.Initialize(battle, data);
        battle.PhaseController.EnemyPhase.AddUnit(enemy);
        battle.Battleground.AddObject(enemy);
        return enemy;
    }

    private static string TemplateFor(Employee cop) =>
        cop.Body switch
        {
            BodyTypes.Skinny => $"Cop{cop.Gender}Thin",
            BodyTypes.Fat => $"Cop{cop.Gender}Fat",
            _ => $"Cop{cop.Gender}",
        };

    private static IEnumerable<Action> Each<T>(IEnumerable<T> records, Action<T> build) =>
        records.Select(record => (Action)(() => build(record)));

    private List<Action> Steps(IReadOnlyList<Employee> squad) =>
        [
            BuildSet,
            .. Each(Layout.DoorData.Where(door => door.IsGenerated), Hang),
            .. Each(Layout.WindowData.Where(window => window.IsGenerated), Glaze),
            LayField,
            .. Each(squad.Index(), member => AddCop(member.Item, member.Index)),
            .. Each(Layout.EnemyDataList, enemy => AddEnemy(MeshIndexFor(enemy), enemy.Cell, enemy)),
            .. Each(Layout.LootDataList, AddLootBox),
            .. Each(Layout.HostageList, hostage => Add("HostageFemale", hostage.Cell)),
            .. Each(Layout.BombList, bomb => Add("Bomb", bomb.Cell)),
            .. Each(battle.Grid.Cells.Where(cell => cell.Content == CellContent.Trap), cell => Add("Trap", cell)),
            SetUpView,
            TakeFirstLook,
        ];

    private void BuildSet()
    {
        set = Keep(LevelSet.Build(battle.Level));
        Scene.Add(set.Object);
        battle.Lighting = Host(new TacticsLighting { Battle = battle });
    }

    private void Hang(DoorData data)
    {
        var door = doors[data.EdgeIndex] = Make<TacticsDoor>(battle.Level.DoorPrefabNames[data.MeshIndex]);
        door.Initialize(battle.Grid, data.EdgeIndex, data.OpensFromBehind, data.Direction);
        // A door whose template has no frame gets no lintel; a frame that is switched off still
        // counts.
        if (door.Object.FindBelow<DoorFrame>(includeInactive: true) is { } frame)
            set.HangLintel(frame, battle.Grid, battle.Grid.GetEdgeByIndex(data.EdgeIndex));
    }

    private void Glaze(WindowData data)
    {
        var window = windows[data.EdgeIndex] = Make<TacticsDoorWindow>(battle.Level.WindowPrefabNames[data.MeshIndex]);
        window.Initialize(battle.Grid, data.EdgeIndex);
    }

    /// <summary>
    /// Must follow the last door and window and come before the first unit, which is added to both
    /// objects made here.
    /// </summary>
    private void LayField()
    {
        battle.Battleground = new(battle, set.Roofs, doors, windows, Host(new TacticsFogOfWar()), set.RoomLighting);
        battle.PhaseController = new(TeamSide.Player, battle.Level.Settings.MaxTurns, battle);
        CharacterCustomizer.ResetRandomization();
    }

    private void AddCop(Employee employee, int slotIndex)
    {
        // The slot is looked up by the cop's place in the squad, counted from 0. A cop without one
        // is left out with a logged error, and the building goes on.
        if (Layout.GetCopDataForSlotIndex(slotIndex) is not { } slot)
        {
            Log.Error($"No slot found for cop with index: {slotIndex}");
            return;
        }
        var cop = CreateUnit<Cop>(TemplateFor(employee), slot.Cell);
        cop.Initialize(employee, battle);
        battle.PhaseController.PlayerPhase.AddUnit(cop);
        battle.Battleground.AddObject(cop);
    }

    /// <summary>
    /// A random mesh is drawn as the enemy's step runs, so the order of the enemy list decides who
    /// gets which draw. Reinforcements bring their own index instead.
    /// </summary>
    private int MeshIndexFor(EnemyData enemy) =>
        battle.Level.Settings.RandomzieEnemies
            ? Rng.Rules.Range(0, battle.Level.EnemyPrefabNames.Count)
            : enemy.MeshIndex;

    private void AddLootBox(TacticsLootData loot)
    {
        var box = Make<TacticsLootBox>("LootBox");
        box.Initialize(loot, battle);
        battle.Battleground.AddObject(box);
    }

    private void Add(string template, GridPoint cell)
    {
        var placed = Make<Discoverable>(template);
        placed.Initialize(battle, cell);
        battle.Battleground.AddObject(placed);
    }

    private void SetUpView()
    {
        (battle.CameraController = Host(new TacticsCamera())).Initialize(battle);
        // The screen is added to the scene without Host, so it has to be entered among the roots
        // here.
        built.Add(battle.TacticsUI = Scene.Add(new TacticsScreenUI(battle)));
        (battle.InputManager = Host(new TacticsInputManager())).Initailize(battle);
        Host(new BodiesMakeRoom(battle));
    }

    private void TakeFirstLook()
    {
        // Or a cop who starts indoors would take it in the dark.
        battle.Battleground.Rooms.TurnAllLightsOn();
        battle.Battleground.UpdateAll();
    }

    /// <summary>
    /// The unit stands in its cell, turned as the cell's content is, before the caller initialises
    /// it.
    /// </summary>
    private T CreateUnit<T>(string template, GridPoint cell)
        where T : TacticsUnit
    {
        var unit = Make<T>(template);
        unit.PlaceOn(cell);
        unit.Object.Rotation = battle.Grid[cell].ContentRotation;
        return unit;
    }

    private T Make<T>(string template)
        where T : Component => Keep(AssetCategory.TacticsShared.LoadTemplate(template).Instantiate<T>());

    private T Host<T>(T component)
        where T : Component => Keep(Scene.Host(component));

    private T Keep<T>(T component)
        where T : Component
    {
        built.Add(component.Object);
        return component;
    }
}
