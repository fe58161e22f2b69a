/*
 * Outlines one square at a time by refilling the point list of a prefab's line renderer.
 */
namespace Quorvel.Gameplay;

/// <summary>A dotted square round the cell that a tutorial is about.</summary>
public sealed class BlockDottedLine(LineRenderer lineRenderer) : Component
{
    public const string Path = "Prefabs/BlockDottedLine2";

    static readonly Vector3[] corners = [new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), new(-1, -1, 0)];

    public static BlockDottedLine GetDottedLine() => Assets.Instantiate(Path).Get<BlockDottedLine>();

    public void ShowSquare(Vector3 position, float length)
    {
        // AddRange appends, so the old corners must go first.
        Clear();
        // Corners lie at ±1, hence the halving: length 3 puts each side 1.5 from the centre.
        lineRenderer.Points.AddRange(corners.Select(corner => position + corner * length / 2));
    }

    public void Clear() => lineRenderer.Points.Clear();
}
