namespace Quorvale.Game.UI.Windows;

/// <summary>A window that shows one request at a time. Those that come meanwhile wait, and each is answered once.</summary>
public abstract class QueuedWindow<T> : BaseWindowSingleton<T>
    where T : QueuedWindow<T>
{
    private readonly Queue<(Action Fill, Action<bool>? OnClosed)> waiting = [];
    private Action<bool>? callback;
    private bool accepted;

    public void OnYes()
    {
        if (!CompletelyOpen)
            return;

        accepted = true;
        Close();
    }

    protected void Present(Action fill, Action? onClosed) => Ask(fill, _ => onClosed?.Invoke());

    /// <summary>The answer is no unless the window is closed through <see cref="OnYes"/>.</summary>
    protected void Ask(Action fill, Action<bool>? onAnswered)
    {
        if (IsOpen)
        {
            waiting.Enqueue((fill, onAnswered));
            return;
        }

        (callback, accepted) = (onAnswered, false);
        Open();
        fill();
    }

    protected override void OnClose()
    {
        Callback.RunOnce(ref callback, accepted);
        if (!IsOpen && waiting.TryDequeue(out var next))
            Ask(next.Fill, next.OnClosed);
    }
}
