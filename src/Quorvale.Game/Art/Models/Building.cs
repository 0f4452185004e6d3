/*
 * Draws a building's walls as soon as it is made, then adds trim through methods that draw
 * straight into the lot's mesh and return the building. Places on the walls come from OnFront and
 * OnSide, and Spread spaces repeated parts along them. Flat trim is kept apart by multiples of
 * Lot.Proud: ribs at a third, bands at a half, window frames at 1, glass at 2, door frames at 3,
 * doors at 4 and slats at 5. A new layer has to fit into that order, or it will be hidden or
 * flicker against its neighbour. Windows roll the lot's dice, so changing the order of calls
 * changes the building.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

/// <summary>Four walls on a lot, and the trim that goes on the two that are seen. The roofs are in their own file.</summary>
public sealed partial class Building
{
    private const float WindowPitch = 0.72f;
    private const float SillHeight = 0.38f;
    private static readonly Vector2 Window = new(0.34f, 0.46f);

    private readonly Lot lot;
    /// <summary>
    /// Middle of the base of the walls. Its height is not 0 when the building stands on something
    /// else.
    /// </summary>
    private readonly Vector3 foot;
    private readonly Vector3 size;
    private readonly Paint paint;

    /// <summary>
    /// The fields must be set before the walls are drawn, because Mesh and Top read them.
    /// </summary>
    internal Building(Lot lot, Vector3 foot, Vector3 size, Paint paint)
    {
        (this.lot, this.foot, this.size, this.paint) = (lot, foot, size, paint);
        Mesh.Sleeve(Rings.Rectangle(foot, size.X, size.Z), Rings.Rectangle(Top, size.X, size.Z), paint);
    }

    /// <summary>The middle of the top of the walls.</summary>
    public Vector3 Top => foot + Vector3.UnitY * size.Y;

    private MeshBuilder Mesh => lot.Mesh;

    /// <summary>
    /// Rounded down, so a part of a storey at the top gets no windows, and walls lower than one
    /// storey get none unless they are tall ones.
    /// </summary>
    private int Storeys => (int)(size.Y / Lot.Storey);

    /// <summary>A point of the front wall, measured from the middle of its foot.</summary>
    public Vector3 OnFront(float across, float height, float proud = Lot.Proud) =>
        foot + new Vector3(across, height, -size.Z / 2 - proud);

    /// <summary>
    /// The side wall faces along x, so here the distance across runs along z.
    /// </summary>
    public Vector3 OnSide(float across, float height, float proud = Lot.Proud) =>
        foot + new Vector3(size.X / 2 + proud, height, across);

    /// <summary>Rows of windows. The front's ground floor can be left free for doors or a shop window.</summary>
    public Building Windows(bool frontGroundFloor = true, bool tall = false)
    {
        // Tall windows take 52% of the wall's height and come in a single row, whatever the number
        // of storeys.
        var pane = tall ? new Vector2(Window.X, size.Y * 0.52f) : Window;
        for (var storey = 0; storey < (tall ? 1 : Storeys); storey++)
        {
            var sill = SillHeight + storey * Lot.Storey;
            foreach (var across in Spread(size.Z))
                AddWindow(OnSide(across, sill), Lot.Side, pane, spills: storey == 0);
            // With tall windows the only row is the ground floor, so leaving that free on the
            // front leaves the front without windows.
            foreach (var across in storey > 0 || frontGroundFloor ? Spread(size.X) : [])
                AddWindow(OnFront(across, sill), Lot.Front, pane, spills: storey == 0);
        }
        return this;
    }

    public Building Door(Color? color = null, float across = 0, float width = 0.42f, float height = 0.85f)
    {
        Mesh.Pane(OnFront(across, 0, 3 * Lot.Proud), Lot.Front, width + 0.14f, height + 0.07f, Palette.Paper)
            .Pane(OnFront(across, 0, 4 * Lot.Proud), Lot.Front, width, height, color ?? Palette.Night);
        return this;
    }

    /// <summary>Wide doors for vehicles, evenly along the front.</summary>
    public Building Bays(int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            // Two bays on a front 3 wide are 1.1 wide, with their middles at -0.75 and 0.75. The
            // front needs more than 0.4 for each bay, or the width falls to nothing.
            var width = MathF.Min(1.3f, size.X / count - 0.4f);
            var across = size.X * ((i + 0.5f) / count - 0.5f);
            Door(color, across, width, height: 1);
            for (var slat = 0.25f; slat < 1; slat += 0.25f)
                Mesh.Pane(OnFront(across, slat, 5 * Lot.Proud), Lot.Front, width, 0.04f, Paint.Darken(color, 0.4f));
        }
        return this;
    }

    /// <summary>Plate glass along the whole front, lit day and night, with a door in it.</summary>
    public Building Shopfront(Color? light = null)
    {
        var width = size.X - 0.4f;
        Mesh.Pane(OnFront(0, 0.18f), Lot.Front, width + 0.12f, 0.8f, Paints.Iron);
        // A front of 2.9 gives a width of 2.5 and four panes, each 0.555 wide with 0.07 between
        // them. The wall behind each gap is the iron backing.
        var panes = (int)(width / 0.6f);
        for (var i = 0; i < panes; i++)
        {
            var sill = OnFront(width * ((i + 0.5f) / panes - 0.5f), 0.24f, 2 * Lot.Proud);
            Mesh.Pane(sill, Lot.Front, width / panes - 0.07f, 0.68f, Paint.Glow(light ?? Paints.Lamplight));
        }
        lot.Spill(OnFront(0, 0), Lot.Front, width, threshold: 0.1f);
        // The door is drawn in front of the glass at the right-hand end, so no pane has to be left
        // out for it.
        return Door(across: width / 2 - 0.3f);
    }

    public Building Awning(Color color)
    {
        // Rounding down widens the stripes to fill the front: 2.9 gives nine stripes of about
        // 0.32. An odd count has the same colour at both ends.
        var stripes = (int)(size.X / 0.3f);
        var half = Lot.Side * (size.X / stripes / 2);
        for (var i = 0; i < stripes; i++)
        {
            var center = OnFront(size.X * ((i + 0.5f) / stripes - 0.5f), 1.08f, 0.2f);
            // The quad is given by its middle and two half-edges. It slopes from the wall at 1.2
            // down to 0.96 at 0.4 in front.
            Mesh.Quad(center, half, new(0, 0.12f, 0.2f), Paint.Flat(i % 2 == 0 ? color : Palette.Paper));
        }
        return this;
    }

    /// <summary>A name that stands on the front edge of the roof.</summary>
    public Building Sign(string text, Color? board = null, Color? ink = null, float height = 0.9f)
    {
        lot.Sign(
            OnFront(0, size.Y + 0.1f, 0.2f),
            text,
            board ?? Palette.Ink,
            ink ?? Palette.Amber,
            height,
            size.X + 0.5f
        );
        return this;
    }

    /// <summary>A stripe round the walls.</summary>
    public Building Band(float height, Color color, float thickness = 0.18f)
    {
        Mesh.Pane(OnFront(0, height, Lot.Proud / 2), Lot.Front, size.X, thickness, color)
            .Pane(OnSide(0, height, Lot.Proud / 2), Lot.Side, size.Z, thickness, color);
        return this;
    }

    /// <summary>Upright boards or corrugated sheet.</summary>
    public Building Ribs()
    {
        var seam = Paint.Darken(paint.Sun, 0.3f);
        foreach (var across in Spread(size.X, 0.4f))
            Mesh.Pane(OnFront(across, 0, Lot.Proud / 3), Lot.Front, 0.05f, size.Y, seam);
        foreach (var across in Spread(size.Z, 0.4f))
            Mesh.Pane(OnSide(across, 0, Lot.Proud / 3), Lot.Side, 0.05f, size.Y, seam);
        return this;
    }

    /// <summary>Steps, columns and a pediment.</summary>
    public Building Portico(int columns, Paint stone)
    {
        const float depth = 0.7f;
        // The porch is centred half its depth ahead of the wall, so its back edge meets the front.
        var (width, porch) = (columns * 0.55f, OnFront(0, 0, depth / 2));
        var height = size.Y - 0.3f;
        lot.Box(porch.X, porch.Z - 0.15f, width + 0.4f, depth + 0.3f, 0.1f, stone)
            .Box(porch.X, porch.Z, width + 0.2f, depth, 0.2f, stone);
        // The pitch is a little under the 0.55 allowed for each column, so that rounding down
        // still gives the number asked for: four make 2.2, and 2.2 / 0.54 is 4.07.
        foreach (var across in Spread(width, 0.54f))
            lot.Drum(porch.X + across, porch.Z - 0.18f, 0.11f, height, Paints.Whitewash);
        // The pediment is a very low building on top of the columns. Making it draws its walls, so
        // only its gable is left to add.
        new Building(lot, porch.WithY(height), new(width, 0.2f, depth), stone).Gable(Ridge.FrontToBack, pitch: 0.4f);
        return this;
    }

    /// <summary>A low roof on posts along the front.</summary>
    public Building Veranda()
    {
        var edge = OnFront(0, 0, 0.65f);
        foreach (var across in Spread(size.X, 0.9f))
            lot.Post(edge.X + across, edge.Z, 1.05f, Paints.Whitewash);
        // The roof is set back from the posts so that it reaches the wall: its middle is 0.37 out
        // and it is 0.75 deep.
        lot.Crate(edge.X, edge.Z + 0.28f, size.X, 0.75f, 0.07f, Paints.Timber, 1.05f);
        return this;
    }

    public Building Clock(float height)
    {
        // Each dial is an iron disc with a smaller glowing one before it and two hands before
        // that. The cross product gives the direction along the wall, so the same hands work on
        // both faces.
        foreach (
            var (center, facing) in (ReadOnlySpan<(Vector3, Vector3)>)
                [(OnFront(0, height), Lot.Front), (OnSide(0, height), Lot.Side)]
        )
            Mesh.Face(Rings.Around(center, facing, 0.43f, 12), facing, Paints.Iron)
                .Face(
                    Rings.Around(center + facing * Lot.Proud, facing, 0.35f, 12),
                    facing,
                    Paint.Glow(Color.Rgb(0xF5C882))
                )
                .Pane(center + facing * (2 * Lot.Proud), facing, 0.06f, 0.28f, Paints.Iron)
                .Pane(
                    center + facing * (2 * Lot.Proud) + Vector3.Cross(facing, Vector3.UnitY) * 0.08f,
                    facing,
                    0.2f,
                    0.06f,
                    Paints.Iron
                );
        return this;
    }

    /// <summary>The cross that the company paints on a house it has bought.</summary>
    public Building Condemned()
    {
        // Swapping the sign of the lean gives the two diagonals, which cross over the middle of
        // the front at a height of 0.625.
        foreach (var lean in (ReadOnlySpan<float>)[-0.42f, 0.42f])
            Mesh.Ribbon(
                [OnFront(-lean, 0.15f, 0.08f), OnFront(lean, 1.1f, 0.08f)],
                0.17f,
                Paint.Flat(Paints.Company),
                Lot.Front
            );
        return this;
    }

    /// <summary>
    /// Returns places measured from the middle, at least one, with half a gap left at each end. A
    /// span of 2.9 at 0.72 gives four, 0.725 apart, from -1.0875 to 1.0875.
    /// </summary>
    private static float[] Spread(float span, float pitch = WindowPitch)
    {
        var count = Math.Max(1, (int)(span / pitch));
        return [.. Enumerable.Range(0, count).Select(i => span * ((i + 0.5f) / count - 0.5f))];
    }

    private void AddWindow(Vector3 sill, Vector3 facing, Vector2 pane, bool spills)
    {
        // The threshold is rolled even for a window that stays dark, so a vacant room does not
        // skip that roll for whatever comes next.
        var (isHome, threshold) = (lot.Chance(lot.Occupancy), lot.Dice.Range(0.1f, 0.9f));
        var glass = isHome ? Paint.Switched(Palette.Slate, Paints.Lamplight, threshold) : Paint.Flat(Palette.Night);
        Mesh.Pane(sill - Vector3.UnitY * 0.05f, facing, pane.X + 0.09f, pane.Y + 0.1f, Paint.Darken(paint.Shade, 0.3f))
            .Pane(sill + facing * Lot.Proud, facing, pane.X, pane.Y, glass);
        // The light on the ground gets the window's own threshold, so that the two agree.
        // Buildings raised off the ground cast none here.
        if (isHome && spills && foot.Y == 0)
            lot.Spill(sill, facing, pane.X, threshold);
    }
}
