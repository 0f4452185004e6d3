/*
 * Tracks a loot box from its placing to its delivery. OnEnterSafeZone credits the contents to the
 * player's squad, takes the box off the battleground and lets it fade; a damaged box earns nothing
 * there.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>Evidence or goods, which count once they have been carried to the safe zone in one piece.</summary>
public sealed class TacticsLootBox : Discoverable
{
    private const float SecondsToDisappear = 2;

    public required SceneObject Normal { get; init; }
    public required SceneObject Damaged { get; init; }
    public required SceneObject SafeZoneEffect { get; init; }
    public TacticsLootData LootData { get; private set; } = new();
    public bool IsInSafeZone { get; private set; }

    public bool IsDamaged
    {
        get;
        set
        {
            field = value;
            Normal.Active = !value;
            Damaged.Active = value;
        }
    }

    public override bool CanUnitStopOnCell => IsDamaged || IsInSafeZone;

    public void Initialize(TacticsLootData lootData, Battle battle)
    {
        LootData = lootData;
        Initialize(battle, lootData.Cell);
    }

    public void OnEnterSafeZone()
    {
        // IsInSafeZone also keeps a second entry from crediting the same box again.
        if (IsDamaged || IsInSafeZone)
            return;
        IsInSafeZone = true;
        CollectLoot();
        Battle.Battleground.RemoveObject(this);
        SafeZoneEffect.Active = true;
        // Disappear only starts the fade, which at 2 a second takes a fully visible box another
        // half second.
        Battle.After(SecondsToDisappear, Disappear);
    }

    /// <summary>
    /// Has no guard of its own against damage or repeats; OnEnterSafeZone checks both before
    /// calling. The id and the item are credited independently, so one box can yield both.
    /// </summary>
    public void CollectLoot()
    {
        var squad = Battle.PhaseController.PlayerPhase;
        if (LootData.LootId != "")
            squad.CollectedLoot.Add(LootData.LootId);
        if (LootData.Item != TacticsItems.None)
            squad.CollectedItems.Add(LootData.Item);
    }
}
