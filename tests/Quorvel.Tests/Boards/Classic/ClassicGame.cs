using Quorvel.Levels;

namespace Quorvel.Tests;

/// <summary>A launch on a classic level, with words for its cells.</summary>
sealed class ClassicGame : IDisposable
{
    /// <summary>A level with no lesson, key or dialog of its own.</summary>
    const int PlainLevel = 7;

    /// <summary>Stands just after the level has been built, before its cells have come in.</summary>
    ClassicGame(int level, string? levelFile)
    {
        Play = new(new() { Adapt = host => levelFile is null ? host : host with { ReadAsset = path => Read(host, path) } });
        DataManager.Instance.TrySetCurLevel(level);
        SignInManager.lastSignInTime = Clock.Now;
        Play.WaitForScene(ShareKey.Game);
        Play.Frames(2);

        string Read(Host host, string path) => path == ShareKey.QuorvelLevelsDataPath ? levelFile : host.ReadAsset(path);
    }

    public Playing Play { get; }

    public QuorvelBoardManager Board => QuorvelBoardManager.Instance;

    public int[] Angles => [.. Board.InnerBlocks.Select(cell => cell.curAngle)];

    public QuorvelBlock this[int row, int col] => Board.BlockAt(new(row, col));

    public static ClassicGame At(int level, string? levelFile = null) => new ClassicGame(level, levelFile).UntilPlayable();

    public static string LineOf(string sketch) => QuorvelLevelLine.Write(GardenSketch.Read(sketch).ToGrid());

    /// <summary>A board as it is drawn, but for some cells that are one tap short of it, at the moment its water starts.</summary>
    public static ClassicGame Sketched(string sketch, (int Row, int Col)[]? scrambled = null)
    {
        var game = new ClassicGame(PlainLevel, string.Join('\n', Enumerable.Repeat(LineOf(sketch), PlainLevel)));
        foreach (var cell in game.Board.InnerBlocks)
        {
            var offBy = scrambled?.Contains((cell.row, cell.col)) == true ? 270 : 0;
            cell.RotToAngle((game.Board.levelGrid[cell.place].Angle + offBy) % 360);
        }

        return game.UntilPlayable();
    }

    public void Dispose() => Play.Dispose();

    public char ColorAt(int row, int col) => ((WaterBlock)this[row, col]).curColor;

    public bool IsOpen(int row, int col) => this[row, col].Object.InChildren<Animator>()!.GetBool(FlowerBed.OpenFlag);

    public MultiBlockShow PieceAt(int row, int col) => ((MultiBlock)this[row, col]).showTarget!;

    public ClassicGame UntilPlayable() => Then(() => ClassicPlayer.AwaitInput(Play));

    public ClassicGame GoTo(int level) => Then(() => Board.TryGotoLevel(level)).UntilPlayable();

    public ClassicGame Tap(int row, int col) => Then(() => ClassicPlayer.Tap(Play, new(row, col)));

    /// <summary>Taps a cell and lets it finish its turn.</summary>
    public ClassicGame Turn(int row, int col) => Tap(row, col).Then(() => Play.WaitUntil(() => !this[row, col].isRoting));

    public ClassicGame Settle() => Then(() => ClassicPlayer.Settle(Play));

    ClassicGame Then(Action step)
    {
        step();
        return this;
    }
}
