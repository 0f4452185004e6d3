using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>
/// Something a cop can do other than walk. He keeps one of each for the whole battle, and the menu points them all at
/// whatever it is opened on.
/// </summary>
public abstract class TacticsAction(Cop cop, TacticsActions actionType)
{
    private const float NearbySoundRange = 10;

    public Cop Cop => cop;
    public TacticsActions ActionType => actionType;
    public Picture Icon => TacticsDatabase.GetActionIcon(ActionType);
    public string Title => ActionType.GetName();
    public string Description => ActionType.GetDescription();

    /// <summary>An action that has any is a group: the menu opens it instead of executing it.</summary>
    public IReadOnlyList<TacticsAction> SubActions { get; protected init; } = [];

    /// <summary>Whether the menu lists it.</summary>
    public abstract bool IsAvailable { get; }

    /// <summary>Whether the rules allow it, once it is listed.</summary>
    public virtual bool IsActive => RemainingCoolDownTurns == 0;

    public bool IsActiveTutorial { get; private set; } = true;

    /// <summary>Whether it can be picked.</summary>
    public bool IsEnabled => IsAvailable && IsActive && IsActiveTutorial;

    /// <summary>As it stood when the target was set.</summary>
    public float Chance { get; private set; } = 1;

    public bool ChanceVisible => IsEnabled && ActionType.HasChance();
    public virtual int ActionPointCost => 1;
    public virtual int NumCoolDownTurns => 0;
    public int RemainingCoolDownTurns { get; private set; }

    /// <summary>It has been used up for this battle.</summary>
    public virtual bool ShouldBeRed => false;

    /// <summary>A warning to go under the description.</summary>
    public virtual string? AdditionalInfo => IsSkillLeftBehind ? Texts.Get("SkillNotBrought") : null;

    /// <summary>Why it cannot be picked, for the player who tries it all the same.</summary>
    public string WhyNot =>
        !IsActiveTutorial ? Texts.Get("TacticsRefuseTutorial")
        : RemainingCoolDownTurns > 0 ? Texts.Format("TacticsRefuseCoolDown", RemainingCoolDownTurns)
        : AdditionalInfo ?? Hindrance ?? Texts.Get("TacticsRefuseNotNow");

    /// <summary>What stands in its way, where the rules make it plain.</summary>
    protected virtual string? Hindrance => null;

    /// <summary>Why his hands are no use, if they are not.</summary>
    protected string? HandsHindrance =>
        cop.IsCarrying ? Texts.Get("TacticsRefuseCarrying")
        : cop.Injury == InjuryBodyParts.Hand ? Texts.Get("TacticsRefuseHandWound")
        : null;

    protected static string? Unless(bool holds, string key) => holds ? null : Texts.Get(key);

    /// <summary>A skill of the menu's that this cop did not take in with him, which is why it is dark.</summary>
    public bool IsSkillLeftBehind =>
        ActionType is >= TacticsActions.ForceOpen and <= TacticsActions.MisterFreeze && !CopHasSkill;

    protected Battle Battle => cop.Battle;
    protected Battleground Field => Battle.Battleground;
    protected TacticsCamera Camera => Battle.CameraController;
    protected CharacterAnimation Animation => cop.AnimationLibrary;
    protected TacticsObject? Target { get; private set; }

    /// <summary>For use once the target is known to be one.</summary>
    protected Enemy Enemy => (Enemy)Target!;

    protected bool TargetIsSelf => Target == cop;
    protected bool TargetIsAliveEnemy => Target is Enemy { IsOnField: true };
    protected bool TargetCanBeStunned => Target is Enemy { IsBeingCarried: false } enemy && enemy.IsStanding();
    protected bool CopHasSkill => cop.Has(ActionType.GetSkill());
    protected bool HandsAreFree => !cop.IsCarrying && cop.Injury != InjuryBodyParts.Hand;

