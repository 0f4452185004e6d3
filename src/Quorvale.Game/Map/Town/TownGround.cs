/*
 * Builds one mesh of flat shapes stacked in thin layers, so that what is drawn later lies above
 * what came before. The steps share a running height, which the snow sets and NextLayer raises,
 * and one seeded dice, so their order decides both the stacking and the scatter. An instance is
 * meant for one Build, since the mesh and the dice carry on from where they were left.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Models;

namespace Quorvale.Game.Map.Town;

/// <summary>Everything that lies flat in the town: snow, the river, the streets and the railway. In plan units.</summary>
internal sealed class TownGround(TownPlan plan)
{
    /// <summary>
    /// Drifts are scattered by this distance from the origin and the tree grid runs this far each
    /// way, while the snow tile is four times as wide.
    /// </summary>
    public const float Reach = 125;

    // The layers, from the bottom, are this far apart.
    private const float Layer = 0.003f;

    private readonly MeshBuilder mesh = new() { SharesCorners = true };
    /// <summary>
    /// The fixed seed gives the same ground each time; an added or removed draw changes the scatter
    /// of all that is drawn after it.
    /// </summary>
    private readonly Rng dice = new(1985);
    private float height;

    public Mesh Build()
    {
        AddSnow();
        AddRiver();
        AddRailway();
        AddStreets();
        return mesh.BuildTopDown();
    }

    private float NextLayer() => height += Layer;

    private void AddSnow()
    {
        // Ten layers down brings the road surface to height 0, as ten calls of NextLayer come
        // before it is drawn. A layer added in between lifts the streets unless this start is
        // lowered too.
        height = -10 * Layer;
        mesh.Tile(new(0, height, 0), 4 * Reach, 4 * Reach, Paint.Flat(Paints.Ground));
        var drift = Paint.Flat(Color.Lerp(Paints.Ground, Palette.Snow, 0.13f));
        NextLayer();
        for (var i = 0; i < 260; i++)
        {
            var center = (dice.InsideCircle() * Reach).OnGround(height);
            // Stretches the disc first, then turns it, then moves it into place, so the long side
            // follows the turn. The height is already in the translation, which is why the disc
            // sits at the default point.
            using var windblown = mesh.At(
                Matrix4x4.CreateScale(dice.Range(2f, 7f), 1, dice.Range(0.5f, 1.3f))
                    * Matrix4x4.CreateRotationY(dice.Range(-1f, -0.6f))
                    * Matrix4x4.CreateTranslation(center)
            );
            mesh.Disc(default, 1, drift, sides: 7);
        }
    }

    private void AddRiver()
    {
        var shelf = Color.Lerp(Palette.Frost, Palette.Snow, 0.35f);
        // With the shifts, the slate runs from about -3.05 to 2.45 across and the shelf above it
        // from -2.5 to 2.7, so the slate shows mainly along the low X bank.
        AddWater(TownPlan.RiverWidth + 0.5f, -0.3f, Palette.Slate);
        AddWater(TownPlan.RiverWidth + 0.2f, 0.1f, shelf);
        AddWater(TownPlan.RiverWidth - 1, 0.1f, Paints.Water);

        NextLayer();
        foreach (var (point, direction) in plan.River.Walk(0.9f))
        {
            var spot = (point + direction.Across() * dice.Range(-1.3f, 1.3f)).OnGround(height);
            // The second test draws afresh, so about 35% are discs, 16% ochre strokes and 49%
            // spruce ones.
            if (dice.Value < 0.35f)
                mesh.Disc(spot, dice.Range(0.2f, 0.55f), Paint.Flat(shelf), sides: 5);
            else
                mesh.Ribbon(
                    [spot, spot + direction.OnGround() * dice.Range(0.6f, 1.4f)],
                    0.08f,
                    Paint.Flat(dice.Value < 0.25f ? Paints.Ochre : Paints.Spruce)
                );
        }
        // Half a layer up keeps the dark tile above the floating pieces and below the railway.
        foreach (var bridge in plan.Bridges)
            mesh.Tile(
                bridge.OnGround(height + Layer / 2) + new Vector3(0.4f, 0, -0.9f),
                TownPlan.RiverWidth,
                1.6f,
                Paint.Flat(Palette.Night)
            );
    }

    private void AddWater(float width, float shift, Color color)
    {
        NextLayer();
        var banks = plan.River.Walk(0.9f).Select(step => (Left: Bank(step, -1), Right: Bank(step, 1))).ToList();
        foreach (var (from, to) in banks.Zip(banks.Skip(1)))
            mesh.Face([from.Left, from.Right, to.Right, to.Left], Vector3.UnitY, Paint.Flat(color));

        Vector3 Bank((Vector2 Point, Vector2 Direction) step, int side)
        {
            // The phase depends on side and width, so the two banks and the three sheets do not
            // waver in step. Banks are set off along X, not across the flow, so the width holds
            // along X whatever way the river bends.
            var ragged = width / 2 + 0.16f * MathF.Sin(step.Point.Y * 1.7f + side * width);
            return (step.Point + Vector2.UnitX * (side * ragged + shift)).OnGround(height);
        }
    }

    private void AddRailway()
    {
        mesh.Ribbon(plan.Railway.OnGround(NextLayer()), 1.7f, Paint.Flat(Paints.Yard));
        NextLayer();
        foreach (var (point, direction) in plan.Railway.Walk(0.6f))
            AddStroke(point, direction.Across() * 0.6f, 0.2f, Paints.Tar);
        NextLayer();
        foreach (var rail in (ReadOnlySpan<float>)[-0.33f, 0.33f])
            mesh.Ribbon(plan.Railway.OnGround(height).Shifted(Vector3.UnitX * rail), 0.09f, Paint.Flat(Palette.Frost));
    }

    private void AddStreets()
    {
        // Each pass covers all the streets before the next starts, so no street's trodden edge is
        // drawn over another's road. The edge shows 0.225 on either side.
        AddRoadway(TownPlan.StreetWidth + 0.45f, Paints.Trodden);
        AddRoadway(TownPlan.StreetWidth, Paints.Road);
        NextLayer();
        var marking = Color.Lerp(Paints.Road, Palette.Frost, 0.45f);
        // One dash for each unit walked, 0.4 long, leaves gaps of 0.6.
        foreach (var (point, direction) in plan.Streets.SelectMany(street => street.Through.Walk(1)))
            AddStroke(point, direction * 0.2f, 0.07f, marking);
    }

    private void AddRoadway(float width, Color color)
    {
        NextLayer();
        // The square tiles fill out the ends of the line, where a ribbon alone would leave a notch
        // between streets that meet at an angle.
        foreach (var line in plan.Streets.Select(street => street.Through.OnGround(height)))
            mesh.Ribbon(line, width, Paint.Flat(color))
                .Tile(line[0], width, width, Paint.Flat(color))
                .Tile(line[^1], width, width, Paint.Flat(color));
    }

    private void AddStroke(Vector2 center, Vector2 half, float width, Color color) =>
        mesh.Ribbon([(center - half).OnGround(height), (center + half).OnGround(height)], width, Paint.Flat(color));
}
