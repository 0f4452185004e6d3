namespace Quorvale.Engine.Scenes;

/// <summary>A level waiting to replace the current one, which it does at the start of a step once it is allowed to.</summary>
public sealed class LevelLoad(Template level)
{
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal Template Level => level;
}

/// <summary>The methods marked with <see cref="LevelAttribute"/>, and the change from one level to the next.</summary>
public static class Levels
{
    /// <summary>The old level's objects are gone, and the new one's are not there yet.</summary>
    public static event Action<string> Unloaded
    {
        add => State.Unloaded += value;
        remove => State.Unloaded -= value;
    }

    /// <summary>After the new level's creation hooks, before its first-frame hooks.</summary>
    public static event Action<string> Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>The current level's name; empty before the first.</summary>
    public static string Current => State.Level?.Name ?? "";

    public static bool IsChanging => State.Pending is not null;

    /// <summary>How many times a level has been put in place, a reload counted like any other.</summary>
    public static int Changes => State.Changes;

    private static Switcher State => World.Get<Switcher>();

    public static bool Exists(string name) => BuilderCatalogue<LevelAttribute>.Find(name) is not null;

    /// <summary>Asks for a level, in place of any asked for before. A level that does not exist is a fault.</summary>
    public static LevelLoad? Load(string name)
    {
        if (BuilderCatalogue<LevelAttribute>.Find(name) is { } build)
            return Load(name, build);

        Log.Fault($"There is no level named '{name}'.");
        return null;
    }

    public static LevelLoad Load(string name, Func<SceneObject> build) =>
        State.Pending = new LevelLoad(new Template(name, build));

    /// <summary>Asks for a fresh copy of the current level.</summary>
    public static void Reload() => State.Pending = State.Level is { } level ? new LevelLoad(level) : State.Pending;

    private sealed class Switcher : IStepSystem
    {
        public Template? Level;
        public LevelLoad? Pending;
        public Action<string>? Unloaded;
        public Action<string>? Loaded;
        public int Changes;

        public StepPhase Phase => StepPhase.Levels;

        public void Step()
        {
            if (Pending is not { AllowActivation: true } load)
                return;

            Pending = null;
            Scene.ClearLevel();
            Unloaded?.Invoke(Current);

            Level = load.Level;
            Scene.Add(load.Level.Build());
            load.IsDone = true;
            Changes++;
            Loaded?.Invoke(Current);
        }
    }
}
