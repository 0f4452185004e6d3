/*
 * Ends the shift on a click, unless a message is still unread: then it only points to the message
 * list and plays a sound. An active raid puts the assault screen first, which is handed
 * DayOrder.ShiftOver to carry on with.
 */
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Map.UI;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

public sealed class EndTheDayButton(MapTopPanel panel) : NoFocusButton
{
    public override void OnClick()
    {
        if (MessageList.NumUnreadMessages > 0)
        {
            MessageList.Instance?.ShowNotification();
            SoundEffectManager.PlaySound("Refused");
            return;
        }

        // A second press would ask for the evening twice.
        Button.Interactable = false;
        panel.ToNormal();
        if (GameManager.State.Assaults.ActiveAssault is { } raid)
            AssaultScreen.Instance.Show(raid, DayOrder.ShiftOver);
        else
            DayOrder.ShiftOver();
    }
}
