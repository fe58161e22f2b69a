/*
 * Checks the player's rank, where a lower number is better: how it starts and falls with each
 * level, when the dialog is shown, and how its climb is animated. Some tests work on the rank
 * values alone, others play a level or call TryShow, and one drives the window directly through
 * Init and Show. Rows, OnScreen and Overlap turn the scene into items and rectangles that can be
 * compared.
 */
namespace Quorvel.Tests;

public class RankTests
{
    static PlayerRankLevelUpData Bands => Assets.Load<PlayerRankLevelUpData>(PlayerRankDialog.DataPath);

    /// <summary>
    /// Simulates the climb in a local variable, one table step for each level, without playing or
    /// changing the stored rank. The step depends on the current rank, so the number of levels
    /// tests the whole table together with the starting rank.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ASteadyPlayerReachesThePodiumNearLevelOneThousand(int seed)
    {
        using var game = new Playing(new() { Seed = seed });
        var (rank, level) = (PlayerRankDialog.PlayerRank, 0);
        Assert.InRange(rank, 17401, 17450);

        for (; rank > 3; level++) rank -= Bands.GetCurRankLevelUpVal(rank);

        Assert.InRange(level, 940, 1060);
    }

    [Theory]
    [InlineData(51, 15000)]
    [InlineData(101, 13000)]
    [InlineData(5000, 3)]
    public void APlayerWithoutARankStartsWhereTheLevelBelongs(int level, int rank)
    {
        using var game = new Playing();
        // The level is set before the test first reads PlayerRank, because it is the level that
        // decides the rank a player without one receives.
        LevelCounter.Of(GameMode.Quorvel).TrySet(level);
        Assert.Equal(rank, PlayerRankDialog.PlayerRank);
    }

    [Fact]
    public void EveryWinClimbsButOnlyEverySecondFromLevelThreeIsShown()
    {
        using var game = Playing.Classic(1);
        List<int> shown = [];
        for (var level = 1; level <= 6; level++)
        {
            // The rank must fall at each level, shown or not, so it is compared on every pass
            // while only the dialogs seen are listed.
            var before = PlayerRankDialog.PlayerRank;
            LevelCounter.Of(GameMode.Quorvel).Advance();
            PlayerRankDialog.TryShow(level);
            Assert.True(PlayerRankDialog.PlayerRank < before);
            if (game.Dialog is not null) shown.Add(level);
            DialogManager.Instance.Hide();
            // Gives the hidden dialog time to leave, so that the next pass does not take it for a
            // new one.
            game.Wait(0.5f);
        }
        Assert.Equal([3, 5], shown);
    }

    [Fact]
    public void TheClimbIgnoresTapsUntilItHasEndedAndThenGivesWayToTheEndDialog()
    {
        using var game = Playing.Classic(3);
        Assert.False(game.Sees("Hud/Rank"));
        var window = game.PlayToClimb().window;
        var list = Playing.PlaceOf(window.scrollRect.Object);

        // Tap and Back come during the climb and must do nothing. Only after the guide appears
        // does the same tap close the dialog and let the end dialog follow.
        game.Tap(list);
        game.Back();
        game.WaitUntil(() => game.Sees("TapGuide"));
        Assert.Equal(PlayerRankDialog.PlayerRank, window.curShowPlayerRank);
        game.Tap(list);

        game.WaitForDialog<EndDialog>();
        game.Tap("NextBtn");
        game.WaitUntil(() => game.Sees("GameMainBtn/Rank"));
    }

    /// <summary>Level 6 teaches with a caption at the foot of the screen, which the dialog's mask dims but does not hide.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void TheCallToTapStandsClearOfTheCardAndTheCaption(int width, int height)
    {
        // One tall and one wide view, since the guide, the card and the caption may be placed
        // differently in each.
        using var game = Playing.Classic(6, setup: new() { ViewSize = new(width, height) });
        game.PlayToClimb();
        game.WaitUntil(() => game.Sees("TapGuide"));
        var call = OnScreen(game.Find("TapGuide"));
        Assert.False(Overlap(call, OnScreen(game.Find("PlayerRankDialog/Card"))));
        Assert.False(Overlap(call, OnScreen(game.Find(nameof(TextGuide)))));
    }

