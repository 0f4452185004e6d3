/*
 * Puts roofs on the walls that the constructor has drawn, working from their top centre. Pitched
 * and curved roofs are drawn as a flat profile that Extrude stretches along the local z axis,
 * inside a temporary placement from Mesh.At. Methods draw at once and return the building for
 * chaining. Gable and Spire also record their height in roofRise, which Chimney reads, so their
 * order in a chain matters.
 */
using Quorvale.Engine.Drawing3D;

namespace Quorvale.Game.Art.Models;

public enum Ridge
{
    SideToSide,
    FrontToBack,
}

public sealed partial class Building
{
    private const float Overhang = 0.17f;
    private const float SnowDepth = 0.16f;

    /// <summary>
    /// Height of the roof above the walls. Flat, vaulted and sawtooth roofs leave it at 0, so a
    /// chimney on them rises just 0.6.
    /// </summary>
    private float roofRise;

    public Building FlatRoof(bool vent = true)
    {
        // A dark slab 0.14 thick, with a smaller sheet of snow 0.1 thick on it that leaves the rim
        // showing. The vent therefore starts at 0.24.
        lot.Box(foot.X, foot.Z, size.X + 0.16f, size.Z + 0.16f, 0.14f, Paint.Darken(paint.Sun, 0.35f), Top.Y)
            .Box(foot.X, foot.Z, size.X - 0.12f, size.Z - 0.12f, 0.1f, Paints.Snow, Top.Y + 0.14f);
        if (vent)
            lot.Crate(
                foot.X + size.X * lot.Dice.Range(-0.28f, 0.28f),
                foot.Z + size.Z * 0.22f,
                0.6f,
                0.5f,
                0.35f,
                Palette.Slate,
                Top.Y + 0.24f
            );
        return this;
    }

    /// <summary>Two thick slabs of snow over a dark line of eaves.</summary>
    public Building Gable(Ridge ridge = Ridge.SideToSide, float pitch = 0.8f)
    {
        // The length runs along the ridge and half is half the span across it. Walls 2 deep with a
        // side-to-side ridge and a pitch of 0.8 give a rise of 0.8.
        var (length, half) = ridge == Ridge.SideToSide ? (size.X, size.Z / 2) : (size.Z, size.X / 2);
        roofRise = half * pitch;
        // Extrude runs along z, so a ridge from side to side needs a quarter turn.
        using var turned = Mesh.At(Top, yaw: ridge == Ridge.SideToSide ? 90 : 0);
        Extrude([new(-half, 0), new(half, 0), new(0, roofRise)], length, paint);
        // Each eave drops by the overhang times the pitch, which carries the slope on past the
        // wall in a straight line.
        foreach (var eave in (ReadOnlySpan<float>)[-half - Overhang, half + Overhang])
        {
            Slab(new(eave, -Overhang * pitch), 0, 0.08f, Paints.Iron);
            Slab(new(eave, -Overhang * pitch), 0.08f, SnowDepth, Paints.Snow);
        }
        return this;

        void Slab(Vector2 eave, float lift, float thickness, Paint slab)
        {
            // The slab is thickened straight up, not square to the slope, so both halves meet
            // exactly above the ridge.
            var (low, high, up) = (
                eave + new Vector2(0, lift),
                new Vector2(0, roofRise + lift),
                new Vector2(0, thickness)
            );
            Extrude([low, high, high + up, low + up], length + 2 * Overhang, slab);
        }
    }

    /// <summary>A pyramid: squat under snow, or a tall spire in a colour of its own.</summary>
    public Building Spire(float height, Paint? color = null)
    {
        roofRise = height;
        lot.Box(
            foot.X,
            foot.Z,
            size.X + 0.26f,
            size.Z + 0.26f,
            0.14f,
            color is null ? Paints.Iron : Paints.Snow,
            Top.Y
        );
        // Plain snow spreads beyond the 0.26 margin of its iron base, while a coloured spire is
        // drawn in to leave a snowy ledge round it.
        var margin = color is null ? 0.3f : -0.1f;
        var eaves = Rings.Rectangle(Top + Vector3.UnitY * 0.14f, size.X + margin, size.Z + margin);
        Mesh.Spire(eaves, Top + Vector3.UnitY * (height + 0.14f), color ?? Paints.Snow);
        return this;
    }

    /// <summary>A barrel vault from front to back.</summary>
    public Building Vault()
    {
        const int facets = 6;
        using var placed = Mesh.At(Top);
        Extrude(Arch(size.X / 2, 0), size.Z, paint);
        // The snow is a slightly larger arch but shorter, so the wall colour shows at both ends.
        Extrude(Arch(size.X / 2 + 0.12f, 0.04f), size.Z - 0.25f, Paints.Snow);
        return this;

        // Seven points from right to left make six facets. The factor of 0.6 flattens the half
        // circle: a radius of 1 rises 0.6.
        static Vector2[] Arch(float radius, float lift) =>
            [
                .. Enumerable
                    .Range(0, facets + 1)
                    .Select(i => MathF.SinCos(MathF.PI * i / facets))
                    .Select(at => new Vector2(at.Cos * radius, at.Sin * radius * 0.6f + lift)),
            ];
    }

    /// <summary>A factory roof, with a row of skylights in each tooth.</summary>
    public Building Sawtooth(int teeth)
    {
        const float rise = 0.7f;
        var half = size.X / teeth / 2;
        for (var i = 0; i < teeth; i++)
        {
            // Places each tooth by its middle. With two teeth on walls 3 wide, half is 0.75 and
            // the middles fall at -0.75 and 0.75.
            using var placed = Mesh.At(Top + Lot.Side * (half * (2 * i + 1) - size.X / 2));
            Extrude([new(-half, 0), new(half, 0), new(half, rise)], size.Z, paint);
            Extrude(
                [new(-half, 0), new(half, rise), new(half, rise + SnowDepth), new(-half, SnowDepth)],
                size.Z + 0.2f,
                Paints.Snow
            );
            // The glass stands on the tooth's upright face, from 0.18 to 0.6 of its 0.7 height.
            Mesh.Pane(new(half + Lot.Proud, 0.18f, 0), Lot.Side, size.Z - 0.4f, rise - 0.28f, lot.Lit());
        }
        return this;
    }

    /// <summary>Goes after the roof, whose height it clears.</summary>
    public Building Chimney(bool smokes = true)
    {
        // Starts at the top of the walls and passes up through the roof, so its foot is hidden
        // under a gable.
        var (x, z, height) = (foot.X - size.X * 0.2f, foot.Z + size.Z * 0.15f, roofRise + 0.6f);
        lot.Crate(x, z, 0.3f, 0.3f, height, Paints.Brown, Top.Y);
        if (smokes)
            lot.Smoke(new(x, Top.Y + height + 0.15f, z));
        return this;
    }

    /// <summary>
    /// Centres the shape on the current placement, so callers must have a Mesh.At open while they
    /// use it.
    /// </summary>
    private void Extrude(Vector2[] profile, float length, Paint material) =>
        Mesh.Loft(
            Array.ConvertAll(profile, point => new Vector3(point, -length / 2)),
            Array.ConvertAll(profile, point => new Vector3(point, length / 2)),
            material
        );
}
