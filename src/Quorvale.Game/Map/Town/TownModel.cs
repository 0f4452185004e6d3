/*
 * Assembles the town from the plan: the flat ground as one mesh, and what stands on it as scenery.
 * Build puts landmarks, bridges, street lamps, homes, parked cars and trees into one builder,
 * taking positions from the plan, the road network and the town layout. The circus is kept out of
 * that builder and made twice on its own, whole and burnt, so that either can be shown at the same
 * spot.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art.Models;

namespace Quorvale.Game.Map.Town;

/// <summary>The town as meshes, in plan units: its landmarks, and the houses, lamps and forest that fill in the rest.</summary>
public sealed record TownModel(Mesh Ground, Scenery Buildings, Scenery Circus, Scenery BurntCircus)
{
    /// <summary>The camera never turns: it looks at the town from this angle alone.</summary>
    public static readonly Quaternion ViewAngle = Rotations.Euler(37, 135, 0);

    /// <summary>How the plan lies in the world.</summary>
    public static readonly Quaternion PlanRotation = Rotations.FromYaw(180);

    /// <summary>
    /// Measured from the plan's origin; trees beyond it are built with fewer points and may grow
    /// taller.
    /// </summary>
    private const float TownRadius = 55;

    /// <summary>The direction that the camera looks along, in plan units.</summary>
    private static Vector3 SeenAlong => Quaternion.Inverse(PlanRotation).Rotate(ViewAngle.Rotate(Vector3.UnitZ));

    public static TownModel Current => TownPlan.Shared(TownPlan.File, () => Build(TownPlan.Current));

    private static TownModel Build(TownPlan plan)
    {
        var scenery = new SceneryBuilder { SeenAlong = SeenAlong };
        var circus = plan.PlaceOf(nameof(Landmarks.Circus));
        // The station is among these landmarks. A model name that Landmarks does not know logs a
        // fault in place of a building.
        foreach (var place in plan.Landmarks.Where(place => place != circus))
            scenery.Add(
                place.At,
                Landmarks.Find(place.Model) ?? (_ => Log.Fault($"{place.Id} has no model '{place.Model}'."))
            );
        foreach (var bridge in plan.Bridges)
            scenery.Add(bridge, lot => lot.Bridge());
        foreach (var junction in RoadNetwork.Current.Junctions)
            scenery.Add(junction, lot => lot.StreetLamp(1.05f, -1.05f));

        // The nearest district decides the style of the home.
        foreach (var home in TownLayout.HomeLots(plan))
            scenery.Add(home, lot => Homes.Build(lot, plan.DistrictAt(home).Homes));
        foreach (var (spot, direction) in TownLayout.ParkedCars(plan))
            scenery.Add(spot, lot => lot.Car(0, 0, direction.OnGround().Yaw()));
        foreach (var spot in TownLayout.Trees(plan))
            scenery.Add(spot, lot => AddTree(lot, isFar: spot.Length() > TownRadius));

        return new(
            new TownGround(plan).Build(),
            scenery.Build(),
            Alone(Landmarks.Circus),
            Alone(Landmarks.BurntCircus)
        );

        // Uses a builder of its own, so the result holds this model alone, at the circus's place
        // in the plan.
        Scenery Alone(Action<Lot> model)
        {
            var builder = new SceneryBuilder { SeenAlong = SeenAlong };
            builder.Add(circus.At, model);
            return builder.Build();
        }
    }

    private static void AddTree(Lot lot, bool isFar)
    {
        // About one in twelve is a Tree; the others are pines, from 2.3 up to 3.4 high in town and
        // up to 4.4 far out.
        if (lot.Chance(0.08f))
            lot.Tree(0, 0);
        else
            lot.Mesh.Pine(
                new(lot.Dice.Value / 10, 0, 0),
                lot.Dice.Range(2.3f, isFar ? 4.4f : 3.4f),
                tiers: 3,
                points: isFar ? 3 : 4
            );
    }
}
