using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>
/// A fighter of either side. Its sequences take time and end in a callback, and no other may be started on the unit
/// before then.
/// </summary>
public abstract partial class TacticsUnit : TacticsObject
{
    private readonly List<Action<Action>> turnStartActions = [];

    public event Action<TacticsUnit>? TurnStarted;
    public event Action<TacticsUnit, TacticsActions>? ActionStarted;
    public event Action<TacticsUnit>? ActionDone;

    public required CharacterAnimation AnimationLibrary { get; init; }
    public TacticsUnitController UnitController => field ??= Require<TacticsUnitController>();
    public CharacterVerticalAim VerticalAim => Require<CharacterVerticalAim>();
    public CharacterEffectManager EffectManager => Require<CharacterEffectManager>();

    /// <summary>Where others aim.</summary>
    public SceneObject AimTarget => AnimationLibrary.Skeleton.Chest;

    /// <summary>Crackles for a moment whenever it is switched on.</summary>
    public SceneObject TaserShockEffect { get; } = new("Shock") { Active = false };

    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public Battle Battle { get; private set; } = null!;
    public UnitCover Cover { get; private set; } = null!;

    public int ActionPoints { get; set; }

    /// <summary>What the action under way will take once it ends. The points are spent then, but gone from the order.</summary>
    public int ActionPointsBeingSpent { get; private set; }

    /// <summary>The points left as the player sees them: the action under way has already had its share.</summary>
    public int ActionPointsLeft => Math.Max(0, ActionPoints - ActionPointsBeingSpent);

    /// <summary>The points that the HUD last showed.</summary>
    public int PrevActionPoints { get; set; }

    public bool IsMoving { get; set; }
    public TacticsActions ExecutingAction { get; private set; }
    public bool IsExecutingAction { get; private set; }
    public bool ExecutedActionInThisTurn { get; private set; }

    public bool HasActionPoints => ActionPoints > 0;

    /// <summary>Neither dead nor gone through the safe zone.</summary>
    public bool IsOnField => !IsDead && !IsInSafeZone;

    public virtual bool IsConscious => IsOnField && !IsStunned && !IsBeingCarried && Injury != InjuryBodyParts.Torso;
    public bool CanExecuteActions => IsConscious && HasActionPoints;
    public virtual bool CanShootAtAll => IsConscious && Injury != InjuryBodyParts.Hand;
    public bool CanMove => CanExecuteActions && Injury != InjuryBodyParts.Leg;

    public virtual bool CanTakeCover =>
        IsOnField && !IsStunned && CarryingUnit is null && Injury is not (InjuryBodyParts.Leg or InjuryBodyParts.Torso);

    /// <summary>An enemy whom the player cannot see is hurried, and the camera leaves him alone.</summary>
    public bool IsHiddenEnemy => this is Enemy && !IsVisible;

    public virtual int MaxActionPointsCount => 2;

    /// <summary>In cells for each action point.</summary>
    public virtual int MaxMoveDistance => 6;

    public virtual int ViewDistance => 10;
    public virtual int MaxShotRange => 10;
    public int CurrentShotRange => Math.Min(MaxShotRange, ViewDistance);
    public bool IsRotating => UnitController.DoingLookAtTarget;

    public override bool BlocksCell => !IsDead && Injury != InjuryBodyParts.Torso;
    public override bool CanUnitStopOnCell => IsDead;

    protected Battleground Battleground => Battle.Battleground;
    protected bool AlarmIsRaised => Battle.PhaseController.AlarmIsRaised;

    public virtual void OnTurnStarted(Action callback) => Battle.Run(StartTurn(), callback);

    public virtual void OnTurnEnded() { }

    /// <summary>Queues something for the start of the next turn. It is handed what to call when it is done.</summary>
    public void RegisterActionOnTurnStar(Action<Action> action) => turnStartActions.Add(action);

    /// <summary>Calls back when the camera has come to the unit, or at once if that would give him away.</summary>
    public void FocusCamera(Action callback) =>
        Battle.Run(
            IsHiddenEnemy ? [] : [Battle.CameraController.Frame(this, smoothTime: CameraMoves.QuickSmoothTime)],
            callback
        );

    // The wound and the daze are shown as the turn begins, where a view that shows him already will do.
    private void ShowHowHeFares(Action callback) =>
        Battle.Run(IsHiddenEnemy ? [] : [Battle.CameraController.Keep(this, CameraMoves.QuickSmoothTime)], callback);

    public void BeginExecutingAction(TacticsActions action, int spending = 0)
    {
        ExecutedActionInThisTurn = IsExecutingAction = true;
        ActionPointsBeingSpent = spending;
        ExecutingAction = action;
        OnActionStarted();
        ActionStarted?.Invoke(this, action);
    }

    public void EndExecutingAction(int points)
    {
        (IsExecutingAction, ActionPointsBeingSpent) = (false, 0);
        ActionPoints -= points;
        OnActionDone();
        ActionDone?.Invoke(this);
    }

    public void ClearActionPoints() => EndExecutingAction(ActionPoints);

    public void LookAtPosition(Vector3 target, bool rotateFast, bool finishCompletely, Action callback) =>
        UnitController.LookAtPosition(target, rotateFast, finishCompletely, callback);

    protected void Initialize(Battle battle)
    {
        Battle = battle;
        UnitController.Initialize(battle, this);
        Require<CharacterFootStep>().Initialize(this, battle);
        Cover = new(this, battle);
        PrevActionPoints = ActionPoints;
    }

    protected virtual void OnActionStarted() { }

    protected virtual void OnActionDone() { }

    private IEnumerable<Wait> StartTurn()
    {
        TurnStarted?.Invoke(this);
        if (!IsOnField)
            yield break;
        if (Injury != InjuryBodyParts.Torso)
            ActionPoints = MaxActionPointsCount;
        ExecutedActionInThisTurn = false;

        yield return Wait.For(DoActionsOnTurnStart());

        if (!IsInjured && !IsStunned)
            yield break;
        yield return Wait.ForCallback(ShowHowHeFares);
        yield return Wait.For(DoInjury());
        yield return Wait.For(DoStun());
    }

    /// <summary>One after another, each when the one before has called back.</summary>
    private IEnumerable<Wait> DoActionsOnTurnStart()
    {
        foreach (var action in turnStartActions.ToArray())
            yield return Wait.ForCallback(action);
        turnStartActions.Clear();
    }

    protected Wait TurnTowards(Vector3 target, bool rotateFast, bool finishCompletely) =>
        Wait.ForCallback(done => LookAtPosition(target, rotateFast, finishCompletely, done));

    private IEnumerable<Wait> SettleIntoCover(bool rotateFast)
    {
        yield return TurnTowards(Object.Position + Cover.SuggestedDirection, rotateFast, finishCompletely: false);
        CrouchIfInHalfCover();
    }

    protected void CrouchIfInHalfCover()
    {
        if (Cover.IsInHalfCover)
            AnimationLibrary.ChangeCover(isLow: true);
    }
}
