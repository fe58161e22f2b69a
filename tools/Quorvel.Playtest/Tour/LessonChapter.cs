/*
 * Takes all its pictures in a single classic game, which starts on level 10 and jumps to 17 and 20
 * through TryGotoLevel. The hint count is set to 1 before the start, and the hint button is tapped
 * on level 17. The waits after each jump let the new level settle before it is used.
 */
namespace Quorvel.Playtest;

/// <summary>What the classic board shows beside its cells: captions, mixing recipes, a key, the hint marks and the skip offer.</summary>
sealed class LessonChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using var game = Playing.Classic(10, progress: () => ShareClass.hintCount = 1, setup: tour.Setup);
        var board = QuorvelBoardManager.Instance;
        tour.Shot("lesson-mixing");

        board.TryGotoLevel(17);
        game.Wait(3);
        tour.Shot("lesson-key");
        game.Tap(GameHintBtn.Name);
        game.Wait(0.3f);
        tour.Shot("hint-marks");

        board.TryGotoLevel(20);
        game.Wait(19);
        // The screen point of cell (2, 2) is worked out once, after the wait, and the loop below
        // taps it until the skip offer is in sight.
        var lawn = Camera.Main.WorldToScreen(board.PointOf(new(2, 2)));
        while (!game.Sees(SkipLevel.Name)) game.Tap(lawn);
        game.Wait(2.5f);
        tour.Shot("skip-offer");

        var look = game.Find($"{SkipLevel.Name}/Look");
        // The offer keeps moving, so this waits for a pose, not for a fixed time.
        game.WaitUntil(() => look.AnchoredPosition.Y > 24, what: "the skip offer to hop");
        tour.Shot("skip-hop");
        var badge = game.Find($"{SkipLevel.Name}/Look/Video");
        game.WaitUntil(() => badge.LocalScale.X > 1.18f, what: "the video badge to beat");
        tour.Shot("skip-badge-beat");
    }
}
