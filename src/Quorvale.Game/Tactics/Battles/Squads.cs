/*
 * Chooses squads from the station's roster for the tutorial and for test battles, and fills in
 * skills for cops already created. Items go onto the Employee while the squad is being picked, but
 * skills belong to the Cop and are added by separate methods. Kits and stored skills are matched
 * to people by list position alone, so the order of the roster and of the cops matters.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The squads that a level picks for itself, and the skills that a squad arrives with.</summary>
public static class Squads
{
    private const float TestItemChance = 0.5f;

    private static readonly (TacticsSkills Skill, TacticsItems[] Items)[] TutorialKits =
    [
        (TacticsSkills.LockPick, [TacticsItems.Baton]),
        (TacticsSkills.ForceOpen, [TacticsItems.Taser, TacticsItems.TaserCartridge]),
        (TacticsSkills.ForceOpen, [TacticsItems.PepperSpray]),
    ];

    private static readonly TacticsItems[][] TestKits =
    [
        [TacticsItems.Baton],
        [TacticsItems.PepperSpray],
        [TacticsItems.Shocker],
        [TacticsItems.StunGrenade],
        [TacticsItems.Taser, TacticsItems.TaserCartridge],
    ];

    private static IReadOnlyList<Employee> Roster => Station.InPlay.Employees.Employees;

    /// <summary>
    /// Zip stops at the shorter list, so only the first three employees are sobered and equipped.
    /// The health filter comes last, so the squad may hold fewer than three.
    /// </summary>
    public static List<Employee> ForTutorial()
    {
        foreach (var (cop, kit) in Roster.Zip(TutorialKits))
        {
            cop.Stats.IsDrunk = false;
            cop.Items.AddRange(kit.Items);
        }
        return [.. Roster.Take(TutorialKits.Length).Where(cop => cop.IsHealthy)];
    }

    public static void TeachTutorialSkills(IEnumerable<Cop> cops)
    {
        foreach (var (cop, kit) in cops.Zip(TutorialKits))
            cop.Skills.Add(kit.Skill);
    }

    /// <summary>The first fit men and women of the roster, with a random kit.</summary>
    public static List<Employee> ForTest(string missionId)
    {
        // Upper limits for each gender, not a promise: a Siege squad has at most six men and four
        // women, fewer if the roster runs short.
        var (men, women) = missionId switch
        {
            MissionIds.Siege => (6, 4),
            MissionIds.Motel or MissionIds.Church or MissionIds.Circus => (4, 2),
            _ => (2, 2),
        };
        List<Employee> squad = [];
        foreach (var cop in Roster.Where(cop => cop is { IsHealthy: true, IsFired: false, Stats.IsDrunk: false }))
        {
            // A full gender is skipped rather than ending the loop, since later employees may
            // still fill the other one.
            if (squad.Count(other => other.Gender == cop.Gender) >= (cop.Gender == GenderTypes.Male ? men : women))
                continue;
            squad.Add(cop);
            EquipAtRandom(cop);
        }
        return squad;
    }

    /// <summary>Gives each cop the skill that is locked onto him, then those picked for the last attempt.</summary>
    public static void RestoreSkills(IEnumerable<Cop> cops, TacticsState mission)
    {
        foreach (var (index, cop) in cops.Index())
        {
            // Skip and Take yield nothing past the end of the list, where an index would throw.
            var locked = mission.LockedSkills.Skip(index).Take(1).Where(skill => skill != TacticsSkills.None);
            // Union drops repeats: a locked LockPick with saved LockPick and ForceOpen adds just
            // those two, the locked one first.
            cop.Skills.AddRange(locked.Union(mission.SavedSkills.ElementAtOrDefault(index) ?? []));
        }
    }

    private static void EquipAtRandom(Employee cop)
    {
        foreach (var kit in TestKits)
        {
            // Each kit has its own even chance and goes in whole or not at all, so a Taser never
            // comes without its cartridge. The draw precedes the room check, so every cop uses the
            // same count of random numbers.
            if (Rng.Rules.Value < TestItemChance && cop.Items.Count + kit.Length <= Employee.MaxItems)
                cop.Items.AddRange(kit);
        }
    }
}
