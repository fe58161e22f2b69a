/*
 * Pictures the rank dialog in two games on level 6. The first gets there by playing and is caught
 * during the climb and again once the tap guide shows; the second sets the rank to 2 before the
 * start and opens the dialog from its button.
 */
namespace Quorvel.Playtest;

/// <summary>A climb through the field, and one onto the podium.</summary>
sealed class RankChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using (var game = Playing.Classic(6, setup: tour.Setup))
        {
            game.PlayToClimb();
            game.Wait(2.9f);
            tour.Shot("rank-climb");
            game.WaitUntil(() => game.Sees("TapGuide"));
            tour.Shot("rank-climbed");
        }

        using var champion = Playing.Classic(6, progress: () => PlayerRankDialog.PlayerRank = 2, setup: tour.Setup);
        champion.Open<PlayerRankDialog>("Rank");
        champion.Wait(0.8f);
        tour.Shot("rank-podium");
        champion.Tap("Row/EditBtn");
        champion.Wait(0.5f);
        tour.Shot("rank-profile");
    }
}
