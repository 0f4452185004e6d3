using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Dev.Play.Battles.Careful;

/// <summary>What the mission wants: where each cop should be heading, and what he must do when he gets there.</summary>
internal sealed class Objectives(Survey survey)
{
    /// <summary>With so few turns left, even an amateur goes for the bomb.</summary>
    private const int DesperateTurns = 3;

    private readonly Battle battle = survey.Battle;

    /// <summary>One shout loses the circus, and a man in cuffs would lie there to be found.</summary>
    public bool LeavesNoWitness => battle.MissionKey == MissionIds.Circus;

    public bool IsPressing => Phases.IsTimed;

    /// <summary>The objective is to defend the station, whose windows and barricades are the squad's only advantage.</summary>
    public bool HoldsTheStation => battle.MissionKey == MissionIds.Siege;

    public bool ForbidsNoise => LeavesNoWitness || survey.Enemies.Exists(IsExecutioner);

    private Battleground Field => survey.Field;
    private PhaseController Phases => battle.Clock;
    private Enemy? Leader => Phases.Boss;
    private bool IsDesperate => Phases is { IsTimed: true, TurnsToGo: <= DesperateTurns };
    private bool HasPrisoner => battle.MissionKey == MissionIds.Woodsmen && Leader is { IsCuffed: true };

    /// <summary>Those that have been seen, or that the plan showed.</summary>
    private List<GridPoint> Bombs => survey.Sightings.LiveBombs();

    private IEnumerable<GridPoint> SafeZone =>
        battle.Plan.SafeFloor.Select(index => battle.Plan.FloorCells[index].CellPoint);

    private List<GridPoint> Sabotage => LeavesNoWitness ? [.. battle.LeversLeft] : [];

    public bool MayKill(Enemy enemy) => !enemy.IsTheBoss || LeavesNoWitness;

    /// <summary>Only the informant who shows the dangers says who would shoot the hostages.</summary>
    public bool IsExecutioner(Enemy enemy) => survey.Sightings.IsExecutioner(enemy);

    public List<GridPoint> GoalsOf(Cop cop)
    {
        if (cop.IsWounded || cop.IsCarryingSomebody || Field.LetsEverybodyOut)
            return [.. SafeZone];
        if (survey.Enemies.Find(IsExecutioner) is { } executioner)
            return [executioner.Spot];
        var bombs = Bombs;
        if (bombs.Count > 0 && IsDesperate)
            return bombs;
        if (survey.KnowsOfEnemies)
        {
            return [.. survey.Enemies.Select(enemy => enemy.Spot), .. survey.LastSeen, .. cop.KnowsTraps ? bombs : []];
        }
        // The others walk out ahead of the prisoner, so that none of them stands in the carrier's way.
        if (HasPrisoner)
            return Leader!.IsCarriedOff ? [.. SafeZone] : [Leader!.Spot];

        // The generator starts the clock, so whoever is not needed for it makes for the car.
        if (Sabotage is [var last])
        {
            return
                Door.Field.Squad(Field).Where(other => other.MayDuck).MinBy(other => other.Spot.DistanceTo(last)) != cop
                ? [.. SafeZone]
                : [last];
        }
        return Sabotage is { Count: > 0 } levers ? levers : [.. bombs, .. survey.Sightings.PlacesToSearch()];
    }

    /// <summary>What the mission asks of the cop on the cell that he stands on.</summary>
    public Order? TaskOf(Cop cop)
    {
        var order = BattleHands
            .Options(cop, cop)
            .Select(action => new Order(cop, cop.Spot, action.Shows) { Answer = AnswerTo(cop, action.Shows) });
        return order.FirstOrDefault(order => IsWanted(order) && !survey.IsRefused(order));
    }

    private bool IsWanted(Order order) =>
        order.Action switch
        {
            TacticsActions.DiffuseBomb => order.Cop.KnowsTraps || Phases is { IsTimed: true, TurnsToGo: 1 },
            TacticsActions.PostponeTheEnd => IsDesperate,
            TacticsActions.Interact => !survey.KnowsOfEnemies && Sabotage.Contains(order.Cell),
            TacticsActions.Carry or TacticsActions.PutDown => order.Answer is not null,
            _ => false,
        };

    private GridPoint? AnswerTo(Cop cop, TacticsActions action)
    {
        return Ground.Beside(cop.Spot).Select(cell => (GridPoint?)cell).FirstOrDefault(cell => Serves(cell!.Value));

        // Whoever is carried takes the carrier's bullets, so the road is cleared first.
        bool Serves(GridPoint cell) =>
            action switch
            {
                TacticsActions.Carry => HasPrisoner
                    && !survey.KnowsOfEnemies
                    && cell == Leader!.Spot
                    && Ring.LightsForLifting(cop, cell),
                TacticsActions.PutDown => Ring.LightsForPuttingDown(cop, cell) && Field.IsSafeFloor(cell),
                _ => false,
            };
    }
}
