namespace Quorvel.Gameplay;

/// <summary>
/// Follows a cell's water layer, clipped to the cell's square: the window through which water uncovers a hidden channel.
/// It works in the cell's own coordinates, and its picture is as large as the cell.
/// </summary>
public sealed class TransformSync(SceneObject target) : Component
{
    static readonly Vector2 HalfCell = new(QuorvelBlock.Length / 2);

    public void Hide() => Object.Scale = 0;

    protected override void OnCreate() => Hide();

    protected override void OnLateUpdate()
    {
        if (GameManager.mainBoardManager?.GetWaterMaskSync() == true) Sync();
    }

    void Sync()
    {
        var (centre, half) = (target.LocalPosition.XY(), target.LocalScale.XY() * HalfCell);
        var low = Vector2.Clamp(centre - half, -HalfCell, HalfCell);
        var high = Vector2.Clamp(centre + half, -HalfCell, HalfCell);
        Object.LocalPosition = ((low + high) / 2).WithZ();
        Object.LocalScale = ((high - low) / QuorvelBlock.Length).WithZ(1);
    }
}
