/*
 * Holds the rules for each body part in one table, RulesOf, from which the small lookups take
 * their column. None has no row, so asking about it throws.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Tactics.Units;

public static class InjuryBodyPartsExtensions
{
    public static TacticsActions GetAction(this InjuryBodyParts part) => RulesOf(part).Action;

    public static float GetShotChance(this InjuryBodyParts part) => RulesOf(part).ShotChance;

    /// <summary>The besiegers of the station bleed out twice as fast, or the siege would drag on.</summary>
    public static int GetBloodLossTurns(this InjuryBodyParts part, bool isBesieger) =>
        RulesOf(part).BloodLossTurns / (isBesieger ? 2 : 1);

    /// <summary>
    /// The head has a row but no hospital days, so it throws here just as None does.
    /// </summary>
    public static int GetHospitalDays(this InjuryBodyParts part) => RulesOf(part).HospitalDays ?? throw Invalid(part);

    /// <summary>
    /// The relation is not mutual: the hand lists the head, but the head lists only the torso.
    /// </summary>
    public static InjuryBodyParts[] GetAdjacentParts(this InjuryBodyParts part) =>
        part switch
        {
            InjuryBodyParts.Hand => [InjuryBodyParts.Head, InjuryBodyParts.Torso],
            InjuryBodyParts.Leg or InjuryBodyParts.Head => [InjuryBodyParts.Torso],
            InjuryBodyParts.Torso => [InjuryBodyParts.Head, InjuryBodyParts.Hand, InjuryBodyParts.Leg],
            _ => throw Invalid(part),
        };

    /// <summary>
    /// Blood loss turns are halved for a besieger, so a torso gives 6 / 2 = 3 and a hand 8 / 2 = 4;
    /// the head's 0 stays 0.
    /// </summary>
    private static (TacticsActions Action, float ShotChance, int BloodLossTurns, int? HospitalDays) RulesOf(
        InjuryBodyParts part
    ) =>
        part switch
        {
            InjuryBodyParts.Hand => (TacticsActions.ShootHand, 0.6f, 8, 4),
            InjuryBodyParts.Leg => (TacticsActions.ShootLeg, 0.8f, 8, 4),
            InjuryBodyParts.Torso => (TacticsActions.ShootTorso, 0.7f, 6, 6),
            InjuryBodyParts.Head => (TacticsActions.ShootHead, 0.4f, 0, null),
            _ => throw Invalid(part),
        };

    private static ArgumentException Invalid(InjuryBodyParts part) => new($"Invalid body part: {part}");
}
