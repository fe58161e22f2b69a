namespace Quorvel.Gameplay;

/// <summary>Keeps components of one kind for reuse. Unless it is told otherwise, an item is in use while its object is active.</summary>
public partial class GameObjectPool<T> : IGameObjectPool where T : Component
{
    List<T> pool = [];

    public int Count => pool.Count;
    public int Capacity => pool.Capacity;

    /// <summary>The number of free items.</summary>
    public int usefulCount => pool.Count(check);

    /// <summary>The free items by position, or null beyond the last.</summary>
    public T? this[int index] => pool.Where(check).ElementAtOrDefault(index);

    /// <summary>Takes the first free item into use, or a new one when none is free.</summary>
    public T Get()
    {
        foreach (var item in pool)
        {
            if (item.IsDestroyed || !check(item)) continue;
            reset(item);
            return item;
        }

        return Add();
    }

    public void Hide(T item) => hide(item);

    public virtual void Hide() => TraversePool(hide);

    public virtual void Reset() => TraversePool(reset + hide);

    public virtual void Clear()
    {
        TraversePool(delete);
        pool.Clear();
    }

    public virtual void ClearNotUse()
    {
        var byFreedom = pool.ToLookup(check);
        foreach (var item in byFreedom[true]) delete(item);
        pool = [.. byFreedom[false]];
    }

    /// <summary>Visits every item, free or not, in the order of their making.</summary>
    public void TraversePool(Action<T> action)
    {
        for (var i = 0; i < pool.Count; i++) action(pool[i]);
    }

    T Add()
    {
        var item = make!();
        handle?.Invoke(item);
        reset(item);
        pool.Add(item);
        return item;
    }
}
