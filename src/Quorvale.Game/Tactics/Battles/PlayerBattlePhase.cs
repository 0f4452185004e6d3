using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The squad's side: the disloyal do as they please, then the player commands the rest.</summary>
public sealed class PlayerBattlePhase : BattlePhase
{
    public PlayerBattlePhase(Battle battle, Action phaseEndCallback)
        : base(battle, phaseEndCallback) => UnitDoneHisAction += SelectNextAvailableUnit;

    public List<Cop> Cops => [.. Units.Cast<Cop>()];
    public Cop? SelectedUnit { get; private set; }

    /// <summary>-1 while nobody is selected.</summary>
    public int SelectedUnitIndex => Cops.FindIndex(cop => cop == SelectedUnit);

    public Cop? CurrentDisloyal { get; private set; }
    public List<string> CollectedLoot { get; } = [];
    public List<TacticsItems> CollectedItems { get; } = [];

    /// <summary>By the id of each survivor, once the results have been applied.</summary>
    public Dictionary<string, ProfessionalismChange> ProfessionalismChanges { get; private set; } = [];

    public bool HeavyLosses => Units.Count(cop => cop.IsInjured || cop.IsDead) >= Units.Count / 2;

    /// <summary>Whom the camera will want first: the hurt are seen to before the disloyal act.</summary>
    public Cop? FirstUnitToMove =>
        Cops.Find(cop => cop.IsOnField && (cop.IsInjured || cop.IsStunned))
        ?? Cops.Find(cop => cop.IsConscious && !cop.IsLoyal)
        ?? Cops.FirstOrDefault();

    public void StartGame() => Cops.ForEach(cop => cop.InitializeSkills());

    public void SelectUnit(Cop cop)
    {
        if (!cop.HasActionPoints || !cop.IsLoyal)
            return;
        SelectedUnit?.IsSelected = false;
        SelectedUnit = cop;
        cop.IsSelected = true;
        Battle.Battleground.UpdateGridForCharacter(cop);
    }

    /// <summary>Asked only who is to speak on the radio, so that a line said or not never changes a battle.</summary>
    public Cop? GetRandomConsiousCop() => AnyOf(Cops.FindAll(cop => cop.IsConscious));

    /// <inheritdoc cref="GetRandomConsiousCop"/>
    public Cop? GetRandomUninjured() => AnyOf(Cops.FindAll(cop => cop.IsConscious && !cop.IsInjured));

    /// <summary>Once, after the battle, unless it is to be tried again.</summary>
    public void ApplyChangesToMainGame() => ProfessionalismChanges = new BattleResults(Battle).Apply();

    protected override IEnumerable<Wait> Prepare() => base.Prepare().Concat(DoDisloyalCops());

    protected override void OnStartPhase()
    {
        if (GetNextAvailableUnit() is Cop first)
        {
            SelectUnit(first);
            return;
        }
        Log.Info("No Loyal units!");
        EndPhase();
    }

    protected override void OnPhaseEnded()
    {
        SelectedUnit?.IsSelected = false;
        SelectedUnit = null;
    }

    private void SelectNextAvailableUnit(TacticsUnit done)
    {
        if (IsActive && !IsPrepairing && !done.CanExecuteActions && GetNextAvailableUnit() is Cop next)
            SelectUnit(next);
    }

    private IEnumerable<Wait> DoDisloyalCops()
    {
        foreach (var cop in Cops.Where(cop => !cop.IsLoyal))
        {
            if (cop.IsConscious)
                yield return Wait.ForCallback((CurrentDisloyal = cop).DoDisloyalAI);
            else
                cop.ActionPoints = 0;
        }
        var anyActed = CurrentDisloyal is not null;
        CurrentDisloyal = null;
        if (anyActed && GetNextAvailableUnit() is { } next)
            yield return Battle.CameraController.Frame(next, autoReset: true, CameraMoves.QuickSmoothTime);
    }

    private static Cop? AnyOf(List<Cop> cops) => cops.Count == 0 ? null : Rng.Decor.Pick(cops);
}
