using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>One side's units, and its half of every turn.</summary>
public abstract class BattlePhase(Battle battle, Action phaseEndCallback)
{
    private readonly List<TacticsUnit> units = [];

    public event Action<TacticsUnit>? UnitDoneHisAction;

    /// <summary>In the order they were added. The fallen stay in it.</summary>
    public IReadOnlyList<TacticsUnit> Units => units;

    public bool IsActive { get; private set; }

    /// <summary>Wounds are being counted and the disloyal are having their way: it is too early for orders.</summary>
    public bool IsPrepairing { get; private set; }

    public bool AnyUnitCanExecuteActions => GetNextAvailableUnit() is not null;
    public bool AnyUnitExecutingAction => units.Exists(unit => unit.IsExecutingAction);

    /// <summary>The phase is running, and nothing is going on in it.</summary>
    public bool IsIdle => IsActive && !IsPrepairing && !AnyUnitExecutingAction;

    public int NumActiveUnits =>
        units.Count(unit => unit is { IsConscious: true, IsInjured: false } and not Enemy { FreezeTurns: > 0 });

    protected Battle Battle => battle;

    public void AddUnit(TacticsUnit unit)
    {
        if (units.Contains(unit))
        {
            Log.Warning($"Can not add unit '{unit.Object.Name}' to team because it's already exist.");
            return;
        }
        units.Add(unit);
        unit.ActionDone += OnUnitDone;
    }

    public TacticsUnit? GetNextAvailableUnit() => units.Find(unit => unit.CanExecuteActions);

    public void StartPhase()
    {
        IsActive = IsPrepairing = true;
        battle.Run(
            Prepare(),
            () =>
            {
                IsPrepairing = false;
                OnStartPhase();
            }
        );
    }

    public void EndPhase()
    {
        // The last unit's last action and the end of the enemies' routine may both ask.
        if (!IsActive)
            return;
        if (!IsIdle)
        {
            Log.Info("A unit is still executing some action, cannot end phase.");
            return;
        }
        IsActive = false;
        OnPhaseEnded();
        phaseEndCallback();
        units.ForEach(unit => unit.OnTurnEnded());
    }

    protected virtual IEnumerable<Wait> Prepare() => units.Select(unit => Wait.ForCallback(unit.OnTurnStarted));

    protected abstract void OnStartPhase();

    protected virtual void OnPhaseEnded() { }

    private void OnUnitDone(TacticsUnit unit)
    {
        UnitDoneHisAction?.Invoke(unit);
        if (!IsPrepairing && !AnyUnitCanExecuteActions)
            EndPhase();
    }
}
