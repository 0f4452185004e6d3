/*
 * Holds a colour as four floats and converts it to and from hex text and to Skia's bytes.
 * Arithmetic works on the floats without clamping, so a scaled colour may leave 0..1 until ToByte
 * brings it back.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvale.Engine.Maths;

/// <summary>A colour with channels in 0..1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// The weights add up to 1, so white has a luma of 1 and a grey keeps its own level.
    /// </summary>
    internal static readonly Vector3 LumaWeights = new(0.299f, 0.587f, 0.114f);

    /// <summary>The grey that looks as bright.</summary>
    public float Luma => Vector3.Dot(new Vector3(R, G, B), LumaWeights);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // With eight digits, alpha is the lowest byte: "#FF000080" is shifted to 0xFF0000 for red,
        // and its 0x80 gives an alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Scalar.Lerp(from.R, to.R, t),
            Scalar.Lerp(from.G, to.G, t),
            Scalar.Lerp(from.B, to.B, t),
            Scalar.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>"#RRGGBB", with alpha after it unless the colour is opaque.</summary>
    public override string ToString() =>
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A < 1 ? $"{ToByte(A):X2}" : "")}";

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 127.5, then 128. A full channel
    /// gives 255.5, which the cast cuts to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
