/*
 * Builds vehicles as stacks of rectangular rings from Deck, joined from the sills upwards: a layer
 * starts at the height where the one below ended, so a changed height must be changed in both. Car
 * and Van finish with RunningGear, which adds wheels, lamps and bumpers; PoliceCar draws over a
 * finished Car and repeats some of its measurements. Flat details stand slightly clear of the
 * bodywork, since surfaces in one plane would flicker.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

/// <summary>Road vehicles, standing on the origin with the nose towards +z. A saloon is 4 long and 1.7 wide.</summary>
public static class Vehicles
{
    private const float HalfWidth = 0.85f;
    /// <summary>
    /// Signs that serve for left and right as well as for back and front.
    /// </summary>
    private static readonly float[] Sides = [-1, 1];

    public static MeshBuilder Car(this MeshBuilder mesh, Color color, Paint? roof = null)
    {
        mesh.Sleeve(Deck(-2, 2, HalfWidth, 0.24f), Deck(-2, 2, HalfWidth, 0.74f), color)
            .Loft(Deck(-2, 2, HalfWidth, 0.74f), Deck(-1.94f, 1.85f, 0.78f, 0.85f), color)
            .Sleeve(Deck(-1.25f, 0.9f, 0.75f, 0.85f), Deck(-0.9f, 0.4f, 0.64f, 1.32f), Paints.Glass)
            .Loft(Deck(-0.94f, 0.44f, 0.66f, 1.32f), Deck(-0.88f, 0.38f, 0.6f, 1.4f), roof ?? color);
        return mesh.RunningGear(length: 4, axles: 1.28f);
    }

    public static MeshBuilder PoliceCar(this MeshBuilder mesh)
    {
        mesh.Car(Color.Rgb(0x232F48), Palette.Paper);
        foreach (var side in Sides)
        {
            var facing = Vector3.UnitX * side;
            // The livery stands out in steps: the body is at 0.85, the panel at 0.86, the stripe
            // and badge at 0.87.
            mesh.Pane(new(side * 0.86f, 0.26f, 0), facing, 1.65f, 0.48f, Paints.Whitewash)
                .Pane(new(side * 0.87f, 0.62f, 0), facing, 4, 0.07f, Paint.Flat(Palette.Teal))
                .Face(
                    Rings.Around(new(side * 0.87f, 0.44f, 0.38f), facing, 0.15f, 5),
                    facing,
                    Paint.Flat(Palette.Amber)
                )
                .Box(
                    new(side * 0.29f, 1.4f, -0.22f),
                    new(0.52f, 0.18f, 0.3f),
                    Paint.Glow(side < 0 ? Palette.Red : Paints.NeonTeal)
                );
            // The first and last pairs are the rear and front corners of Car's glass, so these
            // pillars follow its slopes; reshape the two together.
            foreach (var (foot, top) in (ReadOnlySpan<(float, float)>)[(-1.25f, -0.9f), (-0.15f, -0.2f), (0.9f, 0.4f)])
                mesh.Beam(new(side * 0.75f, 0.85f, foot), new(side * 0.64f, 1.32f, top), 0.06f, Palette.Paper);
        }
        return mesh;
    }

    /// <summary>A box on wheels: a van at 4 or 5 long, a bus with windows at 8.</summary>
    public static MeshBuilder Van(this MeshBuilder mesh, Color color, float length = 4.6f, bool windows = false)
    {
        var nose = length / 2;
        // The front leans back by 0.3 between 1.1 and 1.85, which puts it at nose - 0.14 at a
        // height of 1.45; the windscreen is centred 0.01 in front of that.
        mesh.Sleeve(Deck(-nose, nose, HalfWidth, 0.24f), Deck(-nose, nose, HalfWidth, 1.1f), color)
            .Sleeve(
                Deck(-nose, nose, HalfWidth, 1.1f),
                Deck(-nose, nose - 0.3f, HalfWidth, 1.85f),
                windows ? Paints.Glass : color
            )
            .Loft(Deck(-nose, nose - 0.3f, HalfWidth, 1.85f), Deck(0.1f - nose, nose - 0.4f, 0.7f, 2.05f), Paints.Snow)
            .Quad(new(0, 1.45f, nose - 0.13f), new(-0.72f, 0, 0), new(0, 0.28f, -0.11f), Paints.Glass);
        return mesh.RunningGear(length, axles: nose - 0.9f);
    }

    private static MeshBuilder RunningGear(this MeshBuilder mesh, float length, float axles)
    {
        var nose = length / 2 + 0.01f;
        mesh.Pane(new(0, 0.46f, nose), Vector3.UnitZ, 0.84f, 0.22f, Paints.Iron);
        foreach (var side in Sides)
        {
            var facing = Vector3.UnitX * side;
            // The Frost pane reads side as front or back, not left or right, so one loop gives
            // both ends a bumper.
            mesh.Pane(new(side * 0.64f, 0.48f, nose), Vector3.UnitZ, 0.32f, 0.19f, Paint.Flat(Paints.Lamplight))
                .Pane(new(side * 0.64f, 0.5f, -nose), -Vector3.UnitZ, 0.32f, 0.16f, Paint.Flat(Palette.Red))
                .Pane(new(0, 0.24f, side * (nose + 0.02f)), Vector3.UnitZ * side, 1.76f, 0.14f, Palette.Frost);
            foreach (var end in Sides)
            {
                var hub = new Vector3(side * 0.89f, 0.36f, end * axles);
                mesh.Face(Rings.Around(hub, facing, 0.39f, 10), facing, Paints.Iron)
                    .Face(Rings.Around(hub + facing * 0.01f, facing, 0.17f, 6), facing, Paint.Flat(Palette.Frost));
            }
        }
        return mesh;
    }

    /// <summary>
    /// Expects back to be less than front: -1.25 and 0.9 give a ring centred on -0.175 and 2.15
    /// deep.
    /// </summary>
    private static Vector3[] Deck(float back, float front, float halfWidth, float height) =>
        Rings.Rectangle(new(0, height, (back + front) / 2), 2 * halfWidth, front - back);
}
