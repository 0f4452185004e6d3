/*
 * Describes how a call ended as a set of bit flags, and judges and illustrates it. The flags form
 * three groups, for suspect, cops and civilians, and the End members cover all 3 * 3 * 2 = 18 ways
 * of taking one from each. IsSuccess judges a whole outcome, while IsGoodResult and GetImage take
 * one flag at a time, so an outcome has to be split before it is passed to them.
 */
namespace Quorvale.Game.Data.Tables;

/// <summary>How a call ended. A complete outcome has one flag each for the suspect, the cops and the civilians.</summary>
[Flags]
public enum CrimeResults
{
    /// <summary>
    /// The single flags are powers of two, so that they can be combined without overlapping. A new
    /// one needs the next free bit, 256.
    /// </summary>
    None = 0,
    SuspectArrested = 1,
    SuspectDead = 2,
    SuspectEscaped = 4,
    CopsLive = 8,
    CopsDead = 16,
    CopsInjured = 32,
    CiviliansLive = 64,
    CiviliansDead = 128,
    /// <summary>
    /// Comes to 1 + 8 + 64 = 73. End01 to End06 are arrests, End07 to End12 have the suspect dead,
    /// and End13 to End18 have the suspect escaped.
    /// </summary>
    End01 = SuspectArrested | CopsLive | CiviliansLive,
    End02 = SuspectArrested | CopsLive | CiviliansDead,
    End03 = SuspectArrested | CopsInjured | CiviliansLive,
    End04 = SuspectArrested | CopsDead | CiviliansLive,
    End05 = SuspectArrested | CopsInjured | CiviliansDead,
    End06 = SuspectArrested | CopsDead | CiviliansDead,
    End07 = SuspectDead | CopsLive | CiviliansLive,
    End08 = SuspectDead | CopsLive | CiviliansDead,
    End09 = SuspectDead | CopsInjured | CiviliansLive,
    End10 = SuspectDead | CopsDead | CiviliansLive,
    End11 = SuspectDead | CopsInjured | CiviliansDead,
    End12 = SuspectDead | CopsDead | CiviliansDead,
    End13 = SuspectEscaped | CopsLive | CiviliansLive,
    End14 = SuspectEscaped | CopsInjured | CiviliansLive,
    End15 = SuspectEscaped | CopsDead | CiviliansLive,
    End16 = SuspectEscaped | CopsLive | CiviliansDead,
    End17 = SuspectEscaped | CopsInjured | CiviliansDead,
    End18 = SuspectEscaped | CopsDead | CiviliansDead,
}

public static class CrimeResultsExtensions
{
    /// <summary>Whether the outcome has any of the given flags.</summary>
    public static bool Has(this CrimeResults result, CrimeResults flag) => (result & flag) != 0;

    /// <summary>
    /// What happened to the cops does not count: End04, an arrest with cops dead and civilians
    /// alive, is a success, but End02, where civilians died, is not. The second test passes on
    /// either flag, since Has asks for any of them.
    /// </summary>
    public static bool IsSuccess(this CrimeResults result) =>
        result.Has(CrimeResults.CiviliansLive) && result.Has(CrimeResults.SuspectArrested | CrimeResults.SuspectDead);

    /// <summary>
    /// Compares the whole value and not its bits, so None or a combination such as End01 matches no
    /// case and throws.
    /// </summary>
    public static bool IsGoodResult(this CrimeResults flag) =>
        flag switch
        {
            CrimeResults.SuspectArrested
            or CrimeResults.SuspectDead
            or CrimeResults.CopsLive
            or CrimeResults.CiviliansLive => true,
            CrimeResults.SuspectEscaped
            or CrimeResults.CopsDead
            or CrimeResults.CopsInjured
            or CrimeResults.CiviliansDead => false,
            _ => throw Invalid(flag),
        };

    /// <summary>
    /// Only the suspect's pictures have a wide form; for the others the argument is ignored.
    /// CopsLive has no picture and throws, like None and any combination, so callers must leave it
    /// out.
    /// </summary>
    public static Picture GetImage(this CrimeResults flag, bool wide)
    {
        var crimes = CrimeDatabase.Instance;
        return flag switch
        {
            CrimeResults.SuspectArrested => wide ? crimes.SuspectArrestedWide : crimes.SuspectArrested,
            CrimeResults.SuspectDead => wide ? crimes.SuspectDeadWide : crimes.SuspectDead,
            CrimeResults.SuspectEscaped => wide ? crimes.SuspectEscapedWide : crimes.SuspectEscaped,
            CrimeResults.CopsDead => crimes.CopsDead,
            CrimeResults.CopsInjured => crimes.CopsInjured,
            CrimeResults.CiviliansLive => crimes.CiviliansLive,
            CrimeResults.CiviliansDead => crimes.CiviliansDead,
            _ => throw Invalid(flag),
        };
    }

    private static ArgumentException Invalid(CrimeResults flag) => new($"Invalid result: {flag}");
}
