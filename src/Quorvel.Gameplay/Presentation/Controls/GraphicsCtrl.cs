namespace Quorvel.Gameplay;

/// <summary>Colours a set of graphics, or makes them catch taps, all at once.</summary>
public sealed class GraphicsCtrl(params Graphic[] items)
{
    public Graphic[] items = items;

    public bool allRaycastTarget { set => Array.ForEach(items, item => item.CatchesTaps = value); }
    public Color allColor { set => Array.ForEach(items, item => item.Color = value); }
}
