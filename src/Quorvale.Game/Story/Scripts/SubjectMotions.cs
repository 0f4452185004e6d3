using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Story.Scripts;

/// <summary>Where a subject is, in shares of the frame with y up, and how much of it shows.</summary>
internal delegate (Vector2 Shift, float Alpha) SubjectMotion(float progress, float seconds);

/// <summary>The words of a screenplay's recipes that start with a tilde.</summary>
internal static class SubjectMotions
{
    private const string From = "from";

    public static bool Names(string word) => word.StartsWith('~');

    public static SubjectMotion Read(string? word) =>
        word?[1..] switch
        {
            null => (_, _) => (Vector2.Zero, 1),
            "bob" => (_, seconds) => (new(0, 0.006f * MathF.Sin(seconds * 2)), 1),
            "sway" => (_, seconds) => (new(0.008f * MathF.Sin(seconds * 1.4f), 0), 1),
            "shake" => (_, seconds) => (new(0.003f * MathF.Sin(seconds * 47), 0), 1),
            "flicker" => (_, seconds) => (new(0, 0.008f * Flutter(seconds)), 0.86f + 0.14f * Flutter(seconds * 1.7f)),
            "appear" => (progress, _) => (Vector2.Zero, Scalar.InverseLerp(0.15f, 0.45f, progress)),
            "vanish" => (progress, _) => (Vector2.Zero, Scalar.InverseLerp(0.9f, 0.4f, progress)),
            var way when way.StartsWith(From, StringComparison.Ordinal) => Travel(
                way[From.Length..],
                inPlaceAt: 1,
                sense: -1
            ),
            var way => Travel(way, inPlaceAt: 0.5f),
        };

    /// <summary>By per cent of the frame, rightwards and downwards.</summary>
    private static SubjectMotion Travel(string way, float inPlaceAt, int sense = 1)
    {
        var span = (way.AsPair(',') ?? new Vector2(way.ToNumber(), 0)) * new Vector2(sense, -sense) / 100;
        return (progress, _) => (span * (progress - inPlaceAt), 1);
    }

    private static float Flutter(float seconds) => MathF.Sin(seconds * 9) * MathF.Sin(seconds * 3.7f);
}
