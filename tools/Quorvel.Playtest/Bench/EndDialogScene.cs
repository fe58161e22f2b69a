namespace Quorvel.Playtest;

/// <summary>The end dialog at its busiest: confetti, the swaying flower and the sweeping multiplier bar.</summary>
sealed class EndDialogScene : IBenchScene
{
    public string Name => "end-dialog";

    public Playing Open(PlaySetup setup)
    {
        var game = Playing.Classic(9, setup: setup);
        game.PlayToLevelEnd();
        game.Wait(2);
        return game;
    }
}
