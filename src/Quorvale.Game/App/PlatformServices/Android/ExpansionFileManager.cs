/*
 * Init registers this object for native messages and gives its receiver id to the platform's
 * module, so it has to come before a check. A check keeps its handler in currentHandler until the
 * module's message arrives, which calls and clears it. Only one check runs at a time.
 */
using Quorvale.Game.App.PlatformServices.Internal;

namespace Quorvale.Game.App.PlatformServices.Android;

/// <summary>Has the platform make sure of the data that its store delivers apart from the game. It only says when it is done.</summary>
public sealed class ExpansionFileManager : INativeMessageReceiver
{
    private bool initialized;
    private Action? currentHandler;

    internal enum CallbackMethod
    {
        CALLBACK_FIRE_ON_CHECK_EXPANSION_FILES_FINISHED,
    }

    public static ExpansionFileManager Instance => World.Get<ExpansionFileManager>();

    private static IExpansionFileModule Module => Platform.Library.ExpansionFiles;

    public void Init(bool useStoreServices, int mainVersion, int patchVersion)
    {
        // Later calls do nothing, even with other versions, so the object is registered once.
        if (initialized)
            return;

        var receiverId = NativeMessageHandler.Instance.RegisterMessageReceiver(this);
        Module.Init(receiverId, useStoreServices, mainVersion, patchVersion);
        initialized = true;
    }

    public void CheckExpansionFiles(Action handler)
    {
        if (currentHandler is not null)
        {
            Log.Warning("Check already running!");
            // The second handler is dropped, not queued.
            return;
        }

        // Kept before the module is asked, so that the answer finds it.
        currentHandler = handler;
        Module.CheckExpansionFiles();
    }

    public IEnumerable<Wait> CheckExpansionFiles()
    {
        // ForCallback passes in the handler, so this picks the overload that takes an Action.
        yield return Wait.ForCallback(CheckExpansionFiles);
    }

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? arguments, byte[]? data)
    {
        if (callbackMethod != (int)CallbackMethod.CALLBACK_FIRE_ON_CHECK_EXPANSION_FILES_FINISHED)
            return;

        if (currentHandler is null)
            Log.Error("An expansion file check finished that nobody was waiting for.");
        currentHandler?.Invoke();
        currentHandler = null;
    }
}
