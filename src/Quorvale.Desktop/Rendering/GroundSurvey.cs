using System.Numerics;
using System.Runtime.CompilerServices;
using Quorvale.Engine.Drawing3D;
using Texture = Quorvale.Engine.Drawing3D.Texture;

namespace Quorvale.Desktop.Rendering;

/// <summary>
/// Which of the ground maps can change nothing of a thing, wherever it stands: the room light and the veil in the open
/// air, and the mist above its reach or under a roof. The surfaces draw such a thing without them, which is the same
/// picture for less work on every one of its pixels.
/// </summary>
internal sealed class GroundSurvey
{
    // How far a wall's point reaches into the cell that it faces, as the shaders have it.
    private const float WallReach = 0.2f;

    // How much further out a face may read, whatever the rounding: a floor that ends on the border of a cell may read the
    // next one along the line.
    private const float Rounding = 0.001f;

    // Only large meshes, such as stretches of floor, are worth it: they are mapped cell by cell, once, while drawing a
    // small thing in another way than the one before it costs more than its few pixels save.
    private const int FewestFacesMapped = 256;

    // The mist shows in five steps, and a pixel whose density stays under the first shows none.
    private const float FirstStep = 0.2f;

    // Of that step: the height above which the densest mist stays under this much is sure to show none, whatever the
    // shader's rounding.
    private const float MistMargin = 0.9f;

    // Opaque black lets the light of the sky in and lamplight none; a white veil hides nothing.
    private const uint OpenAir = 0xFF000000;
    private const uint Unveiled = 0x00FFFFFF;
    private const uint ColourBits = 0x00FFFFFF;

    // A room whose share of the sky is under this keeps the mist out, as the shaders have it.
    private const float Roofed = 0.99f;

    private readonly GroundCells roomsLit = new(texel => texel != OpenAir);
    private readonly GroundCells roofed = new(texel => (texel >> 24) / 255f < Roofed);
    private readonly GroundCells veiled = new(texel => (texel & ColourBits) != Unveiled);
    private readonly ConditionalWeakTable<Mesh, Footprint> footprints = [];
    private (Texture Texture, float Densest)? mistTexture;
    private float mistCeiling = float.PositiveInfinity;

    /// <summary>Reads the maps of the stage, as they are for this frame.</summary>
    public void Begin(RenderStage stage)
    {
        var room = stage.Find<RoomLightMap>();
        roomsLit.Read(room);
        roofed.Read(room);
        veiled.Read(stage.Find<FogOfWarMap>());
        mistCeiling = stage.Find<GroundMist>() is { Amount: > 0, Height: > 0 } mist
            ? MistCeiling(mist)
            : float.NegativeInfinity;
    }

    /// <summary>Whether the item is large enough to be worth drawing without the maps that it has no need of.</summary>
    public static bool IsWorthSurveying(in DrawItem item) => item.Mesh.Indices.Length >= 3 * FewestFacesMapped;

    /// <summary>Whether neither the room light nor the veil changes any point of the item.</summary>
    public bool IsInOpenAir(in DrawItem item)
    {
        var footprint = FootprintOf(item);
        return roomsLit.NoneUnder(footprint) && veiled.NoneUnder(footprint);
    }

    /// <summary>Whether the mist shows on no point of the item, where the room light keeps it from roofed cells.</summary>
    public bool IsClearOfMist(in DrawItem item, bool roomsKeepItOut) =>
        item.Mesh.Bounds.Transformed(item.Transform).Min.Y >= mistCeiling
        || (roomsKeepItOut && roofed.AllUnder(FootprintOf(item)));

    private Footprint FootprintOf(in DrawItem item)
    {
        var footprint = footprints.GetValue(item.Mesh, _ => new());
        footprint.Fit(item.Mesh, item.Transform);
        return footprint;
    }

    // The densest mist at a height is that of the densest texel of both layers there, and above the height where even
    // that stays under the first step none shows.
    private float MistCeiling(GroundMist mist)
    {
        if (mistTexture?.Texture != mist.Texture)
            mistTexture = (mist.Texture, Densest(mist.Texture));
        var densest = 4 * mistTexture.Value.Densest * mistTexture.Value.Densest * mist.Amount;
        return densest <= 0 ? float.NegativeInfinity : mist.Height * (1 - FirstStep * MistMargin / densest);
    }

    private static float Densest(Texture texture)
    {
        var densest = 0u;
        foreach (var texel in texture.Texels)
            densest = Math.Max(densest, texel & 0xFF);
        return densest / 255f;
    }

