/*
 * Turns a set of grid cells into a floor mesh with a line just inside its border and, if asked, a
 * wash within. AddArea visits each corner of the cells once, At picks a pattern and a number of
 * quarter turns from the four cells round that corner, and the matching ready-made tile is placed
 * there. The tiles are drawn once, in static arrays indexed by CellPattern.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Models;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>
/// The values index the tile arrays, so they must run from zero without gaps. None has a tile too,
/// which is empty.
/// </summary>
public enum CellPattern
{
    One,
    Two,
    DiagonalConnected,
    DiagonalDisconncted,
    Three,
    Full,
    None,
}

/// <summary>An area is drawn as one tile on each corner of its cells, picked by which of the four around it belong.</summary>
public static class AreaTiles
{
    /// <summary>
    /// A tile is one cell wide but centred on a corner, so it reaches half a cell into each of the
    /// four around it.
    /// </summary>
    private const float Edge = CellData.CellSizeHalf;
    private const float Inset = 0.07f;
    private const float Bevel = 0.16f;
    private const float Neck = 0.4f;
    private const float LineWidth = 0.08f;

    /// <summary>
    /// Both paints must stay above the tile arrays: static fields are set in the order they are
    /// written, and drawing the tiles uses these.
    /// </summary>
    private static readonly Paint Wash = Paint.Flat(Color.White.WithAlpha(0.2f));
    private static readonly Paint Line = Paint.Flat(Color.White);

    // Clockwise from the north-west, as steps from the cell whose south-west corner it is.
    private static readonly GridPoint[] Quadrants = [(-1, 0), (0, 0), (0, -1), (-1, -1)];

    // Unturned, as bits in the order of the quadrants.
    private static readonly (CellPattern Pattern, int Cells)[] Layouts =
    [
        (CellPattern.One, 0b0010),
        (CellPattern.Two, 0b0011),
        (CellPattern.DiagonalConnected, 0b0101),
        (CellPattern.Three, 0b0111),
        (CellPattern.Full, 0b1111),
    ];

    private static readonly Mesh[] Washed = Tiles(isWashed: true);
    private static readonly Mesh[] Bare = Tiles(isWashed: false);

    /// <summary>The tile on a cell's south-west corner, and its quarter turns clockwise.</summary>
    public static (CellPattern Pattern, int Turns) At(
        GridPoint corner,
        IReadOnlySet<GridPoint> cells,
        Func<GridPoint, GridPoint, bool> areConnected
    )
    {
        // Bit i stands for quadrant i, so cells to the north-west and north-east give 1 + 2 = 3,
        // which is the layout of Two unturned.
        var present = Enumerable.Range(0, 4).Sum(i => cells.Contains(corner + Quadrants[i]) ? 1 << i : 0);
        foreach (var (pattern, layout) in Layouts)
            for (var turns = 0; turns < 4; turns++)
            {
                // Rotates the layout within four bits, one place for each clockwise turn. One is
                // 0b0010, the north-east; three turns give 0b10000 | 0b0001, cut to 0b0001, the
                // north-west.
                if (((layout << turns | layout >> (4 - turns)) & 0b1111) != present)
                    continue;
                // A diagonal matches at 0 or 1 turns, so turns + 2 stays within the four
                // quadrants.
                var isBroken =
                    pattern == CellPattern.DiagonalConnected
                    && !areConnected(corner + Quadrants[turns], corner + Quadrants[turns + 2]);
                // The broken tile is drawn with its cells at north-east and south-west, a quarter
                // turn from the joined one, so 0 turns become 1 and 1 becomes 0.
                return isBroken ? (CellPattern.DiagonalDisconncted, 1 - turns) : (pattern, turns);
            }
        return (CellPattern.None, 0);
    }

    public static void AddArea(
        this MeshBuilder mesh,
        IReadOnlySet<GridPoint> cells,
        Func<GridPoint, GridPoint, bool> areConnected,
        bool isWashed = true
    )
    {
        // Subtracting a quadrant undoes the sum in At, giving the cell's four corners. Neighbours
        // share corners, and without Distinct their translucent wash would be laid twice.
        foreach (var corner in cells.SelectMany(cell => Quadrants.Select(quadrant => cell - quadrant)).Distinct())
        {
            var (pattern, turns) = At(corner, cells, areConnected);
            using var placed = mesh.At(corner.Direction * CellData.CellSize, turns * 90);
            mesh.Add((isWashed ? Washed : Bare)[(int)pattern]);
        }
    }

    private static Mesh[] Tiles(bool isWashed) =>
        [.. Enum.GetValues<CellPattern>().Select(pattern => Parts.Shape(mesh => Draw(mesh, pattern, isWashed)))];

    private static void Draw(MeshBuilder mesh, CellPattern pattern, bool isWashed)
    {
        // Tile coordinates start at the shared corner, with x to the east and y to the north.
        Vector2 northEast = new(Edge),
            northWest = new(-Edge, Edge),
            southEast = new(Edge, -Edge);
        Vector2[] outerCorner =
        [
            new(Inset, Edge),
            new(Inset, Inset + Bevel),
            new(Inset + Bevel, Inset),
            new(Edge, Inset),
        ];
        switch (pattern)
        {
            case CellPattern.One:
                Patch(mesh, isWashed, northEast, outerCorner);
                break;
            case CellPattern.Two:
                Patch(mesh, isWashed, northEast, [new(-Edge, Inset), new(Edge, Inset)], northWest);
                break;
            case CellPattern.Three:
                // The line bends round the one missing cell, at the south-west.
                Patch(mesh, isWashed, northEast, InnerCorner(Bevel), northWest, southEast);
                break;
            case CellPattern.DiagonalConnected:
                // Each half fans out from the middle of the tile, and its wide bevel cuts across
                // an empty quadrant, which leaves a neck between the two cells.
                Twice(mesh, () => Patch(mesh, isWashed, default, InnerCorner(Neck), northWest, southEast));
                break;
            case CellPattern.DiagonalDisconncted:
                Twice(mesh, () => Patch(mesh, isWashed, northEast, outerCorner));
                break;
            case CellPattern.Full:
                if (isWashed)
                    mesh.Tile(default, 2 * Edge, 2 * Edge, Wash);
                // No border passes here, so a small cross marks the corner instead.
                mesh.Tile(default, 0.24f, 0.04f, Line).Tile(default, 0.04f, 0.24f, Line);
                break;
        }
    }

    private static Vector2[] InnerCorner(float bevel) =>
        [new(-Edge, Inset), new(Inset - bevel, Inset), new(Inset, Inset - bevel), new(Inset, -Edge)];

    private static void Twice(MeshBuilder mesh, Action draw)
    {
        draw();
        using (mesh.At(default, yaw: 180))
            draw();
    }

    /// <summary>A fan of wash from the hub to a line, which may be carried on to a corner of the tile at either end.</summary>
    private static void Patch(
        MeshBuilder mesh,
        bool isWashed,
        Vector2 hub,
        Vector2[] line,
        Vector2? before = null,
        Vector2? after = null
    )
    {
        // Where no tile corner is given the end of the line is repeated, which adds only a
        // triangle without area.
        Vector2[] rim = [before ?? line[0], .. line, after ?? line[^1]];
        for (var i = 1; isWashed && i < rim.Length; i++)
            mesh.Face([hub.OnGround(), rim[i - 1].OnGround(), rim[i].OnGround()], Vector3.UnitY, Wash);
        mesh.Ribbon(Array.ConvertAll(line, point => point.OnGround()), LineWidth, Line);
    }
}
