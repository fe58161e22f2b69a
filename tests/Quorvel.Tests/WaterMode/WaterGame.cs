namespace Quorvel.Tests;

/// <summary>Playing the water-flow mode by cell index.</summary>
static class WaterGame
{
    /// <summary>A start, a straight that is a quarter turn off, and an end; above them two bends that lead nowhere.</summary>
    public const string OneTurn = "1,4,2,3,7.90,1.0,8.270,2.0,2.0,0.0,1,0.90/1.90/2.270";

    /// <summary>Two rows like that of <see cref="OneTurn"/>, and a bend in the third.</summary>
    public const string TwoStarts = "1,6,3,3,7.90,1.0,8.270,7.90.1,1.0,8.270.1,2.0,0.0,0.0,2,0.90/1.90/2.270,3.90/4.90/5.270";

    public static PipeModeBoardManager Board => WaterPlayer.Board;

    /// <param name="line">Stands in for every line of the shipped file.</param>
    public static Playing Start(string line, int coins = 0, bool videos = true, bool debug = false)
    {
        var levels = string.Join('\n', Enumerable.Repeat(line, 9));
        return Playing.At(GameMode.Plumber, 1, coins, setup: new()
        {
            Debug = debug,
            Adapt = host => host with
            {
                ReadAsset = path => path == ShareKey.PipeModeLevelsPath ? levels : host.ReadAsset(path),
                Services = videos ? host.Services : [],
            },
        });
    }

    public static PipeModePipe Pipe(int index) => Board.GetPipe(new(Math.DivRem(index, Board.levelData!.col)))!;

    extension(Playing game)
    {
        public void Turn(params int[] cells) => Array.ForEach(cells, cell => WaterPlayer.Turn(game, Pipe(cell)));

        /// <summary>Taps without waiting for the turn.</summary>
        public void Poke(int cell) => game.Tap(Camera.Main.WorldToScreen(Pipe(cell).Object.Position));

        public void Undo()
        {
            game.Tap("Undo");
            game.Wait(0.25f);
        }
    }
}
