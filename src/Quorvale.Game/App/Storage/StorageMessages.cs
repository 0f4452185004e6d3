/*
 * Shows a full-screen message with a retry and a way to go on, and runs the action that the player
 * picks. Both public methods only choose the text keys and leave the rest to Ask.
 */
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.App.Storage;

/// <summary>The choice a player gets when a file cannot be read or written. The screen is still black afterwards.</summary>
public static class StorageMessages
{
    public static void ShowLoadError(StorageResults result, Action retry, Action giveUp) =>
        Ask(
            result == StorageResults.FileCorrupted ? "LoadErrorMessageCorrupt" : "LoadErrorMessage",
            "Continue",
            retry,
            giveUp
        );

    public static void ShowSaveError(Action retry, Action giveUp) =>
        Ask("SaveErrorMessage", "ContinueWithoutSave", retry, giveUp);

    /// <summary>
    /// Retry is the first label and answers to option 1; any other option gives up. The chosen
    /// action is handed to HideFullScreenMessage and not called here.
    /// </summary>
    private static void Ask(string messageKey, string giveUpKey, Action retry, Action giveUp) =>
        ScreenFade.ShowFullScreenMessage(
            Texts.Get(messageKey),
            Texts.Get("Retry"),
            Texts.Get(giveUpKey),
            option => ScreenFade.HideFullScreenMessage(option == 1 ? retry : giveUp)
        );
}
