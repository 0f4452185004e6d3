using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>A record of the level that belongs to one cell.</summary>
public abstract record CellRecord
{
    public GridPoint Cell { get; set; }
}

public sealed record CopData : CellRecord
{
    /// <summary>The place in the squad of the cop who starts here.</summary>
    public int SlotIndex { get; set; }
}

public sealed record EnemyData : CellRecord
{
    /// <summary>An index into the level's enemy templates.</summary>
    public int MeshIndex { get; set; }

    /// <summary>The patrol, one route a turn. Each starts where the one before ends; an empty one is a turn of rest.</summary>
    public List<List<GridPoint>> Actions { get; } = [];

    public bool KillsHostage { get; set; }
}

public sealed record EnemySpawnPointData : CellRecord
{
    public int MeshIndex { get; set; }
    public int MaxSpawns { get; set; } = 5;
}

public sealed record TacticsLootData : CellRecord
{
    public string LootId { get; set; } = "";
    public TacticsItems Item { get; set; }
}

public sealed record TacticsHostageData : CellRecord;

public sealed record TacticsBombData : CellRecord;

/// <summary>Something that a cop works from the record's cell.</summary>
public abstract record DeviceData : CellRecord
{
    public PropData? Prop { get; set; }

    /// <summary>What is outlined while a cop stands on the cell.</summary>
    public SceneObject? ObjectInScene => Prop?.Object;
}

public sealed record TacticsLightSiwtchData : DeviceData
{
    public int RoomId { get; set; }
}

public sealed record TacticsCameraFeedData : DeviceData
{
    public int RoomId { get; set; }
}

public sealed record SwitchData : DeviceData
{
    public string Id { get; set; } = "";
    public bool OneUse { get; set; }

    /// <summary>Where the enemies go to look once the switch has been used.</summary>
    public GridPoint Target { get; set; }

    public PropData? PropToTurnOn { get; set; }
    public SceneObject? ObjectToTurnOn => PropToTurnOn?.Object;
    public string SoundEffect { get; set; } = "";
}

/// <summary>A record of the level that belongs to one edge.</summary>
public abstract record EdgeRecord
{
    public int EdgeIndex { get; set; }

    /// <summary>The battle makes the object from a template; otherwise it is part of the scenery.</summary>
    public bool IsGenerated { get; set; }

    /// <summary>An index into the level's door or window templates.</summary>
    public int MeshIndex { get; set; }
}

public sealed record WindowData : EdgeRecord;

public sealed record DoorData : EdgeRecord
{
    public bool OpensFromBehind { get; set; }

    /// <summary>The side that a back door opens from: 0 south, 1 west, 2 north, 3 east.</summary>
    public int Direction { get; set; }
}
