/*
 * Keeps a unit's wound, blood loss, stun and death, along with the markers and clips that show
 * them. TakeDamage either kills or wounds: a head shot or any second hit ends in Kill, other first
 * hits in Wound, which starts the countdown. DoInjury and DoStun each take one turn off their
 * counter and act when it reaches 0, by death or recovery. They are coroutines, so that a caller
 * can wait for what the player sees; a hidden enemy gets no countdown marker.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.View.Markers;

namespace Quorvale.Game.Tactics.Units;

// Wounds, bleeding, stuns and death. A unit survives one wound, for a while.
public abstract partial class TacticsUnit
{
    private const string SiegeMission = "PoliceStation";
    private const int PhasesUntilRemoved = 2;

    public InjuryBodyParts Injury { get; private set; }
    public bool IsInjured => Injury != InjuryBodyParts.None;
    public int BloodlossTurnsTillDeath { get; private set; }
    public int BloodlossTurns { get; private set; }
    public int RemainingStunnedTurns { get; set; }
    /// <summary>
    /// The length that the countdown started from, which the marker gets beside the remaining
    /// turns. BloodlossTurns does the same for a wound.
    /// </summary>
    public int StunnedTurns { get; private set; }
    public bool IsStunned => RemainingStunnedTurns > 0;
    public bool IsDead { get; private set; }

    /// <summary>The phase at which the unit is taken off the field, or 0.</summary>
    public int PhaseToDisappear { get; private set; }

    public void TakeDamage(InjuryBodyParts bodyPart, bool gunshot, Action? callback)
    {
        // Before the mission check that either branch ends in, and before any callback.
        if (IsInjured || bodyPart is InjuryBodyParts.Head or InjuryBodyParts.Torso)
            ActionPoints = 0;

        if (IsInjured)
        {
            Kill();
            AnimationLibrary.Death(gunshot, callback);
            return;
        }
        if (bodyPart == InjuryBodyParts.Head)
            Kill();
        else
            Wound(bodyPart);
        AnimationLibrary.GetInjured(bodyPart, gunshot, callback);
    }

    /// <summary>At once, and without an animation.</summary>
    public void Kill()
    {
        // Set first, so that the steps below, the mission check among them, already meet a dead
        // unit.
        IsDead = true;
        PhaseToDisappear = Battle.PhaseController.PhaseNumber + PhasesUntilRemoved;
        Cover.Update();
        AnimationLibrary.CancelIdleAnimation();
        ShowMarker(OverlayMarkers.Death);
        Battle.CheckMissionState();
        Battleground.MakeCellPassable(Cell);
        SpillBlood(isLarge: true, 0);
        OnDeath();
    }

    /// <summary>A shorter stun never cuts a longer one.</summary>
    public void GetStunned(int turns)
    {
        // With 3 turns left, a new stun of 2 leaves both counters at 3.
        RemainingStunnedTurns = StunnedTurns = Math.Max(RemainingStunnedTurns, turns);
        ShowMarker(OverlayMarkers.Stun, turns);
        if (Cover.IsInHalfCover)
            AnimationLibrary.ChangeCover(isLow: false);
        Cover.Update();
        AnimationLibrary.BeginStun();
        OnStunStateChanged();
    }

    protected virtual void OnStunStateChanged() { }

    protected virtual void OnTakedamage() { }

    protected virtual void OnDeath() { }

    private void Wound(InjuryBodyParts bodyPart)
    {
        var isBesieger = this is Enemy && Battle.Level.Name.Equals(SiegeMission, StringComparison.OrdinalIgnoreCase);
        BloodlossTurns = BloodlossTurnsTillDeath = bodyPart.GetBloodLossTurns(isBesieger);
        Injury = bodyPart;
        UnitOverlayInfoManager.AddMarkerForInjury(this, bodyPart);
        // A man hit in the torso is not dead yet, but his cell is opened and the mission checked
        // as in Kill. Injury is set above, so the check can see the wound.
        if (bodyPart == InjuryBodyParts.Torso)
        {
            Battleground.MakeCellPassable(Cell);
            Battle.CheckMissionState();
        }
        Cover.Update();
        OnTakedamage();
        SpillBlood(isLarge: bodyPart == InjuryBodyParts.Torso, BloodlossTurnsTillDeath);
    }

    private IEnumerable<Wait> DoInjury()
    {
        if (!IsInjured)
            yield break;
        // A wound of 3 turns goes 3, 2, 1, 0 and kills on the third call. The marker gets the old
        // value back by adding 1.
        BloodlossTurnsTillDeath--;
        if (!IsHiddenEnemy)
            yield return Wait.ForCallback(done =>
                UnitOverlayInfoManager.AddBloodlossMarker(
                    Object.Position,
                    BloodlossTurnsTillDeath + 1,
                    BloodlossTurnsTillDeath,
                    BloodlossTurns,
                    done
                )
            );
        if (BloodlossTurnsTillDeath > 0)
            yield break;

        // Has to come before the carrier drops the body, because PutDownBody tells a corpse from a
        // living unit by IsDead.
        Kill();
        if (UnitCarryingThis is { } carrier)
            yield return Wait.ForCallback(carrier.ThrowDownBody);
        else if (IsHiddenEnemy)
            AnimationLibrary.Death(gunshot: false, null);
        else
            yield return Wait.ForCallback(done => AnimationLibrary.Death(gunshot: false, done));
    }

    private IEnumerable<Wait> DoStun()
    {
        // Kill does not reset the stun counter, so IsDead has to be asked too.
        if (IsDead || !IsStunned)
            yield break;
        RemainingStunnedTurns--;
        if (!IsHiddenEnemy)
            yield return Wait.ForCallback(done =>
                UnitOverlayInfoManager.AddStunMarker(
                    Object.Position,
                    RemainingStunnedTurns + 1,
                    RemainingStunnedTurns,
                    StunnedTurns,
                    done
                )
            );
        if (IsStunned)
            yield break;

        // The counter is already 0 here, so the hook finds IsStunned false.
        OnStunStateChanged();
        AnimationLibrary.EndStun();
        Cover.Update();
        CrouchIfInHalfCover();
    }
}
