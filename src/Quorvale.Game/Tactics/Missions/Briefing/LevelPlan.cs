/*
 * Draws a level as a floor plan, in layers from the bottom up: ground, floors, props and then
 * edges, so that walls and doors lie over the furniture. PointOf turns cell coordinates into
 * picture units and flips the Y axis, and the drawing of floors, props and edges rests on it.
 * Whoever puts marks on the picture must use PointOf and Size too, or the marks will not line up.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using SkiaSharp;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>A level as the town surveyor drew it, north up: rooms, walls, doors and furniture, and nobody in them.</summary>
public sealed class LevelPlan(TacticsLevel level) : Picture
{
    /// <summary>The side of a cell, in the picture's units.</summary>
    public const float Pitch = 32;

    public static readonly Color Ground = Color.Lerp(Palette.Night, Palette.Slate, 0.3f);

    private static readonly string[] Roads =
    [
        "asphalt",
        "pavement",
        "cobbles",
        "trodden",
        "gravel",
        "rails",
        "rails-north",
    ];

    /// <summary>
    /// Leaves a margin of one cell on each side. A grid of 10 by 8 gives 12 by 10 cells, or 384 by
    /// 320 units; the middle of cell (0, 0) is then at (48, 272) and that of (0, 7) at (48, 48).
    /// </summary>
    public override Vector2 Size => new Vector2(Grid.GridSizeX + 2, Grid.GridSizeY + 2) * Pitch;

    private BattleGrid Grid => level.Grid;

    /// <summary>The middle of a cell, from the picture's top left corner.</summary>
    public Vector2 PointOf(GridPoint cell) => PointOf(new Vector2(cell.X, cell.Y));

    /// <summary>A place in cell units, cell centres being whole numbers.</summary>
    public Vector2 PointOf(Vector2 place) => new Vector2(place.X + 1.5f, Grid.GridSizeY + 0.5f - place.Y) * Pitch;

    public override void Draw(SKCanvas canvas)
    {
        using var painter = new Painter(canvas);
        painter.Fill(SKRect.Create(Size.X, Size.Y), Ground);
        DrawFloors(painter);
        // Decor is left off the plan.
        foreach (var prop in level.Scenery.Props.Where(prop => prop.Kind != PropKinds.Decor))
            DrawProp(painter, prop);
        foreach (var (index, type) in Grid.Edges.Index())
            DrawEdge(painter, Grid.GetEdgeByIndex(index), type);
    }

    private static Color Tone(float light) => Color.Lerp(Ground, Palette.Frost, light);

    private static void DrawDoor(Painter painter, Vector2 hinge, Vector2 jamb)
    {
        // Both ends come from one midpoint, moved along a single axis, so the exact comparison
        // holds. The open leaf is one cell long, upwards from a horizontal edge and to the right
        // from a vertical one.
        var isAcross = hinge.Y == jamb.Y;
        painter.Stroke([hinge, hinge + Pitch * (isAcross ? -Vector2.UnitY : Vector2.UnitX)], Palette.Snow, 2.5f);
        painter.Arc(hinge, Pitch, isAcross ? 0 : 90, 90, Tone(0.9f), 1.2f);
    }

    private SKRect Around(GridBounds bounds)
    {
        // Y grows upwards on the grid and downwards on the picture, so the top left cell is the
        // one at X1 and Y2. Half a pitch leads from its middle to its corner.
        var corner = PointOf(new GridPoint(bounds.X1, bounds.Y2)) - new Vector2(Pitch / 2);
        return SKRect.Create(corner.X, corner.Y, bounds.Width * Pitch, bounds.Depth * Pitch);
    }

    private void DrawFloors(Painter painter)
    {
        foreach (var cell in Grid.Bounds.Cells)
        {
            var area = level.Scenery.AreaAt(cell);
            // A room is lightest, a road is slightly lighter than the ground, and anything else
            // has the ground's own tone. The outline is 0.07 lighter than its square, so the cells
            // can be told apart even there.
            var light =
                area.RoomId > 0 ? 0.3f
                : Roads.Contains(area.Floor) ? 0.12f
                : 0;
            var square = Shapes.Square(PointOf(cell), Pitch / 2);
            painter.Fill(square, Tone(light));
            painter.Outline(square, Tone(light + 0.07f), 1);
        }
    }

    private void DrawProp(Painter painter, PropData prop)
    {
        // Solid props shrink by a third of a cell, about 10.7 units, and others by a seventh,
        // about 4.6.
        var outline = Around(prop.Bounds).Inset(Pitch / (prop.Kind == PropKinds.Solid ? 3 : 7));
        // The match is case-sensitive, and the word may stand anywhere in the model's name.
        var isTree =
            prop.Model.Contains("pine", StringComparison.Ordinal)
            || prop.Model.Contains("tree", StringComparison.Ordinal);
        var corner = isTree || prop.Kind == PropKinds.Solid ? Pitch : Space.Corner;
        painter.Fill(outline, Tone(prop.Kind == PropKinds.High ? 0.55f : 0.2f), corner);
        painter.Outline(outline, Tone(0.85f), 1.5f, corner);
    }

    private void DrawEdge(Painter painter, EdgePosition edge, EdgeTypes type)
    {
        // An S edge runs along X and other edges along Y. Half is 16 units, so from and to are the
        // two ends of one cell side.
        var half = (edge.Direction == EdgeDirection.S ? Vector2.UnitX : Vector2.UnitY) * Pitch / 2;
        var (from, to) = (PointOf(edge.Midpoint) - half, PointOf(edge.Midpoint) + half);
        // Edge types without a case here draw nothing.
        switch (type)
        {
            case EdgeTypes.Wall:
                painter.Stroke([from, to], Palette.Snow, 5);
                break;
            // A narrower stroke in the ground colour, 4 units shorter at each end, hollows out the
            // white one and leaves a frame.
            case EdgeTypes.WindowOpen or EdgeTypes.WindowClosed or EdgeTypes.WindowFence:
                painter.Stroke([from, to], Palette.Snow, 7);
                painter.Stroke([from + half / 4, to - half / 4], Ground, 3.5f);
                break;
            case EdgeTypes.DoorOpen or EdgeTypes.DoorClosed:
                DrawDoor(painter, from, to);
                break;
            case EdgeTypes.LowFence or EdgeTypes.LowWall or EdgeTypes.MidFence or EdgeTypes.HighFence:
                painter.Stroke([from, to], Palette.Frost, 1.5f);
                painter.Disc(from, 3, Palette.Frost);
                painter.Disc(to, 3, Palette.Frost);
                break;
        }
    }
}
