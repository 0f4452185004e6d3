/*
 * Ends the shift from the map's top panel: with unread messages a press only points to them and
 * plays the refusal, otherwise it locks the button, resets the panel and sends the chief home.
 */
using Quorvale.Game.Data;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Map.UI;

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
        TheDay.Stages.ChiefGoesHome();
    }
}
