namespace Quorvel.Gameplay;

/// <summary>What the six windows of the bottom panel share: a pooled list whose rows follow the oxygen balance, and a tab marker.</summary>
/// <param name="rowsAhead">The rows made before the first listing.</param>
public abstract class RoomListWindow<TRow>(FlowerRoomManager roomManager, int rowsAhead) : Component, IFlowerRoomWindow
    where TRow : RoomListRow
{
    protected const int PoolCapacity = 20;

    public Template templateItem = null!;

    /// <summary>The rows' parent, the marker on the window's tab, and the spacer under the list.</summary>
    public SceneObject content = null!, btnIcon = null!, empty = null!;

    /// <summary>Shown in place of a list that has no rows.</summary>
    public SceneObject? noRowsNote;

    GameObjectPool<TRow> itemPool = null!;
    bool balanceChanged;

    public FlowerRoomManager manager => roomManager;

    protected static DataManager Data => DataManager.Instance;

    public virtual void Init()
    {
        Object.Parent!.Get<ChildrenGameObjsActiveControl>().OnlySetActiveTrue(Object);
        List();
        content.InParents<ScrollView>()?.NormalizedPosition = 1;
    }

    public void AutoAlignBanner() => empty.Size = new(10, AdManager.BannerHeight);

    public void RefreshRows()
    {
        balanceChanged = false;
        itemPool.TraversePool(static row =>
        {
            if (row.IsActive) row.Refresh();
        });
    }

    /// <summary>What to list, in order.</summary>
    protected abstract IEnumerable<int> Entries();

    protected void List()
    {
        itemPool.Hide();
        foreach (var entry in Entries()) itemPool.Get().Init(entry);
        noRowsNote?.SetActive(itemPool.usefulCount == itemPool.Count);
    }

    protected override void OnCreate()
    {
        itemPool = new(templateItem, content, rowsAhead, PoolCapacity);
        manager.OnOxygenUpdate += () => balanceChanged = true;
    }

    protected override void OnEnable() => btnIcon.SetActive(true);

    // Thirteen flowers may yield in one frame; the rows need to follow only once.
    protected override void OnLateUpdate()
    {
        if (balanceChanged) RefreshRows();
    }

    protected override void OnDisable() => btnIcon.SetActive(false);
}
