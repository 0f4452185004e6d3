/*
 * Describes an expression as a few numbers, which Features turns into brows, lids and mouth, and
 * names the ready-made ones that PersonReader looks up by word. A Shout of 0 means closed lips.
 */
using System.Collections.Frozen;

namespace Quorvale.Game.Art.People;

/// <param name="Frown">Negative is worried.</param>
/// <param name="Shout">How far the mouth is open.</param>
/// <param name="Eyes">How far the eyes are open.</param>
internal sealed record Mood(
    float Frown = 0.5f,
    float Smile = 0,
    float Shout = 0,
    float Eyes = 1,
    bool IsFlushed = false
)
{
    /// <summary>
    /// Arguments run Frown, Smile, Shout, Eyes, and any left out keep their defaults, so "angry"
    /// has Eyes at 1.
    /// </summary>
    public static readonly FrozenDictionary<string, Mood> Named = new Dictionary<string, Mood>
    {
        ["calm"] = new(0.2f, 0.2f),
        ["smile"] = new(-0.3f, 1.5f),
        ["grin"] = new(0, 2, 0.45f, 0.9f),
        ["laugh"] = new(-0.8f, 2, 1, 0.1f),
        ["smug"] = new(1, 1.5f, 0, 0.65f),
        ["stern"] = new(1.8f, -0.5f, 0, 0.9f),
        ["sour"] = new(2.3f, -1.6f, 0, 0.68f),
        ["angry"] = new(2.8f, -1.2f, 0.35f),
        ["shout"] = new(2.4f, 0, 1.1f),
        ["talk"] = new(0.1f, 0.9f, 0.55f),
        ["worried"] = new(-1.8f, -0.7f, 0, 1.1f),
        ["scared"] = new(-2.5f, -0.8f, 0.8f, 1.4f),
        ["shocked"] = new(-1, 0, 1.1f, 1.55f),
        ["sad"] = new(-2.4f, -1.6f, 0, 0.7f),
        ["hurt"] = new(-2.4f, -1.5f, 0.5f, 0.1f),
        ["tired"] = new(-0.8f, -0.4f, 0, 0.5f),
        ["drunk"] = new(-1.3f, 1.4f, 0, 0.45f, IsFlushed: true),
        ["asleep"] = new(-0.3f, 0, 0, 0),
    }.ToFrozenDictionary();

    /// <summary>
    /// "laugh" and "hurt", at 0.1, count as shut like "asleep".
    /// </summary>
    public bool EyesAreShut => Eyes < 0.2f;
}
