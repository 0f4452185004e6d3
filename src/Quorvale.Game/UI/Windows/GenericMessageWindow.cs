/*
 * Shows messages with a picture, a sound and a callback for when they close. Every public Show
 * method comes down to ShowNow, which puts the letter up at once or, if the message on screen has
 * a callback, chains itself behind that callback. OnClose then runs the chain, which tells the
 * waiting caller and brings up what was held back. A message without a callback holds nothing
 * back, and the next one simply replaces it.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Windows;

/// <summary>A message for the chief, with a picture. One that somebody is waiting on holds the next ones back.</summary>
public sealed class GenericMessageWindow : BaseWindowSingleton<GenericMessageWindow>
{
    private Action? callback;
    private AudioSource? voice;

    internal MessageSheet Sheet { get; set; } = null!;
    internal KeyButton CloseButton { get; set; } = null!;

    public void Show(
        string title,
        string from,
        string message,
        AssetCategory imageCategory,
        string imagePath,
        string audioPath = "",
        Action? callback = null,
        string closeText = ""
    ) => ShowNow(new(title, from, message, imageCategory, imagePath, audioPath, closeText), callback, archive: null);

    /// <summary>
    /// Shows a message and keeps a copy in the chief's archive, whose words follow the player into another language.
    /// </summary>
    public void ShowAndArchive(
        MessageItemTypes category,
        Phrase title,
        Phrase from,
        Phrase message,
        AssetCategory imageCategory,
        string imagePath,
        string audioPath = "",
        Action? callback = null,
        string closeText = ""
    ) =>
        ShowNow(
            new(title.ToString(), from.ToString(), message.ToString(), imageCategory, imagePath, audioPath, closeText),
            callback,
            archive: () =>
            {
                // Runs when the message is shown and not when it is asked for, so one that was
                // held back is filed under the day on which it appears.
                var copy = BacklogMessage.Of(title, from, message);
                (copy.Category, copy.Day, copy.ImageCategory) = (category, TheDay.Number, imageCategory);
                (copy.ImagePath, copy.AudioPath) = (imagePath, audioPath);
                return copy;
            }
        );

    public void ShowReceivedLoot(
        string lootId,
        string title = "",
        string from = "",
        string message = "",
        Action? callback = null
    ) => ShowReceived(Texts.Get($"{lootId}_NAME"), lootId, title, from, message, callback);

    /// <summary>
    /// Items take the same path as loot, so their pictures are looked up in the Loots category too,
    /// under the prefixed name.
    /// </summary>
    public void ShowReceivedItem(
        TacticsItems item,
        string title = "",
        string from = "",
        string message = "",
        Action? callback = null
    ) => ShowReceived(item.GetName(), $"TACTICSITEM_{item}", title, from, message, callback);

    private void ShowNow(Letter letter, Action? onClosed, Func<BacklogMessage>? archive)
    {
        if (callback is not null)
        {
            // If B and C arrive while A is waited on, closing A runs A's callback, then shows B,
            // then calls ShowNow for C, which queues behind B if B has a callback and replaces it
            // if not. This needs the field to be empty by the time the chain runs, or B would
            // queue again instead of showing.
            callback += () => ShowNow(letter, onClosed, archive);
            return;
        }

        callback = onClosed;
        Sheet.Fill(letter.Title, letter.From, letter.Message, letter.ImageCategory, letter.ImagePath);
        CloseButton.Text = letter.CloseText == "" ? Texts.Get("Ok") : letter.CloseText;
        // A message without sound keeps the voice of the one it replaces, so that OnClose can
        // still fade it out.
        voice = letter.AudioPath == "" ? voice : SoundEffectManager.PlaySound(letter.AudioPath);
        Open();
        if (archive is not null)
            Backlog.OfTheGame.AddMessage(archive());
    }

    private sealed record Letter(
        string Title,
        string From,
        string Message,
        AssetCategory ImageCategory,
        string ImagePath,
        string AudioPath,
        string CloseText
    );

    protected override void OnClose()
    {
        // The voice is let go before the callback runs, because the callback may show the next
        // message at once, and that message's voice must not be faded or forgotten here.
        SoundEffectManager.FadeOut(voice);
        voice = null;
        Callback.RunOnce(ref callback);
    }

    private void ShowReceived(string name, string picture, string title, string from, string message, Action? onClosed)
    {
        // Only an empty title or message gets the standard words. The standard message depends on
        // the sender: one text is for a find with nobody named, the other for something that came
        // from someone.
        if (title == "")
            title = Texts.Get("LootFound");
        if (message == "")
            message = Texts.Format(from == "" ? "LootFoundMessage" : "LootRecievedMessage", $"<b>{name}</b>");
        Show(title, from, message, AssetCategory.Loots, picture, callback: onClosed);
    }
}
