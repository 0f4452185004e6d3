/*
 * Takes the goods as the squad is sent, and gives them back if an officer has an accident on the
 * job. TrySendCops decides whether the squad may go, and whether the goods went with it then
 * stands in for the usual test of the first cop: a squad sent empty-handed does go, but it cannot
 * win.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>A favour that is won by bringing something. It is handed over as the squad leaves.</summary>
public abstract class Delivery(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    private bool canSend;
    private bool gaveGoods;

    public abstract bool HasGoods { get; }

    public override bool TrySendCops(Action sendCallback, IReadOnlyList<Resource> cops)
    {
        if (HasGoods)
        {
            RemoveGoods();
            canSend = gaveGoods = true;
        }
        else if (!canSend)
        {
            // The window answers later, so this call returns false and the squad stays. A yes sets
            // canSend before the callback runs, so a further try goes through without asking
            // again.
            ConfirmationWindow.Instance.Show(
                Texts.Get("PSideConfirmationTitle"),
                Texts.Format("PSideConfirmationText", ((Employee)cops[0]).FullName),
                OnAnswer
            );
        }
        return canSend;

        void OnAnswer(bool goesEmptyHanded)
        {
            canSend = goesEmptyHanded;
            if (canSend)
                sendCallback();
        }
    }

    public override void OnOfficerGotIntoAccident(Employee employee)
    {
        base.OnOfficerGotIntoAccident(employee);
        if (gaveGoods)
            ReturnGoods();
        gaveGoods = false;
    }

    protected abstract void RemoveGoods();

    protected abstract void ReturnGoods();

    protected override bool MetSpecialRequirements() => gaveGoods;
}
