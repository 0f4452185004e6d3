/*
 * Keeps lambdas under ids and registers once as a receiver for all of them. A message's callback
 * method is taken as the id of the lambda to run.
 */
namespace Quorvale.Game.App.PlatformServices.Internal;

/// <summary>Lets the library call a lambda: a message's callback id is the lambda's.</summary>
public sealed class LambdaReceiver : INativeMessageReceiver
{
    private readonly Dictionary<int, (Action<string?[]?, byte[]?>? Callback, bool IsOneShot)> lambdas = [];
    private int lastLambdaId;
    private int receiverIdentifier;

    public static LambdaReceiver Instance => World.Get<LambdaReceiver>();

    public void Initialize()
    {
        // A receiver id above zero means it is already registered.
        if (receiverIdentifier <= 0)
            receiverIdentifier = NativeMessageHandler.Instance.RegisterMessageReceiver(this);
    }

    public int GetReceiverId() => receiverIdentifier;

    public int CreateReceiver(Action<string?[]?, byte[]?>? callback, bool isOneShot)
    {
        // Counts up before use, so the first id is 1.
        lambdas[++lastLambdaId] = (callback, isOneShot);
        return lastLambdaId;
    }

    public void RemoveReceiver(int lambdaId) => lambdas.Remove(lambdaId);

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? arguments, byte[]? data)
    {
        // An unknown id gives a null callback and false, so the message is ignored.
        var (callback, isOneShot) = lambdas.GetValueOrDefault(callbackMethod);
        callback?.Invoke(arguments, data);
        // A one-shot lambda is removed only after it has run.
        if (isOneShot)
            RemoveReceiver(callbackMethod);
    }
}
