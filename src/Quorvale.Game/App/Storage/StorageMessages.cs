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

    // TODO(ui): show ScreenFade's full-screen message with "Retry" first, and act once it has hidden.
    private static void Ask(string messageKey, string giveUpKey, Action retry, Action giveUp) => giveUp();
}
