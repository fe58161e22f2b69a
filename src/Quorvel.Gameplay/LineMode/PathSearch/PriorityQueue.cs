namespace Quorvel.Gameplay;

/// <summary>
/// A heap with the highest rank on top, in which equal ranks never pass each other. The top has the one child 1, and any other
/// index k has 2k and 2k + 1. The library's queue breaks ties differently, which would change the paths that lines take.
/// </summary>
public sealed class PriorityQueue<T>(int capacity = 16, IComparer<T>? comparer = null)
{
    readonly IComparer<T> comparer = comparer ?? Comparer<T>.Default;
    readonly List<T> heap = new(capacity);

    public int Count => heap.Count;

    public void Clear() => heap.Clear();

    public T Top() => Count > 0 ? heap[0] : throw new InvalidOperationException("优先队列为空");

    public void Push(T item)
    {
        heap.Add(item);
        for (var index = Count - 1; index > 0 && Outranks(index, index / 2); index /= 2) heap.Swap(index, index / 2);
    }

    public T Pop()
    {
        var top = Top();
        heap[0] = heap[^1];
        heap.RemoveLast();
        for (int index = 0, child = 0; child < Count; index = child, child *= 2)
        {
            if (child + 1 < Count && Outranks(child + 1, child)) child++;
            if (!Outranks(child, index)) break;
            heap.Swap(index, child);
        }
        return top;
    }

    bool Outranks(int a, int b) => comparer.Compare(heap[a], heap[b]) > 0;
}
