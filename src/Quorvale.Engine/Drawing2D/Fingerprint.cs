using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvale.Engine.Drawing2D;

/// <summary>
/// A running hash of what a drawing is made of: two drawings with the same fingerprint look the same. It is a value:
/// each addition returns a new fingerprint with its value mixed in, and the one it was added to stays as it was.
/// </summary>
internal readonly struct Fingerprint(ulong seed)
{
    private const ulong Spread = 0xC2B2AE3D27D4EB4F;
    private const ulong Stir = 0x9E3779B185EBCA87;

    private static readonly ConditionalWeakTable<object, StrongBox<ulong>> Identities = [];
    private static ulong lastIdentity;

    public ulong Value { get; } = seed;

    public static ulong Of(ulong a, ulong b) => new Fingerprint(a).Add(b).Value;

    public static ulong Of(ulong seed, ColorGrade grade) => new Fingerprint(seed).Add(grade).Value;

    public Fingerprint Add(ulong value) => new(ulong.RotateLeft(Value + value * Spread, 31) * Stir);

    public Fingerprint Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    public Fingerprint Add(bool value) => Add(value ? 1UL : 0);

    /// <summary>Tells this object from every other, for as long as it lives.</summary>
    public Fingerprint Add(object item) =>
        Add(Identities.GetValue(item, static _ => new StrongBox<ulong>(Interlocked.Increment(ref lastIdentity))).Value);

    public Fingerprint Add(Vector2 value) => Add(value.X).Add(value.Y);

    public Fingerprint Add(Color color) => Add(color.R).Add(color.G).Add(color.B).Add(color.A);

    public Fingerprint Add(ColorGrade grade) =>
        Add(grade.Tint).Add(grade.Dye).Add(grade.Alpha).Add(grade.Saturation).Add(grade.Contrast);

    public Fingerprint Add(SKRect rect) => Add(rect.Left).Add(rect.Top).Add(rect.Right).Add(rect.Bottom);

    public Fingerprint Add(SKRectI rect) =>
        Add(((ulong)(uint)rect.Left << 32) | (uint)rect.Top, ((ulong)(uint)rect.Right << 32) | (uint)rect.Bottom);

    public Fingerprint Add(SKMatrix matrix) =>
        Add(matrix.ScaleX)
            .Add(matrix.SkewX)
            .Add(matrix.TransX)
            .Add(matrix.SkewY)
            .Add(matrix.ScaleY)
            .Add(matrix.TransY)
            .Add(matrix.Persp0)
            .Add(matrix.Persp1)
            .Add(matrix.Persp2);

    /// <summary>Every verb, point and weight of the outline.</summary>
    public Fingerprint Add(SKPath path)
    {
        var print = Add((ulong)path.FillType);
        using var iterator = path.CreateRawIterator();
        Span<SKPoint> points = stackalloc SKPoint[4];
        SKPathVerb verb;
        while ((verb = iterator.Next(points)) != SKPathVerb.Done)
        {
            print = print.Add((ulong)verb);
            foreach (var point in points[..PointsOf(verb)])
                print = print.Add(new Vector2(point.X, point.Y));
            if (verb == SKPathVerb.Conic)
                print = print.Add(iterator.ConicWeight());
        }
        return print;
    }

    private static int PointsOf(SKPathVerb verb) =>
        verb switch
        {
            SKPathVerb.Move => 1,
            SKPathVerb.Line => 2,
            SKPathVerb.Quad or SKPathVerb.Conic => 3,
            SKPathVerb.Cubic => 4,
            _ => 0,
        };

    private Fingerprint Add(ulong first, ulong second) => Add(first).Add(second);
}
