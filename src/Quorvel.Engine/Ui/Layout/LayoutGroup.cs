namespace Quorvel.Engine;

/// <summary>Places the active children of its object, each by its own size, in every frame.</summary>
public abstract class LayoutGroup : Component
{
    readonly List<SceneObject> members = [];

    public Insets Padding { get; set; }

    /// <summary>Where the block of children lies in the rectangle, and each child in its line.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The object grows and shrinks with its children, along the direction in which they are added.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays out now, for code that cannot wait for the end of the frame.</summary>
    public void Rebuild()
    {
        members.Clear();
        foreach (var child in Object.ChildList)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            child.TryGet<LayoutGroup>()?.Rebuild();
            child.TryGet<Label>()?.TakeOwnSize();
            members.Add(child);
        }
        Arrange(members);
    }

    private protected override void OnLayout() => Rebuild();

    private protected abstract void Arrange(List<SceneObject> children);

    /// <summary>Makes room for a block of a size, and returns its top left corner.</summary>
    private protected Vector2 Reserve(Vector2 block, int axis)
    {
        if (FitsContent) Object.Size = Object.Size.WithElement(axis, (block + Padding.Total)[axis]);
        var spare = Object.Size - Padding.Total - block;
        return Object.Rect.Min + new Vector2(Padding.Left, Padding.Bottom + block.Y) + spare * Alignment;
    }

    private protected static void Place(SceneObject child, Vector2 topLeft, Vector2 size)
    {
        // Single precision would otherwise move a resting child by a hair in every frame.
        var place = (topLeft + size * (child.Pivot - Vector2.UnitY)).WithZ();
        if (Vector3.DistanceSquared(child.LocalPosition, place) > 1e-4f) child.LocalPosition = place;
    }
}
