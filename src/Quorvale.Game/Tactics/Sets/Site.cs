using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Models;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>A level's scenery while it is being built: what every trade reads, and the batches that they fill.</summary>
internal sealed class Site(TacticsLevel level)
{
    // Opaque things are drawn by falling order, so the ground is only shaded where nothing stands on it.
    public const int FloorOrder = -1;

    private static readonly Material Unveiled = new() { IgnoresGroundMaps = true };

    public SetKit Kit { get; } = SetKit.Current;
    public BattleGrid Grid => level.Grid;
    public LevelScenery Plan => level.Scenery;
    public SceneObject Root { get; } = new("Set");

    public Batch Floors { get; } = new(Material.Solid) { Shadows = ShadowCasting.Off, Order = FloorOrder };
    public Batch Solids { get; } = new(Material.Solid);

    /// <summary>Whatever is tall enough to hide the cursor.</summary>
    public Batch Screens { get; } = new(new() { FadesAsWall = true });

    /// <summary>What lies beyond the grid.</summary>
    public Batch Surroundings { get; } = new(Unveiled);

    /// <summary>Each roof, with the tops of the near walls under it.</summary>
    public IReadOnlyList<Batch> Roofs { get; } = [.. level.Scenery.Roofs.Select(_ => new Batch(Unveiled, Batch.Whole))];

    public Batch SteadyPools { get; } = Pools();
    public Batch FlickeringPools { get; } = Pools();

    /// <summary>The light that each room throws out of its windows.</summary>
    public IReadOnlyList<Batch> Spills { get; } = [.. level.Scenery.Rooms.Select(_ => Pools())];

    public SignSheet Lettering { get; } = new();

    /// <summary>The lettering of each sign, and the roof that it goes with, if any.</summary>
    public List<(MeshRenderer Words, int RoofId)> Signs { get; } = [];

    public Dice DiceAt(GridPoint cell) => Dice.Of(level.Name).With(cell.X).With(cell.Y);

    public bool IsIndoors(GridPoint cell) => Plan.AreaAt(cell).RoomId > 0;

    private static Batch Pools() =>
        new(Material.Overlay with { IgnoresGroundMaps = false }, Batch.Whole) { Order = Lamp.PoolOrder };
}
