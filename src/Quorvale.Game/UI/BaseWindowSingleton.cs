namespace Quorvale.Game.UI;

/// <summary>A window that each level has at most one of, made on first use and destroyed with the level.</summary>
public abstract class BaseWindowSingleton<T> : BaseWindow
    where T : BaseWindowSingleton<T>
{
    public static T Instance => WindowLoadable<T>.Current.Instance;

    public static bool IsLoaded => WindowLoadable<T>.Current.IsLoaded;

    public static bool AnyIsOpen => Singleton<T>.Instance is { IsOpen: true };

    public static void PreloadWindow() => WindowLoadable<T>.Current.Preload();

    protected override void OnCreate()
    {
        Singleton<T>.Instance = (T)this;
        base.OnCreate();
    }
}
