/*
 * Finishes the favour for good even when it is lost, so the claim for the money is not met again
 * on another try. The friend is unlocked after the report, or after the claim is answered if there
 * is one.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>Goldie's crooked card game. A cop who is fleeced wants his savings back from the chief.</summary>
internal sealed class PSIDE04(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    private const string Goldie = "FRIEND0004";
    private const int Losses = 900;

    protected override void Conclude() => ShowReportMessage(overrideSuccess: true);

    protected override void AfterReport()
    {
        // A dead or fired cop has nobody to pay or to offend, so the claim is skipped.
        if (IsSuccessfull || FirstSent is { IsDead: true } or { IsFired: true })
            UnlockFriend(Goldie);
        else
            EmployeeConfirmationWindow.Instance.Show(
                FirstSent,
                Texts.Get("PSide04ClaimMoney"),
                Losses,
                zoomAnimation: false,
                SettleClaim
            );
    }

    private void SettleClaim(bool isPaid)
    {
        if (isPaid)
            State.Chief.SpendMoney(Losses);
        else
            FirstSent.Stats.MakeDisloyalForever();
        // Refusing costs the cop's loyalty, but never the friend.
        UnlockFriend(Goldie);
    }
}
