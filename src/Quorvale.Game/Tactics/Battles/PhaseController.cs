using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles;

public enum TeamSide
{
    Player,
    Enemy,
}

/// <summary>
/// The turns of one battle, each a phase for either side, and what lasts across them. A phase that ends hands over to
/// the other side, but only the HUD starts the next one, after its banner.
/// </summary>
public sealed class PhaseController
{
    public const float SniperSuccessChance = 0.95f;
    public const int SniperCooldown = 4;

    private const float SniperAlarmDelay = 1;
    private const float SniperCallOutDelay = 0.5f;
    private const float AlarmCallOutDelay = 2.5f;

    private readonly Battle battle;
    private readonly TeamSide startSide;
    private readonly List<Overwatch> overwatches = [];

    public PhaseController(TeamSide startSide, int maxTurns, Battle battle)
    {
        this.battle = battle;
        CurrentSide = this.startSide = startSide;
        MaxTurnsCount = maxTurns;
        PlayerPhase = new(battle, SwitchSides);
        EnemyPhase = new(battle, SwitchSides);
    }

    public event Action? OnPhaseEnded;

    /// <summary>The turn, the limit or the alarm has changed.</summary>
    public event Action? OnTurnsCountUpdated;

    public PlayerBattlePhase PlayerPhase { get; }
    public EnemyBattlePhase EnemyPhase { get; }
    public TeamSide CurrentSide { get; private set; }
    public BattlePhase CurrentPhase => CurrentSide == TeamSide.Player ? PlayerPhase : EnemyPhase;
    public int PhaseNumber { get; private set; } = 1;
    public int TurnNumber { get; private set; } = 1;
    public int MaxTurnsCount { get; private set; }
    public bool HasTurnLimit => MaxTurnsCount > 0;

    /// <summary>The current turn is one of them.</summary>
    public int TurnsLeft => Math.Max(0, MaxTurnsCount - TurnNumber + 1);

    public bool PostponeUsed { get; private set; }
    public bool AlarmIsRaised { get; private set; }
    public int SniperCooldownTurns { get; private set; }

    public void StartGame()
    {
        PlayerPhase.StartGame();
        OnTurnsCountUpdated?.Invoke();
        if (battle.Mission.Id is MissionIds.RailwayStation or MissionIds.Siege)
            RaiseAlarm();
    }

    public void StartNextPhase() => CurrentPhase.StartPhase();

    public void Update() => EnemyPhase.Update();

    public void RaiseAlarm()
    {
        if (AlarmIsRaised)
            return;
        AlarmIsRaised = true;
        EnemyPhase.OnAlarmRaised();
        OnTurnsCountUpdated?.Invoke();
        battle.CheckMissionState();
        battle.After(AlarmCallOutDelay, () => TacticsCallOuts.AlarmState(PlayerPhase.GetRandomConsiousCop()));
    }

    public void SetReminingTurns(int turnsLeft) => SetLimit(turnsLeft + TurnNumber - 1);

    public void PostponeTheEnd(int turns)
    {
        PostponeUsed = true;
        SetLimit(MaxTurnsCount + turns);
    }

    public void OnSniperPinPointedRoom() => SniperCooldownTurns = SniperCooldown;

    public void SniperKill(Enemy enemy)
    {
        SniperCooldownTurns = SniperCooldown;
        var hits = Rng.Rules.Value < SniperSuccessChance;
        battle.After(SniperCallOutDelay, hits ? TacticsCallOuts.SniperShot : TacticsCallOuts.SniperMiss);
        if (hits)
            enemy.TakeDamage(InjuryBodyParts.Head, gunshot: true, null);
        else
            enemy.ShowMarker(OverlayMarkers.Miss);
        battle.After(SniperAlarmDelay, RaiseAlarm);
    }

    /// <summary>The watch lasts through the coming enemy phase.</summary>
    public void RegisterOverwatch(Cop cop, Action onWatchOver) => overwatches.Add(new(cop, onWatchOver));

    /// <summary>
    /// Lets the cops on watch have a go at an enemy. True if any can, and then the enemy must wait for the callback,
    /// which says whether he was shot at. After false it never comes.
    /// </summary>
    public bool RegisterEnemyForOverwatch(Enemy enemy, Cop? possibleTarget, Action<bool> callback)
    {
        if (!overwatches.Exists(CanShoot))
            return false;
        var wasShotAt = false;
        battle.Run(FireInTurn(), () => callback(wasShotAt));
        return true;

        bool CanShoot(Overwatch watch) => watch.CanShoot(enemy, wantsToShootThisCop: watch.Cop == possibleTarget);

        // Each watch is asked only when its turn comes, since the shots before it change things.
        IEnumerable<Wait> FireInTurn()
        {
            foreach (var watch in overwatches.ToArray().Where(CanShoot))
                yield return Wait.For(watch.Shoot(enemy, onFired: () => wasShotAt = true));
        }
    }

    private void SetLimit(int maxTurns)
    {
        MaxTurnsCount = maxTurns;
        OnTurnsCountUpdated?.Invoke();
    }

    private void SwitchSides()
    {
        if (CurrentSide == TeamSide.Enemy)
        {
            overwatches.ForEach(watch => watch.Cancel());
            overwatches.Clear();
        }
        CurrentSide = CurrentSide == TeamSide.Player ? TeamSide.Enemy : TeamSide.Player;
        PhaseNumber++;
        if (CurrentSide == startSide)
        {
            TurnNumber++;
            SniperCooldownTurns = Math.Max(0, SniperCooldownTurns - 1);
        }
        RemoveSpentUnits();
        battle.CheckMissionState();
        OnTurnsCountUpdated?.Invoke();
        OnPhaseEnded?.Invoke();
    }

    private void RemoveSpentUnits()
    {
        foreach (var unit in battle.Battleground.Units.Where(unit => unit.PhaseToDisappear == PhaseNumber))
        {
            unit.Disappear();
            battle.Battleground.RemoveObject(unit);
        }
    }
}
