namespace Quorvale.Game.Tactics.Figures;

/// <summary>Key poses and events over a time that runs from 0 to 1. Keys are laid over the figure's posture.</summary>
public sealed record Clip(string Name, float Seconds)
{
    public string? Tag { get; init; }
    public string? Next { get; init; }
    public bool Loops { get; init; }

    /// <summary>Nobody waits for its end, so walking, turning and the like may cut it short.</summary>
    public bool IsLoose { get; init; }

    /// <summary>Runs straight through its keys instead of easing into each.</summary>
    public bool IsLinear { get; init; }

    /// <summary>Plays as fast as the figure moves.</summary>
    public bool IsPaced { get; init; }

    /// <summary>Root motion: units forward a second if paced, otherwise over the whole clip.</summary>
    public float Move { get; init; }

    /// <summary>Root motion: degrees to the right over the whole clip.</summary>
    public float Turn { get; init; }

    /// <summary>From one at 0 to one at 1.</summary>
    public ClipKey[] Keys { get; init; } = [];
    public ClipEvent[] Events { get; init; } = [];

    /// <param name="entry">What a clip that plays once starts from.</param>
    /// <param name="lean">How the figure gets out of its cover, for the keys that ask.</param>
    public Pose Sample(float phase, in Pose posture, in Pose entry, ReadOnlySpan<PoseEdit> lean)
    {
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Time <= phase)
            next++;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var t = Scalar.InverseLerp(from.Time, to.Time, phase);
        var start = from.Over(next == 1 && !Loops ? entry : posture, lean);
        return Pose.Lerp(start, to.Over(posture, lean), IsLinear ? t : Ease.Smooth(t));
    }

    public Clip Mirrored(string name) =>
        this with
        {
            Name = name,
            Turn = -Turn,
            Keys = [.. Keys.Select(key => key with { Edits = [.. key.Edits.Select(edit => edit.Mirrored())] })],
        };
}

public readonly record struct ClipKey(float Time, PoseEdit[] Edits, bool Leans = false)
{
    public Pose Over(in Pose pose, ReadOnlySpan<PoseEdit> lean) =>
        Leans ? pose.With(Edits).With(lean) : pose.With(Edits);
}

public readonly record struct ClipEvent(float Time, string Name, string Argument);
