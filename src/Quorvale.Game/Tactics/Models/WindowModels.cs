/*
 * Builds three kinds of window by one recipe, in which only the Style, a colour and a number of
 * panes, differs. Build hangs a glazed sash in a frame, adds hidden shards and debris, and ties
 * them to a TacticsDoorWindow and an animator. Opening squeezes the sash up to its top edge, and
 * breaking swaps it for the shards.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Models;

/// <summary>Windows, each with its frame. A wall leaves them a hole one cell wide from <see cref="Sill"/> to <see cref="Top"/>.</summary>
public static class WindowModels
{
    public const float Sill = 0.8f;
    public const float Top = DoorModels.Height;

    private const float Bar = 0.1f;
    private const float FrameDepth = 0.26f;
    private const float Side = CellData.CellSizeHalf - Bar;
    /// <summary>
    /// The height inside the frame's two bars: 2.25 - 0.8 - 0.2 = 1.25.
    /// </summary>
    private const float SashHeight = Top - Sill - 2 * Bar;
    private const float RaisedShare = 0.16f;
    private const float OpenSeconds = 0.6f;
    private const float BreakSeconds = 0.3f;

    /// <summary>
    /// Drawn downwards from y = 0, like the bars, so that scaling the sash lifts the lower edge and
    /// leaves the upper one in place.
    /// </summary>
    private static readonly Mesh Glazing = Parts.Shape(mesh =>
        mesh.Slab(new(-Side, -SashHeight), new(Side, 0), 0.02f, Parts.Glass)
    );
    private static readonly Mesh Shards = Parts.Shape(DrawShards);
    private static readonly Style House = new(Palette.Paper, columns: 2, rows: 2);
    private static readonly Style Display = new(Palette.Teal, columns: 1, rows: 1);
    private static readonly Style Works = new(Parts.Iron, columns: 3, rows: 3);

    [Template("WindowSash")]
    public static SceneObject Sash() => Build(House);

    [Template("WindowShop")]
    public static SceneObject Shop() => Build(Display);

    [Template("WindowFactory")]
    public static SceneObject Factory() => Build(Works);

    private static SceneObject Build(Style style)
    {
        var window = new TacticsDoorWindow();
        var sash = Parts.Piece("Sash", style.Bars);
        sash.LocalPosition = new(0, Top - Bar, 0);
        sash.Add(Parts.Piece("Glass", Glazing, Material.Translucent));
        var shards = Parts.Piece("Shards", Shards);
        shards.Active = false;
        var debris = Parts.Debris(Palette.Snow, (Sill + Top) / 2, count: 24);

        var ended = TimedEvent.AtEnd(window.OnActionEnded);
        var raise = new Tween(share => sash.LocalScale = new(1, share, 1), 1, RaisedShare, Ease.Smooth);
        // A state's name is also its trigger. OpenInstantly has no length and no end event, so
        // OnActionEnded is not called for it.
        AnimatorState[] moves =
        [
            new("Open", OpenSeconds) { Tweens = [raise], Events = [ended] },
            new("OpenInstantly") { Tweens = [raise] },
            new("Break", BreakSeconds) { Events = [TimedEvent.AtStart(Shatter), ended] },
        ];
        // The moves can start from any state, but no transition leads back to "Closed".
        var graph = new AnimatorGraph
        {
            States = [new("Closed"), .. moves],
            Transitions = [.. moves.Select(move => Transition.FromAny(move.Name, When.Triggered(move.Name)))],
        };
        return new SceneObject("Window")
        {
            Components = [window, new Animator(graph)],
            Children = [Parts.Piece("Frame", style.Frame), sash, shards, debris],
        };

        // The glass is a child of the sash, so it goes with it.
        void Shatter() => (sash.Active, shards.Active, debris.Active) = (false, true, true);
    }

    private static void DrawShards(MeshBuilder mesh)
    {
        // Each entry makes two shards: one standing on the lower bar, and one hanging from the
        // upper bar at the mirrored x, 1.3 times as long. The first stands 0.34 high at x = -0.48
        // and hangs 0.442 down at x = 0.48.
        foreach (var (x, length) in new[] { (-0.48f, 0.34f), (-0.25f, 0.16f), (0.2f, 0.12f), (0.46f, 0.28f) })
        {
            Vector3 below = new(x, Sill + Bar, 0);
            Vector3 above = new(-x, Top - Bar, 0);
            mesh.Spire(Rings.Rectangle(below, 0.24f, 0.02f), below + new Vector3(0.04f, length, 0), Palette.Snow);
            mesh.Spire(
                Rings.Rectangle(above, 0.24f, 0.02f),
                above - new Vector3(0.04f, length * 1.3f, 0),
                Palette.Snow
            );
        }
    }

    private sealed class Style(Color color, int columns, int rows)
    {
        public Mesh Frame { get; } =
            Parts.Shape(mesh =>
                mesh.Frame(new(-CellData.CellSizeHalf, Sill), new(CellData.CellSizeHalf, Top), Bar, FrameDepth, color)
            );

        /// <summary>Hangs from its top edge, to which it gathers when the window is opened.</summary>
        public Mesh Bars { get; } =
            Parts.Shape(mesh =>
            {
                var pane = new Vector2(2 * Side / columns, SashHeight / rows);
                // The bounds include their last column and row, hence the - 1. Row 0 starts at the
                // sash's lower edge and the last row ends at y = 0. Neighbouring panes each draw
                // their own bar, so an inner bar is 0.05 wide and an outer one 0.025.
                foreach (var (column, row) in new GridBounds(0, 0, columns - 1, rows - 1).Cells)
                {
                    var corner = new Vector2(-Side, -SashHeight) + pane * new Vector2(column, row);
                    mesh.Frame(corner, corner + pane, 0.025f, 0.06f, color);
                }
            });
    }
}
