using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art.Models;

namespace Quorvale.Game.Map.Town;

/// <summary>Where the things that the plan does not name go. It depends on the plan alone, never on the game's dice.</summary>
internal static class TownLayout
{
    private const float BlockSize = 10;
    private const float LotRadius = 1.85f;
    private const float LotOffset = 2.1f;
    private const float BuiltUpRadius = 17;
    private const float TreeSpacing = 2.7f;

    /// <summary>
    /// How far a tree keeps from the middle of a street: a squad's car cuts the corners that it turns, and a pine's
    /// lowest skirt is wide, and neither may pass through the other.
    /// </summary>
    private const float RoadsideClearance = 2;

    // The middle of some block; all the others lie whole blocks from it, and those across the river a little further.
    private static readonly Vector2 WestBlock = new(-9, 1);
    private static readonly Vector2 EastBlock = new(17, 1);

    public static IEnumerable<Vector2> HomeLots(TownPlan plan) =>
        from column in Enumerable.Range(0, 6)
        from row in Enumerable.Range(-6, 12)
        from block in new[]
        {
            WestBlock + new Vector2(-column, row) * BlockSize,
            EastBlock + new Vector2(column, row) * BlockSize,
        }
        from corner in Rings.Rectangle(block.OnGround(), 2 * LotOffset, 2 * LotOffset)
        let lot = corner.XZ()
        where plan.IsClear(lot, LotRadius) && plan.DistanceToStreet(lot) < 2 * LotRadius
        where Vector2.Distance(plan.DistrictAt(lot).At, lot) < BuiltUpRadius * (1 + Hash(lot))
        select lot;

    public static IEnumerable<(Vector2 Spot, Vector2 Direction)> ParkedCars(TownPlan plan) =>
        from step in plan.Streets.SelectMany(street => street.Through.Walk(7))
        where Hash(step.Point) < 0.4f && Vector2.Distance(plan.DistrictAt(step.Point).At, step.Point) < BuiltUpRadius
        where RoadNetwork.Current.Nodes.Concat(plan.Bridges).All(node => Vector2.Distance(node, step.Point) > 3)
        select (step.Point + step.Direction.Across() * 0.6f, step.Direction);

    public static IEnumerable<Vector2> Trees(TownPlan plan)
    {
        var homes = HomeLots(plan).ToList();
        var dam = plan.PlaceOf(nameof(Landmarks.Dam)).At;
        for (var x = -TownGround.Reach; x < TownGround.Reach; x += TreeSpacing)
        for (var z = -TownGround.Reach; z < TownGround.Reach; z += TreeSpacing)
        {
            var spot = new Vector2(x, z) + new Vector2(Hash(new(x, z)), Hash(new(z, x))) * (TreeSpacing * 0.7f);
            var isFlooded = spot.Y > dam.Y && MathF.Abs(spot.X - dam.X) < 19 + (spot.Y - dam.Y) * 0.13f;
            if (
                !Grows(plan, spot)
                || isFlooded
                || !plan.IsClear(spot, 0.7f)
                || plan.DistanceToStreet(spot) < RoadsideClearance
            )
                continue;
            if (homes.TrueForAll(home => Vector2.Distance(home, spot) > TreeSpacing))
                yield return spot;
        }
    }

    /// <summary>Firs stand in stands, thickest to the north, and only where the widest screen can see them.</summary>
    private static bool Grows(TownPlan plan, Vector2 spot)
    {
        var (north, east) = (spot.Y - spot.X, spot.X + spot.Y);
        if (MathF.Abs(north) > 105 || MathF.Abs(east) > 140)
            return false;
        var isOnBank = Polyline.Distance(plan.River, spot) < 7 && spot.Length() < 50;
        var stand = Noise.Perlin(spot.X * 0.07f + 40, spot.Y * 0.07f + 40) + Math.Clamp(north * 0.0012f, -0.02f, 0.06f);
        return Hash(spot)
            < (
                isOnBank ? 0.55f
                : stand > 0.56f ? 0.8f
                : 0.05f
            );
    }

    private static float Hash(Vector2 point) => Noise.Hash((int)(point.X * 10), (int)(point.Y * 10));
}
