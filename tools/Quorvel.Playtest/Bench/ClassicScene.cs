namespace Quorvel.Playtest;

/// <summary>The largest classic board, nearly won. A pipe near a source is turned again and again, so that water keeps running.</summary>
sealed class ClassicScene : IBenchScene
{
    const int Level = 100, FramesPerTap = 40;

    public string Name => "classic-8x8";

    public Playing Open(PlaySetup setup)
    {
        var game = ClassicChapter.NearlyWon(Level, setup);
        var straights = QuorvelBoardManager.Instance.InnerBlocks
            .Where(cell => cell is PipeBlock { canRot: true, pipeType: 1, arrow: null });
        game.App.Input.MovePointer(Playing.PlaceOf(straights.MinBy(pipe => pipe.inflow.Distance)!.Object));
        return game;
    }

    public void Stir(Playing game, int frame)
    {
        if (frame % FramesPerTap != 0) return;
        game.App.Input.PressPointer();
        game.App.Input.ReleasePointer();
    }
}
