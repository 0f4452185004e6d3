namespace Quorvale.Game.UI;

/// <summary>A window that sends cops to a call. The windows that stop the shift's clock count it apart.</summary>
public abstract class BaseDispatchWindow : BaseWindow
{
    /// <summary>Set from the moment it starts to open until it has completely closed.</summary>
    public static BaseDispatchWindow? Current
    {
        get => Singleton<BaseDispatchWindow>.Instance;
        protected set => Singleton<BaseDispatchWindow>.Instance = value;
    }
}
