namespace Quorvale.Game.Tactics.Grid;

/// <summary>Cells by rising priority. Among equals the first in is the first out, which keeps paths predictable.</summary>
public sealed class PriorityQueue
{
    // Sums of the same steps in another order differ in their last bits; at this resolution they are equal again.
    private const float Resolution = 1000;

    private readonly PriorityQueue<CellData, long> heap = new();
    private uint arrivals;

    public int Count => heap.Count;

    public void Enqueue(CellData cell, float priority) =>
        heap.Enqueue(cell, (long)(priority * Resolution + 0.5f) << 32 | arrivals++);

    public CellData Dequeue() => heap.Dequeue();

    public void Clear()
    {
        heap.Clear();
        arrivals = 0;
    }
}