    /// <summary>
    /// The list starts two ranks above the new one but never above rank 1: a climb to 90 shows 88
    /// first, and a climb to 2 shows 1.
    /// </summary>
    [Theory]
    [InlineData(100, 90, 88)]
    [InlineData(100, 99, 97)]
    [InlineData(10, 2, 1)]
    [InlineData(4, 3, 1)]
    [InlineData(3, 1, 1)]
    public void TheClimberCountsDownAndLandsInItsGap(int from, int to, int topOfList)
    {
        using var game = Playing.Classic(8);
        var window = game.Open<PlayerRankDialog>("GameMainBtn/Rank").window;
        List<int> counted = [];
        window.Init(from, to);
        game.Frames(2);
        window.Show(2.5f);
        // Records the number after each frame, so a skipped or repeated count can be told from the
        // finished list.
        game.AfterFrame = () => counted.Add(window.curShowPlayerRank);
        game.WaitUntil(() => window.isFinish);

        // From below the podium each rank is counted, as 4, 3 for the climb from 4 to 3. Within
        // the podium the number jumps, as 3, 1.
        Assert.Equal(from > 3 ? Enumerable.Range(to, from - to + 1).Reverse() : [from, to], counted.Distinct());
        // Rows squeezed to no height are passed over, leaving those that a player can see.
        var rows = Rows(game).Where(row => row.Object.LocalScale.Y > 0).Take(5).ToList();
        Assert.Equal(Enumerable.Range(topOfList, 5).Select(rank => $"{rank}"), rows.Select(row => row.rank.Text));
        // Ranks 1 to 3 carry a shadow. A list from 1 shows three of them, and one from 88 shows
        // none.
        Assert.Equal(Math.Max(4 - topOfList, 0), rows.Count(row => row.rankShadow.Object.ActiveSelf));
        // The climber must lie on the player's own row: for rank 90 in a list from 88 that is
        // index 2.
        Assert.True(Vector2.Distance(Playing.PlaceOf(rows[to - topOfList].Object), Playing.PlaceOf(window.showItem.Object)) < 1);
        Assert.Equal([to == 1, to == 2, to == 3], window.podium.Select(place => place.isPlayer));
    }

    [Fact]
    public void ALevelWonWhileTheListIsOpenStillClimbsAndCloses()
    {
        using var game = Playing.Classic(8);
        var dialog = game.Open<PlayerRankDialog>("GameMainBtn/Rank");

        // The open window must take up the climb itself. A second dialog waiting behind it would
        // appear after Back and fail the last assertion.
        PlayerRankDialog.TryShow(8);

        game.WaitUntil(() => dialog.window.isFinish);
        game.Back();
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void AClimbThatWaitedBehindAnotherDialogStartsOnThePlayersOldRow()
    {
        using var game = Playing.Classic(8);
        game.Open<SettingDialog>("Setting");
        PlayerRankDialog.TryShow(8);
        game.Wait(0.5f);
        game.Back();

        var window = game.WaitForDialog<PlayerRankDialog>().window;
        // Position 0 is the bottom of the list, where the climb begins on the old and worse rank.
        Assert.Equal(0, window.scrollRect.NormalizedPosition, 0.001f);
        game.WaitUntil(() => window.showItem.fade == 1);
        Assert.Equal(Playing.PlaceOf(window.scrollRect.Object).Y, Playing.PlaceOf(window.showItem.Object).Y, tolerance: 3f);
        game.WaitUntil(() => window.isFinish);
    }

    [Fact]
    public void TheSameRankShowsTheSameOpponentInEveryLaunch()
    {
        List<(string Rank, string Name, Sprite? Avatar, Sprite? Frame)> Field(int seed)
        {
            using var game = Playing.Classic(8, progress: () => PlayerRankDialog.PlayerRank = 100, setup: new() { Seed = seed });
            game.Open<PlayerRankDialog>("GameMainBtn/Rank");
            Assert.True(UserNameManager.Instance.allName.Distinct().Count() >= 500);
            // The rows are copied into a list before the using disposes the game, so the two
            // launches can be compared afterwards.
            return [.. Rows(game).Select(row => (row.rank.Text, row.id.Text, row.icon.Sprite, row.iconMask.Sprite))];
        }

        var field = Field(1);

        Assert.Equal(field, Field(2));
        // With rank 100 the list runs from 98 to 103, which puts the player at index 2.
        Assert.Equal(["98", "99", "100", "101", "102", "103"], field.Select(row => row.Rank));
        Assert.Equal(("Me", 6), (field[2].Name, field.DistinctBy(row => row.Name).Count()));
    }

    static IEnumerable<PlayerRankItem> Rows(Playing game) =>
        game.FindAll("PlayerRankDialog/Content/Row").Select(row => row.Get<PlayerRankItem>());

    static Rect OnScreen(SceneObject part)
    {
        // Two opposite corners are enough for a part that is not rotated. Taking the smallest and
        // largest coordinates keeps Min below Max even if the projection flips an axis.
        var corners = new[] { part.Rect.Min, part.Rect.Max }
            .Select(corner => part.Stage!.Camera.WorldToScreen(part.ToWorld(corner.WithZ())));
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
