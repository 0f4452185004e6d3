using Quorvale.Dev.Play.Door;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>The tactics once the shooting starts: each cell is worth the blow that it allows, less the fire that it draws.</summary>
/// <param name="haste">The danger that a cop will accept to get one step nearer his goal.</param>
internal sealed class Gunfight(Survey survey, Objectives objectives, List<Cop> cops, float haste) : ITactics
{
    /// <summary>A hit on a cop, against an enemy put out. It is low because an enemy left standing shoots every turn.</summary>
    private const float WoundCost = 0.5f;

    /// <summary>Not everybody who could come for a cop will.</summary>
    private const float ChargeChance = 0.4f;

    private const float HarmlessWorth = 0.5f;
    private const float ExecutionerWorth = 5;
    private const float SlightestGain = 0.01f;

    /// <summary>The attackers keep coming out of the fog, so every cell of it is taken to hide a gunman at these odds.</summary>
    private const float GunmanInTheFog = 0.2f;

    private readonly Arsenal arsenal = new(survey, objectives);
    private readonly List<Enemy> gunmen = survey.Enemies.FindAll(IsArmed);
    private readonly Dictionary<(Enemy, GridPoint), float> dangers = [];
    private readonly Dictionary<Enemy, Distances> approaches = [];

    public Order? Attack() =>
        cops.SelectMany(BlowsOf)
            .Where(option => option.Gain > SlightestGain)
            .OrderByDescending(option => option.Gain)
            .Select(option => option.Blow)
            .FirstOrDefault(blow => survey.SafeSteps(blow.Cop, blow.Cell) is not null);

    public Order? Advance(Cop cop, Distances distances)
    {
        var cell = survey
            .Reach(cop)
            .Keys.OrderBy(cell => Danger(cop, cell) + haste * distances[cell] - (cell == cop.Spot ? SlightestGain : 0))
            .First(cell => survey.SafeSteps(cop, cell) is not null);
        return cell == cop.Spot ? null : new(cop, cell);
    }

    public float Toll(GridPoint cell) => 0;

    private static bool IsArmed(Enemy enemy) => Survey.ActsNextTurn(enemy) && enemy.Wound != InjuryBodyParts.Hand;

    /// <summary>Each blow with what it gains over running for the safest cell.</summary>
    private IEnumerable<(Blow Blow, float Gain)> BlowsOf(Cop cop)
    {
        var reach = survey.Reach(cop);
        float? leastDanger = null;
        foreach (var (cell, points) in reach)
        foreach (var blow in survey.Enemies.SelectMany(enemy => arsenal.Blows(cop, cell, enemy, points)))
        {
            leastDanger ??= reach.Keys.Min(refuge => Danger(cop, refuge));
            var danger = Danger(cop, cell) - (IsArmed(blow.Enemy) ? blow.Chance * Danger(blow.Enemy, cop, cell) : 0);
            var spent = (cop.Pips - points) * SlightestGain;
            yield return (blow, blow.Chance * blow.Merit * Worth(blow.Enemy) - (danger - leastDanger.Value) - spent);
        }
    }

    private float Worth(Enemy enemy) =>
        !IsArmed(enemy) ? HarmlessWorth
        : objectives.IsExecutioner(enemy) ? ExecutionerWorth
        : 1;

    /// <summary>
    /// A squad that holds the station keeps out of the fog, where the next of them may stand unseen, and out of its
    /// sight: it fights from the cells that the fog has the fewest and poorest shots at, unless it is well worth it.
    /// </summary>
    private float Danger(Cop cop, GridPoint cell) =>
        gunmen.Sum(enemy => Danger(enemy, cop, cell))
        + (
            objectives.HoldsTheStation
                ? (survey.MayHideSomebody(cell) ? WoundCost : 0)
                    + WoundCost * GunmanInTheFog * survey.OpennessToTheFog(cop, cell)
                : 0
        );

    // One cop's odds of being hit are much like another's.
    private float Danger(Enemy enemy, Cop cop, GridPoint cell)
    {
        if (!dangers.TryGetValue((enemy, cell), out var danger))
            danger = dangers[(enemy, cell)] = WoundCost * ExpectedHits(enemy, cop, cell);
        return danger;
    }

    private float ExpectedHits(Enemy enemy, Cop cop, GridPoint cell)
    {
        var points = enemy.MostPips;
        var stride = enemy.Wound == InjuryBodyParts.Leg ? 0 : enemy.Stride * (points - 1);
        if (enemy.Spot.DistanceTo(cell) > enemy.Reach + stride)
            return 0;
        var standing = HitChance(enemy, enemy.Spot, cop, cell);
        return standing > 0
            ? standing * points
            : ChargeChance * (points - 1) * ChargeHitChance(enemy, cop, cell, stride);
    }

    /// <summary>A charging man stops on the first cell from which he has a shot.</summary>
    private float ChargeHitChance(Enemy enemy, Cop cop, GridPoint cell, int stride)
    {
        if (!approaches.TryGetValue(enemy, out var approach))
            approach = approaches[enemy] = new(survey, [enemy.Spot]);
        return approach
            .WayFrom(cell)
            .Where(step => approach[step] <= stride && step != cell)
            .Reverse()
            .Select(step => HitChance(enemy, step, cop, cell))
            .FirstOrDefault(chance => chance > 0);
    }

    /// <summary>
    /// The ring shows only the cop's own odds, so the man at the other end of the same line is taken to shoot as well
    /// as the cop would: a person judges a gunman's fire by his own.
    /// </summary>
    private float HitChance(Enemy enemy, GridPoint from, Cop cop, GridPoint cell) =>
        Sights.LineOfFire(survey.Battle, from, cell, survey.CoverAt(from), survey.CoverAt(cell), enemy.Reach)
            is { } line
            ? Ring.ShotOdds(cop, enemy, line, InjuryBodyParts.Hand)
            : 0;
}
