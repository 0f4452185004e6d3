using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.UI.Messages;

public enum BacklogItemProgress
{
    None,
    InProgress,
    Success,
    Fail,
}

/// <summary>A message as it was shown, in the language of that day.</summary>
public sealed class BacklogMessage
{
    public int Id { get; set; }
    public MessageItemTypes Category { get; set; }
    public int Day { get; set; }
    public string Title { get; set; } = "";
    public string Sender { get; set; } = "";
    public string Text { get; set; } = "";
    public AssetCategory ImageCategory { get; set; }
    public string ImagePath { get; set; } = "";
    public string AudioPath { get; set; } = "";
    public BacklogItemProgress Progress { get; set; }
}

/// <summary>The archive of the chief's messages, oldest first.</summary>
public sealed class Backlog : List<BacklogMessage>
{
    public bool IsUnlocked => Count > 0;

    public int AddMessage(BacklogMessage message)
    {
        message.Id = IsUnlocked ? this[^1].Id + 1 : 1;
        Add(message);
        return message.Id;
    }

    public void SetMessageProgress(int messageId, BacklogItemProgress progress) =>
        Find(message => message.Id == messageId)?.Progress = progress;
}
