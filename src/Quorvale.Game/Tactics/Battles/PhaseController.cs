namespace Quorvale.Game.Tactics.Battles;

/// <summary>The turns of one battle, and its alarm.</summary>
public sealed class PhaseController
{
    // TODO(tactics): the phases, the turn limit, the sniper and overwatch.
    public int PhaseNumber { get; private set; } = 1;

    public bool AlarmIsRaised { get; private set; }

    // TODO(tactics): tell the enemies, check the mission and call it out.
    public void RaiseAlarm() => AlarmIsRaised = true;
}
