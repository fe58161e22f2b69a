using System.Text.RegularExpressions;

namespace Quorvel.Tests;

public class DamagedLevelFileTests
{
    const int Level = 7;

    /// <summary>What becomes of the file's lines, and whether the player must be told.</summary>
    static readonly Dictionary<string, (Func<string[], string> Text, bool Reported)> damages = new()
    {
        ["missing"] = (_ => throw new FileNotFoundException(), true),
        ["empty"] = (_ => "", true),
        ["cut within the level"] = (lines => string.Join('\n', lines[..Level])[..^(lines[Level - 1].Length - 6)], true),
        ["cut before the level"] = (lines => string.Join('\n', lines[..3]), true),
        ["junk"] = (lines => string.Join('\n', lines.Select(line => "\0\uFFFD" + string.Concat(line.Reverse()))), true),
        ["huge numbers"] = (lines => string.Join('\n', lines.Select(line => Regex.Replace(line, @"\d+", "2000000000"))), true),
        ["Windows line ends"] = (lines => string.Join("\r\n", lines), false),
    };

    public static IEnumerable<object[]> Cases =>
        from mode in Enum.GetValues<GameMode>() from damage in damages.Keys select new object[] { mode, damage };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileCostsNoProgressAndNeverTrapsThePlayer(GameMode mode, string damage)
    {
        var (text, reported) = damages[damage];
        string Read(Host host, string path) => path == LevelTable.Of(mode).Path ? text(host.ReadAsset(path).Split('\n')) : host.ReadAsset(path);
        using var game = Playing.At(mode, Level, coins: 500, setup: new() { Adapt = host => host with { ReadAsset = path => Read(host, path) } });
        Assert.Equal(reported, game.Texts.Contains("This level could not be loaded."));
        Assert.Equal(reported, game.Errors.Any(line => line.Contains(LevelTable.Of(mode).Path)));

        if (!reported)
        {
            Everything.PlayerOf(mode).Win(game);
            game.WaitUntil(() => GameData.GetLevel(mode) == Level + 1);
            return;
        }

        game.Tap(Screen.Size / 2);
        GameManager.boardManager!.ReloadLevel();
        game.Wait(4);
        game.Back();
        game.WaitForDialog<SettingDialog>();
        game.Tap("SettingDialog/HomeBtn");
        game.WaitForScene(ShareKey.Home);
        Assert.Equal((Level, 500), (GameData.GetLevel(mode), game.Coins));
    }
}
