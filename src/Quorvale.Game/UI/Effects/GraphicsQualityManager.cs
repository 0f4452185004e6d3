namespace Quorvale.Game.UI.Effects;

public interface IGraphicsQualityListener
{
    void OnGraphicsQualityChanged();
}

/// <summary>Tells whoever draws expensively that the effects quality, or the blur over the scene, has changed.</summary>
public static class GraphicsQualityManager
{
    private static List<IGraphicsQualityListener> Listeners => World.Get<List<IGraphicsQualityListener>>();

    /// <summary>The listener is notified at once.</summary>
    public static void RegisterListener(IGraphicsQualityListener listener)
    {
        if (!Listeners.Contains(listener))
            Listeners.Add(listener);
        listener.OnGraphicsQualityChanged();
    }

    public static void RemoveListener(IGraphicsQualityListener listener) => Listeners.Remove(listener);

    public static void OnGraphicsQualityChanged()
    {
        Listeners.RemoveAll(listener => listener is SceneElement { IsDestroyed: true });
        foreach (var listener in Listeners.ToArray())
            listener.OnGraphicsQualityChanged();
    }
}
