namespace Quorvale.Game.Data.Utilities;

/// <summary>Runs an action after a delay, unless its host is deactivated or destroyed first.</summary>
public static class DelayedInvoke
{
    public static Routine InvokeAction(this SceneElement host, Action action, float time) =>
        host.StartRoutine(After(Wait.Seconds(time), action));

    public static Routine InvokeAction<T>(this SceneElement host, Action<T> action, T arg, float time) =>
        host.InvokeAction(() => action(arg), time);

    /// <summary>Counts on while the game is paused.</summary>
    public static Routine InvokeActionRealtime(this SceneElement host, Action action, float time) =>
        host.StartRoutine(After(Wait.RealSeconds(time), action));

    public static Routine InvokeActionRealtime<T>(this SceneElement host, Action<T> action, T arg, float time) =>
        host.InvokeActionRealtime(() => action(arg), time);

    private static IEnumerable<Wait> After(Wait delay, Action action)
    {
        yield return delay;
        action();
    }
}
