/*
 * Names the places a unit can be hit and maps the four aimed-shot actions onto them.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Tactics.Units;

public enum InjuryBodyParts
{
    None,
    Hand,
    Leg,
    Torso,
    Head,
}

/// <summary>Where an aimed shot is meant to land.</summary>
public static class ShotBodyParts
{
    /// <summary>
    /// GetAction goes the other way, so a new aimed shot needs an entry in both; other actions
    /// throw.
    /// </summary>
    public static InjuryBodyParts GetBodyPart(this TacticsActions action) =>
        action switch
        {
            TacticsActions.ShootHand => InjuryBodyParts.Hand,
            TacticsActions.ShootLeg => InjuryBodyParts.Leg,
            TacticsActions.ShootTorso => InjuryBodyParts.Torso,
            TacticsActions.ShootHead => InjuryBodyParts.Head,
            _ => throw new ArgumentException($"Invalid action: {action}"),
        };
}
