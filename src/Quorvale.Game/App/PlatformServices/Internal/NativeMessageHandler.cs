/*
 * Collects messages from the platform library and passes them on to registered receivers.
 * Initialize hands OnCallback to the library; from there FireNativeCallback puts each message into
 * a buffer under a lock, where it stays until ProcessMessages is called. Delivery looks the
 * receiver up by the id that RegisterMessageReceiver gave out, so a receiver has to be registered
 * before its messages are processed.
 */
using System.Text;

namespace Quorvale.Game.App.PlatformServices.Internal;

/// <summary>Takes the library's messages on any thread, and hands them to their receivers on the game's.</summary>
public sealed class NativeMessageHandler
{
    private readonly Lock messageLock = new();
    private readonly Dictionary<int, INativeMessageReceiver> receivers = [];
    /// <summary>
    /// Trades places with currentMessages, so both lists are reused and the lock is held just for
    /// an add or a swap.
    /// </summary>
    private List<NativeMessage> bufferedMessages = [];
    private List<NativeMessage> currentMessages = [];
    private int lastReceiverIdentifier;
    private bool isInitialized;

    /// <summary>Other threads have no world to ask, so they must be given it.</summary>
    public static NativeMessageHandler Instance => World.Get<NativeMessageHandler>();

    public void Initialize()
    {
        if (!isInitialized)
            Platform.Library.RegisterCallbackObject(OnCallback);
        isInitialized = true;
    }

    public int RegisterMessageReceiver(INativeMessageReceiver receiver)
    {
        // Counting up before use makes the first id 1 and leaves 0 for the messages that
        // FireNativeCallback drops.
        receivers[++lastReceiverIdentifier] = receiver;
        return lastReceiverIdentifier;
    }

    public void UnregisterMessageReceiver(int receiverId) => receivers.Remove(receiverId);

    public void FireNativeCallback(
        int callbackObject,
        int callbackMethod,
        string moduleIdentifier,
        string?[]? arguments = null,
        byte[]? data = null
    )
    {
        if (callbackObject == 0)
            return;

        lock (messageLock)
            bufferedMessages.Add(new(callbackObject, callbackMethod, moduleIdentifier, arguments, data));
    }

    /// <summary>What arrives meanwhile waits for the next time.</summary>
    public void ProcessMessages()
    {
        lock (messageLock)
            (bufferedMessages, currentMessages) = (currentMessages, bufferedMessages);

        foreach (var message in currentMessages)
            Deliver(message);
        // Without this the next swap would make the delivered messages the buffer again, and they
        // would go out twice.
        currentMessages.Clear();
    }

    // Decoded straight from the library's memory, so calls that overlap have nothing to share.
    internal void OnCallback(
        int callbackObject,
        int callbackMethod,
        ReadOnlySpan<byte> moduleIdentifier,
        ReadOnlySpan<byte> arguments,
        int argumentCount,
        ReadOnlySpan<byte> data
    ) =>
        FireNativeCallback(
            callbackObject,
            callbackMethod,
            Encoding.UTF8.GetString(moduleIdentifier),
            NativeMessage.DecodeArguments(arguments, argumentCount),
            data.IsEmpty ? null : data.ToArray()
        );

    private void Deliver(NativeMessage message)
    {
        var (receiverId, method, module, arguments, data) = message;
        // Caught for each message, so one failing receiver does not keep the rest from theirs. A
        // message whose id is no longer registered is dropped without a log.
        try
        {
            receivers.GetValueOrDefault(receiverId)?.OnNativeMessageReceived(method, module, arguments, data);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to process message ({receiverId}/{method}): {error.Message}\n{error.StackTrace}");
        }
    }
}
