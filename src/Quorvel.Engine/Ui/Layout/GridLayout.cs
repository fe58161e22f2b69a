namespace Quorvel.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    private protected override void Arrange(List<SceneObject> children)
    {
        var pitch = cell + Spacing;
        var corner = Reserve(Vector2.Max(pitch * new Vector2(columns, (children.Count + columns - 1) / columns) - Spacing, default), axis: 1);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = cell;
            Place(children[i], corner + pitch * new Vector2(i % columns, -(i / columns)), cell);
        }
    }
}
