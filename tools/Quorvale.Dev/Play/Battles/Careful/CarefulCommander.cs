/*
 * Gives the squad its orders one at a time. Look feeds the sightings, which last from order to
 * order, while GiveOrder builds the survey, the objectives and the tactics afresh each time, so
 * that every choice rests on the field as the last order left it. A sniper call comes first, then
 * a chain of ever less urgent orders. An order that the game refuses is noted in the sightings,
 * which keeps it from being chosen again that turn.
 */
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>Plays to win and to bring everybody home: quietly for as long as he can, and from cover after that.</summary>
internal sealed class CarefulCommander(BattleHands hands) : Commander(hands)
{
    private const int TurnsToWaitForAnOpening = 7;
    private const int TurnsToWaitAgainstTheClock = 4;
    /// <summary>
    /// Danger accepted per step nearer the goal: after three idle turns Haste is 0.005 * (1 + 3) =
    /// 0.02.
    /// </summary>
    private const float HastePerIdleTurn = 0.005f;
    private const int LowOnRounds = 3;

    /// <summary>Men who have just turned up may be followed by more.</summary>
    private const int TurnsToWaitForMore = 3;

    private readonly Sightings sightings = new(hands.Battle);
    /// <summary>
    /// The turn on which the count of known enemies last changed, up or down; IdleTurns is measured
    /// from it.
    /// </summary>
    private (int Turn, int Enemies) lastProgress;

    protected override int Patience => 60;

    private PhaseController Phases => Battle.Clock;
    private int IdleTurns => Phases.Turn - lastProgress.Turn;

    /// <summary>While more keep turning up, it is they who have the open ground to cross.</summary>
    private float Haste =>
        Phases.Turn - sightings.LastArrival < TurnsToWaitForMore ? 0 : HastePerIdleTurn * (1 + IdleTurns);

    public override void Look() => sightings.Look();

    protected override bool GiveOrder()
    {
        var (survey, cops) = (new Survey(Battle, sightings), ReadyCops);
        var known = survey.Enemies.Count + survey.LastSeen.Count;
        if (known != lastProgress.Enemies)
            lastProgress = (Phases.Turn, known);
        var objectives = new Objectives(survey);
        if (CallSniper(survey, objectives))
            return true;

        var tactics = ChooseTactics(survey, objectives, cops);
        // Each stage asks all the cops before the next is tried, so an empty gun is reloaded
        // before its owner advances, but a merely low one only when nobody has anywhere to go.
        var order =
            FirstOf(cops, objectives.TaskOf)
            ?? tactics.Attack()
            ?? FirstOf(cops, cop => Reload(cop, ifFewerThan: 1) ?? Advance(cop, survey, objectives, tactics))
            ?? FirstOf(cops, cop => Reload(cop, LowOnRounds) ?? Watch(cop, survey));
        // A refused order still returns true, so that another can be chosen in its place.
        if (order is not null && !order.Give(Hands))
            sightings.Refused(order, Phases.Turn);
        return order is not null;
    }

    private static Order? FirstOf(List<Cop> cops, Func<Cop, Order?> orderFor) =>
        cops.Select(orderFor).FirstOrDefault(order => order is not null);

    private static Order? IfOffered(Cop cop, TacticsActions action) =>
        BattleHands.Options(cop, cop).Exists(option => option.Shows == action) ? new(cop, cop.Spot, action) : null;

    private static Order? Reload(Cop cop, int ifFewerThan) =>
        cop.Rounds < ifFewerThan ? IfOffered(cop, TacticsActions.Reload) : null;

    // A watch shoots at whoever turns up, and that might be the one who is wanted alive.
    private Order? Watch(Cop cop, Survey survey) =>
        survey.IsQuiet || Phases.HasABoss ? null : IfOffered(cop, TacticsActions.Overwatch);

    private static Order? Advance(Cop cop, Survey survey, Objectives objectives, ITactics tactics)
    {
        var distances = new Distances(survey, objectives.GoalsOf(cop), mayClimb: !cop.IsCarryingSomebody, tactics.Toll);
        // Distances counts a shut back door as passable, so the cop must open it before he can
        // follow that way.
        return (distances.LeadsThroughBackDoor(cop.Spot) ? IfOffered(cop, TacticsActions.OpenBackDoor) : null)
            ?? tactics.Advance(cop, distances);
    }

    private ITactics ChooseTactics(Survey survey, Objectives objectives, List<Cop> cops)
    {
        var patience = objectives.IsPressing ? TurnsToWaitAgainstTheClock : TurnsToWaitForAnOpening;
        // Without a clock, progress on turn 5 keeps the squad quiet through turn 12.
        var isWorthKeepingQuiet = survey.IsQuiet && (objectives.ForbidsNoise || IdleTurns <= patience);
        return
            isWorthKeepingQuiet
            && new Stalking(survey, objectives, cops) is var stalking
            && (!stalking.IsBlown || objectives.LeavesNoWitness)
            ? stalking
            : new Gunfight(survey, objectives, cops, Haste);
    }

    private bool CallSniper(Survey survey, Objectives objectives)
    {
        if (survey.IsQuiet || !Hands.CanCallSniper)
            return false;
        // Tuples compare in order, so an executioner outranks any rifleman; with no candidate the
        // mark is null.
        var mark = survey
            .Enemies.Where(enemy =>
                enemy is { InView: true, IsUp: true, IsWounded: false } && objectives.MayKill(enemy)
            )
            .MaxBy(enemy => (objectives.IsExecutioner(enemy), enemy.CarriesARifle));
        if (mark is not null)
            Hands.Snipe(mark);
        return mark is not null;
    }
}
