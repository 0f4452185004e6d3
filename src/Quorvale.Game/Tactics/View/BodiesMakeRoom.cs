using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View;

/// <summary>
/// The dead leave their cells free to stand on. Whoever stops on one does not stand inside the body: it lies to the
/// side of the cell, where there is no wall, for as long as somebody stands there.
/// </summary>
public sealed class BodiesMakeRoom(Battle battle) : Component
{
    // Half a body's width and a standing figure's girth, in world units.
    private const float Aside = 0.6f;
    private const float SlideSpeed = 2;

    // How far each body has been moved aside; whatever else moves it, this is undone the same way.
    private readonly Dictionary<TacticsObject, Vector3> asides = [];

    // Asked in every step of a battle, so kept from one to the next rather than made anew.
    private readonly List<TacticsObject> bodies = [];

    protected override void OnLateUpdate()
    {
        var field = battle.Battleground;
        FindBodies(field);
        if (asides.Count > 0)
        {
            foreach (var gone in asides.Keys.Where(body => !bodies.Contains(body)).ToList())
                asides.Remove(gone);
        }
        foreach (var body in bodies)
        {
            var aside = asides.GetValueOrDefault(body);
            var wanted = IsStoodOn(field, body) ? Side(body) * Aside : Vector3.Zero;
            if (aside == wanted)
                continue;
            var moved = Vectors.MoveTowards(aside, wanted, SlideSpeed * Time.Delta);
            body.Object.Position += moved - aside;
            asides[body] = moved;
        }
    }

    private void FindBodies(Battleground field)
    {
        bodies.Clear();
        foreach (var cop in field.Cops)
            AddIfLying(cop);
        foreach (var enemy in field.Enemies)
            AddIfLying(enemy);
        foreach (var hostage in field.Hostages)
        {
            if (hostage.IsDead)
                bodies.Add(hostage);
        }
    }

    private void AddIfLying(TacticsUnit unit)
    {
        if (unit is { IsDead: true, IsBeingCarried: false })
            bodies.Add(unit);
    }

    private static bool IsStoodOn(Battleground field, TacticsObject body) =>
        field.Cops.Exists(cop => Stands(cop, body)) || field.Enemies.Exists(enemy => Stands(enemy, body));

    private static bool Stands(TacticsUnit unit, TacticsObject body) =>
        unit is { IsDead: false, IsMoving: false } && unit.Cell == body.Cell && unit != body;

    // Across the body, towards the neighbour that no wall or fence cuts off, if either is.
    private Vector3 Side(TacticsObject body)
    {
        var across = body.Object.Right.WithY(0).Normalized();
        var toward =
            Math.Abs(across.X) > Math.Abs(across.Z)
                ? new GridPoint(Math.Sign(across.X), 0)
                : new GridPoint(0, Math.Sign(across.Z));
        return battle.Grid.AreClearConnected(body.Cell, body.Cell + toward) ? across : -across;
    }
}
