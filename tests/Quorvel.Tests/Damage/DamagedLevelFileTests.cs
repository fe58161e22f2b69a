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

    // Only the water-flow board lacks a stand-in for a line that the file does not reach; the others are below.
    public static IEnumerable<object[]> Cases =>
        from mode in Enum.GetValues<GameMode>()
        from damage in damages.Keys
        where damage != "cut before the level" || mode == GameMode.Plumber
        select new object[] { mode, damage };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileCostsNoProgressAndNeverTrapsThePlayer(GameMode mode, string damage)
    {
        var (text, reported) = damages[damage];
        using var game = Start(mode, text);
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

    /// <summary>A file cut short of the saved level: the first line is played in its place, the log notes it, and the player
    /// is not told of a fault over a board that plays.</summary>
    [Theory]
    [InlineData(GameMode.Quorvel, LogLevel.Error)]
    [InlineData(GameMode.PipeLine, LogLevel.Info)]
    [InlineData(GameMode.Moving, LogLevel.Info)]
    public void ALevelBeyondAShortFileIsPlayedFromTheFirstLineWithoutAToast(GameMode mode, LogLevel noted)
    {
        // The classic first line is the lesson, kept unsolved, so the file here begins at the second.
        using var game = Start(mode, lines => string.Join('\n', lines[1..4]));
        Assert.DoesNotContain("This level could not be loaded.", game.Texts);
        Assert.Contains(game.Log, entry => entry.Level == noted && entry.Line.StartsWith($"LoadLevelFileField:level:"));

        Everything.PlayerOf(mode).Win(game);
        game.WaitUntil(() => GameData.GetLevel(mode) == Level + 1);
    }

    static Playing Start(GameMode mode, Func<string[], string> text)
    {
        string Read(Host host, string path) => path == LevelTable.Of(mode).Path ? text(host.ReadAsset(path).Split('\n')) : host.ReadAsset(path);
        return Playing.At(mode, Level, coins: 500, setup: new() { Adapt = host => host with { ReadAsset = path => Read(host, path) } });
    }
}
