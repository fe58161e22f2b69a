namespace Quorvel.Gameplay;

/// <summary>One side of a cell as it faces now.</summary>
/// <param name="output">A source emits its water here.</param>
public readonly record struct BlockInterface(bool canOutPut, bool canInPut, bool output)
{
    public bool OutOrCanOut => canOutPut || output;
}
