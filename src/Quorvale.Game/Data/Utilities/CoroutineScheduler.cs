namespace Quorvale.Game.Data.Utilities;

/// <summary>Hosts the routines of code that has no object of its own. They carry on across level changes.</summary>
public sealed class CoroutineScheduler : Component
{
    public static CoroutineScheduler Instance =>
        Singleton<CoroutineScheduler>.Instance ??= Scene.Host(new CoroutineScheduler(), keep: true);

    public static Routine RunCoroutine(IEnumerable<Wait> routine) => Instance.StartRoutine(routine);

    public static void KillCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>The delay is in scaled time.</summary>
    public static Routine Invoke(Action action, float delay) => Instance.InvokeAction(action, delay);

    public static Routine Invoke<T>(Action<T> action, T arg, float delay) => Instance.InvokeAction(action, arg, delay);
}
