using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The odds that the action ring shows when a cop is chosen: his own, and nobody else's. The ring never tells how well
/// an enemy shoots, so nothing here takes an enemy as the shooter.
/// </summary>
internal static class Ring
{
    public static float ShotOdds(Cop shooter, TacticsUnit target, LineOfFire line, InjuryBodyParts aim) =>
        shooter.GetShotChance(target, line, aim);
}
