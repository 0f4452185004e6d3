/*
 * Sorts edge types by the cover they give, by their strength as obstacles and by the ways past
 * them. A ray cast asks GetCover which edges it may skip as low cover, and GetPriority which of
 * two edges that close a corner it should report. Both tables throw on an unlisted value, so a new
 * edge type needs a row in each.
 */
using static Quorvale.Game.Tactics.Grid.EdgeTypes;

namespace Quorvale.Game.Tactics.Grid;

public static class EdgeTypesExtensions
{
    /// <summary>
    /// Cover doesn't follow the ranking below: HighFence ranks above LowWall, yet gives none where
    /// LowWall gives half.
    /// </summary>
    public static CoverTypes GetCover(this EdgeTypes edge) =>
        edge switch
        {
            None or DoorOpen or LowFence or HighFence or WindowFence => CoverTypes.None,
            LowBlockage or LowWall or WindowOpen or WindowClosed => CoverTypes.Half,
            Wall or MidFence or HighBlockage or DoorClosed => CoverTypes.Full,
            _ => throw Invalid(edge),
        };

    /// <summary>Ranks the edges from the weakest obstacle to the strongest.</summary>
    public static int GetPriority(this EdgeTypes edge) =>
        edge switch
        {
            None => 0,
            DoorOpen => 1,
            LowFence => 2,
            LowWall => 3,
            WindowOpen => 4,
            WindowClosed => 5,
            WindowFence => 6,
            HighFence => 7,
            LowBlockage => 8,
            MidFence => 9,
            DoorClosed => 10,
            HighBlockage => 11,
            Wall => 12,
            _ => throw Invalid(edge),
        };

    /// <summary>Nothing at all stands in the way.</summary>
    public static bool IsClear(this EdgeTypes edge) => edge is None or DoorOpen;

    /// <summary>Anyone with free hands can vault it.</summary>
    public static bool IsLowJump(this EdgeTypes edge) => edge is WindowOpen or LowFence or LowWall;

    /// <summary>
    /// MidFence is climbed although it isn't a low jump.
    /// </summary>
    public static bool IsClimbed(this EdgeTypes edge) => edge.IsLowJump() || edge == MidFence;

    public static bool IsDoor(this EdgeTypes edge) => edge is DoorOpen or DoorClosed;

    public static bool IsWindow(this EdgeTypes edge) => edge is WindowOpen or WindowClosed;

    private static ArgumentException Invalid(EdgeTypes edge) => new($"Invalid edge type: {edge}");
}
