/*
 * Assembles housing, waterside works and small businesses, mostly as a few buildings with props in
 * front. Where a prop hangs on a building, the building is kept in a variable and OnFront gives
 * the point, so the prop follows when the walls move. Free-standing pieces such as decks, drying
 * lines and catwalks use fixed coordinates that have to agree with each other. Plain shops go
 * through Store and just add a sign or a chimney.
 */
using Quorvale.Engine.Drawing3D;
using static Quorvale.Game.Art.Models.Paints;

namespace Quorvale.Game.Art.Models;

public static partial class Landmarks
{
    public static void Apartments(Lot lot)
    {
        // The three blocks leave gaps of 0.2 between them: this one ends at x -1.45 and the middle
        // one starts at -1.25.
        lot.Walls(-2.6f, 0, 2.3f, 2.8f, 4, Brick).Windows().Door().FlatRoof().Chimney();
        lot.Walls(0, 0.2f, 2.5f, 2.6f, 5, Stone).Windows().Door().FlatRoof();
        lot.Walls(2.6f, 0, 2.3f, 2.8f, 3, Spruce).Windows().Door().Gable(Ridge.FrontToBack, 0.6f);
    }

    public static void SewageWorks(Lot lot)
    {
        var sludge = Color.Rgb(0x5C6B3C);
        lot.Pad(0, 0, 7.6f, 7.6f, Yard)
            .Vat(-1.8f, -1.8f, 1.7f, Stone, sludge)
            .Vat(1.9f, -1.8f, 1.7f, Stone, sludge)
            .Vat(1.9f, 1.9f, 1.7f, Stone, sludge);
        // The walkways cross over the vat at 1.9, -1.8. The second is 0.02 higher, so their top
        // faces don't coincide there.
        lot.Box(0, -1.8f, 7, 0.25f, 0.08f, Palette.Amber, 0.7f)
            .Box(1.9f, 0, 0.25f, 7, 0.08f, Palette.Amber, 0.72f)
            .Smoke(new(-1.4f, 0.7f, -1.2f))
            .Smoke(new(2.4f, 0.7f, 2));
        lot.Walls(-2, 2, 2.6f, 2.4f, 1, Brown).Windows().Door().FlatRoof();
    }

    public static void Tannery(Lot lot)
    {
        lot.Walls(-1.9f, 0.3f, 3.4f, 2.6f, 1.6f, Tar).Ribs().Bays(2, Brown).Gable(pitch: 0.7f).Chimney();
        lot.Vat(1, -0.9f, 0.6f, Timber, Brick)
            .Vat(2.6f, -0.9f, 0.6f, Timber, Ochre)
            .Post(0.4f, 1, 1.5f)
            .Post(3.4f, 1, 1.5f)
            .Rod(new(0.4f, 1.45f, 1), new(3.4f, 1.45f, 1), 0.04f, Iron);
        // Four hides, at x 0.9, 1.6, 2.3 and 3. Each is 0.9 high from 0.55, so its top edge meets
        // the line at 1.45, and it hangs 0.05 in front of it.
        for (var x = 0.9f; x < 3.2f; x += 0.7f)
            lot.Mesh.Pane(new(x, 0.55f, 0.95f), Lot.Front, 0.55f, 0.9f, lot.Chance(0.5f) ? Ochre : Brown);
    }

    public static void Cannery(Lot lot)
    {
        // The deck runs from 0.4 to 0.52. Both sheds start at 0.5, slightly sunk into it, and must
        // be raised along with it.
        lot.Box(-1.2f, 0, 5, 7, 0.12f, Timber, 0.4f).Barrels(0, -3.2f, 4, Company);
        // Four piles, at -3.5, -2, -0.5 and 1, whose tops at 0.5 end inside the deck.
        for (var x = -3.5f; x < 1.3f; x += 1.5f)
            lot.Post(x, -3.4f, 0.5f, Timber, 0.1f);
        lot.Walls(-0.6f, 1.6f, 3.2f, 3, 1.5f, Steel, 0.5f).Ribs().Windows().Gable(Ridge.FrontToBack, 0.5f).Chimney();
        lot.Walls(-1.2f, -1.3f, 3.6f, 2, 0.8f, Spruce, 0.5f)
            .Ribs()
            .Bays(2, Steel)
            .Gable(pitch: 0.5f)
            .Sign("FISH", Palette.Paper, Water, 0.7f);
    }

    public static void Underpass(Lot lot)
    {
        lot.Crate(-0.7f, 1, 1.1f, 0.9f, 0.6f, Palette.Manila)
            .Crate(0.7f, 0.9f, 1, 1, 0.75f, Blue)
            .Crate(0.9f, -0.9f, 0.8f, 0.8f, 0.5f, Brown);
        // A fire in a barrel: the dark drum ends at 0.45, where the glowing cone starts, and the
        // smoke leaves from the cone's tip at 0.9.
        lot.Drum(-0.5f, -0.6f, 0.2f, 0.45f, Tar)
            .Drum(-0.5f, -0.6f, 0.18f, 0.45f, Paint.Glow(Palette.Amber), 0.45f, top: 0)
            .Pool(-0.5f, -0.6f, 1.5f)
            .Person(-1, -0.3f)
            .Smoke(new(-0.5f, 0.9f, -0.6f));
    }

    public static void Tavern(Lot lot)
    {
        lot.Occupancy = 1;
        var inn = lot.Walls(0, 0.2f, 3, 2.4f, 2, Spruce)
            .Windows(frontGroundFloor: false)
            .Shopfront(Palette.Amber)
            .Gable()
            .Chimney();
        var bracket = inn.OnFront(1.3f, 2, 0.7f);
        // The lantern hangs from the outer end of the bracket. Its top at 1.95 (1.4 + 0.55) comes
        // just under the rod at 2.
        lot.Rod(inn.OnFront(1.3f, 2), bracket, 0.04f, Iron)
            .Drum(bracket.X, bracket.Z, 0.34f, 0.55f, Paint.Glow(Palette.Amber), 1.4f, top: 0.14f)
            .Barrels(-1.5f, -1.7f, 2, Timber);
    }

    public static void PawnShop(Lot lot)
    {
        var shop = Store(lot, 2, Plum).Sign("LOANS", height: 0.8f);
        // The pawnbroker's three balls: two at 1.7 and one below them in the middle.
        foreach (var (across, height) in (ReadOnlySpan<(float, float)>)[(-0.3f, 1.7f), (0.3f, 1.7f), (0, 1.3f)])
            lot.Mesh.Ball(shop.OnFront(across, height, 0.4f), 0.2f, Palette.Amber, sides: 6);
    }

    public static void Laundromat(Lot lot) =>
        Store(lot, 1, Blue, NeonTeal).Sign("SPIN CYCLE", Palette.Paper, Company, 0.75f).Chimney();
}
