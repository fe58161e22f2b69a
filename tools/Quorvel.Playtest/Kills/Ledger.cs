namespace Quorvel.Playtest;

/// <summary>
/// A numbered run of changes to the player's progress, which take turns over all six save files.
/// What the files should hold follows from the number of changes alone.
/// </summary>
public static class Ledger
{
    const int Wrap = 9000;

    static readonly (Action<int> Write, Func<int> Read, int Values)[] accounts =
    [
        (count => GameData.GamesPlayed = count, () => GameData.GamesPlayed, Wrap),
        (count => Data.TrySetPipeLineCurLevel(count + 1), () => Data.GetPipeLineCurLevel() - 1, Wrap),
        (count => Data.SetCoin(count), () => Data.GetCoin(), Wrap),
        (count => Data.TestSetOxygen(count), () => (int)Data.GetOxygen(), Wrap),
        (count => Data.user.SetUserName($"{count}"), () => int.TryParse(Data.user.UserName(), out var count) ? count : 0, Wrap),
        (count => UIMsgManager.Instance.SetMsgState(MsgType.ShopTheme, count == 1), () => HasBadge ? 1 : 0, 2),
    ];

    static DataManager Data => DataManager.Instance;

    static bool HasBadge => DataManager.StoreLoadBool_Old("ShopThemeMsgPoint", UIMsgManager.uiMsgFilePath, false);

    /// <summary>Makes the change that follows the first <paramref name="done"/>.</summary>
    public static void MakeChange(int done) => accounts[done % accounts.Length].Write(ValueAfter(done + 1, done % accounts.Length));

    public static int[] Read() => [.. accounts.Select(account => account.Read())];

    public static int[] After(int changes) => [.. accounts.Select((_, index) => ValueAfter(changes, index))];

    static int ValueAfter(int changes, int account) => (changes + accounts.Length - 1 - account) / accounts.Length % accounts[account].Values;
}
