namespace Quorvel.Engine;

/// <summary>Adds to the sorting order of everything below it, to lift a whole cell above its neighbours.</summary>
public sealed class SortingGroup : DrawModifier
{
    public int SortingOrder { get; set; }

    internal override void Modify(ref DrawState state, DrawQueue queue) => state.Order += SortingOrder;
}
