namespace Quorvel.Gameplay;

/// <summary>Turns cell names into ready cells, kept in one pool for each template.</summary>
public sealed class QuorvelBlockFactory(SceneObject blockParent)
{
    public const string Folder = "Prefabs/QuorvelBlock/";

    readonly Dictionary<string, GameObjectPool<QuorvelBlock>> poolDic = [];

    public QuorvelBlock GetBlock(string fileName)
    {
        var filter = PipeFileNameFilter.GetFilter(fileName);
        var block = PoolOf(filter.prefabName).Get();
        block.SetBlockData(fileName, filter);
        if (block is PipeBlock pipe && filter.arrowPrefabName != "") pipe.SetArrow(GetMisc($"Arrow/{ArrowOf(filter)}"));
        return block;
    }

    /// <summary>A new arrow or 2 x 2 piece. It is not pooled: the cells that receive it destroy it.</summary>
    public SceneObject GetMisc(string template) => Assets.Instantiate(Folder + template, blockParent);

    public void Hide()
    {
        foreach (var pool in poolDic.Values) pool.Hide();
    }

    public void ClearNotUse()
    {
        foreach (var pool in poolDic.Values) pool.ClearNotUse();
    }

    // A straight runs the same way whatever its direction; a corner with an unknown one is closed, and any arrow will do.
    static string ArrowOf(PipeFileNameFilter filter) => filter.arrowPrefabName switch { ['1', ..] => "1-1", "2-2" => "2-2", _ => "2-1" };

    GameObjectPool<QuorvelBlock> PoolOf(string template) =>
        poolDic.GetValueOrDefault(template) ?? (poolDic[template] = new GameObjectPool<QuorvelBlock>(count: 1, cap: 10)
            .SetParent(blockParent).SetRootObj(Folder + template).SetHide(PutAway).Build());

    static void PutAway(QuorvelBlock block)
    {
        block.Clear();
        block.Object.SetActive(false);
    }
}
