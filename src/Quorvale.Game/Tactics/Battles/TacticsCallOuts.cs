/*
 * Turns battle events into spoken radio lines. Each public method passes its own name as a key to
 * Say or SniperSays, which look up how many recordings exist, build the numbered sound names and
 * let Transmit play one at random, followed by a crackle. Cop lines depend on the speaker's gender
 * and may be dropped by chance, while sniper lines have neither condition. The draws here come
 * from Rng.Decor, not the Rng.Rules that decides hits.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>What is said over the radio in one situation, how many ways there are of saying it, and how often it is said.</summary>
public sealed record CallOut(string Prefix, int FemaleVariants, int MaleVariants, float Chance = 1)
{
    /// <summary>
    /// The name joins prefix, gender and number, as in "Confirmation Female 1" to "Confirmation
    /// Female 5".
    /// </summary>
    public List<string> SoundsFor(GenderTypes gender) =>
        TacticsCallOuts.Numbered($"{Prefix} {gender}", gender == GenderTypes.Female ? FemaleVariants : MaleVariants);
}

/// <summary>The squad's radio. A line for a cop who does not exist is not spoken.</summary>
public static class TacticsCallOuts
{
    /// <summary>
    /// Chances weighed against a random draw in Say: 0.2 lets through about one line in five, 0.8
    /// about four in five.
    /// </summary>
    private const float Seldom = 0.2f;
    private const float Mostly = 0.8f;
    private const float LongLineSeconds = 1.5f;

    /// <summary>
    /// The nameof keys serve as both lookup key and start of the sound name, so renaming a method
    /// also changes which sounds are asked for. The two numbers must match the recordings, women's
    /// first.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, CallOut> CopLines = new CallOut[]
    {
        new(nameof(Confirmation), 5, 3, Seldom),
        new(nameof(EnemySpotted), 5, 3, Mostly),
        new(nameof(Refuse), 3, 3, Seldom),
        new(nameof(Postpone), 5, 5),
        new(nameof(HeavyLosses), 5, 5, Mostly),
        new(nameof(CopEvacuated), 4, 1, Mostly),
        new(nameof(TrapBombSpotted), 5, 1, Mostly),
        new(nameof(AlarmState), 4, 1),
        new(nameof(Triangulation), 4, 1),
        new(nameof(Freeze), 5, 4),
        new(nameof(OrderToSurrender), 4, 4),
        new(nameof(Interrogate), 5, 5),
    }.ToDictionary(line => line.Prefix);

    private static readonly IReadOnlyDictionary<string, int> SniperLines = new Dictionary<string, int>
    {
        [nameof(SniperShot)] = 4,
        [nameof(SniperMiss)] = 5,
        [nameof(SniperPinPoint)] = 3,
    };

    /// <summary>
    /// Every name that the two tables can produce, whatever the chances; it is built afresh on each
    /// read.
    /// </summary>
    public static IEnumerable<string> AllSounds =>
        CopLines
            .Values.SelectMany(line => line.SoundsFor(GenderTypes.Female).Concat(line.SoundsFor(GenderTypes.Male)))
            .Concat(SniperLines.SelectMany(line => Numbered(line.Key, line.Value)));

    public static void Confirmation(Cop? cop, bool forced) => Say(nameof(Confirmation), cop, forced);

    public static void EnemySpotted(Cop? cop, bool forced) => Say(nameof(EnemySpotted), cop, forced);

    public static void Refuse(Cop? cop) => Say(nameof(Refuse), cop);

    public static void Postpone(Cop? cop) => Say(nameof(Postpone), cop);

    public static void HeavyLosses(Cop? cop) => Say(nameof(HeavyLosses), cop);

    public static void CopEvacuated(Cop? cop) => Say(nameof(CopEvacuated), cop);

    public static void TrapBombSpotted(Cop? cop) => Say(nameof(TrapBombSpotted), cop);

    public static void AlarmState(Cop? cop) => Say(nameof(AlarmState), cop);

    public static void Triangulation(Cop? cop) => Say(nameof(Triangulation), cop);

    public static void Freeze(Cop? cop) => Say(nameof(Freeze), cop);

    public static void OrderToSurrender(Cop? cop) => Say(nameof(OrderToSurrender), cop);

    public static void Interrogate(Cop? cop) => Say(nameof(Interrogate), cop);

    public static void SniperShot() => SniperSays(nameof(SniperShot));

    public static void SniperMiss() => SniperSays(nameof(SniperMiss));

    public static void SniperPinPoint() => SniperSays(nameof(SniperPinPoint));

    /// <summary>
    /// Counts from 1, so a stem with a count of 3 ends in 1, 2 and 3; a count of 0 gives an empty
    /// list.
    /// </summary>
    internal static List<string> Numbered(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"{stem} {number}")];

    private static void Say(string prefix, Cop? cop, bool forced = false)
    {
        // Looked up before the cop is checked, so a prefix absent from the table throws even when
        // nobody would speak.
        var line = CopLines[prefix];
        // A forced line skips the draw altogether, but still needs a cop, whose gender picks the
        // recording.
        if (cop is not null && (forced || Rng.Decor.Value <= line.Chance))
            Transmit(line.SoundsFor(cop.EmployeeData.Gender));
    }

    private static void SniperSays(string prefix) => Transmit(Numbered(prefix, SniperLines[prefix]));

    private static void Transmit(List<string> variants)
    {
        PlayRadioEffect(SoundEffectManager.PlaySound(Rng.Decor.Pick(variants), isUI: false));
    }

    /// <summary>The crackle after a line, as long as the line; none for a line that did not play.</summary>
    private static void PlayRadioEffect(AudioSource source)
    {
        // Without a clip there is no length to match, so the crackle is left out too.
        if (source.Clip is not { } speech)
            return;
        SoundEffectManager.PlaySound(
            speech.Length < LongLineSeconds ? "PoliceRadioEffect Short" : "PoliceRadioEffect Long",
            isUI: false
        );
    }
}
