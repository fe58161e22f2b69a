namespace Quorvel.Gameplay;

/// <summary>The podium, and the rows round the player's rank. The player stands between two opponents, and pushes the rest down.</summary>
public sealed partial class PlayerRankWindow : Component
{
    /// <summary>The rows that are in view at once.</summary>
    public const int itemsCount = 5;

    const int Half = itemsCount / 2, MiddleRow = Half + 1;

    public Template template = null!;
    public ScrollView scrollRect = null!;

    /// <summary>A copy of the player's row that floats over the list during a climb.</summary>
    public PlayerRankItem showItem = null!;

    /// <summary>From the first place to the third.</summary>
    public PlayerRankWinner[] podium = [];

    public ItemStyle[] winnerStyles = [];
    public ItemStyle playerStyle = new(), otherStyle = new();
    public SceneObject tapGuide = null!;
    public UserMsgDialogClone dialogClone = null!;

    GameObjectPool<PlayerRankItem> pool = null!;

    /// <summary>The climb has ended.</summary>
    public bool isFinish { get; private set; }

    public int curShowPlayerRank { get; private set; }

    /// <summary>Lists the ranks round the player's, with nothing to animate.</summary>
    public void OnlyInitRank(int rank)
    {
        Clear(scrollable: true);
        var first = Math.Max(rank - Half, 1);
        for (var place = first; place < first + itemsCount; place++)
        {
            if (place == rank) AddPlayer(rank);
            pool.Get().InitOther(place);
        }
        ShowPlayerAt(rank);
    }

    protected override void OnCreate() => pool = new GameObjectPool<PlayerRankItem>(itemsCount, itemsCount)
        .SetRootObj(template).SetParent(scrollRect.Content).SetReset(row =>
        {
            (row.fade, row.Object.Scale) = (1, 1);
            row.Object.SetActive(true);
        }).Build();

    protected override void OnDisable() => pool.Hide();

    void Clear(bool scrollable)
    {
        (isFinish, showItem.fade, Follower.followTarget, scrollRect.Interactable) = (false, 0, null, scrollable);
        tapGuide.SetActive(false);
        pool.Hide();
    }

    PlayerRankItem AddPlayer(int rank)
    {
        var row = pool.Get();
        row.InitPlayer(rank);
        return row;
    }

    void ShowPlayerAt(int rank)
    {
        curShowPlayerRank = rank;
        pool.TraversePool(row =>
        {
            if (!row.isPlayer && row.rankNum >= rank) row.TrySetWinner(row.rankNum + 1);
        });
        showItem.InitPlayer(rank);
        for (var place = 1; place <= podium.Length; place++) Seat(podium[place - 1], place, rank);
    }

    void Seat(PlayerRankWinner winner, int place, int playerRank)
    {
        if (place == playerRank) winner.InitPlayer(place);
        else winner.InitOther(place > playerRank ? place - 1 : place);
        // Once on the podium, the player has the sparkles alone.
        if (place == playerRank || playerRank > podium.Length) winner.StartPar();
        else winner.StopPar();
    }

    /// <summary>The look of one kind of row. A winner's style gives only the medal and the colours of the number on it.</summary>
    public sealed record ItemStyle(
        Color rankColor = default, Color rankOutlineColor = default, Sprite? rankShadowSprite = null,
        Sprite? bgSprite = null, Color idColor = default, Color levelColor = default);
}
