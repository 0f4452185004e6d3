/*
 * Works out the chance of each action and rolls for it. GetActionSuccess compares a random number
 * with GetActionChance, which sends guns, taser, arrest and orders to methods of their own and
 * gives the rest 1 or 0. Shots combine distance, body part, fences and the target's cover, while
 * the other odds rest on distance curves, the alarm or the target's state.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

// The odds of each action, from 0 to 1. Distances are in cells.
public abstract partial class TacticsUnit
{
    private const float BestDistanceChance = 0.5f;
    private const float WorstDistanceChance = -0.5f;
    private const float ShotChanceMultiplier = 0.97f;
    private const float FenceFactor = 0.75f;
    private const float EvasionPenalty = 0.1f;
    private const float UnsubduedArrestChance = 0.25f;

    /// <summary>
    /// Points of distance and chance: the aimed shot stands at 1 at 7 cells and at 0 at 10.
    /// </summary>
    private static readonly Curve AimedShotByDistance = new((7, 1), (10, 0));
    private static readonly Curve TaserByDistance = new((6, 1), (9, 0));
    private static readonly Curve FreezeByDistance = new((2, 1), (3, 0.8f), (6, 0));
    private static readonly Curve SurrenderByDistance = new((0, 1), (3, 0.5f), (5, 0));

    private bool IsSubdued => IsStunned || IsInjured || this is Enemy { FreezeTurns: > 0 };
    private float AlarmFactor => AlarmIsRaised ? 0.5f : 1;

    public bool GetActionSuccess(TacticsActions action, TacticsUnit target, LineOfFire line, float multiplier = 1) =>
        Battle.IsTutorialLevel || Rng.Rules.Value <= GetActionChance(action, target, line) * multiplier;

    public float GetActionChance(TacticsActions action, TacticsUnit target, LineOfFire line) =>
        action switch
        {
            _ when action.IsGunshot() => GetShotChance(target, line, action.GetBodyPart()),
            TacticsActions.Taser => GetTaserChance(target),
            TacticsActions.Arrest => GetArrestChance(target),
            TacticsActions.OrderToSurrender => GetOrdeToSurrenderChance(target),
            TacticsActions.MisterFreeze => GetFreezeChance(target),
            TacticsActions.Interrogate or TacticsActions.PostponeTheEnd when target is Enemy { IsUsingRifle: true } =>
                0,
            _ => 1,
        };

    public virtual float GetShotChance(TacticsUnit target, LineOfFire line, InjuryBodyParts bodyPart)
    {
        // The sum is clamped before the factors apply. With 0.2 for distance and 0.5 for the body
        // part, one fence and a cover factor of 0.5 give 0.7 * 0.75 * 0.5 = 0.2625, and the last
        // multiplier leaves about 0.255.
        var aim = Scalar.Clamp01(GetShotChanceForDistance(line.Length) + bodyPart.GetShotChance());
        var fences = MathF.Pow(FenceFactor, Battleground.Targeting.CountFencesCrossed(line, Cell));
        var chance = aim * fences * target.GetShotAtCoverChance(line.TargetCoverEdge);
        // A flat tenth comes off after the factors, and the clamp keeps a poor shot from falling
        // below 0.
        if (target is Cop cop && cop.Has(TacticsSkills.Evasion))
            chance = Scalar.Clamp01(chance - EvasionPenalty);
        return chance * ShotChanceMultiplier;
    }

    /// <summary>
    /// Falls in a line from 0.5 to -0.5 over MaxShotRange, to be added to the share of the body
    /// part. At 3 cells of 12 it is 0.25.
    /// </summary>
    public float GetShotChanceForDistance(float distance) =>
        distance <= 1 ? BestDistanceChance
        : distance > CurrentShotRange ? 0
        : Scalar.Lerp(BestDistanceChance, WorstDistanceChance, distance / MaxShotRange);

    /// <summary>What is left of a shot at this unit behind the edge.</summary>
    public float GetShotAtCoverChance(int coverEdge) => GetCoverHitChance(Battle.Grid.GetCoverOnEdge(coverEdge));

    public virtual float GetCoverHitChance(CoverTypes cover) =>
        cover switch
        {
            CoverTypes.None => 1,
            CoverTypes.Half => 0.5f,
            CoverTypes.Full => 0.25f,
            _ => throw new ArgumentException($"Invalid cover type: {cover}"),
        };

    public float GetAimedShotChance(TacticsUnit target) => AimedShotByDistance.Evaluate(GetCellDistanceTo(target));

    public float GetTaserChance(TacticsUnit target) =>
        TaserByDistance.Evaluate(GetCellDistanceTo(target)) * AlarmFactor;

    public float GetArrestChance(TacticsUnit target) => target.IsSubdued ? 1 : UnsubduedArrestChance;

    public float GetFreezeChance(TacticsUnit target) =>
        target is Enemy { IsUsingRifle: false }
            ? FreezeByDistance.Evaluate(GetCellDistanceTo(target)) * AlarmFactor
            : 0;

    /// <summary>May come to more than 1.</summary>
    public float GetOrdeToSurrenderChance(TacticsUnit target)
    {
        // The order matters: a hand wound also counts as subdued, and would get 2 instead of 1.5
        // if that case came first. A stunned man with sound hands at 3 cells comes to 2 * 0.5 = 1,
        // or 0.5 under alarm.
        var weakness = target switch
        {
            not Enemy { IsUsingRifle: false } => 0,
            { Injury: InjuryBodyParts.Hand } => 1.5f,
            { IsSubdued: true } => 2,
            _ => 1,
        };
        return weakness * SurrenderByDistance.Evaluate(GetCellDistanceTo(target)) * AlarmFactor;
    }
}
