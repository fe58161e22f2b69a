/*
 * Sets each child to one cell size and places it by its index, inside a block whose corner, and if
 * asked the object's height, come from the base class.
 */
namespace Quorvel.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : LayoutGroup
{
    public int Columns { get; set; } = columns;
    public Vector2 Cell { get; set; } = cell;
    public Vector2 Spacing { get; set; }

    private protected override void Arrange(List<SceneObject> children)
    {
        var pitch = Cell + Spacing;
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (children.Count + Columns - 1) / Columns;
        var corner = Reserve(Vector2.Max(pitch * new Vector2(Columns, rows) - Spacing, default), axis: 1);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = Cell;
            Place(children[i], corner + pitch * new Vector2(i % Columns, -(i / Columns)), Cell);
        }
    }
}
