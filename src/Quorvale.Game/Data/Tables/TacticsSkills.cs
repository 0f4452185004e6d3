/*
 * Lists the battle skills and answers which action a skill stands for, whether it is passive and
 * what unlocks it. GetAction and TacticsActionsExtensions.GetSkill undo each other, which holds
 * only while both enums list the skills in the same order. A new skill therefore needs the same
 * place in TacticsActions, a place within the ranges of IsPassive and a case in GetRequirement.
 */
namespace Quorvale.Game.Data.Tables;

/// <summary>Twelve active skills, then twelve passive ones.</summary>
public enum TacticsSkills
{
    /// <summary>
    /// Kept at -1 so that ForceOpen is 0 and a skill's value is its distance from the first one.
    /// </summary>
    None = -1,
    ForceOpen,
    LockPick,
    Triangulation,
    MoveHidden,
    MultipleGunshots,
    Patience,
    Overwatch,
    AimedShot,
    OrderToSurrender,
    Interrogate,
    PostponeTheEnd,
    MisterFreeze,
    /// <summary>
    /// The passive skills begin here; IsPassive draws its line between this member and the one
    /// before.
    /// </summary>
    HeavyHitter,
    CrossFences,
    CarryFar,
    SeeAndDisarmTraps,
    SeeFar,
    SilentShooter,
    AllCoversFull,
    Ninja,
    Evasion,
    MoveFar,
    BetterShot,
    AdrenalineRush,
}

public static class TacticsSkillsExtensions
{
    /// <summary>
    /// LockPick is 1, so it gives the action one place after ForceOpen, which is LockPick too. None
    /// gives the place before, Perks, so rule it out first if that is not wanted.
    /// </summary>
    public static TacticsActions GetAction(this TacticsSkills skill) => TacticsActions.ForceOpen + (int)skill;

    /// <summary>
    /// None and undefined values throw instead of counting as active, so check for None before
    /// asking.
    /// </summary>
    public static bool IsPassive(this TacticsSkills skill) =>
        skill switch
        {
            >= TacticsSkills.ForceOpen and <= TacticsSkills.MisterFreeze => false,
            >= TacticsSkills.HeavyHitter and <= TacticsSkills.AdrenalineRush => true,
            _ => throw Invalid(skill),
        };

    /// <summary>The characteristic that unlocks the skill, and the least level at which it does.</summary>
    public static (Characteristics Characteristic, int Level) GetRequirement(this TacticsSkills skill) =>
        skill switch
        {
            TacticsSkills.ForceOpen or TacticsSkills.HeavyHitter => (Characteristics.Strength, 1),
            TacticsSkills.CrossFences => (Characteristics.Strength, 2),
            TacticsSkills.CarryFar => (Characteristics.Strength, 3),
            TacticsSkills.LockPick or TacticsSkills.SeeFar => (Characteristics.Intelligence, 1),
            TacticsSkills.SeeAndDisarmTraps => (Characteristics.Intelligence, 2),
            TacticsSkills.Triangulation => (Characteristics.Intelligence, 3),
            TacticsSkills.MoveHidden or TacticsSkills.AllCoversFull => (Characteristics.Stealth, 1),
            TacticsSkills.SilentShooter => (Characteristics.Stealth, 2),
            TacticsSkills.Ninja => (Characteristics.Stealth, 3),
            TacticsSkills.MultipleGunshots or TacticsSkills.Evasion => (Characteristics.Speed, 1),
            TacticsSkills.Patience => (Characteristics.Speed, 2),
            TacticsSkills.MoveFar => (Characteristics.Speed, 3),
            TacticsSkills.Overwatch or TacticsSkills.BetterShot => (Characteristics.Shooting, 1),
            TacticsSkills.AdrenalineRush => (Characteristics.Shooting, 2),
            TacticsSkills.AimedShot => (Characteristics.Shooting, 3),
            TacticsSkills.OrderToSurrender or TacticsSkills.Interrogate => (Characteristics.Negotiation, 1),
            TacticsSkills.MisterFreeze => (Characteristics.Negotiation, 2),
            TacticsSkills.PostponeTheEnd => (Characteristics.Negotiation, 3),
            _ => throw Invalid(skill),
        };

    /// <summary>
    /// Returns the exception and leaves the throwing to the switches, whose arms need a throw
    /// expression.
    /// </summary>
    private static ArgumentException Invalid(TacticsSkills skill) => new($"Invalid skill: {skill}");
}
