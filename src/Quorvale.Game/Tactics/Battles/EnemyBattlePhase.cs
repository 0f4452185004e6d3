/*
 * Plays the enemies' turn as one routine: it refills the quotas of offensive and careful enemies,
 * brings in reinforcements, lets the able enemies act one after another, and ends the phase. Each
 * enemy draws its behaviour from what is left of the quotas just before it moves. The siren can
 * raise the offensive quota for later turns, and the developer's skip key stops the routine
 * halfway.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The criminals' side. They move one after another, and only so many may press the attack in one turn.</summary>
public sealed class EnemyBattlePhase(Battle battle, Action phaseEndCallback) : BattlePhase(battle, phaseEndCallback)
{
    private const float PauseSeconds = 0.5f;
    private const int FewestToDefySiren = 3;
    private const float SirenSurrenderChance = 0.4f;
    private const int SirenProvokes = 2;

    /// <summary>
    /// Copied because MaxSpawns is counted down during the battle, and the start data must keep its
    /// own numbers.
    /// </summary>
    private readonly List<EnemySpawnPointData> spawnPoints =
    [
        .. battle.StartData.EnemySpawnPoints.Select(point => point with { }),
    ];
    private readonly int maxCarefulUnits = battle.Level.Settings.MaxCarefulEnemies;
    private int maxOffensiveUnits = battle.Level.Settings.MaxOffensiveEnemies;
    private int remainingOffensiveCount;
    private int remainingCarefulCount;
    private Routine? turn;

    public List<Enemy> Enemies => [.. Units.Cast<Enemy>()];
    public Enemy? Leader => Units.Cast<Enemy>().FirstOrDefault(enemy => enemy.IsLeader);
    public int EnemiesKilled => Units.Count(enemy => enemy.IsDead);
    public int EnemiesAlive => Units.Count - EnemiesKilled;
    public int NumLeftToSpawn => spawnPoints.Sum(point => point.MaxSpawns);

    /// <summary>The tutorial is moving somebody itself: the others sit the turn out, and it ends when that is done.</summary>
    public bool WaitForScriptedEnemy { get; set; }

    public void OnAlarmRaised() => Enemies.ForEach(enemy => enemy.OnAlarmRaised());

    /// <summary>True if they give themselves up.</summary>
    public bool OnSirenUsed()
    {
        // With fewer than 3 active enemies, a roll under 0.4 ends in surrender; otherwise the
        // offensive limit rises by 2 for the rest of the battle. Three or more never roll, and
        // only the alarm is raised.
        if (NumActiveUnits < FewestToDefySiren)
        {
            if (Rng.Rules.Value < SirenSurrenderChance)
                return true;
            maxOffensiveUnits += SirenProvokes;
        }
        Battle.PhaseController.RaiseAlarm();
        return false;
    }

    public void Update()
    {
        if (IsActive && Launch.Current.IsDeveloper && Devices.Keyboard.WasPressed(Key.F))
            SkipTurn();
    }

    protected override void OnStartPhase() => turn = Battle.Run(PlayTurn());

    private IEnumerable<Wait> PlayTurn()
    {
        if (Battle.PhaseController.PlayerPhase.NumActiveUnits == 0)
            maxOffensiveUnits = Units.Count;
        (remainingOffensiveCount, remainingCarefulCount) = (maxOffensiveUnits, maxCarefulUnits);
        SpawnReinforcements();
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.While(() => Battle.TacticsUI.ModalUIVisible);

        // The list is taken once, after the reinforcements, but the conditions are tested as each
        // turn comes up, so an enemy knocked out meanwhile is passed over.
        foreach (
            var enemy in Enemies.Where(enemy =>
                !WaitForScriptedEnemy && enemy is { IsConscious: true, FreezeTurns: <= 0 }
            )
        )
        {
            yield return Wait.For(Play(enemy));
            if (Battle.GameEnded)
                yield break;
        }
        yield return Wait.While(() => WaitForScriptedEnemy);
        yield return Wait.Seconds(PauseSeconds);
        EndPhase();
    }

    private IEnumerable<Wait> Play(Enemy enemy)
    {
        Battle.Battleground.UpdateGridForCharacter(enemy);
        enemy.DoingTurn = true;
        // An enemy already offensive, such as a fresh reinforcement, keeps that and uses up no
        // quota. Everyone is passive again after his move, so the choice is made anew next turn.
        if (enemy.Behaviour != AIBehaviours.Offensive)
            enemy.Behaviour = ChooseBehaviour(enemy);
        yield return Wait.For(enemy.TurnCoroutine());
        enemy.DoingTurn = false;
        enemy.Behaviour = AIBehaviours.Passive;
        if (enemy.IsVisible)
            yield return Wait.Seconds(PauseSeconds);
    }

    private AIBehaviours ChooseBehaviour(Enemy enemy)
    {
        if (enemy.Injury == InjuryBodyParts.Hand)
            return AIBehaviours.Passive;

        // A man who cannot walk has nothing left to do but shoot.
        var active = (float)NumActiveUnits;
        // With 4 active and 2 offensive places left, the chance is 2/4; once one is taken, it is
        // 1/4 for the next. A leg wound skips the roll but still takes a place.
        if (
            remainingOffensiveCount >= active
            || enemy.Injury == InjuryBodyParts.Leg
            || Rng.Rules.Value < remainingOffensiveCount / active
        )
        {
            remainingOffensiveCount--;
            return AIBehaviours.Offensive;
        }
        if (Rng.Rules.Value >= remainingCarefulCount / active)
            return AIBehaviours.Passive;
        remainingCarefulCount--;
        return AIBehaviours.Careful;
    }

    private void SpawnReinforcements()
    {
        foreach (
            var point in spawnPoints.Where(point =>
                point.MaxSpawns > 0 && Battle.Battleground.GetObjectInCell(point.Cell) is null
            )
        )
        {
            var enemy = Battle.Builder.AddEnemy(point.MeshIndex, point.Cell, new() { Cell = point.Cell });
            enemy.Behaviour = AIBehaviours.Offensive;
            // Reinforcements join after the phase has told its units that the turn started, so
            // their action points are filled here.
            enemy.ActionPoints = enemy.MaxActionPointsCount;
            point.MaxSpawns--;
        }
    }

    private void SkipTurn()
    {
        // The routines are stopped first, since EndPhase refuses while a unit is still executing
        // an action.
        turn?.Stop();
        foreach (var enemy in Enemies)
        {
            enemy.StopAllRoutines();
            enemy.DoingTurn = false;
        }
        EndPhase();
    }
}
