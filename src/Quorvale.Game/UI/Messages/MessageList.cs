using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Messages;

/// <summary>
/// The chief's unread messages, as cards beside the map. The messages belong to the day and not to the level, so they
/// can be posted from anywhere and are still there after a battle.
/// </summary>
public sealed class MessageList : MapList<MessageListItem>
{
    private const float SecondsBetweenDeliveries = 1;

    private float timeSinceUpdate;

    public event Action<MessageListItem>? OnNewMessag;

    /// <summary>None while the map is not the current level.</summary>
    public static MessageList? Instance => Singleton<MessageList>.Instance;

    public static int NumUnreadMessages => Tray.Shown.Count + Tray.HeldBack.Count + NumScheduledMessages;

    public static int NumScheduledMessages => Tray.Scheduled.Count;

    private static MessageTray Tray => World.Get<MessageTray>();

    /// <summary>Shows a card now, or as soon as the map can be seen.</summary>
    public static void AddNewMessage(
        string title,
        string message,
        MessageItemTypes type,
        Action? clickCallback,
        Func<bool>? shouldBeRemovedCallback = null
    )
    {
        var record = new ScheduledMessage(title, message, type, clickCallback, shouldBeRemovedCallback);
        if (Instance is { HoldsStill: false } list && CanAdd)
            list.Deliver(record);
        else
            Tray.HeldBack.Add(record);
    }

    /// <summary>Shows a card once <paramref name="time"/> hours of the shift have passed.</summary>
    public static void ScheduleNewMessage(
        string title,
        string message,
        MessageItemTypes type,
        Action? clickCallback,
        Action? timeCallback,
        float time,
        Func<bool>? shouldBeRemovedCallback = null
    ) =>
        Tray.Scheduled.Add(
            new ScheduledMessage(title, message, type, clickCallback, shouldBeRemovedCallback)
            {
                Time = Math.Clamp(time, 0, TheDay.Clock.DayLengthInHours),
                TimeCallback = timeCallback,
            }
        );

    /// <summary>Rattles every card, for a chief who is trying to leave without reading them.</summary>
    public void ShowNotification()
    {
        foreach (var item in Items)
            item.PlayNotify();
    }

    protected override void OnCreate() => Singleton<MessageList>.Instance = this;

    protected override void OnStart()
    {
        var unread = Tray.Shown.Except(Items.Select(item => item.Message)).ToList();
        unread.ForEach(AddCard);
    }

    protected override void OnUpdate()
    {
        if (!CanAdd || HoldsStill || !TheDay.IsSetUp)
            return;

        timeSinceUpdate += Time.Delta;
        if (timeSinceUpdate < SecondsBetweenDeliveries)
            return;

        timeSinceUpdate = 0;
        Tray.HeldBack.ForEach(Deliver);
        Tray.HeldBack.Clear();
        DeliverNextScheduled();
        UpdateCardSizes();
    }

    private void DeliverNextScheduled()
    {
        var state = TheDay.Clock;
        var due = Tray.Scheduled.PopItem(message => state.ShiftFinished || message.Time <= state.HoursPassed);
        if (due is null || due.ShouldBeRemoved)
            return;

        due.TimeCallback?.Invoke();
        Deliver(due);
    }

    private void Deliver(ScheduledMessage message)
    {
        Tray.Shown.Add(message);
        AddCard(message);
        SoundEffectManager.PlaySound("NewMessage");
    }

    private void AddCard(ScheduledMessage message)
    {
        var item = new MessageListItem(message, () => Tray.Shown.Remove(message));
        AddOnTop(item, Align.End);
        OnNewMessag?.Invoke(item);
    }

    internal sealed class MessageTray
    {
        public MessageTray()
        {
            TheDay.ShiftClock.Ended += Clear;
            TheDay.Game.Dropped += Clear;
        }

        public List<ScheduledMessage> Shown { get; } = [];
        public List<ScheduledMessage> HeldBack { get; } = [];
        public List<ScheduledMessage> Scheduled { get; } = [];

        private void Clear()
        {
            Shown.Clear();
            HeldBack.Clear();
            Scheduled.Clear();
        }
    }
}
