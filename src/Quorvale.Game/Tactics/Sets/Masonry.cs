/*
 * Walks the grid's edges and adds walls, windows, fences, light spills and tripwires to the site's
 * batches. Build chooses what an edge needs, RaiseWall divides a wall between the batches, and
 * AddCourse makes the geometry for one span of height. Pieces that stay in view go to Solids,
 * walls that are not cut go to Screens, and the part above a cut goes to the batch of its roof.
 * Rooms and roofs are numbered from 1, so their batches are found at the number less one.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Models;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Models;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>
/// Builds what stands on the grid's edges. The camera looks north-east, so a wall with a room behind it is cut low,
/// and its upper part comes and goes with that room's roof.
/// </summary>
internal sealed class Masonry(Site site)
{
    public const float WallHeight = 2.7f;

    /// <summary>
    /// The cut is level with the window sill, so a window's lower course falls wholly below it and
    /// stays when the roof goes.
    /// </summary>
    private const float CutHeight = WindowModels.Sill;
    private const float Thickness = 0.2f;
    private const float LowHeight = 0.9f;
    private const float MidHeight = 1.65f;
    private const float HighHeight = 2.3f;
    private const float SpillReach = 2.6f;
    private const float Half = CellData.CellSizeHalf;

    /// <summary>
    /// The owner is the cell north or east of the edge, which is the side away from the camera.
    /// </summary>
    public static bool IsCutLow(Site site, EdgePosition edge) => site.IsIndoors(edge.Owner);

    public static bool IsCutLow(BattleGrid grid, EdgePosition edge) => grid.GetRoomId(edge.Owner) > 0;

    /// <summary>
    /// The roof that the part of a cut wall above the cut comes and goes with, or 0 when there is none: between two
    /// rooms under one roof the camera sees that part only through the roof, which hides it.
    /// </summary>
    public static int RoofOverCut(BattleGrid grid, EdgePosition edge) =>
        grid.GetRoofId(edge.Owner) is > 0 and var roofId && roofId != grid.GetRoofId(edge.Opposite) ? roofId : 0;

    public void Build()
    {
        foreach (var cell in site.Grid.Bounds.Cells)
        {
            // South and west sides are enough, because a cell's north or east side is the south or
            // west side of its neighbour.
            Build(new(cell.X, cell.Y, EdgeDirection.S));
            Build(new(cell.X, cell.Y, EdgeDirection.W));
        }
    }

    // In an edge's own space x runs along it and +z looks south or west, at the camera.
    private static Matrix4x4 Frame(EdgePosition edge) =>
        Batch.Placement(edge.GetWorldPosition3D(), (edge.Opposite - edge.Owner).Direction.Yaw());

    private void Build(EdgePosition edge)
    {
        var index = site.Grid.GetEdgeIndex(edge);
        var (type, style) = (site.Grid.GetEdgeType(index), site.Plan.EdgeStyles.GetValueOrDefault(index));
        var isInBuilding = site.IsIndoors(edge.Owner) || site.IsIndoors(edge.Opposite);
        // A gap recorded as a wall counts as a doorway although the edge itself is not a door, so
        // the wall above the opening is still built.
        var isDoorway = type.IsDoor() || site.Plan.Gaps.GetValueOrDefault(index) == EdgeTypes.Wall;
        if (site.Grid.EdgesTripwired.ElementAtOrDefault(index))
            StringTripwire(edge);
        // The order settles the overlaps. A doorway gets only the wall above door height, and none
        // outside a building. A window fence becomes a barred window in a building, and elsewhere
        // falls through to free-standing bars.
        if (isDoorway && isInBuilding)
            RaiseWall(edge, style, (DoorModels.Height, WallHeight));
        else if (type.IsWindow() || (type == EdgeTypes.WindowFence && isInBuilding))
            RaiseWindowWall(edge, style, isBarred: !type.IsWindow());
        else if (type == EdgeTypes.Wall)
            RaiseWall(edge, style, (0, WallHeight));
        else if (BarrierOf(type) is var (usualStyle, height))
            RaiseBarrier(edge, style ?? usualStyle, height);
    }

    /// <summary>
    /// Null stands for types that raise no barrier, and the pattern in Build then fails to match.
    /// </summary>
    private static (string Style, float Height)? BarrierOf(EdgeTypes type) =>
        type switch
        {
            EdgeTypes.LowWall => ("stone", LowHeight),
            EdgeTypes.LowFence => ("rail", LowHeight),
            EdgeTypes.MidFence => ("boards", MidHeight),
            EdgeTypes.HighFence => ("chainlink", HighHeight),
            EdgeTypes.WindowFence => ("bars", HighHeight),
            _ => null,
        };

    private void RaiseBarrier(EdgePosition edge, string style, float height)
    {
        var isSnowedOn = site.Grid.GetRoofId(edge.Owner) == 0;
        // A style may name a fence or a wall, and fences are tried first. The fence's height is
        // scaled by the barrier's, while a wall style is built as one low course with a coloured
        // top.
        if (site.Kit.Fences.Find(style) is { } fence)
        {
            var casting = site.Kit.Cast(fence, new(isSnowedOn), site.DiceAt(edge.Owner));
            site.Solids.Add(casting, Matrix4x4.CreateScale(1, height, 1) * Frame(edge));
            return;
        }
        var wall = SetKit.Pick(site.Kit.Walls, style);
        AddCourse(site.Solids, edge, wall, (0, height), isSnowedOn ? Paints.Snow : Palette.Manila);
    }

    private void RaiseWindowWall(EdgePosition edge, string? style, bool isBarred)
    {
        // One course below the opening and one above it. In a cut wall the first goes to Solids
        // and the second to the roof.
        RaiseWall(edge, style, (0, WindowModels.Sill));
        RaiseWall(edge, style, (WindowModels.Top, WallHeight));
        if (isBarred)
        {
            var opening = Batch.Placement(
                new(0, WindowModels.Sill, 0),
                scale: new(1, WindowModels.Top - WindowModels.Sill, 1)
            );
            site.Solids.Add(site.Kit.Cast(site.Kit.Fences["bars"], new(), default), opening * Frame(edge));
        }
        // Light spills only through a window between a room and the outside, not between two
        // rooms.
        if (site.IsIndoors(edge.Owner) != site.IsIndoors(edge.Opposite))
            SpillLight(edge);
    }

    private void RaiseWall(EdgePosition edge, string? style, (float Bottom, float Top) span)
    {
        var (behind, before) = (site.Plan.AreaAt(edge.Owner), site.Plan.AreaAt(edge.Opposite));
        // The face looks towards the camera, so the room in front decides it. With no room in
        // front it shows the outside of the building behind, and the edge's own style overrides
        // both.
        var name = style ?? (before.RoomId > 0 ? before.Wall : behind.Facade) ?? "brick";
        if (site.Kit.Walls.Find(name) is null && site.Kit.Fences.Find(name) is not null)
        {
            // A fence has no upper courses, so only a span that starts at the floor is built. A
            // full wall of 2.7 becomes a fence of 2.3, and the piece above a door or window is
            // dropped.
            if (span.Bottom == 0)
                RaiseBarrier(edge, name, MathF.Min(span.Top, HighHeight));
            return;
        }
        var face = SetKit.Pick(site.Kit.Walls, name);
        if (!IsCutLow(site, edge))
        {
            AddCourse(site.Screens, edge, face, span, Paints.Iron);
            return;
        }
        // A cut wall is split at CutHeight: a span from 0 to 2.7 leaves its foot in Solids and
        // gives the rest to the roof. Where RoofOverCut finds no roof, the upper part is not built
        // at all.
        if (span.Bottom < CutHeight)
            AddCourse(site.Solids, edge, face, (span.Bottom, CutHeight), Paints.Iron);
        var roofId = RoofOverCut(site.Grid, edge);
        if (span.Top > CutHeight && roofId > 0)
            AddCourse(site.Roofs[roofId - 1], edge, face, (MathF.Max(span.Bottom, CutHeight), span.Top), Paints.Iron);
    }

    private void AddCourse(Batch batch, EdgePosition edge, Model face, (float Bottom, float Top) span, Paint top)
    {
        // A hair short of the face of any wall that it meets, so that corners are filled and nothing flickers.
        const float length = CellData.CellSize + Thickness - 0.01f;
        var mesh = batch.Near(edge.GetWorldPosition3D());
        using var placed = mesh.At(Frame(edge));
        var foot = Rings.Rectangle(new(0, span.Bottom, 0), length, Thickness);
        var head = foot.Shifted(new(0, span.Top - span.Bottom, 0));
        mesh.Sleeve(foot, head, face.Color).Face(head, Vector3.UnitY, top);
        // Nested in the placement above, so this moves half a thickness from the middle of the
        // wall to its front.
        using var onFace = mesh.At(new Vector3(0, 0, Thickness / 2));
        // The face is trimmed to the span rather than moved up to it, and the dice come from the
        // cell, so courses built separately still match.
        mesh.Add(site.Kit.Cast(face, new(Bottom: span.Bottom, Top: span.Top), site.DiceAt(edge.Owner)).Mesh.Build());
    }

    private void SpillLight(EdgePosition edge)
    {
        // The light must fall away from the room. When the room is the opposite cell, a depth
        // scale of -1 turns the shape round to the owner's side.
        var (room, outwards) = site.IsIndoors(edge.Owner) ? (edge.Owner, 1) : (edge.Opposite, -1);
        var area = site.Plan.AreaAt(room);
        // One fixed point keeps a room's spills in a single mesh, whatever the size of the room.
        var mesh = site.Spills[area.RoomId - 1].Near(default);
        using var placed = mesh.At(Matrix4x4.CreateScale(1, 1, outwards) * Frame(edge));
        const float height = 0.018f;
        // Starts at the wall's face, half a thickness out, and widens from 1.2 there to 1.9 at
        // SpillReach.
        mesh.Face(
            [
                new(-0.6f, height, 0.1f),
                new(0.6f, height, 0.1f),
                new(0.95f, height, SpillReach),
                new(-0.95f, height, SpillReach),
            ],
            Vector3.UnitY,
            Paint.Flat(Color.Lerp(Lamplight.Named(area.Light).Pool, Palette.Paper, 0.3f).WithAlpha(0.78f))
        );
    }

    private void StringTripwire(EdgePosition edge)
    {
        const float height = 0.22f;
        var mesh = site.Solids.Near(edge.GetWorldPosition3D());
        using var placed = mesh.At(Frame(edge));
        mesh.Beam(new(-Half, height, 0), new(Half, height, 0), 0.015f, Palette.Paper);
        // The posts rise 0.08 above the wire, to 0.3. The drums sit at a third of the posts'
        // distance, about 0.18 either side of the middle.
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
            mesh.Box(new(x, 0, 0), new(0.06f, height + 0.08f, 0.06f), Paints.Timber)
                .Drum(new(x / 3, 0.08f, 0), 0.05f, 0.13f, Palette.Red, sides: 6);
    }
}
