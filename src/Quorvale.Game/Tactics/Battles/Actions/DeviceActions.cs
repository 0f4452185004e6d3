/*
 * Lets a cop work a switch, a light switch, a camera feed or a bomb on his own cell. The base
 * class fixes the sequence: face the device, touch it, run Work, settle down again. Each device
 * supplies its own Work and, where it needs one, a narrower test of availability. Work looks up by
 * the cop's cell which machine, room or bomb is meant.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Works whatever the level has put on the cop's cell.</summary>
public abstract class DeviceTacticsAction(Cop cop, TacticsActions actionType, CellContent device)
    : TacticsAction(cop, actionType)
{
    public override bool IsAvailable => TargetIsSelf && Battle.Grid[Cop.Cell].Content == device;

    /// <summary>
    /// The cell's LookDirection is an index into GridPoint.Sides, and that side's Direction leads
    /// from the cop towards the device. The switch also sounds from this point.
    /// </summary>
    protected Vector3 DevicePosition =>
        Cop.GridWorldPosition3D + GridPoint.Sides[Battle.Grid[Cop.Cell].LookDirection].Direction;

    protected sealed override IEnumerable<Wait> Perform()
    {
        yield return Face(DevicePosition);
        // Goes on at the touch, not at the end of the movement, so that the device answers while
        // the cop's hand is on it.
        yield return Wait.ForCallback(touched => Animation.Interact(touched, null));
        yield return Wait.For(Work());
        yield return SitDownIfNeeded();
    }

    protected abstract IEnumerable<Wait> Work();
}

/// <summary>A switch with a story: it starts something up, and may draw the enemies off to look.</summary>
public sealed class InteractTacticsAction(Cop cop)
    : DeviceTacticsAction(cop, TacticsActions.Interact, CellContent.Switch)
{
    private const float SoundRange = 20;
    private const float NoticeChance = 0.5f;
    private const float WatchSeconds = 2;

    public override bool IsAvailable => base.IsAvailable && Field.CanSwitchBeUsed(Cop.Cell);

    protected override IEnumerable<Wait> Work()
    {
        var lever = Battle.StartData.GetSwitchData(Cop.Cell);
        if (lever.SoundEffect != "")
            SoundEffectManager.PlaySound3D(lever.SoundEffect, DevicePosition, SoundRange);
        if (lever.ObjectToTurnOn is { } machine)
        {
            // Off first, so that it starts over if it was running already.
            machine.Active = false;
            machine.Active = true;
            yield return Camera.Visit(machine);
        }
        if (!Battle.PhaseController.AlarmIsRaised)
            DrawEnemiesTo(lever.Target);
        yield return Wait.Seconds(WatchSeconds);
        yield return Camera.ReturnTo(Cop);
        Field.OnSwitchUsed(lever.Id);
    }

    private void DrawEnemiesTo(GridPoint cell)
    {
        foreach (var enemy in Field.Enemies)
        {
            // Each enemy rolls for himself, so of four who qualify about two come to look. The
            // roll stands last, so an enemy who is unconscious or already checking something uses
            // up no random number.
            if (enemy is { IsConscious: true, CheckingSuspicious: false } && Rng.Rules.Value < NoticeChance)
                enemy.RegisterSuspiciousActivity(cell, doSoundAndMarker: true);
        }
    }
}

/// <summary>Keeps a place in the menu while there is nothing to work.</summary>
public sealed class EmptyInteractTacticsAction(Cop cop) : TacticsAction(cop, TacticsActions.Interact)
{
    public override bool IsAvailable => Target is Cop { AnyInteractActionIsAvailable: false };
    public override bool IsActive => false;
}

public sealed class LightSwitchTacticsAction(Cop cop)
    : DeviceTacticsAction(cop, TacticsActions.LightSwitch, CellContent.LightSwitch)
{
    private const float SoundRange = 10;
    private const float WatchSeconds = 1;

    /// <summary>
    /// Kept between uses, so that repeated switching adds just one object to the scene for this
    /// action.
    /// </summary>
    private SceneObject? fakeTarget;

    protected override IEnumerable<Wait> Work()
    {
        PlaySound("TacticsSwitch");
        var roomId = Battle.StartData.GetLightSwitchData(Cop.Cell).RoomId;
        fakeTarget ??= Battle.Object.Add(new SceneObject("LightSwitchRoomCenter"));
        // Room ids count from 1 and RoomBounds from 0, so room 3 has its bounds at index 2. An id
        // of 0 would fall outside.
        fakeTarget.Position = Battle.Grid.RoomBounds[roomId - 1].Center;
        yield return Camera.Visit(fakeTarget);

        // Toggled once the camera has arrived, so that the player sees it happen. The sound goes
        // by the state after the toggle: a dark room plays LampOn.
        Field.Rooms.ToggleLight(roomId);
        SoundEffectManager.PlaySound3D(
            Field.Rooms.IsLightOn(roomId) ? "LampOn" : "LampOff",
            fakeTarget.Position,
            SoundRange
        );
        yield return Wait.Seconds(WatchSeconds);
        yield return Camera.ReturnTo(Cop);
        Field.UpdateGridForCharacter(Cop);
    }
}

public sealed class CameraFeedTacticsAction(Cop cop)
    : DeviceTacticsAction(cop, TacticsActions.CameraFeed, CellContent.CameraFeed)
{
    /// <summary>
    /// The room comes from the feed's own data, so it need not be the one the cop stands in.
    /// </summary>
    protected override IEnumerable<Wait> Work() =>
        EnemyReveal.InRoom(Cop, Battle.StartData.GetCameraFeedData(Cop.Cell).RoomId);
}

public sealed class DiffuseBombTacticsAction(Cop cop)
    : DeviceTacticsAction(cop, TacticsActions.DiffuseBomb, CellContent.Bomb)
{
    /// <summary>
    /// Asks for the bomb itself instead of the cell's content, so the action goes away once the
    /// bomb is defused.
    /// </summary>
    public override bool IsAvailable => TargetIsSelf && Field.GetBomb(Cop.Cell) is { IsDefused: false };

    protected override float WorkOutChance() => Cop.GetDiffuseBombChance();

    protected override IEnumerable<Wait> Work()
    {
        var bomb = Field.GetBomb(Cop.Cell)!;
        // The result is read back from the bomb, so the attempt has to come before the test of
        // IsExploded, and the mission check after both.
        bomb.TryToDiffuse(Cop);
        if (bomb.IsExploded)
            Cop.ShowMarker(OverlayMarkers.Miss);
        else
            PlaySound("TacticsDefuse");
        Battle.CheckMissionState();
        // There is nothing to wait for; this only makes the method an iterator, as Work requires.
        yield break;
    }
}
