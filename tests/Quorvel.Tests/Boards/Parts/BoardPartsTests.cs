/*
 * Checks what surrounds a classic board: its frame and theme, the keys, the hint and skip buttons,
 * the finger that points to a hint, the level field, the recipe strip and the caption. Each test
 * launches through Playing, with progress for the saved state and setup for the window or the ad
 * units, then presses the parts by name or by screen point. Keys and hints are counted in static
 * members, which the tests set in progress and read back after playing. Waits between two taps on
 * one button keep them from being taken as a double click.
 */
using Quorvel.Levels;
using static Quorvel.Gameplay.QuorvelBlockKeyManager;

namespace Quorvel.Tests;

/// <summary>The frame, the keys, the buttons and the guides round a classic board.</summary>
public class BoardPartsTests
{
    static QuorvelBoardManager Board => QuorvelBoardManager.Instance;

    [Theory]
    [InlineData(". . .  . x .  . . .", 16, 4, 4)]
    [InlineData("x . .  . . .  . . .", 12, 5, 1)]
    [InlineData(". x  x .", 8, 6, 2)]
    public void TheFrameFollowsTheOutlineAndTheTheme(string sketch, int strips, int outerCorners, int innerCorners)
    {
        using var game = Playing.Classic(7);
        Assert.Empty(Scenes.FindAll<BoardFrame>());
        var line = QuorvelLevelLine.Write(GardenSketch.Read(sketch).ToGrid());
        // The table is replaced after the launch, with the sketch on seven lines, so that a jump
        // to level 7 loads it.
        LevelTable.Of(GameMode.Quorvel).Load(string.Join('\n', Enumerable.Repeat(line, 7)));
        Board.TryGotoLevel(7);
        int Count(string part) => Scenes.FindAll<BoardFrame>().Count(piece => $"{piece.Piece}".Contains(part));
        // A 3 x 3 board with a hole has 12 strips outside and 4 round the hole, with 4 corners of
        // each kind. Two cells touching at a point have 8 strips, and there the point counts as
        // two inner corners, which leaves 6 outer ones.
        Assert.Equal((strips, outerCorners, innerCorners), (Count("Frame"), Count("Out"), Count("In")));

        var strip = game.Find("TopFrame").Get<SpriteRenderer>();
        // Kept before the theme changes, because the same renderer is given the new sprite.
        var turf = strip.Sprite;
        DataManager.Instance.SetCurItem(ItemType.Theme, (int)Theme.Ice);
        BoardFrameManager.Instance.UpdateTheme();
        Assert.NotSame(turf, strip.Sprite);
    }

    [Fact]
    public void AKeyIsCollectedByWaterOnceForEachKeyLevelUntilThreeAreHeld()
    {
        using var game = Playing.Classic(9, progress: () => BlockKeyCount = 1);
        while (Board.CanHints()) Board.TestHints();
        game.WaitUntil(() => game.FindAll("BlockKeys/Key").Count() == 2);
        Assert.Equal((2, 9), (BlockKeyCount, lastGetKeyLevel));

        bool ShowsKey(int level, int held)
        {
            using var other = Playing.Classic(level, progress: () => (BlockKeyCount, lastGetKeyLevel) = (held, 9));
            return other.Sees("BlockCollection/Key");
        }
        // The last key was taken at level 9. So 9 shows none again, 12 is not a key level, and 13
        // shows one with two keys held but not with three.
        Assert.Equal([false, false, false, true], new[] { ShowsKey(9, 0), ShowsKey(12, 0), ShowsKey(13, 3), ShowsKey(13, 2) });
        // Key levels come four apart from 5 on, and the answer lies beyond the level asked about:
        // 4 gives 5, but 5 gives 9. After 9999 the step would lead to 10001 and is capped at
        // 10000.
        Assert.Equal([5, 5, 9, 9, 13, 10000], new[] { 1, 4, 5, 8, 9, 9999 }.Select(GetNextKeyLevel));
    }

