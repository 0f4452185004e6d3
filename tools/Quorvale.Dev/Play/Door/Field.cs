using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The figures that the battlefield draws: the fog hides whoever stands where no cop can see, so nobody out of view
/// comes through here, and a commander learns of him only when he steps into it.
/// </summary>
internal static class Field
{
    public static IEnumerable<Enemy> EnemiesInView(Battleground ground) =>
        ground.Enemies.Where(enemy => enemy.IsVisible);

    public static IEnumerable<TacticsUnit> FiguresInView(Battleground ground) =>
        ground.Units.Where(unit => unit.IsVisible);
}
