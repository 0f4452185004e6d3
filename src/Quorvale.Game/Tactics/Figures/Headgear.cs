/*
 * Builds the hair, beards and hats once, when the class is initialised, and returns the same mesh
 * on every read, so a change to one would show on each wearer. Each is drawn by a callback passed
 * to Parts.Shape, with y as height and +z as the front of the head. The two hairstyles differ in
 * the hem they pass to DrawHair and in the tail that the long one adds.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Models;
using static Quorvale.Game.Tactics.Figures.FigureModel;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>What grows or sits on a figure's head. Hair is white, to be tinted.</summary>
internal static class Headgear
{
    /// <summary>
    /// Keep this and Wool above the meshes: static initialisers run from top to bottom, and the
    /// drawing callbacks read both.
    /// </summary>
    private static readonly Paint Undyed = new(Color.White, Color.White, new(0.62f, 0.58f, 0.68f));
    private static readonly Color Wool = Color.Rgb(0x252B3F);

    public static Mesh ShortHair { get; } = Parts.Shape(mesh => DrawHair(mesh, hem: 0.11f));

    public static Mesh LongHair { get; } =
        Parts.Shape(mesh =>
        {
            DrawHair(mesh, hem: 0.04f);
            // The beam starts about 0.03 from the ball's centre, well inside it, so the tail has
            // no gap at its root.
            mesh.Ball(new(0, 0.2f, -0.2f), 0.085f, Undyed, 6)
                .Beam(new(0, 0.18f, -0.22f), new(0, -0.08f, -0.23f), 0.065f, Undyed, 0.03f, 6);
        });

    public static Mesh Mustache { get; } =
        Parts.Shape(mesh => mesh.Taper(new(0, 0.095f, 0.165f), new(0.15f, 0.042f, 0.04f), new(0.1f, 0.04f), Undyed));

    public static Mesh Beard { get; } =
        Parts.Shape(mesh => mesh.Loft(Hoop(-0.04f, 0.07f, 0.06f, 0.115f), Hoop(0.085f, 0.14f, 0.105f, 0.075f), Undyed));

    public static Mesh PoliceCap { get; } =
        Parts.Shape(mesh =>
        {
            // Both lofts use this hoop, so the crown starts exactly where the teal band ends.
            var band = Hoop(0.355f, 0.158f, 0.165f, 0.01f);
            mesh.Loft(Hoop(0.295f, 0.158f, 0.165f, 0.01f), band, Palette.Teal);
            mesh.Loft(band, Hoop(0.45f, 0.195f, 0.2f, 0.02f), Outfit.Police.Coat);
            mesh.Loft(Hoop(0.305f, 0.125f, 0.05f, 0.175f), Hoop(0.325f, 0.125f, 0.05f, 0.17f), Paint.Flat(Palette.Ink));
            Patch(mesh, new(0, 0.39f, 0.205f), 0.065f, 0.075f, Palette.Amber);
        });

    /// <summary>
    /// The crown starts at 0.36, where the cuff ends, but 0.015 narrower, which leaves a step like
    /// a turned-up brim.
    /// </summary>
    public static Mesh WatchCap { get; } =
        Parts.Shape(mesh =>
            mesh.Loft(Hoop(0.28f, 0.165f, 0.175f, 0.01f), Hoop(0.36f, 0.165f, 0.175f, 0.01f), Wool)
                .Loft(Hoop(0.36f, 0.15f, 0.16f, 0.01f), Hoop(0.47f, 0.09f, 0.1f), Wool)
        );

    public static Mesh TrapperHat { get; } =
        Parts.Shape(mesh =>
        {
            mesh.Loft(Hoop(0.29f, 0.17f, 0.18f, 0.01f), Hoop(0.45f, 0.15f, 0.16f), Parts.Timber);
            mesh.Box(new(0, 0.29f, 0.18f), new(0.25f, 0.13f, 0.06f), Palette.Manila);
            foreach (var side in new[] { -1, 1 })
                mesh.Box(new(side * 0.165f, 0.09f, -0.01f), new(0.06f, 0.24f, 0.16f), Palette.Manila);
        });

    public static Mesh Fedora { get; } =
        Parts.Shape(mesh =>
        {
            var band = Hoop(0.38f, 0.155f, 0.165f, 0.01f);
            mesh.Drum(new(0, 0.295f, 0.02f), 0.29f, 0.025f, Palette.Paper);
            mesh.Loft(Hoop(0.32f, 0.158f, 0.168f, 0.01f), band, Palette.Ink)
                .Loft(band, Hoop(0.5f, 0.115f, 0.145f), Palette.Paper);
        });

    /// <summary>
    /// The back piece rises from the hem to 0.31 and the cap starts at 0.3, so the two overlap by
    /// 0.01. A hem must stay below 0.31, or the back piece would turn over.
    /// </summary>
    private static void DrawHair(MeshBuilder mesh, float hem)
    {
        mesh.Loft(Hoop(hem, 0.14f, 0.07f, -0.075f), Hoop(0.31f, 0.15f, 0.085f, -0.06f), Undyed);
        mesh.Loft(Hoop(0.3f, 0.15f, 0.157f, 0.012f), Hoop(0.4f, 0.115f, 0.12f), Undyed);
    }
}
