/*
 * Puts permission questions to the platform's module. A check is answered at once, while a request
 * gets an id under which its handler waits until OnNativeMessageReceived finds that id in a
 * message and passes on the results. Both go through Init first, which registers the receiver.
 */
using Quorvale.Game.App.PlatformServices.Internal;

namespace Quorvale.Game.App.PlatformServices.Android;

/// <summary>Asks the platform for permissions. It hears from the platform once it is first asked.</summary>
public sealed class PermissionManager : INativeMessageReceiver
{
    public const string READ_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string WRITE_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";

    private const CallbackMethod Result = CallbackMethod.CALLBACK_FIRE_ON_REQUEST_ACHIEVEMENTS_FINISHED;

    /// <summary>
    /// Keyed by request id, so several requests can be open together and be answered in any order.
    /// </summary>
    private readonly Dictionary<int, ResultHandler> pendingRequests = [];
    private bool initialized;
    private int nextCallbackId;

    /// <param name="results">Whether each permission was granted; null when the answer made no sense.</param>
    public delegate void ResultHandler(Dictionary<string, bool>? results);

    internal enum CallbackMethod
    {
        CALLBACK_FIRE_ON_REQUEST_ACHIEVEMENTS_FINISHED,
    }

    public static PermissionManager Instance => World.Get<PermissionManager>();

    private static IPermissionModule Module => Platform.Library.Permissions;

    public bool CheckPermission(string permission)
    {
        Init();
        return Module.CheckPermission(permission);
    }

    public void RequestPermissions(string[] permissions, ResultHandler handler)
    {
        Init();
        var requestId = nextCallbackId++;
        // Stored before the module is asked, so that the answer finds its handler.
        pendingRequests[requestId] = handler;
        Module.RequestPermissions(requestId, permissions);
    }

    /// <summary>The arguments are the request's id, the number of results, and a name and a flag for each.</summary>
    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? arguments, byte[]? data)
    {
        if (callbackMethod != (int)Result)
            return;

        // Without a readable id there is no telling whose answer it is, so those cases are only
        // logged. Remove takes the handler out before it is called, so a second answer to the same
        // id ends in the log too. Once the handler is found it is called, with null if the results
        // are malformed.
        if (arguments is null or [])
            Log.Error($"Invalid arguments for {Result}");
        else if (arguments.NumberAt<int>(0) is not { } requestId)
            Log.Error($"Invalid callback id for {Result}: {arguments[0]}");
        else if (!pendingRequests.Remove(requestId, out var handler))
            Log.Error($"No callback with id {requestId} found for {Result}");
        else
            handler(ReadResults(arguments));
    }

    private void Init()
    {
        if (!initialized)
            Module.Init(NativeMessageHandler.Instance.RegisterMessageReceiver(this));
        initialized = true;
    }

    private static Dictionary<string, bool>? ReadResults(string?[] arguments)
    {
        var count = arguments.NumberAt<int>(1);
        // Two permissions need 2 * 2 + 2 = 6 arguments. An unreadable count makes the product
        // null, which differs from every length, so it ends up here as well. The long factor keeps
        // a huge count from overflowing.
        if (arguments.Length != 2L * count + 2 || arguments.Contains(null))
        {
            Log.Error(count is null ? "Failed to get array length" : "Invalid array length");
            return null;
        }

        Dictionary<string, bool> results = [];
        // Skips the id and the count, then takes a name and a flag at a time. If a name comes
        // twice, the later flag wins.
        foreach (var pair in arguments[2..].Chunk(2))
            results[pair.TextAt(0)] = pair.FlagAt(1);
        return results;
    }
}
