namespace Quorvel.Gameplay;

/// <summary>A row in one of the bottom panel's lists.</summary>
public abstract class RoomListRow : Component
{
    /// <summary>The flower kind, decoration or prop that the row stands for; -1 in a row that was made ahead.</summary>
    public int itemIdx { get; private set; } = -1;

    protected static DataManager Data => DataManager.Instance;

    public void Init(int index)
    {
        itemIdx = index;
        UpdateStaticMsg();
        Refresh();
    }

    public void Refresh()
    {
        if (itemIdx >= 0) UpdateDyMsg();
    }

    /// <summary>Shows what stays the same while the row is listed.</summary>
    protected abstract void UpdateStaticMsg();

    /// <summary>Shows what depends on the balance, on levels and on what is owned.</summary>
    protected abstract void UpdateDyMsg();
}