    [Fact]
    public void AWaitingKeyStandsUpToThePlayerOverAShadowThatSwingsWithIt()
    {
        using var game = Playing.Classic(9, progress: () => BlockKeyCount = 1);
        game.Wait(1.3f);
        var (key, shadow) = (game.Find("MainKey/Stand/Picture"), game.Find("MainKey/Shadow"));

        var towardPlayer = Vector3.Normalize(Camera.Main.Object.Position - key.Position);
        // The cross product is the direction the picture faces. Either face will do, so the dot
        // product may be near 1 or -1, and 0.999 allows a tilt of about 2.5 degrees.
        Assert.True(Vector3.Dot(towardPlayer, Vector3.Normalize(Vector3.Cross(key.Right, key.Up))) is > 0.999f or < -0.999f);
        // Makes sure the key is caught in mid-swing, as the comparison with the shadow would mean
        // little with both at rest.
        Assert.NotEqual(0, key.LocalAngles.Z, 0.1f);
        // The shadow takes the angle in the updates, before the swing moves on in the same frame.
        Assert.Equal(key.LocalAngles.Z, shadow.LocalAngles.Z, 1f);
        Assert.Same(key.Get<SpriteRenderer>().Sprite, shadow.Get<SpriteRenderer>().Sprite);
    }

    [Fact]
    public void TheHintButtonSpendsAStoredHintAndThenAsksForAVideo()
    {
        using var game = Playing.Classic(100, progress: () => ShareClass.hintCount = 1, setup: WithVideos);
        game.Tap(GameHintBtn.Name);
        Assert.True(game.Sees("GameHintsBtn/Video"));
        // Without this pause the second tap would fall within the double-click time of the first.
        game.Wait(Pressable.DoubleClickSeconds);
        game.Tap(GameHintBtn.Name);
        // The video has only begun, so the count still stands at the one hint from the store. It
        // rises to 2 when the video has paid out, and the stored count stays at 0.
        Assert.Equal(1, GameHintBtn.OneLevelHintCount);
        game.WaitUntil(() => GameHintBtn.OneLevelHintCount == 2);
        Assert.Equal(0, ShareClass.hintCount);
        Board.TryGotoLevel(7);
        Assert.Equal(0, GameHintBtn.OneLevelHintCount);
    }

