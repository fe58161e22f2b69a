namespace Quorvel.Gameplay;

/// <summary>
/// Follows a cell's water layer, clipped to the cell's square: the window through which water uncovers a hidden channel.
/// It works in the cell's own coordinates, and its picture is as large as the cell.
/// </summary>
public sealed class TransformSync(SceneObject target) : Component
{
    /// <summary>The cell's square, about its centre.</summary>
    static readonly MyRect maskRect = new(Vector3.Zero, QuorvelBlock.Length, QuorvelBlock.Length);

    readonly MyRect selfRect = new(Vector3.Zero, 0, 0);

    public void Hide() => Object.Scale = 0;

    protected override void OnCreate() => Hide();

    protected override void OnLateUpdate()
    {
        if (GameManager.mainBoardManager?.GetWaterMaskSync() == true) Sync();
    }

    void Sync()
    {
        var size = Vector2.Abs(target.LocalScale.XY()) * QuorvelBlock.Length;
        selfRect.Update(target.LocalPosition.XY().WithZ(), size.X, size.Y);
        switch (maskRect.CheckOtherBySelf(selfRect))
        {
            case RectPosType.Out:
                selfRect.Update(selfRect.pos, 0, 0);
                break;
            case RectPosType.Intersect:
                if (selfRect.right > maskRect.right) selfRect.SetRight(maskRect.right);
                if (selfRect.left < maskRect.left) selfRect.SetLeft(maskRect.left);
                if (selfRect.up > maskRect.up) selfRect.SetUp(maskRect.up);
                if (selfRect.down < maskRect.down) selfRect.SetDown(maskRect.down);
                break;
        }
        Object.LocalPosition = selfRect.pos;
        Object.LocalScale = new(selfRect.width / QuorvelBlock.Length, selfRect.height / QuorvelBlock.Length, 1);
    }
}
