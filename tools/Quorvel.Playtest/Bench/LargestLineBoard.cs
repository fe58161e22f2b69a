namespace Quorvel.Playtest;

/// <summary>A line-drawing board of 12 x 12 with all but two of its lines drawn.</summary>
sealed class LargestLineBoard : IBenchScene
{
    const int Level = 800;

    public string Name => "lines-12x12";

    public static Playing Begun(PlaySetup setup)
    {
        var game = Playing.At(GameMode.PipeLine, Level, setup: setup);
        LinePlayer.Draw(game, LinePlayer.Board.blockLines.Skip(2));
        game.Wait(2);
        return game;
    }

    public Playing Open(PlaySetup setup) => Begun(setup);
}
