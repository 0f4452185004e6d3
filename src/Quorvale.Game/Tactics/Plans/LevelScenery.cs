using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>How a level looks. Styles and models are the scenery kit's names; the rules never read them.</summary>
public sealed class LevelScenery(BattleGrid grid)
{
    private readonly Area[] areas = [.. grid.Cells.Select(_ => Area.Snow)];

    public List<PropData> Props { get; } = [];

    /// <summary>Roof 1 first.</summary>
    public List<RoofData> Roofs { get; } = [];

    /// <summary>Room 1 first.</summary>
    public List<Area> Rooms { get; } = [];

    /// <summary>By edge index: the fences, bars and free-standing walls that name a style of their own.</summary>
    public Dictionary<int, string> EdgeStyles { get; } = [];

    /// <summary>The edges where a wall or fence has been left open, with what would have stood there.</summary>
    public Dictionary<int, EdgeTypes> Gaps { get; } = [];

    /// <summary>Beyond the grid lies snow.</summary>
    public Area AreaAt(GridPoint cell) => grid.Contains(cell) ? areas[grid.GetCellIndex(cell)] : Area.Snow;

    public void SetArea(GridPoint cell, Area area) => areas[grid.GetCellIndex(cell)] = area;

    public PropData? FindProp(string id) => Props.Find(prop => prop.Id == id);
}

/// <summary>A stretch of floor. Areas with one name make up one room or yard, with nothing built between them.</summary>
public sealed record Area(string Name, string Floor)
{
    public static Area Snow { get; } = new("", "snow");

    /// <summary>0 outdoors.</summary>
    public int RoomId { get; init; }

    /// <summary>What is built around it.</summary>
    public EdgeTypes Boundary { get; init; }

    /// <summary>A room's walls from within, or a yard's fence.</summary>
    public string? Wall { get; init; }

    /// <summary>A room's walls from outdoors.</summary>
    public string? Facade { get; init; }

    public string? Roof { get; init; }

    /// <summary>The kind of lamplight in a room.</summary>
    public string? Light { get; init; }
}

public sealed record RoofData(string Style, IReadOnlyList<GridPoint> Cells);

public enum PropKinds
{
    /// <summary>Walked over or hung on a wall.</summary>
    Decor,

    /// <summary>In the way, but no cover: a lamp post, a hole in the ice.</summary>
    Solid,

    Low,
    High,
}

/// <summary>Furniture, a vehicle, a tree or a lamp. The kit stretches or repeats the model to fill the bounds.</summary>
public sealed class PropData(string model, PropKinds kind, GridBounds bounds)
{
    public string Model => model;
    public PropKinds Kind => kind;
    public GridBounds Bounds => bounds;

    /// <summary>Where its front looks, as a straight step.</summary>
    public GridPoint Facing { get; init; } = GridPoint.South;

    public string? Id { get; init; }
    public string? Paint { get; init; }

    /// <summary>The kind of light that it sheds, if it is a lamp.</summary>
    public string? Light { get; init; }

    /// <summary>The text key of its lettering, if it is a sign.</summary>
    public string? Text { get; init; }

    /// <summary>It appears only when a switch turns it on.</summary>
    public bool StartsOff { get; init; }

    /// <summary>The battle outlines it, shows it or flies to it, so it needs an <see cref="Object"/> of its own.</summary>
    public bool IsLive { get; set; }

    /// <summary>Set on live props when the scenery is built.</summary>
    public SceneObject? Object { get; set; }
}
