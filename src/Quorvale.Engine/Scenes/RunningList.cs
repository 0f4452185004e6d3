namespace Quorvale.Engine.Scenes;

/// <summary>Elements in update order. It may grow while it is walked, and drops those that have stopped running.</summary>
public sealed class RunningList<T>
    where T : SceneElement
{
    private readonly List<T> items = [];
    private readonly List<T> arrivals = [];
    private readonly HashSet<T> members = new(ReferenceEqualityComparer.Instance);

    public void Add(T element)
    {
        if (members.Add(element))
            arrivals.Add(element);
    }

    public void ForEach(Action<T> action)
    {
        DropStopped();
        SeatArrivals();
        foreach (var element in items)
        {
            if (element.IsRunning)
                action(element);
        }
    }

    private void DropStopped()
    {
        // Walked before every pass over thousands of elements, of which hardly any has stopped: those that stay where
        // they are are not written again, since every write to a list of references is a checked one.
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!item.IsRunning)
            {
                members.Remove(item);
                continue;
            }
            if (kept != i)
                items[kept] = item;
            kept++;
        }
        if (kept < items.Count)
            items.RemoveRange(kept, items.Count - kept);
    }

    private void SeatArrivals()
    {
        foreach (var element in arrivals)
        {
            var seat = items.Count;
            while (seat > 0 && items[seat - 1].UpdateOrder > element.UpdateOrder)
                seat--;
            items.Insert(seat, element);
        }
        arrivals.Clear();
    }
}
