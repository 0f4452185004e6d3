using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.UI.Messages;

public enum BacklogItemProgress
{
    None,
    InProgress,
    Success,
    Fail,
}

/// <summary>
/// A message as it was shown. Its words are kept as phrases and said in the language of the moment; a save from before
/// phrases were kept holds the words of that day instead.
/// </summary>
public sealed class BacklogMessage
{
    public int Id { get; set; }
    public MessageItemTypes Category { get; set; }
    public int Day { get; set; }

    /// <summary>The words of an old save; empty where <see cref="TitlePhrase"/> is kept.</summary>
    public string Title { get; set; } = "";
    public string Sender { get; set; } = "";
    public string Text { get; set; } = "";
    public AssetCategory ImageCategory { get; set; }
    public string ImagePath { get; set; } = "";
    public string AudioPath { get; set; } = "";
    public BacklogItemProgress Progress { get; set; }

    /// <summary>Each an encoded <see cref="Phrase"/>, or empty.</summary>
    public string TitlePhrase { get; set; } = "";
    public string SenderPhrase { get; set; } = "";
    public string TextPhrase { get; set; } = "";

    public string ShownTitle => Said(TitlePhrase, Title);
    public string ShownSender => Said(SenderPhrase, Sender);
    public string ShownText => Said(TextPhrase, Text);

    public static BacklogMessage Of(Phrase title, Phrase sender, Phrase text) =>
        new()
        {
            TitlePhrase = title.Encode(),
            SenderPhrase = sender.Encode(),
            TextPhrase = text.Encode(),
        };

    // A phrase that a damaged save has spoilt leaves the words, which such a save leaves empty.
    private static string Said(string phrase, string words) =>
        Phrase.TryDecode(phrase, out var said) ? said.ToString() : words;
}

/// <summary>The archive of the chief's messages, oldest first.</summary>
public sealed class Backlog : List<BacklogMessage>
{
    /// <summary>The running game's archive.</summary>
    public static Backlog OfTheGame => TheDay.Records<IKeepsTheBacklog>().Backlog;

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

/// <summary>What keeps the chief's archive with the day: the game's state, which saves it.</summary>
public interface IKeepsTheBacklog
{
    Backlog Backlog { get; }
}
