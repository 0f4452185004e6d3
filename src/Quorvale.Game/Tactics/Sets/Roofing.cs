using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art.Models;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>Covers any shape of building with a hipped roof: each point is as high as it is far from the eaves.</summary>
internal sealed class Roofing(Site site, int roofId)
{
    private const float EaveDepth = 0.22f;
    private const float Overhang = 0.3f;
    private const float Deck = Masonry.WallHeight + EaveDepth;
    private const float ClutterShare = 0.1f;

    // The roof is a lattice of half cells, so that a building of odd width still gets its ridge.
    private const float Pitch = CellData.CellSizeHalf;
    private const int MostSteps = 4;

    private static readonly Color Snow = Color.Rgb(0xC4D2EE);
    private static readonly Vector3 Sunward = new(0.55f, 0, -0.3f);

    private readonly Model style = SetKit.Pick(site.Kit.Roofs, site.Plan.Roofs[roofId - 1].Style);
    private readonly MeshBuilder mesh = site.Roofs[roofId - 1].Near(default);
    private readonly Dictionary<GridPoint, int> steps = [];

    public void Build()
    {
        foreach (var cell in site.Plan.Roofs[roofId - 1].Cells)
        {
            var corner = cell + cell;
            foreach (var quarter in new GridBounds(0, 0, 1, 1).Cells)
                Cover(corner + quarter);
            foreach (var side in GridPoint.Sides.Where(side => !IsCovered(cell + side)))
                AddEave(cell, side);
            Strew(cell, corner + (1, 1));
        }
    }

    private bool IsCovered(GridPoint cell) => site.Grid.GetRoofId(cell) == roofId;

    private int StepsFromEaves(GridPoint node)
    {
        if (steps.TryGetValue(node, out var count))
            return count;
        while (count < MostSteps && CellsAround(node, count).Cells.All(IsCovered))
            count++;
        return steps[node] = count;
    }

    private static GridBounds CellsAround(GridPoint node, int reach) =>
        new((node.X - reach - 1) >> 1, (node.Y - reach - 1) >> 1, (node.X + reach) >> 1, (node.Y + reach) >> 1);

    private Vector3 PointAt(GridPoint node) =>
        new(node.X * Pitch, Deck + StepsFromEaves(node) * style.Rise / 2, node.Y * Pitch);

    private void Cover(GridPoint node)
    {
        GridPoint[] corners = [node, node + (1, 0), node + (1, 1), node + (0, 1)];
        var heights = Array.ConvertAll(corners, StepsFromEaves);

        // A hip or a valley runs along the diagonal whose ends differ.
        var first = Math.Abs(heights[0] - heights[2]) >= Math.Abs(heights[1] - heights[3]) ? 0 : 1;
        foreach (var start in (ReadOnlySpan<int>)[first, first + 2])
        {
            GridPoint[] facet = [corners[start], corners[(start + 1) % 4], corners[(start + 2) % 4]];
            mesh.Face(Array.ConvertAll(facet, PointAt), Vector3.UnitY, PaintOf(facet, node));
        }
    }

    private Paint PaintOf(GridPoint[] facet, GridPoint node)
    {
        var uphill = Vector3.Cross(PointAt(facet[1]) - PointAt(facet[0]), PointAt(facet[2]) - PointAt(facet[0]));
        var runsEast = MathF.Abs(uphill.X) > MathF.Abs(uphill.Z);
        var isAtEaves = style.Rise > 0 && facet.Any(corner => StepsFromEaves(corner) == 0);
        var color =
            style.Stripe is { } stripe ? ((runsEast ? node.Y : node.X) % 2 == 0 ? style.Color : stripe)
            : isAtEaves ? style.Color
            : Snow;

        // So low a sun lights every slope alike, and the roof would look flat.
        var turnedAway = MathF.Max(0, Vector3.Dot(uphill.XZ().Normalized().OnGround(), Sunward));
        return Paint.Flat(
            Color.Lerp(color, Paint.Darken(color, 0.5f), turnedAway + (uphill.XZ() == default ? 0.1f : 0))
        );
    }

    private void AddEave(GridPoint cell, GridPoint side)
    {
        const float length = CellData.CellSize + 2 * Overhang;
        using var placed = mesh.At(cell.WorldPosition3D + side.Direction * Pitch, side.Direction.Yaw());
        mesh.Box(new(0, Masonry.WallHeight, Overhang / 2), new(length - 0.01f, EaveDepth, Overhang), style.Color);
        if (style.Stripe is null)
            mesh.Taper(
                new(0, Deck, Overhang / 2 - 0.03f),
                new(length - 0.08f, 0.13f, Overhang),
                new(length - 0.2f, 0.16f),
                Paints.Snow
            );

        // Open ground has no walls to hold its roof up.
        GridPoint next = (side.Y, -side.X);
        if (!site.IsIndoors(cell) && !IsCovered(cell + next))
            mesh.Box(new(Pitch, 0, 0), new(0.14f, Masonry.WallHeight, 0.14f), Paints.Iron);
    }

    private void Strew(GridPoint cell, GridPoint middle)
    {
        var dice = site.DiceAt(cell).With("roof");
        if (StepsFromEaves(middle) > 2 && dice.With("share").Between(0, 1) < ClutterShare)
            site.Roofs[roofId - 1].Add(site.Kit.Cast(style, new(), dice), Batch.Placement(PointAt(middle)));
    }
}
