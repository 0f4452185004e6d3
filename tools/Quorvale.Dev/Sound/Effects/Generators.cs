/*
 * Builds the function that makes a layer's raw sound from the word it starts with. The arguments
 * are taken from the words while parsing, in the order written, and the returned function can then
 * be run for each render, drawing from the Random it is given if its sound needs chance.
 */
using Quorvale.Dev.Sound.Music;

namespace Quorvale.Dev.Sound.Effects;

/// <summary>The word that a layer starts with.</summary>
internal static class Generators
{
    private const int NoteVelocity = 100;

    public static Generator Read(Words words) =>
        words.Next() switch
        {
            "noise" => Noise(words.NextNumber()),
            "crackle" => Crackle(words.NextNumber(), words.NextNumber()),
            "sine" => Wave(words, (phase, _) => MathF.Sin(MathF.Tau * phase)),
            "saw" => Wave(words, Saw),
            "square" => Wave(words, (phase, step) => Saw(phase, step) - Saw((phase + 0.5f) % 1, step)),
            "ring" => Ring(Words.Numbers(words.Next()), words.NextNumber()),
            "notes" => Notes(Instruments.Parse(words.Next()), words.Next(), words.NextNumber(), words.NextNumber()),
            "say" => Speech(words.Next(), words.Next()),
            var other => throw new SoundException($"a layer cannot start with '{other}'."),
        };

    private static Generator Noise(float seconds) =>
        chance => Signal.Make(Signal.Length(seconds), _ => chance.NextSingle() * 2 - 1);

    /// <summary>
    /// Each sample clicks with a chance of perSecond / Rate, which averages perSecond clicks a
    /// second. Cubing keeps the sign but makes most clicks faint: 0.5 becomes 0.125.
    /// </summary>
    private static Generator Crackle(float perSecond, float seconds) =>
        chance =>
            Signal.Make(
                Signal.Length(seconds),
                _ => chance.NextSingle() < perSecond / Signal.Rate ? MathF.Pow(chance.NextSingle() * 2 - 1, 3) : 0
            );

    private static Generator Wave(Words words, Func<float, float, float> shape)
    {
        var (pitch, length) = (Contour.Parse(words.Next()), Signal.Length(words.NextNumber()));
        return _ =>
        {
            // Declared inside the function, so that every render starts from the same phase.
            var phase = 0f;
            return Signal.Make(
                length,
                i =>
                {
                    var step = pitch.At(i, length) / Signal.Rate;
                    // Adding up steps keeps the wave unbroken while the pitch sweeps. It relies on
                    // samples being made in order.
                    phase = (phase + step) % 1;
                    return shape(phase, step);
                }
            );
        };
    }

    // The jump is rounded off over one sample each side (polyBLEP), or high notes would alias.
    private static float Saw(float phase, float step)
    {
        // With a step of 0.02, phase 0.99 gives 0.98 - 0.25 = 0.73 and phase 0.01 gives -0.98 +
        // 0.25 = -0.73, in place of a full jump.
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>Something struck: each partial is weaker and dies sooner than the one before.</summary>
    private static Generator Ring(float[] partials, float seconds) =>
        chance =>
            Signal.Mix(
                partials.Select(
                    (hertz, rank) =>
                    {
                        // Each partial is detuned by up to 1% either way, anew for each render.
                        var turn = MathF.Tau * hertz * float.Lerp(0.99f, 1.01f, chance.NextSingle()) / Signal.Rate;
                        // Rank counts from 0: the third partial lasts seconds / 1.6 and starts at
                        // 1 / 2.2 of the strength.
                        var length = Signal.Length(seconds / (1 + rank * 0.3f));
                        return Treatments.Decay(Signal.Make(length, i => MathF.Sin(turn * i) / (1 + rank * 0.6f)));
                    }
                )
            );

    private static Generator Notes(Instrument instrument, string text, float step, float hold)
    {
        // A dot is a rest: it is dropped only after numbering, so it still takes up a step. Names
        // joined by + start together.
        List<Note> notes =
        [
            .. from chord in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index()
            where chord.Item != "."
            from name in chord.Item.Split('+')
            select new Note(chord.Index * step, hold, Pitch.Parse(name), NoteVelocity),
        ];
        return _ =>
        {
            var stereo = Studio.Play(new Performance(instrument, notes));
            // Left and right alternate in the array and are summed to mono without halving, since
            // the layer sets its peak later.
            return Signal.Make(stereo.Length / 2, i => stereo[2 * i] + stereo[2 * i + 1]).WithoutSilentEnd();
        };
    }

    private static Generator Speech(string voice, string text) => _ => Studio.Speak(voice, text).WithoutSilentEnd();
}
