namespace Quorvale.Game.Data.Bundles;

/// <summary>
/// Whether a level is on its way in, from the moment its change is asked for until it is let in. The level manager
/// keeps it; what loads ahead of need waits while it stands.
/// </summary>
public static class LevelLoading
{
    public static bool IsUnderway
    {
        get => World.Get<State>().IsUnderway;
        set => World.Get<State>().IsUnderway = value;
    }

    private sealed class State
    {
        public bool IsUnderway;
    }
}