    /// <summary>The rectangles of ground under each face of a mesh, as placed.</summary>
    private sealed class Footprint
    {
        private readonly List<(Vector2 Min, Vector2 Max)> faces = [];
        private readonly Dictionary<GroundCells.Layout, ulong[]> cells = [];
        private (int Version, Matrix4x4 Transform)? fitted;

        public void Fit(Mesh mesh, in Matrix4x4 transform)
        {
            if (fitted == (mesh.Version, transform))
                return;
            fitted = (mesh.Version, transform);
            faces.Clear();
            cells.Clear();
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
                foreach (var corner in (ReadOnlySpan<Vector3>)[a.Position, b.Position, c.Position])
                {
                    var point = Vector3.Transform(corner, transform).XZ();
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }
                // The face takes its facing from its last corner, and reads the ground that far along it.
                var facing = Vector3.Normalize(Vector3.TransformNormal(c.Normal, transform));
                var (reach, margin) = float.IsFinite(facing.X)
                    ? (WallReach * facing.XZ(), new Vector2(Rounding))
                    : (Vector2.Zero, new Vector2(WallReach + Rounding));
                faces.Add((min + reach - margin, max + reach + margin));
            }
        }

        /// <summary>The texels of a map that the faces may read, one bit each.</summary>
        public ulong[] On(GroundCells map)
        {
            if (!cells.TryGetValue(map.Shape, out var bits))
                cells[map.Shape] = bits = map.Under(faces);
            return bits;
        }
    }

    /// <summary>Which texels of a ground map meet a test.</summary>
    private sealed class GroundCells(Func<uint, bool> test)
    {
        private ulong[] meeting = [];
        private (Texture? Texture, int Version) read;
        private GroundMap? map;

        public readonly record struct Layout(Vector2 Origin, float TexelSize, int Width, int Height);

        public Layout Shape { get; private set; }

        public void Read(GroundMap? ground)
        {
            map = ground?.Texture is null ? null : ground;
            if (map?.Texture is not { } texture)
                return;
            Shape = new(map.Origin, map.TexelSize, texture.Width, texture.Height);
            if (read == (texture, texture.Version))
                return;
            read = (texture, texture.Version);
            var (width, height) = (texture.Width, texture.Height);
            if (meeting.Length != (width * height + 63) / 64)
                meeting = new ulong[(width * height + 63) / 64];
            Array.Clear(meeting);
            var texels = texture.Texels;
            for (var i = 0; i < texels.Length; i++)
                if (test(texels[i]))
                    meeting[i / 64] |= 1UL << (i % 64);
        }

        /// <summary>Whether no texel that the faces may read meets the test; true where there is no map.</summary>
        public bool NoneUnder(Footprint footprint)
        {
            if (map is null)
                return true;
            var under = footprint.On(this);
            for (var i = 0; i < under.Length; i++)
                if ((under[i] & meeting[i]) != 0)
                    return false;
            return true;
        }

        /// <summary>Whether every texel that the faces may read meets the test; false where there is no map.</summary>
        public bool AllUnder(Footprint footprint)
        {
            if (map is null)
                return false;
            var under = footprint.On(this);
            for (var i = 0; i < under.Length; i++)
                if ((under[i] & ~meeting[i]) != 0)
                    return false;
            return true;
        }

        /// <summary>The texels that any of these rectangles of the world may read.</summary>
        public ulong[] Under(IEnumerable<(Vector2 Min, Vector2 Max)> rectangles)
        {
            var bits = new ulong[(Shape.Width * Shape.Height + 63) / 64];
            foreach (var (min, max) in rectangles)
            {
                var (left, right) = Span(min.X, max.X, Shape.Origin.X, Shape.Width);
                var (bottom, top) = Span(min.Y, max.Y, Shape.Origin.Y, Shape.Height);
                for (var y = bottom; y < top; y++)
                for (var x = left; x < right; x++)
                    bits[(y * Shape.Width + x) / 64] |= 1UL << ((y * Shape.Width + x) % 64);
            }
            return bits;
        }

        // The texels are read without filtering and their edges are repeated outwards, so a face reads those that it
        // overlaps, the outermost ones standing for all beyond.
        private (int From, int To) Span(float min, float max, float origin, int texels)
        {
            return (Texel(min), Texel(max) + 1);

            int Texel(float at) => (int)Math.Clamp(MathF.Floor((at - origin) / Shape.TexelSize), 0, texels - 1);
        }
    }
}
