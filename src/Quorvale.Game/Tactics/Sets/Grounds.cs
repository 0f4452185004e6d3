using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>Lays the floors, runs the roads on past the border, and plants the woods that close the view.</summary>
internal sealed class Grounds(Site site)
{
    private const float Horizon = 120;
    private const int WoodsDepth = 13;
    private const int TreeSpacing = 2;
    private const float Density = 0.62f;

    // In cells. Any nearer, a tree to the south or west would stand in front of the squad.
    private const int NearClearing = 5;

    private static readonly string Snow = Plans.Area.Snow.Floor;
    private static readonly string[] Woods = ["pine", "pine", "pine", "pine", "smallpine", "baretree"];
    private static readonly string[] Scrub = ["drift", "drift", "bush", "rock", "stump"];

    private GridBounds Bounds => site.Grid.Bounds;

    public void Lay()
    {
        var snowfield = new MeshBuilder().Tile(
            Bounds.Center.WithY(-0.01f),
            2 * Horizon,
            2 * Horizon,
            Paint.Flat(site.Kit.Floors[Snow].Color)
        );
        site.Root.AddComponent(
            new MeshRenderer(snowfield.Build()) { Shadows = ShadowCasting.Off, Order = Site.FloorOrder - 1 }
        );
        foreach (var cell in Widened(WoodsDepth * 2).Cells)
        {
            if (site.Grid.Contains(cell))
                LayFloor(cell, site.Plan.AreaAt(cell).Floor);
            else if (RoadBeyond(cell) is { } road)
                LayFloor(cell, road);
        }
    }

    public void Plant()
    {
        foreach (var cell in Widened(WoodsDepth).Cells.Where(IsPlot))
        {
            var dice = site.DiceAt(cell);
            var isInTheWay =
                cell.X >= -NearClearing && cell.Y >= -NearClearing && cell.X <= Bounds.X2 && cell.Y <= Bounds.Y2;
            if (dice.With("density").Between(0, 1) > (isInTheWay ? Density / 3 : Density))
                continue;
            var model = site.Kit.Models[dice.Pick(isInTheWay ? Scrub : Woods)];
            var stray = new Vector3(dice.With("x").Between(-1, 1), 0, dice.With("z").Between(-1, 1));
            site.Surroundings.Add(
                site.Kit.Cast(model, new(IsSnowedOn: true), dice),
                Loosely(cell.WorldPosition3D + stray, dice)
            );
        }
    }

    public static Matrix4x4 Loosely(Vector3 at, Dice dice) =>
        Batch.Placement(at, dice.With("turn").Between(0, 360), new(dice.With("size").Between(0.85f, 1.15f)));

    private GridBounds Widened(int cells) => new(-cells, -cells, Bounds.X2 + cells, Bounds.Y2 + cells);

    private bool IsPlot(GridPoint cell) =>
        cell.X % TreeSpacing == 0
        && cell.Y % TreeSpacing == 0
        && !Bounds.IsInside(cell, range: 1)
        && GridBounds.Around(cell, 1).Cells.All(near => RoadBeyond(near) is null);

    private string? RoadBeyond(GridPoint cell)
    {
        GridPoint border = (Math.Clamp(cell.X, 0, Bounds.X2), Math.Clamp(cell.Y, 0, Bounds.Y2));
        var area = site.Plan.AreaAt(border);
        var isStraightOut = border.X == cell.X || border.Y == cell.Y;
        if (!isStraightOut || area.Name != "" || area.Floor == Snow)
            return null;
        return RunsOut(border, (Math.Sign(border.X - cell.X), Math.Sign(border.Y - cell.Y))) ? area.Floor : null;
    }

    // A road that only runs along the border must not flood everything beyond it.
    private bool RunsOut(GridPoint border, GridPoint inwards)
    {
        GridPoint along = (inwards.Y, inwards.X);
        return Run(inwards) >= Run(along) + Run(-along);

        int Run(GridPoint step)
        {
            var (floor, length) = (site.Plan.AreaAt(border).Floor, 0);
            for (var cell = border + step; step != default && site.Plan.AreaAt(cell).Floor == floor; cell += step)
                length++;
            return length;
        }
    }

    // A floor on the border of a room may take on its light and veil along the line, and beyond the grid the edge cells
    // stand for all that lies further out.
    private RoomReach Reach(GridPoint cell)
    {
        if (RoomAt(cell) > 0)
            return RoomReach.Indoors;
        return GridBounds.Around(cell, 1).Cells.Any(near => RoomAt(near) > 0) ? RoomReach.Bordering : RoomReach.Clear;

        int RoomAt(GridPoint at) =>
            site.Grid.GetRoomId((Math.Clamp(at.X, 0, Bounds.X2), Math.Clamp(at.Y, 0, Bounds.Y2)));
    }

    private void LayFloor(GridPoint cell, string style)
    {
        var (floor, at) = (SetKit.Pick(site.Kit.Floors, style), cell.WorldPosition3D);
        var part = (int)Reach(cell);
        site.Floors.Add(site.Kit.Cast(floor, new(), site.DiceAt(cell)), Batch.Placement(at), part);
        if (style != Snow)
            site.Floors.Near(at, part).Tile(at, CellData.CellSize, CellData.CellSize, Paint.Flat(floor.Color));
    }

    /// <summary>The floors are laid in these parts of each tile.</summary>
    private enum RoomReach
    {
        Clear,
        Bordering,
        Indoors,
    }
}
