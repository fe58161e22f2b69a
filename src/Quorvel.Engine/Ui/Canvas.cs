namespace Quorvel.Engine;

/// <summary>
/// The root of a screen's UI: a rectangle that is kept in front of the camera, filling the view. A canvas within another
/// only serves to give part of the tree a sorting order of its own.
/// </summary>
public sealed class Canvas(int sortingOrder = 0) : DrawModifier
{
    const float PlaneDistance = 16;

    bool isRoot;

    public int SortingOrder { get; set; } = sortingOrder;

    /// <summary>Whether an inner canvas's sorting order applies.</summary>
    public bool OverrideSorting { get; set; } = true;

    protected internal override int CreationOrder => int.MinValue + 1;

    internal override void Modify(ref DrawState state, DrawQueue queue)
    {
        if (isRoot || OverrideSorting) (state.Order, state.Clip) = (SortingOrder, -1);
    }

    internal void FitTo(Camera camera)
    {
        var size = Object.TryGet<CanvasScaler>()?.SizeFor(Screen.Size) ?? Screen.Size;
        Object.Size = size;
        Object.LocalScale = new(2 * camera.HalfSizeAt(PlaneDistance).Y / size.Y);
        Object.LocalAngles = camera.Object.LocalAngles;
        Object.LocalPosition = camera.Object.ToWorld(new(0, 0, PlaneDistance));
    }

    protected override void OnEnable()
    {
        isRoot = Object.Parent?.InParents<Canvas>() is null;
        if (!isRoot) return;
        Object.Stage!.Canvases.Add(this);
        FitTo(Object.Stage.Camera);
    }

    protected override void OnDisable() => Object.Stage!.Canvases.Remove(this);
}
