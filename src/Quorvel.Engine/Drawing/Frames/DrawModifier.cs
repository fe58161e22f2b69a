namespace Quorvel.Engine;

/// <summary>A component that changes how its object and everything below it is drawn and hit.</summary>
public abstract class DrawModifier : Component
{
    internal abstract void Modify(ref DrawState state, DrawQueue queue);
}
