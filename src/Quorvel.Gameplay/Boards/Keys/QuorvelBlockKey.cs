namespace Quorvel.Gameplay;

/// <summary>A key on a pipe. It drops in from the middle of the board, and flies to the key row when water reaches its cell.</summary>
/// <param name="mainKey">The key at rest on its cell.</param>
/// <param name="showKey">The copy that flies in.</param>
/// <param name="animaKey">The copy that flies to the key row.</param>
public sealed class QuorvelBlockKey(SceneObject mainKey, SceneObject showKey, SceneObject animaKey) : Component
{
    public const string Path = "Prefabs/BlockKey/Key";

    /// <summary>Seconds before the key flies in, of that flight, and of the flight to the key row.</summary>
    public float showTime = 0.3f, showMoveDura = 0.3f, moveDura = 0.3f;
    public Ease moveEase = Ease.Linear;

    Routine? showCoro;

    public void Show(QuorvelBlock cell)
    {
        Object.Position = cell.Object.Position;
        mainKey.LocalScale = animaKey.LocalScale = cell.Object.LocalScale;
        cell.onActiveTempCallBack += Complete;
        ShowAnima();
    }

    protected override void OnCreate() => ShowOnly(null);

    /// <summary>The key waits in the middle of the board before it flies in.</summary>
    void ShowAnima()
    {
        ShowOnly(showKey);
        (showKey.Position, showKey.Scale) = (Vector3.Zero, 1);
        showCoro = this.DelayPlay(ShowAnima2, showTime);
    }

    void ShowAnima2()
    {
        showKey.TweenScale(mainKey.LocalScale, showMoveDura);
        showKey.TweenPosition(mainKey.Children[0].Position, showMoveDura).OnComplete(() => ShowOnly(mainKey));
    }

    void Complete()
    {
        QuorvelBlockKeyManager.lastGetKeyLevel = GameData.GetLevel(GameMode.Quorvel);
        KeyAnima(++QuorvelBlockKeyManager.BlockKeyCount);
        QuorvelBlockKeyManager.TellNextKey(QuorvelBlockKeyManager.LevelsBetweenKeys);
    }

    void KeyAnima(int idx)
    {
        ShowOnly(animaKey);
        var row = GlobalGameObjManager.GetObj(BlockKeys.Name).Get<BlockKeys>();
        // The point of the board's plane that lies under the icon, as the camera sees it.
        var destination = HelpsFunction.GetIntersectWithLineAndPlane(
            Camera.Main.RayOver(row.GetAnimaTargetPos(idx).Position), Vector3.UnitZ, Vector3.Zero);
        animaKey.LocalPosition = Vector3.Zero;
        // The key is held already, so the row shows it even when the flight is cut short.
        animaKey.TweenPosition(destination, moveDura).Eased(moveEase).OnComplete(() => ShowOnly(null)).OnKill(row.UpdateDisplay);
    }

    /// <summary>Stops whatever the key was doing, and shows one of its three copies or none.</summary>
    void ShowOnly(SceneObject? shown)
    {
        showCoro?.Stop();
        foreach (var copy in new[] { mainKey, showKey, animaKey })
        {
            copy.KillTweens();
            copy.SetActive(copy == shown);
        }
    }
}
