namespace Quorvale.Game.Tactics.Grid;

/// <summary>
/// Cell indices by rising priority, in a binary heap that keeps its arrays from one search to the next. Among equals
/// the first in is the first out, which keeps paths predictable.
/// </summary>
public sealed class PriorityQueue
{
    // Sums of the same steps in another order differ in their last bits; at this resolution they are equal again.
    private const float Resolution = 1000;

    // Every key is unique, as its low half counts arrivals: the order out is the same in any heap.
    private long[] keys = new long[64];
    private int[] cells = new int[64];
    private uint arrivals;

    public int Count { get; private set; }

    public void Enqueue(int cell, float priority)
    {
        if (Count == keys.Length)
        {
            Array.Resize(ref keys, Count * 2);
            Array.Resize(ref cells, Count * 2);
        }
        var key = (long)(priority * Resolution + 0.5f) << 32 | arrivals++;
        var slot = Count++;
        while (slot > 0 && keys[(slot - 1) / 2] > key)
        {
            var parent = (slot - 1) / 2;
            Place(slot, keys[parent], cells[parent]);
            slot = parent;
        }
        Place(slot, key, cell);
    }

    public int Dequeue()
    {
        var first = cells[0];
        var count = --Count;
        var (key, cell) = (keys[count], cells[count]);
        var slot = 0;
        for (var child = 1; child < count; child = slot * 2 + 1)
        {
            if (child + 1 < count && keys[child + 1] < keys[child])
                child++;
            if (key <= keys[child])
                break;
            Place(slot, keys[child], cells[child]);
            slot = child;
        }
        Place(slot, key, cell);
        return first;
    }

    public void Clear() => (Count, arrivals) = (0, 0);

    private void Place(int slot, long key, int cell) => (keys[slot], cells[slot]) = (key, cell);
}
