namespace Quorvel.Gameplay;

/// <summary>A <see cref="GraphicsCtrl"/> as a component of its own.</summary>
public sealed class MaskableGraphicCtrl : Component
{
    public Graphic[] maskables = [];

    public bool allRaycastTarget { set => new GraphicsCtrl(maskables).allRaycastTarget = value; }
    public Color allColor { set => new GraphicsCtrl(maskables).allColor = value; }
}
