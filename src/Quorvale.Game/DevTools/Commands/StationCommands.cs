/*
 * Changes the state of the running game directly: inventory, loot, unlock flags and investigation
 * evidence. Every command hands a delegate to InGame, which runs it on GameManager.State when a
 * game is initialized and otherwise does nothing. TestGang and the day and money controls pass
 * through the same gate.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;

namespace Quorvale.Game.DevTools.Commands;

/// <summary>Hands the chief what he would otherwise have to earn.</summary>
internal static class StationCommands
{
    public static void GiveAllItems() => InGame(state => state.Inventory.Items.AddRange(TacticsItemsExtensions.All));

    public static void GiveAllLoot() =>
        InGame(state =>
        {
            state.Loot.AddRange(LootDatabase.Instance.Items.Select(row => row.Id));
            state.InYourFaceMissions.CheckSpecialConditions();
        });

    public static void UnlockAllFriendsAndMerchants() =>
        InGame(state =>
        {
            state.Merchants.OpenLootStorage();
            state.Merchants.Merchants.ForEach(merchant => merchant.Unlocked = true);
            state.Friends.Friends.ForEach(friend => friend.Unlocked = true);
        });

    public static void UnlockTorture() =>
        InGame(state =>
        {
            var gangs = state.Gangs;
            gangs.BarnUnlocked = gangs.ChurchUnlocked = gangs.DoctorIsUnlocked = gangs.MorgueUnlocked = true;
        });

    public static void GetAllFramesForInvestigations() =>
        InGame(state => state.Investigations.Items.ForEach(FindAllEvidence));

    /// <summary>The panel is there in the menus too.</summary>
    public static void InGame(Action<GameState> change)
    {
        if (GameManager.GameInitialized)
            change(GameManager.State);
    }

    private static void FindAllEvidence(Investigation investigation)
    {
        foreach (var suspect in investigation.Suspects)
        foreach (var frame in SuspectInvestigation.AllFrames)
            suspect.AddFrame(frame);

        var clues = investigation.Clues;
        // Except leaves out the clues already held, so only missing numbers are added: with a
        // count of 3 and clue 2 known, 1 and 3 go in. The spread finishes that list before
        // AddRange changes the collection it was read from.
        clues.AddRange([.. Enumerable.Range(1, InvestigationClues.WitnessCount).Except(clues)]);
    }
}
