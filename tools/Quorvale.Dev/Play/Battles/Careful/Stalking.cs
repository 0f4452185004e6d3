/*
 * Chooses orders from one survey's picture of the field. Each blow that a cop could strike this
 * turn becomes a Strike with the enemies who would notice it, and Silence looks for further
 * strikes until those are hit too. Attack gives only the first blow of such a plan, while Advance
 * moves a cop where no lookout notices his steps. The lookouts and the list of strikes are worked
 * out once and kept, so an instance fits only the field it was made for.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>
/// The tactics until the alarm: keep out of sight, and strike only when everybody who would notice can be struck in
/// the same turn.
/// </summary>
internal sealed class Stalking(Survey survey, Objectives objectives, List<Cop> cops) : ITactics
{
    /// <summary>The detour, in steps, that a watched cell is worth.</summary>
    private const float WatchedToll = 2;

    /// <summary>
    /// Outweighs the walk in Advance: a watched cell at distance 3 counts 103 and loses to an
    /// unwatched one at 12.
    /// </summary>
    private const float SeenPenalty = 100;

    private readonly Arsenal arsenal = new(survey, objectives);
    private readonly List<Lookout> lookouts = survey.Enemies.ConvertAll(enemy => new Lookout(survey, enemy));

    /// <summary>Somebody is going to radio, and not everybody who would can be reached in time.</summary>
    public bool IsBlown => Rescue is null;

    /// <summary>
    /// Silence and Attack take the first strike that works out, so this order makes them prefer few
    /// witnesses, and merit only between equals.
    /// </summary>
    private List<Strike> Strikes =>
        field ??= [
            .. cops.SelectMany(StrikesOf)
                .OrderBy(strike => strike.Witnesses.Count)
                .ThenByDescending(strike => strike.Blow.Merit),
        ];

    /// <summary>
    /// Null if no plan reaches everybody who is tipped off, but an empty list if nobody is. The
    /// second search runs only when the first finds no plan.
    /// </summary>
    private List<Strike>? Rescue =>
        Silence(Tipped((lookout, cell) => lookout.WillSee(cell)), [])
        ?? Silence(Tipped((lookout, cell) => lookout.WillRadioOver(cell)), []);

    /// <summary>
    /// A rescue that is null or empty is passed over. The plans are worked out one by one, up to
    /// the first that holds.
    /// </summary>
    public Order? Attack() =>
        Strikes
            .Select(strike => Silence(strike.Witnesses, [strike]))
            .Prepend(Rescue)
            .FirstOrDefault(plan => plan is { Count: > 0 })
            ?[0].Blow;

    public Order? Advance(Cop cop, Distances distances)
    {
        // His own cell takes no steps, so nobody notices them and First has at least that one to
        // find.
        var cell = survey
            .Reach(cop)
            .Keys.OrderBy(cell => distances[cell] + (IsWatched(cell) ? SeenPenalty : 0))
            .First(cell => survey.SafeSteps(cop, cell) is { } steps && !Noticing(steps).Any());
        return cell == cop.Spot ? null : new(cop, cell);
    }

    public float Toll(GridPoint cell) => IsWatched(cell) ? WatchedToll : 0;

    /// <summary>Adds a blow, each by a cop of its own, for every witness and for the witnesses to those.</summary>
    private List<Strike>? Silence(List<Enemy> witnesses, List<Strike> plan)
    {
        if (witnesses.Find(witness => !plan.Exists(strike => strike.Blow.Enemy == witness)) is not { } next)
            return plan;
        // Each strike added needs a cop who is not yet in the plan, so the search goes no deeper
        // than the squad. A dead end gives null, and the next cop's strike is tried.
        return Strikes
            .Where(strike => strike.Blow.Enemy == next && !plan.Exists(strike.ClashesWith))
            .DistinctBy(strike => strike.Blow.Cop)
            .Select(strike => Silence([.. witnesses, .. strike.Witnesses], [.. plan, strike]))
            .FirstOrDefault(found => found is not null);
    }

    private bool IsWatched(GridPoint cell) => lookouts.Exists(lookout => lookout.WillSee(cell));

    private IEnumerable<Lookout> Noticing(List<GridPoint> steps) =>
        lookouts.Where(lookout => steps.Exists(lookout.NoticesStepOn));

    /// <summary>Those who know already, or will on their next turn.</summary>
    private List<Enemy> Tipped(Func<Lookout, GridPoint, bool> findsOut)
    {
        var evidence = Door.Field.FiguresInView(survey.Field).Where(GivesUsAway).ToList();
        // A dazed man needs no evidence, but counts only when his daze has at most one turn left.
        return
        [
            .. lookouts
                .Where(lookout => Survey.ActsNextTurn(lookout.Enemy))
                .Where(lookout =>
                    lookout.IsAlerted || lookout.Enemy.IsDazed || evidence.Exists(unit => findsOut(lookout, unit.Spot))
                )
                .Select(lookout => lookout.Enemy),
        ];
    }

    private static bool GivesUsAway(TacticsUnit unit) =>
        unit switch
        {
            Enemy enemy => !enemy.IsUp && !enemy.HasVanished,
            _ => unit.IsOnTheField && !unit.HasPips,
        };

    private IEnumerable<Strike> StrikesOf(Cop cop)
    {
        foreach (var (cell, points) in survey.Reach(cop))
        foreach (var enemy in survey.Enemies)
        {
            if (
                arsenal.Blows(cop, cell, enemy, points).Where(IsFitting).MaxBy(blow => blow.Merit) is { } best
                && survey.SafeSteps(cop, cell) is { } steps
            )
                yield return new(best, steps, Witnesses(best, steps));
        }
    }

    // There is no hurry to knife a man who is only waiting for the cuffs.
    private bool IsFitting(Blow blow) =>
        blow.IsSilent
        && (
            !blow.Enemy.IsDazed
            || blow.Action == TacticsActions.Arrest
            || objectives.LeavesNoWitness
            || Survey.ActsNextTurn(blow.Enemy)
        );

    /// <summary>
    /// The union counts a lookout once, even if he both notices the steps and sees the blow. The
    /// man struck is no witness to it.
    /// </summary>
    private List<Enemy> Witnesses(Blow blow, List<GridPoint> steps) =>
        [
            .. Noticing(steps)
                .Union(
                    lookouts.Where(lookout =>
                        lookout.WillSee(blow.Cell) || lookout.WillSee(blow.Enemy.Spot) || Overhears(lookout.Enemy, blow)
                    )
                )
                .Select(lookout => lookout.Enemy)
                .Where(enemy => enemy != blow.Enemy),
        ];

    private static bool Overhears(Enemy enemy, Blow blow) =>
        enemy.IsUp && enemy.Spot.DistanceTo(blow.Cell) < Sights.NoiseRange(blow.Action);

    private sealed record Strike(Blow Blow, List<GridPoint> Steps, List<Enemy> Witnesses)
    {
        /// <summary>
        /// Neither cop may cross or end on the cell that the other strikes from. Paths that meet
        /// elsewhere are no clash.
        /// </summary>
        public bool ClashesWith(Strike other) =>
            other.Blow.Cop == Blow.Cop || Steps.Contains(other.Blow.Cell) || other.Steps.Contains(Blow.Cell);
    }
}
