using Quorvale.Game.Map.UI;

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
        // TODO(gangs): with an active assault, AssaultScreen.Instance.Show(assault, GameManager.State.LoadNextEndTheDayLevel) instead.
        GameManager.State.LoadNextEndTheDayLevel();
    }
}
