namespace Quorvale.Game.UI.Pausing;

/// <summary>What the level in play, such as a battle, says of the pause menu.</summary>
public interface IPausingLevel
{
    /// <summary>Whether Escape may pause just now, rather than close something of the level's own.</summary>
    bool PauseMenuCanBeShown { get; }

    /// <summary>Whether the menu offers to play the level again from its start.</summary>
    bool CanRetry { get; }

    void Retry();
}

/// <summary>The current world's level that has a say in the pause menu, if it has one.</summary>
public static class PausingLevel
{
    public static IPausingLevel? Current => World.Get<Slot>().Held.OrNull() as IPausingLevel;

    public static void Enter<T>(T level)
        where T : SceneElement, IPausingLevel => World.Get<Slot>().Held = level;

    // Lets go of what the old level took with it, as the singletons do.
    private sealed class Slot
    {
        public SceneElement? Held;

        public Slot() => Levels.Unloaded += _ => Held = Held.OrNull();
    }
}
