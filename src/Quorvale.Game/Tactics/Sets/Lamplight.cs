/*
 * Holds the kinds of light by name, each with a colour for the room it fills and one for the pool
 * it casts.
 */
using System.Collections.Frozen;
using Quorvale.Game.Art;
using Quorvale.Game.Art.Models;

namespace Quorvale.Game.Tactics.Sets;

/// <summary>A kind of light, as it fills a room and as it falls on the snow.</summary>
internal sealed record Lamplight(Color Room, Color Pool, bool Flickers = false)
{
    public static readonly FrozenDictionary<string, Lamplight> Kinds = new Dictionary<string, Lamplight>
    {
        ["warm"] = new(new(1, 0.96f, 0.86f), Paints.Lamplight),
        ["cold"] = new(new(0.88f, 0.98f, 1), Color.Rgb(0xCFF4FF)),
        ["dim"] = new(new(0.8f, 0.74f, 0.7f), Palette.Manila),
        ["fire"] = new(new(1, 0.84f, 0.64f), Palette.Amber, Flickers: true),
        ["red"] = new(new(1, 0.66f, 0.62f), Color.Rgb(0xFF5A4A), Flickers: true),
        ["pink"] = new(new(1, 0.8f, 0.9f), Paints.NeonPink),
        ["teal"] = new(new(0.72f, 1, 0.92f), Paints.NeonTeal),
    }.ToFrozenDictionary();

    /// <summary>
    /// No kind means warm. An unknown one is logged and becomes warm as well, so "warm" must stay
    /// in the table: without it this would call itself without end.
    /// </summary>
    public static Lamplight Named(string? kind)
    {
        if (Kinds.TryGetValue(kind ?? "warm", out var light))
            return light;
        Log.Fault($"There is no kind of light called '{kind}'.");
        return Named(null);
    }
}
