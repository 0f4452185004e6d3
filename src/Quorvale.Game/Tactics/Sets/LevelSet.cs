using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Models;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>A level's finished scenery, and the parts of it that change during the battle.</summary>
public sealed class LevelSet : Component
{
    private LevelSet() { }

    /// <summary>Roof 1 first.</summary>
    public IReadOnlyList<TacticsRoof> Roofs { get; private init; } = [];

    public TacticsRoomLighting RoomLighting { get; private init; } = null!;

    /// <summary>
    /// Makes the head of a door's frame go with the wall above it, so that in a wall cut low for the camera it does not
    /// hang across whoever stands in the doorway.
    /// </summary>
    public void HangLintel(DoorFrame frame, BattleGrid grid, EdgePosition edge)
    {
        if (!Masonry.IsCutLow(grid, edge))
            return;
        var lintel = frame.TakeLintel();
        if (Masonry.RoofOverCut(grid, edge) is > 0 and var roofId)
            Roofs[roofId - 1].Carry(lintel.Require<MeshRenderer>());
        else
            lintel.Active = false;
    }

    /// <summary>Builds the scenery, dormant, and gives the level's live props their objects.</summary>
    public static LevelSet Build(TacticsLevel level)
    {
        var site = new Site(level);
        var grounds = new Grounds(site);
        grounds.Lay();
        grounds.Plant();
        new Masonry(site).Build();
        for (var roofId = 1; roofId <= site.Roofs.Count; roofId++)
            new Roofing(site, roofId).Build();
        foreach (var prop in level.Scenery.Props)
            new Furnishing(site, prop).Place();
        return Assemble(site);
    }

    private static LevelSet Assemble(Site site)
    {
        foreach (var batch in (Batch[])[site.Floors, site.Solids, site.Screens, site.Surroundings])
            Show(batch);
        var lettering = site.Signs.Count > 0 ? site.Lettering.ToMaterial() : Material.Translucent;
        site.Signs.ForEach(sign => sign.Words.Material = lettering);
        var lighting = new TacticsRoomLighting
        {
            RoomLightColors = [.. site.Plan.Rooms.Select(room => Lamplight.Named(room.Light).Room)],
            Spills = [.. site.Spills.Select(Show)],
            SteadyPools = Show(site.SteadyPools),
            FlickeringPools = Show(site.FlickeringPools),
        };
        return site.Root.AddComponent(
            new LevelSet { Roofs = [.. site.Roofs.Select(Raise)], RoomLighting = site.Root.AddComponent(lighting) }
        );

        List<MeshRenderer> Show(Batch batch) => [.. batch.Renderers().Select(site.Root.AddComponent)];

        TacticsRoof Raise(Batch roof, int index) =>
            site.Root.AddComponent(
                new TacticsRoof
                {
                    ObjectsToDisable =
                    [
                        .. Show(roof),
                        .. site.Signs.Where(sign => sign.RoofId == index + 1).Select(sign => sign.Words),
                    ],
                }
            );
    }
}
