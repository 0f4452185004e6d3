using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Dev.Benchmarks;

/// <summary>A level's battleground with everyone in place and no turns running, for measuring and testing it alone.</summary>
public static class BareField
{
    public static Battle Build(TacticsLevel level)
    {
        var battle = Scene.Host(new Battle(level) { Enabled = false });
        battle.PhaseController = new();
        battle.Battleground = new(
            battle,
            [.. level.Scenery.Roofs.Select(_ => Scene.Host(new TacticsRoof()))],
            level.StartData.DoorData.ToDictionary(door => door.EdgeIndex, door => Hang(level, door)),
            level.StartData.WindowData.ToDictionary(window => window.EdgeIndex, window => Glaze(level, window)),
            Scene.Host(new TacticsFogOfWar()),
            Scene.Host(new TacticsRoomLighting())
        );
        Populate(battle);
        battle.Battleground.Rooms.TurnAllLightsOn();
        battle.Battleground.UpdateAll();
        return battle;
    }

    private static void Populate(Battle battle)
    {
        var (level, layout) = (battle.Level, battle.StartData);
        foreach (var slot in layout.CopDataList)
            Place(
                Stand(
                    new Cop
                    {
                        UnitController = new(),
                        AnimationLibrary = new(),
                        AimTarget = new(),
                    }
                ),
                slot.Cell,
                cop => cop.Initialize(new Employee(EmployeeDatabase.Instance.Items[slot.SlotIndex].Id), battle)
            );
        foreach (var data in layout.EnemyDataList)
            Place(
                Stand(
                    new Enemy
                    {
                        UnitController = new(),
                        AnimationLibrary = new(),
                        AimTarget = new(),
                        IsLeader = level.IsLeader(data.MeshIndex),
                        IsUsingRifle = level.EnemyPrefabNames[data.MeshIndex] == "EnemyRifle",
                    }
                ),
                data.Cell,
                enemy => enemy.Initialize(battle, data)
            );
        foreach (var loot in layout.LootDataList)
            Place(Make<TacticsLootBox>("LootBox"), loot.Cell, box => box.Initialize(loot, battle));
        foreach (var cell in battle.Grid.Cells.Where(cell => cell.Content == CellContent.Trap))
            Place(Make<TacticsTrap>("Trap"), cell, trap => trap.Initialize(battle, cell));

        void Place<T>(T placed, GridPoint cell, Action<T> initialize)
            where T : TacticsObject
        {
            placed.PlaceOn(cell);
            placed.Object.Rotation = battle.Grid[cell].ContentRotation;
            initialize(placed);
            battle.Battleground.AddObject(placed);
        }
    }

    // TODO(tactics): make the units from their templates.
    private static T Stand<T>(T unit)
        where T : TacticsUnit =>
        Scene
            .Add(
                new SceneObject
                {
                    Components = [unit, unit.UnitController, unit.AnimationLibrary],
                    Children = [unit.AimTarget],
                }
            )
            .Require<T>();

    private static TacticsDoor Hang(TacticsLevel level, DoorData data)
    {
        var door = Make<TacticsDoor>(level.DoorPrefabNames[data.MeshIndex]);
        door.Initialize(level.Grid, data.EdgeIndex, data.OpensFromBehind, data.Direction);
        return door;
    }

    private static TacticsDoorWindow Glaze(TacticsLevel level, WindowData data)
    {
        var window = Make<TacticsDoorWindow>(level.WindowPrefabNames[data.MeshIndex]);
        window.Initialize(level.Grid, data.EdgeIndex);
        return window;
    }

    private static T Make<T>(string template)
        where T : class => AssetCategory.TacticsShared.LoadTemplate(template).Instantiate<T>();
}
