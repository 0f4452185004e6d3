/*
 * Builds a small level that holds each kind of door and window three times, and puts them in three
 * states. Arrange opens or breaks them by row, places loot, traps and a bomb, makes everything
 * visible and then calls SetStage for floor, light and camera. FigureShots uses the same stage, so
 * a change there alters its sheets too.
 */
using Quorvale.Dev.Benchmarks;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Shots;

/// <summary>Every door, window and object of the battleground: untouched, used and broken.</summary>
public sealed class FittingShots : IShots
{
    /// <summary>
    /// Each column is one kind of fitting, and each row one state: y 2 stays untouched, 5 is
    /// opened, 8 is broken. Arrange goes by these y values, so the two must change together.
    /// </summary>
    private const string Showroom = """
        [level]
        size 15 9
        [legend]
        0,2+0,5+0,8 door wood side=s
        2,2+2,5+2,8 door steel side=s
        4,2+4,5+4,8 door shop side=s
        6,2+6,5+6,8 door gate side=s
        8,2+8,5+8,8 window sash side=s
        10,2+10,5+10,8 window shop side=s
        12,2+12,5+12,8 window factory side=s
        3,0+4,0 loot
        6,0+7,0 trap
        12,0 cop
        12,0 lowwall side=w
        12,0 wall side=n
        """;

    public IEnumerable<Shot> All() => [new("tactics-fittings", _ => Arrange())];

    private static void Arrange()
    {
        var battle = BareField.Build(TacticsLevel.Parse(Showroom));
        var (field, grid) = (battle.Battleground, battle.Grid);
        foreach (var edgeIndex in grid.FindEdges(edge => edge.IsDoor() || edge.IsWindow()))
        {
            var cell = grid.GetEdgeByIndex(edgeIndex).Owner;
            // The one cop is moved to each fitting before it is used, and also serves as the one
            // who breaks it.
            field.MoveObjectToNewCell(field.Cops[0], cell);
            if (cell.Y == 5)
                field.Doorways.OpenDoorOrWindow(edgeIndex, cell);
            else if (cell.Y == 8)
                field.Doorways.BreakDoorOrWindow(edgeIndex, field.Cops[0]);
        }
        // Takes the cop away from the last fitting and back to the cell the level gave him.
        field.MoveObjectToNewCell(field.Cops[0], (12, 0));

        var bomb = AssetCategory.TacticsShared.LoadTemplate("Bomb").Instantiate<TacticsBomb>();
        // The level text has no bomb, so one is made here, given its cell and then added to the
        // field, which the visibility loop below relies on.
        bomb.Initialize(battle, (9, 0));
        field.AddObject(bomb);
        // The second of each pair is changed and the first left as it was, so both states stand
        // side by side.
        field.LootBoxes[1].IsDamaged = true;
        field.Traps[1].Close();
        foreach (var placed in field.Objects)
            placed.IsVisible = true;
        SetStage(grid.Bounds.Center);
    }

    /// <summary>
    /// Expects a scene without a camera or lights of its own, since it adds them. The size sets how
    /// much the camera takes in: 7 by default, 4.9 for the figures.
    /// </summary>
    internal static void SetStage(Vector3 center, float size = 7)
    {
        var floor = new MeshBuilder().Tile(center, 80, 80, Paint.Flat(Palette.Frost)).Build();
        Scene.Host(new MeshRenderer(floor));
        Scene.Host(new AmbientLight());
        Scene.Host(new Sun()).Object.Rotation = Rotations.Euler(40, -50, 0);
        var camera = Scene.Host(new Camera { Size = size }).Object;
        (camera.Position, camera.Rotation) = (center, Rotations.Euler(35, 20, 0));
    }
}
