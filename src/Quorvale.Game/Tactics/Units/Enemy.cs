using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>A criminal on the battleground.</summary>
public sealed partial class Enemy : TacticsUnit
{
    public bool IsUsingRifle { get; init; }
    public bool IsLeader { get; init; }
    public bool IsArrested { get; set; }
    public int FreezeTurns { get; set; }
    public bool CheckingSuspicious { get; set; }

    public override bool BlocksCell => base.BlocksCell && !IsArrested;
    public override bool IsConscious => base.IsConscious && !IsArrested;
    public override bool CanShootAtAll => base.CanShootAtAll && FreezeTurns == 0;
    public override bool CanTakeCover => base.CanTakeCover && FreezeTurns == 0;

    public override int ViewDistance =>
        Battleground.Rooms.IsInDarkRoom(Cell) ? 1
        : Battle.BadWeather ? 5
        : 8;

    // TODO(tactics): senses, suspicion, freeze and arrest, the turn and combat. What follows is only what the field calls.
    public void Initialize(Battle battle, EnemyData data) => Initialize(battle);

    /// <summary>True when he has just come into view.</summary>
    public bool UpdateVisibility()
    {
        var wasVisible = IsVisible;
        IsVisible = Battleground.Sight.IsEnemyVisible(this);
        return IsVisible && !wasVisible;
    }

    public void RegisterCop(Cop cop) { }

    public void RegisterSuspiciousActivity(GridPoint cell, bool doSoundAndMarker) => CheckingSuspicious = true;

    public void PutInAlertState(GridPoint cell, bool doSoundAndMarker) => CheckingSuspicious = true;
}
