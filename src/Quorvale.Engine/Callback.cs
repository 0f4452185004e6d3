namespace Quorvale.Engine;

/// <summary>One-shot callbacks. The slot is emptied first, so the callback may fill it again.</summary>
public static class Callback
{
    public static void RunOnce(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }

    public static void RunOnce<T>(ref Action<T>? slot, T argument)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke(argument);
    }

    /// <summary>Shows the items one after another, each when the last has reported back.</summary>
    public static void InTurn<TItem>(IEnumerable<TItem> items, Action<TItem, Action> show, Action? onFinished)
    {
        Queue<TItem> left = new(items);
        Next();

        void Next()
        {
            if (left.TryDequeue(out var item))
                show(item, Next);
            else
                onFinished?.Invoke();
        }
    }
}
