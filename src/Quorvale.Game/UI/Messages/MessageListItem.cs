/*
 * Ties one ScheduledMessage to its card on the map: it fills the card in, then waits for a click
 * or for the message to be overtaken by events. Both end in Remove, which has the owner drop the
 * message before the card starts its exit. Only a click runs the message's callback.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.UI.Messages;

public sealed class MessageListItem(ScheduledMessage message, Action onRemove) : MapListItem
{
    public event Action? OnClicked;

    public ScheduledMessage Message => message;

    /// <summary>
    /// The archive's lines use these looks too. None, Generic and any value not listed get the
    /// plain mail look.
    /// </summary>
    public static CallLook LookOf(MessageItemTypes type) =>
        type switch
        {
            MessageItemTypes.Assault => CallLook.Assault,
            MessageItemTypes.Crime => CallLook.Crime with { Icon = "folder" },
            MessageItemTypes.Investigation => CallLook.Investigation,
            MessageItemTypes.InvestigationArrest => CallLook.Arrest,
            MessageItemTypes.SideQuest => CallLook.SideQuest,
            MessageItemTypes.PlatinumSideQuest => CallLook.PlatinumSideQuest,
            MessageItemTypes.SilverSideQuest => CallLook.SilverSideQuest,
            MessageItemTypes.Tactics => CallLook.Tactics,
            _ => new("mail", Palette.Manila),
        };

    public void PlayNotify() => Animator.SetTrigger(NotifyTrigger);

    public override void OnClick()
    {
        if (IsLeaving)
            return;

        // Gone first, so that a callback that fails cannot leave a message that keeps the day from ending.
        Remove();
        message.ClickCallback?.Invoke();
        // Not raised when the message is removed unread.
        OnClicked?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Card.Dial.Icon.Symbol, Card.Dial.Color) = LookOf(message.Type);
        Card.Stripe = Card.Dial.Color;
        Card.Title.Text = message.Title;
        Card.Note.Text = message.Text == "" ? Texts.Get("MessageUnread") : message.Text;
    }

    protected override void OnUpdate()
    {
        // The order matters: the message's own check is not run before the day is set up, nor once
        // the card is leaving.
        if (!IsLeaving && TheDay.IsSetUp && message.ShouldBeRemoved)
            Remove();
    }

    private void Remove()
    {
        // Both callers test IsLeaving, which Exit sets, so this runs once for a card.
        onRemove();
        Exit();
    }
}
