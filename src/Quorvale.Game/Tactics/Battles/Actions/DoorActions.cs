/*
 * Opens, picks or breaks the door or window beside a cop. Perform finds the edge, turns the cop to
 * it and starts Animate; at the moment the door gives way, the noise is registered and Open is
 * called, which reports what was uncovered so that the cop can show it. Subclasses replace the
 * movement, the way of opening, or both. The action is over only when the movement has ended and
 * the finds have been shown.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles.Actions;

/// <summary>Gets a cop through the closed door or window beside him, and shows him what is behind it.</summary>
public abstract class DoorTacticsAction(Cop cop, TacticsActions actionType, NoiseTypes noise)
    : TacticsAction(cop, actionType)
{
    public override bool IsAvailable => TargetIsSelf;

    protected bool CanWorkOnLock =>
        CopHasSkill
        && !Cop.IsCarrying
        && Cop.Injury != InjuryBodyParts.Torso
        && Field.Doorways.GetNormalInteractiveDoorOrWindowForUnit(Cop.Cell) is not null;

    protected sealed override IEnumerable<Wait> Perform()
    {
        SignalPerk();
        // Looked up once and used for the turn, the window test and the opening, so that all three
        // concern the same edge.
        var edgeIndex = Battle.Grid.GetClosedWindowDoorEdgeIndexAroundCell(Cop.Cell);
        yield return Face(Battle.Grid.GetEdgeByIndex(edgeIndex).GetWorldPosition3D());

        // The showing of finds may end before or after the movement, so it has a flag of its own.
        // An Open that never calls back would leave the action waiting for good.
        var hasLooked = false;
        yield return Wait.ForCallback(done => Animate(Battle.Grid.Edges[edgeIndex].IsWindow(), GiveWay, done));
        yield return SitDownIfNeeded();
        yield return Wait.Until(() => hasLooked);

        void GiveWay()
        {
            Field.Noise.RegisterNoise(Cop.Cell, noise, ActionType.GetNoiseRange());
            Open(edgeIndex, discovered => Cop.ShowDiscoveredObjects(discovered, () => hasLooked = true));
        }
    }

    // It was heard as it gave way.
    protected sealed override void MakeNoise() { }

    /// <summary>
    /// An override must pass on both callbacks: onGiveWay opens the door, and onEnd lets Perform go
    /// on.
    /// </summary>
    protected virtual void Animate(bool isWindow, Action onGiveWay, Action onEnd) =>
        Animation.OpenDoor(onGiveWay, onEnd);

    protected virtual void Open(int edgeIndex, Action<List<TacticsObject>> onOpen) =>
        Field.Doorways.OpenDoorOrWindow(edgeIndex, Cop.Cell, onOpen);
}

public sealed class LockPickTacticsAction(Cop cop) : DoorTacticsAction(cop, TacticsActions.LockPick, NoiseTypes.Quiet)
{
    public override bool IsActive => CanWorkOnLock;

    protected override void Animate(bool isWindow, Action onGiveWay, Action onEnd)
    {
        PlaySound(isWindow ? "TacticsOpenWindow" : "TacticsLockpick");
        if (isWindow)
            Animation.Interact(onGiveWay, onEnd);
        else
            Animation.OpenDoor(onGiveWay, onEnd);
    }
}

public sealed class ForceOpenTacticsAction(Cop cop)
    : DoorTacticsAction(cop, TacticsActions.ForceOpen, NoiseTypes.Generic)
{
    /// <summary>
    /// A cop with a leg wound can still pick a lock, but not force it.
    /// </summary>
    public override bool IsActive => CanWorkOnLock && Cop.Injury != InjuryBodyParts.Leg;

    protected override void Animate(bool isWindow, Action onGiveWay, Action onEnd)
    {
        // Joined delegates run in order, so the crash is played just before the door is opened.
        if (isWindow)
            Animation.BreakWindow(onGiveWay, onEnd);
        else
            Animation.BreakDoor((() => PlaySound("TacticsBreakDoor")) + onGiveWay, onEnd);
    }

    protected override void Open(int edgeIndex, Action<List<TacticsObject>> onOpen) =>
        Field.Doorways.BreakDoorOrWindow(edgeIndex, Cop, onOpen);
}

public sealed class OpenBackdoorTacticsAction(Cop cop)
    : DoorTacticsAction(cop, TacticsActions.OpenBackDoor, NoiseTypes.Quiet)
{
    public override bool IsAvailable =>
        TargetIsSelf && Field.Doorways.GetBackDoorForUnit(Cop.Cell)?.CanBeOpened(Cop.Cell) == true;
    public override bool IsActive => !Cop.IsCarrying && Cop.IsConscious;

    protected override void Open(int edgeIndex, Action<List<TacticsObject>> onOpen)
    {
        // Whichever leaf comes to rest first uncovers everything.
        List<TacticsObject> uncovered = [];
        // The neighbouring leaf is started first. Only the cop's own leaf reports to Perform, and
        // it takes along whatever the other has put in the list by then.
        OpenSecondDoor(Battle.Grid.GetEdgeByIndex(edgeIndex), uncovered.AddRange);
        base.Open(edgeIndex, discovered => onOpen([.. uncovered, .. discovered]));
    }

    private void OpenSecondDoor(EdgePosition edge, Action<List<TacticsObject>> onOpen)
    {
        // A west edge belongs to a wall running north and south, so the other leaf is looked for
        // one cell south, then one north. For any other edge it is west, then east.
        var alongWall = edge.Direction == EdgeDirection.W ? GridPoint.South : GridPoint.West;
        foreach (var beside in (GridPoint[])[Cop.Cell + alongWall, Cop.Cell - alongWall])
        {
            // With no back door on either side the loop ends without opening anything, and the
            // cop's own leaf opens alone.
            if (Field.Doorways.GetBackDoorForUnit(beside) is not { } leaf)
                continue;
            Field.Doorways.OpenDoorOrWindow(leaf.EdgeIndex, beside, onOpen);
            return;
        }
    }
}
