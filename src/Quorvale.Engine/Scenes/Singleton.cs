namespace Quorvale.Engine.Scenes;

/// <summary>The current world's slot for its one <typeparamref name="T"/>. It empties when that is destroyed.</summary>
public static class Singleton<T>
    where T : SceneElement
{
    public static T? Instance
    {
        get => World.Get<Slot>().Held.OrNull();
        set => World.Get<Slot>().Held = value;
    }

    /// <summary>For code that only ever runs beside the instance.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} now.");

    // Lets go of what the old level took with it, which would otherwise keep that whole level in memory.
    private sealed class Slot
    {
        public T? Held;

        public Slot() => Levels.Unloaded += _ => Held = Held.OrNull();
    }
}
