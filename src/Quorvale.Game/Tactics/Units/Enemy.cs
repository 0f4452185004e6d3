using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Units;

/// <summary>A criminal on the battleground.</summary>
public sealed partial class Enemy : TacticsUnit
{
    public static readonly Color OutlineColor = Discoverable.OutlineColor;

    private const int TurnsFrozen = 2;
    private const int LargestSmallSquad = 4;
    private const float RifleEdge = 1.2f;
    private const float MinTimeBetweenIdles = 5;
    private const float MaxTimeBetweenIdles = 15;

    private EnemyData data = null!;
    private bool? overrideVisibility;
    private float timeTillNextIdle;

    /// <summary>The developer's switch that shows every enemy.</summary>
    public static bool ForceDebugVisible
    {
        get => World.Get<DebugSwitch>().IsOn;
        set => World.Get<DebugSwitch>().IsOn = value;
    }

    public bool IsUsingRifle => AnimationLibrary.IsUsingRifle;
    public bool IsLeader { get; init; }
    public bool CanShowIdleAnimations { get; set; } = true;
    public bool IsArrested { get; set; }
    public bool IsInterrogated { get; set; }
    public int FreezeTurns { get; set; }
    public bool DoingTurn { get; set; }
    public AIBehaviours Behaviour { get; set; }

    public bool VisionAreaVisible
    {
        get => Require<VisionArea>().Enabled;
        set => Require<VisionArea>().Enabled = value;
    }

    public override bool BlocksCell => base.BlocksCell && !IsArrested;
    public override bool IsConscious => base.IsConscious && !IsArrested;
    public override bool CanShootAtAll => base.CanShootAtAll && FreezeTurns == 0;
    public override bool CanTakeCover => base.CanTakeCover && FreezeTurns == 0;
    public override int MaxActionPointsCount => base.MaxActionPointsCount + (HasRifleEdge ? 1 : 0);

    /// <summary>Riflemen keep a large squad from having it too easy.</summary>
    private bool HasRifleEdge => IsUsingRifle && Battle.PhaseController.PlayerPhase.NumActiveUnits > LargestSmallSquad;

    private bool IsAtEase =>
        CanShowIdleAnimations
        && IsConscious
        && !IsInjured
        && !AlarmIsRaised
        && !DoingTurn
        && !CheckingSuspicious
        && !seenCop;

    private TacticsCamera Camera => Battle.CameraController;

    public void Initialize(Battle battle, EnemyData data)
    {
        Initialize(battle);
        this.data = data;
        Object.AddComponent(new VisionArea(this) { Enabled = false });
        PutOffIdling();
    }

    public override float GetShotChance(TacticsUnit target, LineOfFire line, InjuryBodyParts bodyPart) =>
        Scalar.Clamp01(base.GetShotChance(target, line, bodyPart) * (HasRifleEdge ? RifleEdge : 1));

    /// <summary>True when he has just come into view.</summary>
    public bool UpdateVisibility()
    {
        if (overrideVisibility is { } forced)
            return forced;
        var isSeen = ForceDebugVisible || Battleground.Sight.IsEnemyVisible(this);
        if (isSeen == IsVisible)
            return false;

        IsVisible = isSeen;
        if (isSeen)
        {
            numMovesInvisible = 0;
            Battle.Run(ShowBlinkingOutline(OutlineColor));
        }
        if (Battle.PhaseController.EnemyPhase.IsActive && !FollowWithCamera())
            Camera.ResetTarget();
        return isSeen;
    }

    /// <summary>Takes him out of the sight rules' hands, or with none gives him back to them.</summary>
    public void OverrideVisibility(bool? visibility)
    {
        overrideVisibility = visibility;
        IsVisible = visibility ?? IsVisible;
        UpdateVisibility();
    }

    public void OnAlarmRaised()
    {
        if (IsConscious)
            AnimationLibrary.CancelIdleAnimation();
    }

    public void Freeze()
    {
        AnimationLibrary.CancelIdleAnimation();
        if (FreezeTurns == 0)
            AddPermanentMarker(OverlayMarkers.MisterFreeze);
        FreezeTurns = TurnsFrozen;
        OnCopActionFailed();
        Cover.Update();
        AnimationLibrary.SetFreeze(true);
    }

    public void CancelFreeze()
    {
        Thaw();
        AnimationLibrary.SetFreeze(false);
        Cover.Update();
        CrouchIfInHalfCover();
    }

    public void Arrest()
    {
        (IsArrested, RemainingStunnedTurns) = (true, 0);
        Thaw();
        AnimationLibrary.CancelIdleAnimation();
        Battleground.MakeCellPassable(Cell);
        Battle.CheckMissionState();
    }

    protected override void OnTakedamage()
    {
        AnimationLibrary.CancelIdleAnimation();
        CancelFreeze();
        if (Injury != InjuryBodyParts.Hand)
            Battleground.GetActiveTrap(Cell)?.Disarm();
    }

    protected override void OnDeath()
    {
        CancelFreeze();
        Battleground.GetActiveTrap(Cell)?.Disarm();
    }

    protected override void OnUpdate()
    {
        ShowTheCuffs();
        if (
            IsAtEase
            && !AnimationLibrary.IsPlayingAnimationWithTag(StateTags.Idling)
            && (timeTillNextIdle -= Time.Delta) <= 0
        )
        {
            AnimationLibrary.PlayIdleAnimation(Rng.Decor.Range(1, CharacterGraph.IdleCount + 1));
            PutOffIdling();
        }
        base.OnUpdate();
    }

    // A man in cuffs wears them over his head for as long as he is to be seen on the field, so that nobody takes him
    // for one still in the fight; the name over him says it only while the pointer rests there. Under a roof that is
    // on, nobody sees him, and the cuffs do not float over it.
    private void ShowTheCuffs()
    {
        if (!IsArrested)
            return;
        var shows = IsOnField && IsVisible && !IsBeingCarried && !IsUnderRoof;
        if (shows == PermanentMarkers.Contains(OverlayMarkers.Arrest))
            return;
        if (shows)
            AddPermanentMarker(OverlayMarkers.Arrest);
        else
            RemovePermanentMarker(OverlayMarkers.Arrest);
    }

    private void PutOffIdling() => timeTillNextIdle = Rng.Decor.Range(MinTimeBetweenIdles, MaxTimeBetweenIdles);

    private void Thaw()
    {
        FreezeTurns = 0;
        RemovePermanentMarker(OverlayMarkers.MisterFreeze);
    }

    /// <summary>False if he cannot be seen, and the camera has been left alone.</summary>
    private bool FollowWithCamera(bool autoReset = false)
    {
        if (IsVisible)
            Camera.Watch(Object, null, 0, Vector2.Zero, autoReset);
        return IsVisible;
    }

    private sealed class DebugSwitch
    {
        public bool IsOn;
    }
}
