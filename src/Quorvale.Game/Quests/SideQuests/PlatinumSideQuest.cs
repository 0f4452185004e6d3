using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Quests.Merchants.UI;
using Quorvale.Game.Quests.SideQuests.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Quests.SideQuests;

/// <summary>
/// A favour that opens a door in town. It waits all shift, and is asked again until its callback has been told that it
/// is finished for good. The squad stays at the place until one of the endings releases it.
/// </summary>
public abstract class PlatinumSideQuest(SideQuestData data, Action<bool> finishCallback) : SideQuest(data)
{
    private float? delayBeforeMerchantUnlock;

    public override CallKinds Kind => CallKinds.PlatinumSideQuest;
    public override Color Color => Parameters.PlatinumSideQuestColor;
    public override bool IsCritical => false;
    public override bool TimedOut => State.ShiftFinished;
    public override string RemainingTimeText => "";

    protected override MessageItemTypes MessageType => MessageItemTypes.PlatinumSideQuest;

    private static bool CanStillTrade => !State.ShiftFinished || TheDay.ShiftClock.HasPendingCalls;

    /// <summary>False keeps the squad in its slots; the quest may still send it later, through the callback.</summary>
    public virtual bool TrySendCops(Action sendCallback, IReadOnlyList<Resource> cops) => true;

    protected static void UnlockFriend(string id)
    {
        State.Friends[id]!.Unlocked = true;
        if (!State.ShiftFinished)
            FriendsWindow.Instance.Show(id);
    }

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        if ((delayBeforeMerchantUnlock -= deltaTime) <= 0)
            UnlockMerchant();
    }

    protected sealed override void OnOfficersArrived()
    {
        CalculateTheResult();
        Conclude();
    }

    /// <summary>Takes one of the endings, now or later, once the outcome is known.</summary>
    protected virtual void Conclude() => ShowReportMessage();

    protected override void FinishCallImmediately()
    {
        base.FinishCallImmediately();
        finishCallback(false);
    }

    protected virtual void OnMerchantUnlocked() { }

    /// <param name="overrideSuccess">The favour is finished for good even if it was lost.</param>
    protected void ShowReportMessage(bool overrideSuccess = false)
    {
        Release(overrideSuccess || IsSuccessfull);
        PostReport(AfterReport);
    }

    /// <summary>Finishes the favour for good, and opens the report unasked.</summary>
    protected void ShowReport()
    {
        Release(isFinishedForGood: true);
        SideQuestReportWindow.Instance.Show(this, AfterReport);
    }

    protected void UnlockMerchantAfter(float seconds) => delayBeforeMerchantUnlock = seconds;

    protected void UnlockMerchant()
    {
        Release(isFinishedForGood: true);
        OnMerchantUnlocked();
        SideQuestReportWindow.Instance.Show(this, OpenShop);
    }

    protected void OpenLootStorage()
    {
        Release(isFinishedForGood: true);
        PostReport(HandOverTheKey);
    }

    private static void HandOverTheKey()
    {
        State.Merchants.OpenLootStorage();
        if (State.Inventory.Items.Count + State.Loot.Count > 0 && CanStillTrade)
            TradeWindow.Instance.Show();
    }

    private void OpenShop()
    {
        State.Merchants.Merchants[MerchantDatabase.GetMerchantBySideQuest(Id) - 1].Unlocked = true;
        if (State.Merchants.LootStorageOpened && CanStillTrade)
            TradeWindow.Instance.Show();
    }

    private void Release(bool isFinishedForGood)
    {
        FinishCall();
        finishCallback(isFinishedForGood);
    }
}
