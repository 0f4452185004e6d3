/*
 * Models trees in units of their own height: the mesh is moved to the foot and scaled until the
 * method returns, so the numbers inside are fractions of a tree. The yaw comes from the foot's
 * position, which varies the trees without a roll of the dice and turns a tree at the same foot
 * the same way. Pine takes its ragged rings from Hem.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

public static class Trees
{
    private static readonly Paint Bark = Color.Rgb(0x3A2A2E);

    /// <summary>Ragged skirts of needles, each under a smaller skirt of snow. Fewer tiers and points are for far away.</summary>
    public static MeshBuilder Pine(this MeshBuilder mesh, Vector3 foot, float height, int tiers = 4, int points = 6)
    {
        using var placed = mesh.At(foot, yaw: foot.X * 37 + foot.Z * 11, scale: height);
        mesh.Spire(Rings.Circle(default, 0.04f, 3), new(0, 0.6f, 0), Bark);
        var step = 0.8f / tiers;
        for (var tier = 0; tier < tiers; tier++)
        {
            // Three tiers give hems at 0.12, 0.39 and 0.65 and a top tip at 1.08, a little above
            // the nominal height.
            var (hem, radius) = (0.12f + tier * step, 0.27f - tier * step * 0.28f);
            var tip = new Vector3(0, hem + step * 1.6f, 0);
            mesh.Spire(Hem(hem, radius, points, tier), tip, Paints.Needles);
            // At 0.45 of a step the needles have narrowed to 0.72 of their radius, so snow at 0.76
            // lies outside them.
            mesh.Spire(Hem(hem + step * 0.45f, radius * 0.76f, points, tier), tip * 1.01f, Paints.Snow);
        }
        return mesh;
    }

    public static MeshBuilder BareTree(this MeshBuilder mesh, Vector3 foot, float height)
    {
        const int boughs = 5;
        using var placed = mesh.At(foot, yaw: foot.X * 53 + foot.Z * 29, scale: height);
        mesh.Spire(Rings.Circle(default, 0.05f, 3), Vector3.UnitY, Bark);
        for (var i = 0; i < boughs; i++)
        {
            var fork = new Vector3(0, 0.3f + 0.09f * i, 0);
            var reach = Rings.Heading(i * 137) * (0.34f - 0.04f * i) + new Vector3(0, 0.33f, 0);
            mesh.Spire(Rings.Around(fork, reach, 0.028f, 3), fork + reach, Bark);
        }
        return mesh;
    }

    private static Vector3[] Hem(float height, float radius, int points, int tier)
    {
        var hem = Rings.Circle(default, radius, points * 2, turn: tier * 25);
        // Even corners stay low and far out; odd ones are drawn in and raised, which makes the
        // ragged edge.
        for (var i = 0; i < hem.Length; i++)
            hem[i] = i % 2 == 0 ? hem[i].WithY(height) : (hem[i] * 0.76f).WithY(height + radius * 0.24f);
        return hem;
    }
}
