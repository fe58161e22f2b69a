namespace Quorvel.Tests;

public class DamagedLevelFileTests
{
    const int Level = 7;

    /// <summary>What becomes of the file's lines, whether a level can still be played, and whether the player must be told.</summary>
    static readonly Dictionary<string, (Func<string[], string> Text, bool Playable, bool Reported)> damages = new()
    {
        ["missing"] = (_ => throw new FileNotFoundException(), false, true),
        ["empty"] = (_ => "", false, true),
        ["cut within the level"] = (lines => string.Join('\n', lines[..Level])[..^(lines[Level - 1].Length / 2)], false, true),
        ["cut before the level"] = (lines => string.Join('\n', lines[..3]), true, true),
        ["junk"] = (lines => string.Join('\n', lines.Select(line => "\0\uFFFD" + string.Concat(line.Reverse()))), false, true),
        ["huge numbers"] = (lines => string.Join('\n', lines.Select(line => "20000000" + line.Replace(";", ";20000000"))), false, true),
        ["Windows line ends"] = (lines => string.Join("\r\n", lines), true, false),
    };

    public static IEnumerable<object[]> Cases =>
        from mode in Enum.GetValues<GameMode>().Take(3) from damage in damages.Keys select new object[] { mode, damage };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileCostsNoProgressAndNeverTrapsThePlayer(GameMode mode, string damage)
    {
        var (text, playable, reported) = damages[damage];
        string Read(Host host, string path) => path == LevelTable.Of(mode).Path ? text(host.ReadAsset(path).Split('\n')) : host.ReadAsset(path);
        using var game = Playing.At(mode, Level, coins: 500, setup: new() { Adapt = host => host with { ReadAsset = path => Read(host, path) } });
        Assert.Equal(reported, game.Texts.Contains("This level could not be loaded."));
        Assert.Equal(reported, game.Errors.Any(line => line.Contains(LevelTable.Of(mode).Path)));

        if (playable)
        {
            Everything.PlayerOf(mode).Win(game);
            game.WaitUntil(() => GameData.GetLevel(mode) == Level + 1);
            return;
        }

        game.Tap(Screen.Size / 2);
        game.Tap("Reset");
        game.Wait(3);
        Assert.False(GameManager.boardManager!.CanHints());
        game.GoHome();
        Assert.Equal((Level, 500), (GameData.GetLevel(mode), game.Coins));
    }
}
