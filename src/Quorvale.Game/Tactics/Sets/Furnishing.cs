/*
 * Places a prop by casting its model once for each placement and adding the castings to a batch.
 * Ordinary props merge into the site's shared meshes, while live props and those that start off
 * get an object of their own, so that they can change during the battle. Place picks the batch,
 * then gives the same casting and placement to Letter, Light and Animate, so that these follow
 * each copy. All of them work in the holder's space.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Models;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>Puts one prop in its place, with its lettering, lamplight and smoke.</summary>
internal sealed class Furnishing(Site site, PropData prop)
{
    private const float ScreenHeight = 2.4f;
    private const float UsualLampRange = 2.4f;
    private const float IndoorPoolStrength = 0.3f;
    private const float OutdoorPoolStrength = 0.62f;
    private const float PoolHeight = 0.02f;
    private const float LeastStretch = 0.5f;

    private readonly Model model = SetKit.Pick(site.Kit.Models, prop.Model);
    private readonly GridPoint cell = (prop.Bounds.X1, prop.Bounds.Y1);
    /// <summary>
    /// A separate holder sits at the middle of the bounds, which makes Center zero for it.
    /// Everything else hangs from the site's root.
    /// </summary>
    private readonly SceneObject holder =
        prop.IsLive || prop.StartsOff
            ? new(prop.Model) { LocalPosition = prop.Bounds.Center, Active = !prop.StartsOff }
            : site.Root;

    private bool StandsApart => holder != site.Root;

    // Everything that the holder carries is placed relative to it.
    private Vector3 Center => prop.Bounds.Center - holder.LocalPosition;

    public void Place()
    {
        var wall = EdgePosition.OnSide(cell, -prop.Facing);
        // A hung prop on a wall that is cut low would float once the upper wall is hidden, so it
        // joins the roof of the cell behind that wall and disappears with it. Roof 0 means that
        // there is none, and the prop is then batched by height.
        var hangsInTheAir = model.IsHung && !StandsApart && Masonry.IsCutLow(site, wall);
        var roofId = hangsInTheAir ? site.Grid.GetRoofId(wall.Owner) : 0;
        // An infinite tile size divides every point down to tile zero, so the prop stays in one
        // mesh.
        var own = new Batch(Material.Solid, Batch.Whole);
        var paint = prop.Paint is null ? null : Swatch.Read(prop.Paint);
        // Snow lies only on props with neither a roof nor a room over their first cell.
        var cut = new Cut(site.Grid.GetRoofId(cell) == 0 && !site.IsIndoors(cell), paint?.Pick(new(default)).Colour);
        foreach (var (index, placement) in Placements().Index())
        {
            var casting = site.Kit.Cast(model, cut, site.DiceAt(cell).With(index));
            // The order matters: an object of its own comes before a roof, and a roof before
            // height. Height is the model's own, measured before it is placed.
            var batch =
                StandsApart ? own
                : roofId > 0 ? site.Roofs[roofId - 1]
                : casting.Mesh.Build().Bounds.Max.Y > ScreenHeight ? site.Screens
                : site.Solids;
            batch.Add(casting, placement);
            Letter(casting, placement, roofId);
            Light(casting, placement);
            Animate(casting, placement);
        }
        if (!StandsApart)
            return;
        own.Renderers().ForEach(renderer => holder.AddComponent(renderer));
        prop.Object = site.Root.Add(holder);
    }

    private IEnumerable<Matrix4x4> Placements()
    {
        if (model.IsLoose)
            return prop.Bounds.Cells.Select(at =>
                Grounds.Loosely(at.WorldPosition3D - holder.LocalPosition, site.DiceAt(at))
            );
        var facing = prop.Facing;
        // A model that lies across its plot gets a quarter turn to run along it. Hung models keep
        // their facing, since it ties them to their wall.
        if (model.LiesAcross(Footprint(facing)) && !model.IsHung)
            facing = facing.X == 0 ? GridPoint.West : GridPoint.South;
        var footprint = Footprint(facing);
        // As many copies as fit best, at least one, each stretched to fill its share. A model 2
        // cells wide on 3 cells: 1.5 rounds to 2 copies, each 1.5 cells wide and stretched by
        // 0.75. A share below half the model's size stops at LeastStretch, and the copy then
        // overhangs.
        var copies = model.Stretches ? Vector2.One : Vector2.Max(Vector2.One, Vector2.Round(footprint / model.Cells));
        var plot = footprint / copies;
        var stretch = Vector2.Max(plot / model.Cells, new(LeastStretch));
        var whole = Batch.Placement(Center, facing.Direction.Yaw());
        return new GridBounds(0, 0, (int)copies.X - 1, (int)copies.Y - 1).Cells.Select(copy =>
        {
            // Centres the row of copies on the prop: two copies of 1.5 cells lie 0.75 cells either
            // side of the middle.
            var offset = (new Vector2(copy.X, copy.Y) - (copies - Vector2.One) / 2) * plot * CellData.CellSize;
            return Batch.Placement(offset.OnGround(), scale: stretch.OnGround(height: 1)) * whole;
        });
    }

    /// <summary>
    /// Measured along the model's own axes, so width and depth trade places when it faces east or
    /// west.
    /// </summary>
    private Vector2 Footprint(GridPoint facing) =>
        facing.X == 0 ? new(prop.Bounds.Width, prop.Bounds.Depth) : new(prop.Bounds.Depth, prop.Bounds.Width);

    private void Letter(Casting casting, Matrix4x4 placement, int roofId)
    {
        if (prop.Text is null)
            return;
        var (region, aspect) = site.Lettering.Place(Texts.Get(prop.Text).ToUpperInvariant());
        foreach (var (foot, size, ink) in casting.Signs)
        {
            // The words fill the sign's height unless they would then be too wide. On an
            // unstretched sign of 2 by 0.5, words 8 times as wide as high shrink to 0.25, and the
            // next line raises them by 0.125 to the middle.
            var height = MathF.Min(size.Y, size.X * placement.X.Length() / aspect);
            var at = Vector3.Transform(foot + Vector3.UnitY * ((size.Y - height) / 2), placement);
            var words = new MeshBuilder().Pane(at, placement.Z.AsVector3(), height * aspect, height, ink, region);
            // The material only holds the place until LevelSet.Assemble swaps in the finished
            // lettering. The roof's number lets the words be hidden with that roof.
            site.Signs.Add((holder.AddComponent(new MeshRenderer(words.Build(), Material.Translucent)), roofId));
        }
    }

    private void Light(Casting casting, Matrix4x4 placement)
    {
        // The prop's light does two jobs: it gives a lamp to a model that has none, at the model's
        // origin, and below it overrides the kind of each lamp that the model does have.
        var lights =
            casting.Lights.Count == 0 && prop.Light is not null
                ? [(default, UsualLampRange, prop.Light)]
                : casting.Lights;
        var strength = site.IsIndoors(cell) ? IndoorPoolStrength : OutdoorPoolStrength;
        foreach (var (center, range, kind) in lights)
        {
            var (light, at) = (Lamplight.Named(prop.Light ?? kind), Vector3.Transform(center, placement));
            if (StandsApart)
            {
                // A real lamp under the holder goes on and off with the prop. Merged props get a
                // painted pool on the floor instead.
                var lamp = new Lamp
                {
                    Color = light.Pool,
                    Range = range,
                    Intensity = strength,
                };
                holder.Add(new SceneObject("Lamp") { LocalPosition = at, Components = [lamp] });
                continue;
            }
            var pools = (light.Flickers ? site.FlickeringPools : site.SteadyPools).Near(at);
            AddPool(pools, at.WithY(PoolHeight), range, Lamp.Steps(light.Pool, strength));
        }
    }

    private static void AddPool(MeshBuilder mesh, Vector3 center, float range, (float, float, Color)[] rings)
    {
        foreach (var (inner, outer, color) in rings)
            mesh.Arc(center, range * inner, range * outer, Paint.Flat(color), sides: 24);
    }

    private void Animate(Casting casting, Matrix4x4 placement)
    {
        // Smoke rises only from castings that are snowed on, which here means those in the open.
        foreach (var chimney in casting.Cut.IsSnowedOn ? casting.Chimneys : [])
            holder.Add(Scenery.Plume(Vector3.Transform(chimney, placement)));
        foreach (var hook in casting.Lanterns)
        {
            var body = site.Kit.Cast(site.Kit.Models["lanternbody"], new(), default(Dice)).Mesh.Build();
            holder.Add(Lantern.Hang(body, Vector3.Transform(hook, placement)));
        }
    }
}
