namespace Quorvel.Engine;

/// <summary>Children in one row from the left, or in one column from the top.</summary>
public sealed class StackLayout(bool horizontal, float spacing = 0) : LayoutGroup
{
    /// <summary>A child takes room by its scaled size, so one scaled to nothing takes none.</summary>
    public bool HonoursScale { get; set; }

    /// <summary>A row has its first child on the right.</summary>
    public bool RightToLeft { get; set; }

    public static StackLayout Row(float spacing = 0) => new(horizontal: true, spacing);

    public static StackLayout Column(float spacing = 0) => new(horizontal: false, spacing);

    private protected override void Arrange(List<SceneObject> children)
    {
        if (horizontal && RightToLeft) children.Reverse();
        var axis = horizontal ? 0 : 1;
        var block = Vector2.Zero.WithElement(axis, spacing * Math.Max(children.Count - 1, 0));
        foreach (var child in children) block = Vector2.Max(block, SizeOf(child)).WithElement(axis, block[axis] + SizeOf(child)[axis]);

        var corner = Reserve(block, axis);
        foreach (var child in children)
        {
            var size = SizeOf(child);
            var inLine = ((block - size) * (Alignment - Vector2.UnitY)).WithElement(axis, 0);
            Place(child, corner + inLine, size);
            corner += horizontal ? new(size.X + spacing, 0) : new(0, -size.Y - spacing);
        }
    }

    Vector2 SizeOf(SceneObject child) => HonoursScale ? child.Size * child.LocalScale.XY() : child.Size;
}
