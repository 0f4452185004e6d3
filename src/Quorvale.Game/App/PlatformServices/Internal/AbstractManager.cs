/*
 * Gives a platform manager its single instance, its registration for native messages and its list
 * of delegates. Instance creates the manager as a component of the framework's object, so
 * Framework.Init has to run first. Derived classes handle the messages themselves.
 */
namespace Quorvale.Game.App.PlatformServices.Internal;

/// <summary>The base for a manager that lives on the framework's object and reports to delegates.</summary>
public abstract class AbstractManager<TManager, TConnector, TDelegate> : Component, INativeMessageReceiver
    where TManager : AbstractManager<TManager, TConnector, TDelegate>, new()
    where TConnector : AbstractBackendConnector
    where TDelegate : class
{
    private readonly List<TDelegate> delegates = [];
    private int receiverIdentifier;

    /// <summary>
    /// Created on first use. If the framework has no root yet, this throws and stores nothing, so a
    /// later try can succeed.
    /// </summary>
    public static TManager Instance =>
        Singleton<TManager>.Instance ??=
            Framework.Root?.AddComponent(new TManager())
            ?? throw new InvalidOperationException("Framework must be initialized before creating manager instances");

    public bool IsInitialized { get; protected set; }

    /// <summary>
    /// Only registers; IsInitialized is left for the derived class to set.
    /// </summary>
    public void Init()
    {
        if (!IsInitialized)
            receiverIdentifier = NativeMessageHandler.Instance.RegisterMessageReceiver(this);
    }

    public int GetReceiverId() => receiverIdentifier;

    /// <summary>
    /// This is the live list, so adding or removing a delegate while looping over it makes the loop
    /// throw.
    /// </summary>
    public IReadOnlyList<TDelegate> GetDelegates() => delegates;

    public void AddDelegate(TDelegate listener)
    {
        // A listener is held once, so one RemoveDelegate is enough.
        if (!delegates.Contains(listener))
            delegates.Add(listener);
    }

    public void RemoveDelegate(TDelegate listener) => delegates.Remove(listener);

    public void RemoveDelegates() => delegates.Clear();

    public abstract void OnNativeMessageReceived(
        int callbackMethod,
        string moduleIdentifier,
        string?[]? arguments,
        byte[]? data
    );
}

public abstract class AbstractBackendConnector
{
    public abstract bool Init(int receiverId, IReadOnlyDictionary<string, string> backendData);
}
