/*
 * Passes store requests to the library's store module and turns its messages back into events.
 * Init registers this object with NativeMessageHandler and gives the module the resulting id; what
 * is sent to that id comes back through OnNativeMessageReceived when messages are processed. The
 * queries return the module's answer directly, whereas loading, unloading and opening the store
 * return nothing, and their outcome comes as an event.
 */
using Quorvale.Game.App.PlatformServices.Internal;

namespace Quorvale.Game.App.PlatformServices;

/// <summary>The platform's store and its downloadable content. Every event says whether the operation succeeded.</summary>
public sealed class StoreManager : INativeMessageReceiver
{
    public event Action<bool>? InitFinished;
    public event Action<string, bool>? DlcLoaded;
    public event Action<string, bool>? DlcUnloaded;
    public event Action<bool>? StoreClosed;

    /// <summary>
    /// Numbered from 0 in this order, and the number a message carries is cast straight to it, so a
    /// member moved or inserted would send messages to the wrong event.
    /// </summary>
    internal enum CallbackMethod
    {
        CALLBACK_FIRE_ON_INIT_FINISHED,
        CALLBACK_FIRE_ON_DLC_LOADED,
        CALLBACK_FIRE_ON_DLC_UNLOADED,
        CALLBACK_FIRE_ON_STORE_CLOSED,
    }

    public static StoreManager Instance => World.Get<StoreManager>();

    private static IStoreModule Module => Platform.Library.Store;

    public void Init(Dictionary<string, string>? backendData = null)
    {
        var receiverId = NativeMessageHandler.Instance.RegisterMessageReceiver(this);
        // The module gets its settings before its Init runs; null counts as none.
        foreach (var (key, value) in backendData ?? [])
            Module.SetBackendData(key, value);
        Module.Init(receiverId);
    }

    public DlcInstallState GetDlcInstallState(string contentId) => Module.GetDlcInstallState(contentId);

    public float GetDlcDownloadProgress(string contentId) => Module.GetDlcDownloadProgress(contentId);

    public long GetDlcDownloadSize(string contentId) => Module.GetDlcDownloadSize(contentId);

    public DlcLoadState GetDlcLoadState(string contentId) => Module.GetDlcLoadState(contentId);

    public string GetDlcDataPath(string contentId) => Module.GetDlcDataPath(contentId);

    public void LoadDlc(string contentId) => Module.LoadDlc(contentId);

    public void UnloadDlc(string contentId) => Module.UnloadDlc(contentId);

    public void OpenStore(OpenStoreOptions options) => Module.OpenStore(options);

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? arguments, byte[]? data)
    {
        switch ((CallbackMethod)callbackMethod)
        {
            case CallbackMethod.CALLBACK_FIRE_ON_INIT_FINISHED:
                InitFinished?.Invoke(arguments.FlagAt(0));
                break;
            case CallbackMethod.CALLBACK_FIRE_ON_DLC_LOADED:
                // The content id comes first and the success flag second; the two events without
                // an id have the flag at 0.
                DlcLoaded?.Invoke(arguments.TextAt(0), arguments.FlagAt(1));
                break;
            case CallbackMethod.CALLBACK_FIRE_ON_DLC_UNLOADED:
                DlcUnloaded?.Invoke(arguments.TextAt(0), arguments.FlagAt(1));
                break;
            case CallbackMethod.CALLBACK_FIRE_ON_STORE_CLOSED:
                StoreClosed?.Invoke(arguments.FlagAt(0));
                break;
            default:
                Log.Error($"Unknown Callback Method: {callbackMethod}");
                break;
        }
    }
}
