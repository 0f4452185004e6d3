namespace Quorvale.Game.UI.Messages;

/// <summary>One message for the map's list, shown or waiting. Two with the same words are still two messages.</summary>
public sealed class ScheduledMessage(
    string title,
    string text,
    MessageItemTypes type,
    Action? clickCallback,
    Func<bool>? shouldBeRemovedCallback
)
{
    public string Title => title;
    public string Text => text;
    public MessageItemTypes Type => type;
    public Action? ClickCallback => clickCallback;

    /// <summary>The hour of the shift at which it is delivered.</summary>
    public float Time { get; init; }
    public Action? TimeCallback { get; init; }

    /// <summary>Events have overtaken it.</summary>
    public bool ShouldBeRemoved => shouldBeRemovedCallback?.Invoke() ?? false;
}
