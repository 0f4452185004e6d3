/*
 * Chains the windows that follow a side quest's report through callbacks: loyalty changes first,
 * then loot, items and money if a reward is due, then level-ups and a closing message that is
 * handed onFinished. Every step must either open a window with the next step as its callback or
 * call that step itself, or the chain stops there and onFinished is not passed on.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.SideQuests.UI;

/// <summary>What follows a side quest's report, window by window. Each reward is booked before it is shown.</summary>
internal sealed class SideQuestDebriefing(SideQuest quest, Action? onFinished)
{
    private static IQuestRecords State => QuestRecords.InPlay;

    public void Begin() =>
        Callback.InTurn(Enumerable.Reverse(quest.DelayedLoyaltyChange), ShowChangeLoyalty, HandOutRewards);

    private static void ShowChangeLoyalty((Employee Cop, bool IsLoyal) change, Action next)
    {
        // The stored change is announced only if it still holds: the cop is neither dead nor
        // fired, and his present loyalty equals the recorded one. Otherwise next is called at
        // once.
        if (change.Cop is { IsDead: false, IsFired: false } && change.Cop.Stats.IsLoyal == change.IsLoyal)
            CopLoyaltyChangedWindow.Instance.Show(change.Cop, next);
        else
            next();
    }

    private void HandOutRewards()
    {
        // Without a reward the chain jumps straight to the level-ups, which are shown either way.
        if (quest.ShouldReceiveReward)
            Callback.InTurn(
                quest.Loot.Reverse(),
                RecieveLoot,
                () => Callback.InTurn(quest.Items.Reverse(), RecieveItem, Pay)
            );
        else
            Promote();
    }

    private void RecieveLoot(string lootId, Action next)
    {
        State.Loot.Add(lootId);
        GenericMessageWindow.Instance.ShowReceivedLoot(lootId, from: quest.Name, callback: next);
    }

    private void RecieveItem(TacticsItems item, Action next)
    {
        State.Inventory.Items.Add(item);
        GenericMessageWindow.Instance.ShowReceivedItem(item, from: quest.Name, callback: next);
    }

    private void Pay()
    {
        // A sum of zero or less books nothing and shows no money window, but still goes on to
        // Promote.
        if (quest.Money <= 0)
        {
            Promote();
            return;
        }

        State.Chief.EarnMoney(quest.Money);
        MoneyRecievedWindow.Instance.Show(
            Texts.Get("SideQuestMoneyTitle"),
            quest.Name,
            quest.MoneyMessage,
            AssetCategory.Messages,
            "IllegalMoney",
            quest.Money,
            "Illegal Money",
            Promote
        );
    }

    private void Promote() =>
        CopLevelUpWindow.Instance.Show(
            quest.AllocatedResources.OfType<Employee>(),
            () => EmployeeMessageWindow.Instance.ShowFeministMessage(onFinished)
        );
}
