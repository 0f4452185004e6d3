using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Units;

// Before the alarm: something suspicious sends him to look, and something alarming sends him to his radio.
public sealed partial class Enemy
{
    public const float StandingFoV = 180;
    public const float MovingFoV = 90;

    // What stands exactly on the edge of the field of view is not seen, however the angle is rounded.
    private const float EdgeOfView = 0.01f;
    private const float VoiceRange = 10;

    private GridPoint suspiciousCell;
    private GridPoint originalCell;
    private bool seenCop;

    /// <summary>He is on his way to something suspicious, or back from it.</summary>
    public bool CheckingSuspicious { get; set; }

    public override int ViewDistance => RangeFor(fair: 8, foul: 5);
    public int ShortViewDistance => RangeFor(fair: 4, foul: 3);

    /// <summary>He sees far only straight ahead, and while he moves nowhere else at all.</summary>
    public bool CanSee(TacticsObject? target, bool longRange)
    {
        if (target is null or TacticsUnit { IsInSafeZone: true })
            return false;
        var offset = (target.Object.Position - Object.Position).WithY(0);
        var angle = Vectors.Angle(Object.Forward.WithY(0), offset) + EdgeOfView;
        if (offset == Vector3.Zero || angle >= (IsMoving ? MovingFoV : StandingFoV) / 2)
            return false;
        var range = longRange && angle < MovingFoV / 2 ? ViewDistance : ShortViewDistance;
        return PathFinder.IsWithin(offset.Length(), range) && Battleground.Sight.EnemyCanSee(this, target);
    }

    /// <summary>A cop has stepped on a new cell.</summary>
    public void RegisterCop(Cop cop)
    {
        if (IsCalm && IsConscious && CanSee(cop, longRange: false))
            PutInAlertState(cop.Cell, doSoundAndMarker: true);
    }

    public void RegisterSuspiciousActivity(GridPoint cell, bool doSoundAndMarker)
    {
        if (!IsCalm || !IsConscious)
            return;
        if (Battleground.PathFinder.Search(Cell, cell, PathFinder.Unlimited, pathToOccupiedCell: true, []) == 0)
            return;
        if (Cell.IsWithin(1, cell))
        {
            PutInAlertState(cell, doSoundAndMarker: true);
            return;
        }

        suspiciousCell = cell;
        if (CheckingSuspicious)
            return;
        AnimationLibrary.CancelIdleAnimation();
        (CheckingSuspicious, originalCell) = (true, Cell);
        if (doSoundAndMarker)
            DoSuspiciousSoundAndMarker();
    }

    /// <summary>He radios as his next turn starts, so there is still time to silence him.</summary>
    public void PutInAlertState(GridPoint cell, bool doSoundAndMarker)
    {
        if (!IsCalm || IsDead || Injury == InjuryBodyParts.Torso)
            return;
        AnimationLibrary.CancelIdleAnimation();
        if (!CheckingSuspicious)
            originalCell = Cell;
        (seenCop, CheckingSuspicious, suspiciousCell) = (true, true, cell);
        if (Injury != InjuryBodyParts.Hand)
            Behaviour = AIBehaviours.Offensive;
        if (doSoundAndMarker)
            DoAlertSoundAndMarker();
    }

    public void OnCopActionFailed()
    {
        if (!IsCalm)
            return;
        (seenCop, Behaviour) = (true, AIBehaviours.Offensive);
        VibrationManager.PlayVibration(VibrationTypes.HardNotice);
        ShowMarker(OverlayMarkers.Alarmed);
    }

    /// <summary>The last cop or fallen friend that he can see, and whether any was close enough to leave no doubt.</summary>
    public Sighting GetSuspiciousObject(bool longRange)
    {
        var sighting = default(Sighting);
        if (AlarmIsRaised)
            return sighting;
        foreach (var seen in Battleground.Objects.Where(placed => IsSuspicious(placed) && CanSee(placed, longRange)))
        {
            var isClose = GetCellDistanceTo(seen) < ShortViewDistance;
            Log.Info(
                seen is Cop cop
                    ? $"Saw a cop: {cop.EmployeeData.FullName}"
                    : "Saw a dead/stunned/arrested/injured enemy"
            );
            if (isClose)
                Log.Info("Alarm will be raised");
            if (isClose && seen is Cop)
                (seenCop, Behaviour) = (true, AIBehaviours.Offensive);
            sighting = new(seen, sighting.IsAlarming || isClose);
        }
        return sighting;
    }

    public void DoSuspiciousSoundAndMarker() =>
        React("TacticsEnemySuspicious", VibrationTypes.LightNotice, OverlayMarkers.Suspicious);

    public void DoAlertSoundAndMarker() => React("TacticsAlarmed", VibrationTypes.HardNotice, OverlayMarkers.Alarmed);

    private bool IsCalm => !seenCop && !AlarmIsRaised;

    private static bool IsSuspicious(TacticsObject placed) =>
        placed is Cop
        || (
            placed is Enemy { Disappeared: false } friend
            && (friend.IsDead || friend.IsArrested || friend.IsInjured || friend.IsStunned || friend.FreezeTurns > 0)
        );

    private int RangeFor(int fair, int foul) =>
        Battleground.Rooms.IsInDarkRoom(Cell) ? 1
        : Battle.BadWeather ? foul
        : fair;

    private void React(string sound, VibrationTypes vibration, OverlayMarkers marker)
    {
        SoundEffectManager.PlaySound3D(sound, Object.Position, VoiceRange);
        VibrationManager.PlayVibration(vibration);
        if (IsVisible)
            ShowMarker(marker);
    }
}

public readonly record struct Sighting(TacticsObject? Object, bool IsAlarming);
