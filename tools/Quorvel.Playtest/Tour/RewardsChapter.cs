/*
 * Runs three independent parts, each in its own game on level 7 with the same coins. LevelEnds
 * stays in one game over four level ends in a row, while the other two parts set up keys, clock or
 * sign-in record to bring their dialogs about.
 */
namespace Quorvel.Playtest;

/// <summary>The end dialog in its three forms, the prizes, the key boxes and the sign-in calendar.</summary>
sealed class RewardsChapter : ITourChapter
{
    const int Coins = 1240;

    public void Play(Tour tour)
    {
        LevelEnds(tour);
        KeyBoxesAndFirstWin(tour);
        SignIn(tour);
    }

    static void LevelEnds(Tour tour)
    {
        using var game = Playing.Classic(7, Coins, setup: tour.Setup);
        // The loop does not choose the form, it only names the picture. The names must therefore
        // stand in the order in which the game shows the forms.
        foreach (var form in (string[])["end-normal", "end-countdown", "end-slider"])
        {
            game.PlayToLevelEnd();
            game.Wait(1.7f);
            tour.Shot(form);
            if (form == "end-slider") Burst(game, tour);
            else game.Tap("EndDialog/NextBtn");
            // After the slider no NextBtn is tapped: the dialog goes by itself once the video's
            // coins are paid. Either way it must be gone before the next level is played.
            game.WaitUntilGone("EndDialog");
        }

        game.PlayToLevelEnd();
        game.Wait(2.2f);
        tour.Shot("end-prize");
    }

    // The bar blinks its segment, then each coin flies in carrying the multiplier.
    static void Burst(Playing game, Tour tour)
    {
        game.WatchVideo("EndDialog/VideoBtn");
        game.Wait(1.35f);
        tour.Shot("end-burst");
    }

    static void KeyBoxesAndFirstWin(Tour tour)
    {
        using var game = Playing.Classic(7, Coins, setup: tour.Setup);
        // Three keys, for the three boxes opened below: 2, 4 and 6.
        QuorvelBlockKeyManager.BlockKeyCount = 3;
        // The clock moves on a day before the level is won, so that this win is the first of a new
        // day.
        game.Setup.Clock.Now += TimeSpan.FromDays(1);
        game.PlayToLevelEnd();
        game.Tap("KeyBoxes/Box2");
        game.Wait(2.5f);
        game.Tap("KeyBoxes/Box4");
        game.Wait(0.8f);
        tour.Shot("key-boxes");

        game.Tap("KeyBoxes/Box6");
        game.Tap("KeyBoxes/CloseBtn");
        game.Tap("EndDialog/NextBtn");
        game.WaitForDialog<FirstWinOfTheDayDialog>();
        game.Wait(1);
        tour.Shot("first-win");
    }

    static void SignIn(Tour tour)
    {
        // Runs as the progress step: the last reward is 2 and was taken a day ago, so the calendar
        // opens with the next one due.
        static void OnTheFourthDay() => (SignInManager.lastSignInReward, SignInManager.lastSignInTime) = (2, Clock.Now.AddDays(-1));

        using var game = Playing.Classic(7, Coins, OnTheFourthDay, tour.Setup);
        game.WaitForDialog<SignInDialog>();
        tour.Shot("sign-in");
        game.Tap("Calendar/ClaimBtn");
        game.Wait(1);
        tour.Shot("sign-in-claim");
    }
}
