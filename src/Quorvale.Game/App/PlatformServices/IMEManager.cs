/*
 * Passes requests for text input to the service registered in the World. With none registered, the
 * dialog counts as not visible.
 */
namespace Quorvale.Game.App.PlatformServices;

public interface IIMEService
{
    bool IsVisible { get; }

    void ShowTextInput(string defaultText, string title, Action<string> callback);
}

/// <summary>The on-screen keyboard, on platforms that bring one.</summary>
public static class IMEManager
{
    public static bool IsIMEDialogVisible => World.Find<IIMEService>() is { IsVisible: true };

    public static void RegisterService(IIMEService service) => World.Provide(service);

    public static void ShowTextInput(string currentText, string title, Action<string> callback)
    {
        // Without a service only a warning is logged and the callback is not called, so callers
        // must not depend on it.
        if (World.Find<IIMEService>() is { } service)
            service.ShowTextInput(currentText, title, callback);
        else
            Log.Warning("No IME service registered");
    }
}