    protected LineOfFire? LineOfFire =>
        Target is Enemy enemy ? Field.Targeting.FindLineOfFire(cop, enemy, cop.CurrentShotRange) : null;

    private bool HasLineOfItsOwn =>
        ActionType
            is TacticsActions.Arrest
                or TacticsActions.OrderToSurrender
                or TacticsActions.Interrogate
                or TacticsActions.PostponeTheEnd
                or TacticsActions.Triangulation
                or TacticsActions.MisterFreeze;

    public virtual void SetTarget(TacticsObject? target)
    {
        Target = target;
        foreach (var action in SubActions)
            action.SetTarget(target);
        Chance = WorkOutChance();
    }

    /// <summary>The callback runs once, after the points are spent; never, if the player backs out of choosing a cell.</summary>
    public void Execute(Action? callback)
    {
        if (!HasLineOfItsOwn)
            TacticsCallOuts.Confirmation(cop, forced: Battle.IsTutorialLevel);
        OnExecute(callback);
    }

    public void ReduceCoolDown()
    {
        RemainingCoolDownTurns = Math.Max(0, RemainingCoolDownTurns - 1);
        foreach (var action in SubActions)
            action.ReduceCoolDown();
    }

    /// <summary>Shuts every action but one, and the group that holds it.</summary>
    public void SetTutorialAction(TacticsActions allowedAction)
    {
        IsActiveTutorial = ActionType == allowedAction || SubActions.Any(action => action.ActionType == allowedAction);
        foreach (var action in SubActions)
            action.SetTutorialAction(allowedAction);
    }

    protected virtual float WorkOutChance() => 1;

    protected virtual void OnExecute(Action? callback) => Run(Perform(), callback);

    protected virtual IEnumerable<Wait> Perform() => [];

    /// <summary>What the enemies hear as the action ends.</summary>
    protected virtual void MakeNoise() => MakeNoise(ActionType, cop.Cell);

    protected void MakeNoise(TacticsActions action, GridPoint cell) =>
        Field.Noise.RegisterNoise(cell, action.GetNoiseType(), action.GetNoiseRange());

    protected void Run(IEnumerable<Wait> steps, Action? callback)
    {
        cop.BeginExecutingAction(ActionType, ActionPointCost);
        Battle.Run(steps, () => Finish(callback));
    }

    /// <summary>What to do with the player's choice of a cell. Backing out costs nothing.</summary>
    protected Action<GridPoint?> RunOnChosenCell(Func<GridPoint, IEnumerable<Wait>> steps, Action? callback) =>
        choice =>
        {
            if (choice is { } cell)
                Run(steps(cell), callback);
        };

    protected void PlaySound(string name) =>
        SoundEffectManager.PlaySound3D(name, cop.Object.Position, NearbySoundRange);

    protected void SignalPerk()
    {
        VibrationManager.PlayVibration(VibrationTypes.PerkUsed);
        PlaySound("TacticsPerkUsed");
    }

    protected Wait StandUpIfNeeded(Vector3? towards = null) =>
        Wait.ForCallback(done => cop.StandUpIfNeeded(towards, BattleGrid.NoEdge, done));

    protected Wait SitDownIfNeeded() => Wait.ForCallback(done => cop.SitDownIfNeeded(BattleGrid.NoEdge, done));

    protected Wait TurnTo(Vector3 position, bool completely = false) =>
        Wait.ForCallback(done => cop.LookAtPosition(position, rotateFast: false, completely, done));

    /// <summary>Gets up, if he is down, and turns to something.</summary>
    protected Wait Face(Vector3 position, bool completely = false)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return StandUpIfNeeded(position);
            yield return TurnTo(position, completely);
        }
    }

    private void Finish(Action? callback)
    {
        MakeNoise();
        RemainingCoolDownTurns = NumCoolDownTurns;
        cop.EndExecutingAction(ActionPointCost);
        callback?.Invoke();
    }
}
