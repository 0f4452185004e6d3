/*
 * Works out what a picked group of cops is worth and whether it will go to a call. The cops are
 * filtered from the resources once, at construction, so anything that is not an employee counts
 * neither for points nor for objections. FindObjection asks the quirks in a fixed order and stops
 * at the first that speaks, while loyalty is judged apart in FindMutiny. Nothing is cached from
 * the cops' stats, so the answers follow them as they change.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Calls;

/// <summary>Why a squad will not leave. Without a message, each speaker has his own words for it.</summary>
public sealed record Objection(List<Employee> Speakers, string? Message = null);

/// <summary>The cops picked for a call, in the order of their slots: what they are worth, and whether they will go.</summary>
public sealed class Squad(IEnumerable<Resource> resources)
{
    /// <summary>
    /// Compared with &gt;=, so 16:59 still passes and 17:00 does not.
    /// </summary>
    private const int UnluckyHour = 17;

    private static readonly string[] DirtyLocationIds =
    [
        "LOCATION0001",
        "LOCATION0003",
        "LOCATION0011",
        "LOCATION0012",
        "LOCATION0013",
        "LOCATION0029",
        "LOCATION0016",
        "LOCATION0055",
        "LOCATION0032",
        "LOCATION0022",
    ];

    private readonly List<Employee> cops = [.. resources.OfType<Employee>()];

    /// <summary>The brothers count double, but only together.</summary>
    public int Points
    {
        get
        {
            // With the brothers at 40 and 60 beside a third cop at 50, the sum is 150 + 100 = 250.
            // If one brother is missing, the other counts once.
            var brothers = cops.FindAll(cop => CopIds.Brothers.Contains(cop.Id));
            var counted = brothers.Count == CopIds.Brothers.Count ? cops.Concat(brothers) : cops;
            return counted.Sum(cop => cop.Stats.Professionalism);
        }
    }

    private IEnumerable<Employee> Men => cops.Where(cop => cop.Gender == GenderTypes.Male);

    /// <summary>The first quirk of character that stands in the way, if any does.</summary>
    public Objection? FindObjection(Assignment call) =>
        Grumble(CharacterPresets.Chauvinist, _ => cops.Exists(cop => cop.Gender == GenderTypes.Female))
        ?? Grumble(CharacterPresets.Superstitious, _ => MapRecords.InPlay.TimeOfDay.Hour >= UnluckyHour)
        ?? Grumble(CharacterPresets.Fastidious, _ => DirtyLocationIds.Contains(call.Location?.Id))
        ?? Grumble(CharacterPresets.Idler, idler => idler.AssignmentsToday > 0)
        ?? DandyObjection(call)
        ?? StinkObjection()
        ?? FeministObjection(call);

    /// <summary>A squad without one loyal cop stays at the station, and its best cop says so.</summary>
    public Objection? FindMutiny() =>
        cops.Exists(cop => cop.Stats.IsLoyal) || cops.MaxBy(cop => cop.Stats.Professionalism) is not { } spokesman
            ? null
            : new(
                [spokesman],
                cops.Count == 1 ? Texts.Get("DisloyalCrimeMessageOneCop") : Texts.Get("DisloyalCrimeMessage")
            );

    private List<Employee> With(int preset) => cops.FindAll(cop => cop.CharacterPreset == preset);

    /// <summary>
    /// An empty match gives null rather than an objection without speakers, which lets the ?? chain
    /// move on to the next quirk.
    /// </summary>
    private Objection? Grumble(int preset, Predicate<Employee> minds) =>
        With(preset).FindAll(minds) is [_, ..] speakers ? new(speakers) : null;

    private Objection? DandyObjection(Assignment call)
    {
        if (With(CharacterPresets.Dandy) is not [var first, ..] dandies)
            return null;

        // Dandies are left out of the company, so they don't object to a disloyal dandy, and a
        // squad of dandies alone accepts a tactics call.
        var company = cops.Except(dandies).ToList();
        if (company.FindLast(cop => !cop.Stats.IsLoyal) is { } disloyal)
            return new(dandies, first.CharacterPresetMessage(2, disloyal.FullName));
        return call.Kind == CallKinds.Tactics && company.Count > 0
            ? new(dandies, first.CharacterPresetMessage(3))
            : null;
    }

    /// <summary>
    /// Needs both a stinky cop who stinks now and the cop whose id the records hold. The latter
    /// speaks, but the words come from the stinker's preset.
    /// </summary>
    private Objection? StinkObjection() =>
        With(CharacterPresets.Stinky).FindLast(cop => cop.Stats.CopStinks) is { } stinker
        && cops.Find(cop => cop.Id == MapRecords.InPlay.Employees.CopRefusesToGoWithSinkingId) is { } nose
            ? new([nose], stinker.CharacterPresetMessage(1, stinker.FullName))
            : null;

    /// <summary>
    /// The first feminist is measured against the weakest man: at 60 she refuses beside men of 50
    /// and 80, naming the one at 50, but accepts an equal. Friend calls skip that comparison.
    /// </summary>
    private Objection? FeministObjection(Assignment call)
    {
        if (
            With(CharacterPresets.Feminist) is not [var her, ..]
            || Men.MinBy(man => man.Stats.Professionalism) is not { } man
        )
            return null;

        if (call.Kind == CallKinds.Friend)
            return call.Id == FriendAssignment.SaunaId ? new([her], her.CharacterPresetMessage(3)) : null;
        return man.Stats.Professionalism < her.Stats.Professionalism
            ? new([her], her.CharacterPresetMessage(1, man.FullName))
            : null;
    }
}
