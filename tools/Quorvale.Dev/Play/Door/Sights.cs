using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// What the field shows and the first battles teach of lines: the line of fire that an aimed shot is drawn along, the
/// shields that a ghost shows on the cell where it stands, which walls, windows, doors and cover stop an eye or a
/// footstep, and how far each action is heard. All of it is the walls and the cover as they are drawn.
/// </summary>
internal static class Sights
{
    /// <summary>The cover that the ghost of a man standing on the cell would show.</summary>
    public static CellCover CoverAt(Battle battle, GridPoint cell)
    {
        var cover = new CellCover(battle.Grid);
        cover.AddCovers(cell);
        return cover;
    }

    /// <summary>Crouched behind it, a man is out of sight of an eye on the other side.</summary>
    public static bool HidesFrom(CellCover cover, GridPoint eye) => cover.BlocksVision(eye);

    /// <summary>Either end may lean out round its cover; none if the walls stop every shot.</summary>
    public static LineOfFire? LineOfFire(
        Battle battle,
        GridPoint from,
        GridPoint to,
        CellCover fromCover,
        CellCover toCover,
        float range
    ) => battle.Battleground.Targeting.FindLineOfFire(from, to, fromCover, toCover, range);

    /// <summary>The ring offers a cop his shots only at a man whom he has a line of fire to.</summary>
    public static bool HasInSights(Cop cop, Enemy enemy) =>
        cop.Battle.Battleground.Targeting.CanShoot(cop, enemy, cop.CurrentShotRange);

    /// <summary>A step is heard through an open way, never through a wall or over cover.</summary>
    public static bool HearsSteps(Enemy enemy, GridPoint cell) =>
        enemy.Battle.Battleground.Noise.CanHearQuietSound(enemy, cell);

    /// <summary>How far an action is heard, in cells.</summary>
    public static int NoiseRange(TacticsActions action) => action.GetNoiseRange();

    /// <summary>A straight look from one cell to another, stopped by the walls, windows, doors and furniture drawn.</summary>
    public sealed class Eye(Battle battle)
    {
        private readonly SightLines lines = new(battle.Grid, new Furniture(battle));
        private readonly GridRayCaster rayCaster = new(battle.Grid);

        public bool Sees(GridPoint eye, GridPoint cell, bool overLowCover) =>
            lines.UnitCanSee(rayCaster.RayCast(eye, cell), eye, cell, overLowCover);
    }

    /// <summary>
    /// A wardrobe hides what is behind it but not its own front, and a shut cell that is no furniture holds somebody:
    /// so what a look needs of the cells is the furniture drawn on them, and nothing of who stands there.
    /// </summary>
    private sealed class Furniture(Battle battle) : ISurroundings
    {
        public bool IsInDarkRoom(GridPoint cell) => battle.Battleground.Rooms.IsInDarkRoom(cell);

        public bool IsOccupied(GridPoint cell) => !battle.IsFurniture(cell);
    }
}
