using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>A stage's active drawables from back to front: by sorting order, then in hierarchy order.</summary>
sealed class DrawQueue
{
    readonly List<(Drawable Drawable, DrawState State)> found = [];

    // The sorting order in the high half, the place in the hierarchy in the low half.
    readonly List<long> keys = [];
    bool inOrder;

    public List<ClipFrame> Clips { get; } = [];
    public int Count => keys.Count;

    public (Drawable Drawable, DrawState State) this[int index] => found[(int)keys[index]];

    public void Collect(Stage stage)
    {
        found.Clear();
        keys.Clear();
        Clips.Clear();
        inOrder = true;
        Visit(stage.Root, new(0, 1, -1, true));
        if (!inOrder) CollectionsMarshal.AsSpan(keys).Sort();
    }

    public int AddClip(ClipFrame clip)
    {
        Clips.Add(clip);
        return Clips.Count - 1;
    }

    void Visit(SceneObject node, DrawState state)
    {
        foreach (var modifier in node.Modifiers)
        {
            if (modifier.IsActive) modifier.Modify(ref state, this);
        }
        foreach (var drawable in node.Drawables)
        {
            if (!drawable.IsActive) continue;
            var key = (long)(state.Order + drawable.SortingOrder) << 32 | (uint)found.Count;
            inOrder &= keys.Count == 0 || keys[^1] < key;
            keys.Add(key);
            found.Add((drawable, state));
        }
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
        {
            if (child.ActiveInHierarchy) Visit(child, state);
        }
    }
}
