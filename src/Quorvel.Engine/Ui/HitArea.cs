namespace Quorvel.Engine;

/// <summary>An unseen rectangle that catches taps.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => CatchesTaps = true;

    internal override void Draw(DrawList list) { }
}
