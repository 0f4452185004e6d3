using Quorvale.Engine.Audio;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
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

    /// <summary>Gives the id of the copy in the archive, or 0 if none was made now.</summary>
    public int Show(
        string title,
        string from,
        string message,
        AssetCategory imageCategory,
        string imagePath,
        string audioPath = "",
        MessageItemTypes backlogCategory = MessageItemTypes.None,
        Action? callback = null,
        string closeText = ""
    )
    {
        if (this.callback is not null)
        {
            this.callback += () =>
                Show(title, from, message, imageCategory, imagePath, audioPath, backlogCategory, callback, closeText);
            return 0;
        }

        this.callback = callback;
        Sheet.Fill(title, from, message, imageCategory, imagePath);
        CloseButton.Text = closeText == "" ? Texts.Get("Ok") : closeText;
        voice = audioPath == "" ? voice : SoundEffectManager.PlaySound(audioPath);
        Open();

        if (backlogCategory == MessageItemTypes.None)
            return 0;

        return GameManager.State.Backlog.AddMessage(
            new BacklogMessage
            {
                Category = backlogCategory,
                Day = GameManager.State.Day,
                Title = title,
                Sender = from,
                Text = message,
                ImageCategory = imageCategory,
                ImagePath = imagePath,
                AudioPath = audioPath,
            }
        );
    }

    public void ShowReceivedLoot(
        string lootId,
        string title = "",
        string from = "",
        string message = "",
        Action? callback = null
    ) => ShowReceived(Texts.Get($"{lootId}_NAME"), lootId, title, from, message, callback);

    public void ShowReceivedItem(
        TacticsItems item,
        string title = "",
        string from = "",
        string message = "",
        Action? callback = null
    ) => ShowReceived(item.GetName(), $"TACTICSITEM_{item}", title, from, message, callback);

    protected override void OnClose()
    {
        SoundEffectManager.FadeOut(voice);
        voice = null;
        Callback.RunOnce(ref callback);
    }

    private void ShowReceived(string name, string picture, string title, string from, string message, Action? onClosed)
    {
        if (title == "")
            title = Texts.Get("LootFound");
        if (message == "")
            message = Texts.Format(from == "" ? "LootFoundMessage" : "LootRecievedMessage", $"<b>{name}</b>");
        Show(title, from, message, AssetCategory.Loots, picture, callback: onClosed);
    }
}