    [Fact]
    public void TheSkipButtonComesAfterManyTapsAndAtMostThreeTimes()
    {
        using var game = Playing.Classic(7);
        List<int> taps = [];
        for (var offer = 0; offer < 4; offer++)
        {
            taps.Add(TapUntilSkipIsOffered(game));
            // This tap falls while the offer is up and is not part of any count in the list. The
            // wait then lets the offer run out, as the next count has to start without one.
            TapLawn(game);
            game.WaitUntil(() => !game.Sees(SkipLevel.Name), timeout: 10.1f);
        }
        // The final 40 is the limit of the counting loop, so it means that no fourth offer came.
        Assert.Equal([25, 9, 9, 40], taps);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    public void TheSkipOfferStandsLevelWithTheBoardsUpperCornerWhateverTheWindow(int width, int height)
    {
        using var game = Playing.Classic(7);
        TapUntilSkipIsOffered(game);
        var (offer, corner) = (game.Find(SkipLevel.Name), Camera.Main.Object.Get<CameraDisdanceControl>().upR!);
        var across = offer.LocalPosition.X;
        game.App.ViewSize = new(width, height);
        game.Frames(2);
        // Heights are compared on the screen, within half a pixel, because the window changes what
        // the camera shows. The place across is local to the parent and must stay as it was.
        Assert.Equal(Camera.Main.WorldToScreen(corner.Position).Y, Camera.Main.WorldToScreen(offer.Position).Y, 0.5);
        Assert.Equal(across, offer.LocalPosition.X);
    }

    /// <summary>
    /// The player aims where the button came to rest: at its middle, at the countdown ring just below it, or near its foot
    /// while it hops high or low.
    /// </summary>
    /// <param name="height">Of the aim, as a share of the button's height from its foot.</param>
    /// <param name="pressed">Seconds after the button came up.</param>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.08f, 0.5f)]
    [InlineData(0.1f, 1.15f)]
    [InlineData(0.1f, 1.37f)]
    public void AVideoSkipsTheLevelWhenTheButtonIsPressedWhereItRests(float height, float pressed)
    {
        using var game = Playing.Classic(7, setup: WithVideos);
        TapUntilSkipIsOffered(game);
        game.Wait(0.5f);
        var button = game.Find("SkipLevelBtn/SkipBtn");
        // The aim is fixed at half a second, with the button at rest, and is not updated when the
        // button hops afterwards. The press comes at the given time and is held for five frames,
        // so it has to count although the button may have moved from under it.
        var aim = Camera.Main.WorldToScreen(button.ToWorld(button.Rect.At(new(0.5f, height)).WithZ()));
        game.Wait(pressed - 0.5f);
        game.Press(aim);
        game.Frames(5);
        game.Release();
        game.WaitUntil(() => game.Sees("HouseAd"), timeout: 0.5f);

        // A board size of 5 tells that level 8 is built, not merely that the level number has
        // moved on.
        game.WaitUntil(() => Board.boardSize == 5);
        Assert.Equal((8, false), (Board.GetCurLevel(), game.Sees(SkipLevel.Name)));
    }

    [Fact]
    public void TheNudgeShowsItsFingerForFiveMovesOfEveryFifteen()
    {
        using var game = Playing.Classic(7);
        bool Pointing() => game.Sees("GameHintsBtn/Finger");
        game.WaitUntil(Pointing);
        // WaitUntil returns the seconds it took: 5 with the finger shown and 10 without, which
        // make up the round of fifteen.
        Assert.Equal(5, game.WaitUntil(() => !Pointing()), 0.3);
        Assert.Equal(10, game.WaitUntil(Pointing), 0.5);
        Board.EndAnimaPlay();
        Assert.False(Pointing());
    }

    [Fact]
    public void TheLevelFieldJumpsAndTheMixStripShowsOnlyThatLevelsRecipes()
    {
        using var game = Playing.Classic(11, setup: new() { Debug = true });
        IEnumerable<string> Recipes() => game.Find(ColorMixGuide.Name).Children.Select(picture => picture.Name);
        Assert.Equal(["G(Clone)"], Recipes());

        var field = game.Find("GoToLevel/Field").Get<TextField>();
        // The first entry is no number and must only bring the error. The second has a blank at
        // its end, which is accepted, and leads to level 12 with its own recipe.
        foreach (var typed in new[] { "ten", "12 " })
        {
            field.Text = typed;
            game.Tap("GoToLevel/PlayBtn");
            game.Wait(Pressable.DoubleClickSeconds);
        }
        game.Frames(2);
        Assert.Contains("Input error", game.Texts);
        Assert.Equal(["P(Clone)"], Recipes());
    }

    [Theory]
    [InlineData("")]
    [InlineData("banner")]
    public void ACaptionSitsBetweenTheBannerAndTheButtons(string bannerUnit)
    {
        var settings = BuildSettings.Load() with { AdUnits = new("", "", bannerUnit, "") };
        using var game = Playing.Classic(6, setup: new() { Settings = settings });
        var (caption, hint) = (game.Find("TextGuide"), game.Find(GameHintBtn.Name));
        // Gives the world height of a point in a part, 0 being its foot and 1 its top, so that
        // parts with different anchors can be compared.
        float InWorld(SceneObject part, float fraction) => part.ToWorld(part.Rect.At(new(0.5f, fraction)).WithZ()).Y;
        Assert.Equal(AdManager.BannerHeight, caption.AnchoredPosition.Y - caption.Size.Y / 2, 0.01);
        Assert.True(InWorld(hint, 0) > InWorld(caption, 1));
    }

    static PlaySetup WithVideos => new() { Settings = BuildSettings.Load() with { AdUnits = new("video", "", "", "") } };

    static void TapLawn(Playing game) => game.Tap(Camera.Main.WorldToScreen(Board.PointOf(new(4, 1))));

    /// <summary>
    /// Returns the number of taps made before the offer appeared, or 40 if it did not appear by
    /// then.
    /// </summary>
    static int TapUntilSkipIsOffered(Playing game)
    {
        var taps = 0;
        for (; taps < 40 && !game.Sees(SkipLevel.Name); taps++) TapLawn(game);
        return taps;
    }
}
