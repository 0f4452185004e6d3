namespace Quorvale.Game.Tactics.Grid;

/// <summary>One square of the battleground. Neighbour lists and paths share these by reference.</summary>
public sealed class CellData(int x, int y, bool isPassable = true)
{
    public const float CellSize = 1.4f;
    public const float CellSizeHalf = CellSize / 2;

    public int PositionX { get; } = x;
    public int PositionY { get; } = y;
    public bool IsPassable { get; set; } = isPassable;
    public CellContent Content { get; set; }

    /// <summary>Which way the content faces, in quarter turns clockwise from north.</summary>
    public sbyte LookDirection { get; set; }

    public GridPoint Position => new(PositionX, PositionY);
    public Vector2 PositionWorldSpace2D => GetCellWorldPos2D(PositionX, PositionY);
    public Vector3 PositionWorldSpace3D => GetCellWorldPos3D(PositionX, PositionY);
    public Quaternion ContentRotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, LookDirection * MathF.PI / 2);

    public static Vector2 GetCellWorldPos2D(int x, int y) =>
        new(x * CellSize + CellSizeHalf, y * CellSize + CellSizeHalf);

    public static Vector3 GetCellWorldPos3D(int x, int y) =>
        new(x * CellSize + CellSizeHalf, 0, y * CellSize + CellSizeHalf);

    public static implicit operator GridPoint(CellData cell) => cell.Position;

    public override string ToString() => $"{PositionX}:{PositionY}";
}

/// <summary>What the level placed on a cell.</summary>
public enum CellContent : byte
{
    None,
    Cop,
    Enemy,
    Hostage,
    Loot,
    Trap,
    SafeZone,
    CameraFeed,
    LightSwitch,
    Bomb,
    Switch,
    EnemyZone,
    EnemySpawnPoint,
}
