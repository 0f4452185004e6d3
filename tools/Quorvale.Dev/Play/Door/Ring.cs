using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The action ring that opens when a cop is chosen: the actions it offers him on a target, lit or greyed, the rings
/// that they open (the one with the body parts to aim at among them), and the odds it shows for his own actions,
/// and nobody else's. The ring never tells how well an enemy shoots, so nothing here takes an enemy as the shooter.
/// </summary>
internal static class Ring
{
    public static IReadOnlyList<TacticsAction> Offers(Cop cop, TacticsObject? target) => cop.GetActions(target);

    public static float ShotOdds(Cop shooter, TacticsUnit target, LineOfFire line, InjuryBodyParts aim) =>
        shooter.GetShotChance(target, line, aim);

    public static float ArrestOdds(Cop cop, TacticsUnit target) => cop.GetArrestChance(target);

    /// <summary>The segment of the aiming ring for a part of the body.</summary>
    public static TacticsActions AimAt(InjuryBodyParts part) => part.GetAction();

    public static bool IsTheAimingRing(TacticsActions action) => action.IsBodyPartSelection();

    /// <summary>The carry question lights the cells beside the carrier that he may lift somebody from.</summary>
    public static bool LightsForLifting(Cop cop, GridPoint cell) =>
        cop.Battle.Battleground.Carrying.CanPickup(cop.Cell, cell);

    /// <summary>The cells beside the carrier that the question lights for putting his load down.</summary>
    public static bool LightsForPuttingDown(Cop cop, GridPoint cell) =>
        cop.Battle.Battleground.Carrying.CanPutDown(cop.Cell, cell);

    extension(TacticsAction action)
    {
        public TacticsActions Shows => action.ActionType;

        public bool IsLit => action.IsEnabled;

        public IReadOnlyList<TacticsAction> Opens => action.SubActions;
    }
}
