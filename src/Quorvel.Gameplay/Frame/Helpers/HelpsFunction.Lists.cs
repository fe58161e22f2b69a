namespace Quorvel.Gameplay;

public static partial class HelpsFunction
{
    /// <summary>The item after an index; none for the last item or an index outside the list.</summary>
    public static T? After<T>(this IReadOnlyList<T> list, int idx) => idx >= 0 && idx < list.Count - 1 ? list[idx + 1] : default;

    /// <summary>The item before an index; none for the first item or an index outside the list.</summary>
    public static T? Before<T>(this IReadOnlyList<T> list, int idx) => idx > 0 && idx < list.Count ? list[idx - 1] : default;

    // Not an extension: it would hide the standard Last, which throws where this gives none.
    public static T? Last<T>(IReadOnlyList<T> list) => list.Count > 0 ? list[^1] : default;

    public static void RemoveFirst<T>(this List<T> list) => list.RemoveRange(0, Math.Min(list.Count, 1));

    public static void RemoveLast<T>(this List<T> list)
    {
        if (list.Count > 0) list.RemoveAt(list.Count - 1);
    }

    /// <summary>Does nothing when either index is outside the list.</summary>
    public static void Swap<T>(this IList<T> list, int a, int b)
    {
        if (Math.Min(a, b) >= 0 && Math.Max(a, b) < list.Count) (list[a], list[b]) = (list[b], list[a]);
    }

    /// <summary>Shuffles a list of two or more items in place; a shorter list draws nothing from the launch's chance.</summary>
    public static void RandomSort<T>(this IList<T> list)
    {
        if (list.Count < 2) return;
        for (var i = 0; i < list.Count; i++) list.Swap(i, Rng.Range(0, list.Count));
    }

    /// <summary>Rotates a list toward its end, or for a negative count toward its front.</summary>
    public static void LoopMove<T>(this List<T> list, int count)
    {
        if (list.Count == 0) return;
        var wrapped = (count % list.Count + list.Count) % list.Count;
        list.Reverse();
        list.Reverse(0, wrapped);
        list.Reverse(wrapped, list.Count - wrapped);
    }
}
