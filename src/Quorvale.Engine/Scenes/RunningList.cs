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
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].IsRunning)
                items[kept++] = items[i];
            else
                members.Remove(items[i]);
        }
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
