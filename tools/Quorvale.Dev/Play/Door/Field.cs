using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The figures that the battlefield draws: the fog hides whoever stands where no cop can see, so nobody out of view
/// comes through here, and a commander learns of him only when he steps into it. The squad is always drawn, and so is
/// whatever has once been found: a bomb, a trap that has closed or been made safe.
/// </summary>
internal static class Field
{
    public static IEnumerable<Enemy> EnemiesInView(Battleground ground) =>
        ground.Enemies.Where(enemy => enemy.IsVisible);

    public static IEnumerable<TacticsUnit> FiguresInView(Battleground ground) =>
        ground.Units.Where(unit => unit.IsVisible);

    /// <summary>The cops still on the field, whose cards run along the bottom.</summary>
    public static IReadOnlyList<Cop> Squad(Battleground ground) => ground.Cops;

    /// <summary>What is drawn on the cell, a man standing before whatever lies there.</summary>
    public static TacticsObject? FigureOn(Battleground ground, GridPoint cell) =>
        ground.GetObjectInCell(cell) is { IsVisible: true } figure ? figure : null;

    public static IEnumerable<TacticsBomb> BombsFound(Battleground ground) =>
        ground.Bombs.Where(bomb => bomb.IsVisible);

    /// <summary>The traps on cells in view that are drawn shut or made safe.</summary>
    public static IEnumerable<GridPoint> SpentTrapsInView(Battleground ground) =>
        ground
            .Traps.Where(trap => trap.IsVisible && !trap.IsActive && ground.FogOfWar.IsCellVisible(trap.Cell))
            .Select(trap => trap.Cell);
}
