namespace Quorvale.Dev.Sound.Music;

/// <summary>Which chord sounds at each beat of a whole piece.</summary>
internal sealed class Harmony(Score score)
{
    // Triplet steps land a hair before the beat that they stand for.
    private const float Slack = 0.001f;

    private readonly List<Chord[]> bars = [.. score.Form.SelectMany(passage => passage.Section.Bars)];

    public Chord At(float beat)
    {
        var position = (beat + Slack) / score.BeatsPerBar;
        if (position >= bars.Count)
            return score.Ending ?? bars[0][0];
        var bar = bars[(int)position];
        return bar[(int)(position % 1 * bar.Length)];
    }

    /// <summary>The beat on which the chord at a beat gives way, at the end of its bar at the latest.</summary>
    public float ChangeAfter(float beat)
    {
        var share = (float)score.BeatsPerBar / bars[(int)((beat + Slack) / score.BeatsPerBar)].Length;
        return (MathF.Floor((beat + Slack) / share) + 1) * share;
    }
}
