/*
 * Turns the running game's archive into a column of days, each with a button per message that
 * reopens it in the generic message window. UpdateList may be called again at any time: the tab
 * remembers its day groups by day number, and each group remembers its messages, so a repeated
 * pass adds only what is missing.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.UI.Messages;

/// <summary>The archive's last days, the newest first. What it has listed once stays where it is.</summary>
public sealed class BacklogTab : Column
{
    /// <summary>
    /// Counts days that have messages, not calendar days.
    /// </summary>
    public const int MaxDays = 14;

    private readonly Label noMessages = new(TextStyles.Hand, Texts.Get("BacklogEmpty"));
    private readonly Column list = new() { Spacing = Space.Section };
    private readonly Dictionary<int, BacklogDayItem> dayItems = [];

    public BacklogTab() => Children = [noMessages, list];

    public void UpdateList()
    {
        var archive = Backlog.OfTheGame;
        noMessages.Active = !archive.IsUnlocked;
        // Called as a static method because List's own Reverse would turn the archive itself
        // around. Groups come in order of first appearance: messages of days 1, 1, 3 and 5 give
        // day 5 at place 0, day 3 at 1 and day 1 at 2.
        foreach (var (place, day) in Enumerable.Reverse(archive).GroupBy(message => message.Day).Take(MaxDays).Index())
        {
            // Only a new group is given a place; a newer day goes in at 0, above those already
            // there.
            if (!dayItems.TryGetValue(day.Key, out var group))
                (group = dayItems[day.Key] = list.Add(new BacklogDayItem(day.Key))).SiblingIndex = place;
            foreach (var message in day)
                group.AddMessage(message);
        }
    }
}

public sealed class BacklogDayItem : Column
{
    private readonly Column lines = new() { Spacing = Space.Gap };
    private readonly HashSet<BacklogMessage> messages = [];

    public BacklogDayItem(int day)
    {
        (Day, Spacing) = (day, Space.Tight);
        // Day 0 is the starting date itself, day 3 three days after it.
        var date = GameUtilities.DateToStringLong(GameParametersDatabase.Instance.StartingDate.AddDays(day));
        Children = [new Label(TextStyles.Card, date), new Rule(), lines];
    }

    public int Day { get; }

    public void AddMessage(BacklogMessage message)
    {
        // Messages are compared by reference, so two with the same words get a line each.
        if (messages.Add(message))
            lines.Add(new BacklogMessageItem(message));
    }
}

public sealed class BacklogMessageItem : CardButton
{
    public BacklogMessageItem(BacklogMessage message)
    {
        var look = MessageListItem.LookOf(message.Category);
        (Message, Color, Stripe) = (message, Theme.Recess, look.Color);
        Padding = Edges.Symmetric(Space.Screen, Space.Tight);
        Clicked += ShowMessage;
        Add(
            new Row
            {
                Spacing = Space.Gap,
                Children =
                [
                    new Icon(look.Icon),
                    new Label(TextStyles.ReportBold, message.ShownTitle) { Grow = 1 },
                    new Label(TextStyles.Hint, message.ShownSender),
                ],
            }
        );
    }

    public BacklogMessage Message { get; }

    public void ShowMessage()
    {
        // While a message window is open the press is ignored, so what is being read is not
        // replaced.
        if (GenericMessageWindow.AnyIsOpen)
            return;

        GenericMessageWindow.Instance.Show(
            Message.ShownTitle,
            Message.ShownSender,
            Message.ShownText,
            Message.ImageCategory,
            Message.ImagePath,
            Message.AudioPath
        );
    }
}
