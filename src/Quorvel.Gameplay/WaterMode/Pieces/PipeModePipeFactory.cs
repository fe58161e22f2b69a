/*
 * Keeps one pool per kind of piece, made on the first request for that kind, and ties pieces to
 * the board manager so that a finished turn leads to its water check.
 */
namespace Quorvel.Gameplay;

/// <summary>The water-flow board's pools of pieces, one for each kind.</summary>
public sealed class PipeModePipeFactory(PipeModeBoardManager manager)
{
    readonly Dictionary<PipeModePipeType, GameObjectPool<PipeModePipe>> poolDic = [];

    /// <summary>
    /// The enum member's name ends the path, as in Prefabs/PipeMode/Pipes/Curved, so renaming a
    /// kind changes the path.
    /// </summary>
    public static string PathOf(PipeModePipeType type) => $"Prefabs/PipeMode/Pipes/{type}";

    public PipeModePipe GetPipe(PipeModePipeType type) => GetPool(type).Get();

    public GameObjectPool<PipeModePipe> GetPool(PipeModePipeType type)
    {
        if (!poolDic.TryGetValue(type, out var pool)) poolDic[type] = pool = new(PathOf(type), Connect, manager.boardObj, count: 1, cap: 4);
        return pool;
    }

    public void Hide()
    {
        foreach (var pool in poolDic.Values) pool.Hide();
    }

    public void ClearNotUse()
    {
        foreach (var pool in poolDic.Values) pool.ClearNotUse();
    }

    public void Clear()
    {
        foreach (var pool in poolDic.Values) pool.Clear();
    }

    void Connect(PipeModePipe pipe)
    {
        pipe.manager = manager;
        // A hint's turn raises this only when its checkWater was true.
        pipe.OnDuraRotEnd += manager.CheckPipeAndStartWater;
    }
}
