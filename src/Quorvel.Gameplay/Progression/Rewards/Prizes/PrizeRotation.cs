namespace Quorvel.Gameplay;

/// <summary>The turn of prizes that the growing flower and the first win of the day share.</summary>
public static class PrizeRotation
{
    const string Key = "EndCumulativeRewardType";

    /// <summary>Moves on to the next kind of which something is left to win, whether or not it will be collected.</summary>
    public static PrizeKind Next()
    {
        var candidates = Enum.GetValues<PrizeKind>()
            .Where(kind => ShelfOf(kind) is not { } shelf || DataManager.Instance.CanAdd(shelf)).ToList();
        var next = candidates[(candidates.IndexOf((PrizeKind)Prefs.Store.GetInt(Key, -1)) + 1) % candidates.Count];
        Prefs.Store.SetInt(Key, (int)next);
        return next;
    }

    /// <summary>The shop's shelf that a prize comes from; null for coins.</summary>
    public static ItemType? ShelfOf(PrizeKind kind) => kind switch
    {
        PrizeKind.Background => ItemType.BG,
        PrizeKind.Theme => ItemType.Theme,
        _ => null,
    };
}
