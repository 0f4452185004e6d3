/*
 * Draws an oval on the floor beside each unit that stands in a lit room, stretched away from the
 * room's centre. The manager checks the unit list every frame and adds one shadow for each unit it
 * has not reached yet. A shadow keeps no state but its unit: Transform and MeshFor work out the
 * lamp and the shape afresh whenever they are asked.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Models;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View;

/// <summary>Gives everybody on the field a <see cref="TacticsRoomShadow"/>, reinforcements included.</summary>
public sealed class TacticsRoomShadowManager(Battle battle) : Component
{
    /// <summary>
    /// How many units, from the front of the list, have a shadow. This counts on newcomers being
    /// added at the end.
    /// </summary>
    private int served;

    protected override void OnUpdate()
    {
        for (var units = battle.Battleground.Units; served < units.Count; served++)
            Object.AddComponent(new TacticsRoomShadow(units[served]));
    }
}

/// <summary>The shadow that a unit throws indoors, away from the lamp over the middle of the room.</summary>
public sealed class TacticsRoomShadow : Renderer
{
    private const float LampHeight = 4;
    private const float Stature = 1.2f;
    private const float Girth = 0.42f;
    private const float Lift = 0.016f;

    private static readonly Mesh Oval = Parts.Shape(mesh =>
        mesh.Disc(default, 1, Paint.Flat(Palette.Night.WithAlpha(0.3f)), 16)
    );

    private readonly TacticsUnit unit;

    public TacticsRoomShadow(TacticsUnit unit) =>
        (this.unit, Material, Order) = (unit, Material.Overlay, Lamp.PoolOrder + 1);

    public override Matrix4x4 Transform
    {
        get
        {
            var feet = unit.Object.Position.WithY(0);
            // The ratio is 0.3, so a unit 5 from the lamp casts 1.5. Without a lamp the cast is
            // zero.
            var cast = (feet - (LampOverhead ?? feet)) * (Stature / LampHeight);
            // Scale, then turn, then move. For a cast of 1.5 the half-length is 1.17 and the
            // centre lies 0.75 from the feet, so the oval still reaches 0.42 behind them.
            return Matrix4x4.CreateScale(Girth, 1, Girth + cast.Length() / 2)
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(cast.Yaw()))
                * Matrix4x4.CreateTranslation((feet + cast / 2).WithY(Lift));
        }
    }

    private Vector3? LampOverhead =>
        unit.Battle.Grid.GetRoomId(unit.Cell) is > 0 and var roomId && unit.Battle.Battleground.Rooms.IsLightOn(roomId)
            ? unit.Battle.Grid.RoomBounds[roomId - 1].Center
            : null;

    public override Mesh? MeshFor(Camera camera) =>
        unit is { IsVisible: true, IsOnField: true, IsBeingCarried: false } && LampOverhead is not null ? Oval : null;
}
