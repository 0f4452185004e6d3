namespace Quorvale.Engine.Routines;

/// <summary>A started routine. It ends with its last step, or when its host is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly SceneElement host;
    private readonly int epoch;
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait wait;
    private bool stopped;

    internal Routine(SceneElement host, IEnumerable<Wait> steps)
    {
        this.host = host;
        epoch = host.RoutineEpoch;
        wait = Wait.For(steps);
    }

    public bool IsRunning => !stopped && host.RoutineEpoch == epoch;

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => stopped = true;

    internal void Resume()
    {
        try
        {
            while (IsRunning && wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, $"A routine of {host}");
            host.RoutineFailed();
        }
    }

    private void RunToNextWait()
    {
        if (wait.Nested is { } nested)
            stack.Push(nested.GetEnumerator());

        while (!stack.Peek().MoveNext())
        {
            stack.Pop().Dispose();
            stopped |= stack.Count == 0;
            if (!IsRunning)
                return;
        }
        wait = stack.Peek().Current;
    }
}
