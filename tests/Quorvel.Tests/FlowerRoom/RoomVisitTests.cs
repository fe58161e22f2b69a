/*
 * Enters and leaves the flower room in different ways and checks what the player is shown and
 * paid. Playing.Classic starts in the game outside, while Open starts in the room, if wanted with
 * time away already behind it. Time passes either by waiting, during which the flowers yield, or
 * by moving Setup.Clock, which only ages the saved times. Restart leaves the game in order, while
 * Crash reopens only what was already saved. Data and Room are reached through statics, so after
 * either they speak for the new game.
 */
using static Quorvel.Playtest.RoomVisit;

namespace Quorvel.Tests;

/// <summary>Getting into the flower room and out of it, the first visit's guide, and what waits after time away.</summary>
public class RoomVisitTests : RoomTests
{
    [Fact]
    public void TheEntryOnlyShakesUntilTheFirstFlowerIsWon()
    {
        // Being on level 10 is not enough: it has to be won first.
        using var game = Playing.Classic(10);
        game.Dialog?.Hide();
        game.Wait(0.5f);
        var entry = game.Find(RoomNames.EntryImage);
        var rest = Playing.PlaceOf(entry);
        game.Tap(entry);
        // Two frames catch the entry in the middle of its shake. A second later it must be back
        // where it was.
        game.Frames(2);
        Assert.NotEqual(rest, Playing.PlaceOf(entry));
        Assert.Contains("Level 10 unlocks this.", game.Texts);
        game.Wait(1);
        Assert.True(Vector2.Distance(rest, Playing.PlaceOf(entry)) < 0.1f);
        Assert.True(game.Sees("RoomEntry/Lock"));
    }

    [Fact]
    public void TheGuideLeadsToTheFirstTenLevelsAndIsNotShownAgain()
    {
        var game = Playing.Classic(11).EnterRoom();
        (string Speech, string Tap)[] steps =
        [
            ("RoomGuideShop", "ShopBtn"), ("RoomGuidePlace", "PlaceBtn"), ("RoomGuidePlace2", "Place5/WaitMark"),
            ("RoomGuideTap", "Flower"), ("RoomGuideShop", "ShopBtn"), ("RoomGuideLevelUp", "BigStepBtn"),
        ];
        foreach (var (speech, tap) in steps)
        {
            // One speech at a time, and its finger within 110 units of the control that has to be
            // tapped next.
            Assert.Equal([speech], Speeches(game));
            var control = Playing.PlaceOf(game.Find(tap));
            Assert.All(game.FindAll("Finger"), finger => Assert.InRange(Vector2.Distance(Playing.PlaceOf(finger), control), 0, 110));
            game.TapAndSettle(tap);
        }

        Assert.Empty(Speeches(game));
        Assert.False(game.Sees("Finger"));
        // The big step adds ten levels to the first. By the price rule it costs 521.52, far more
        // than the flower earns during the guide, yet about 500 are left, so the guide has
        // provided the oxygen.
        Assert.Equal(11, Data.GetRoomFlowerLevel(0));
        Assert.InRange(Oxygen, 500, 520);

        using var again = game.Restart().Enter().EnterRoom();
        Assert.Empty(Speeches(again));
        Assert.Equal(5, Room.GetFlowerByIdx(0)!.root.rootIdx);
    }

    /// <summary>
    /// The last kind unlocks with level 80, so it is owned only once the player stands on 81.
    /// </summary>
    [Theory]
    [InlineData(80, 12)]
    [InlineData(81, 13)]
    public void WonLevelsHandOverTheirKinds(int level, int owned)
    {
        using var game = Open(() => Plant(3, 7), level);
        Assert.Equal(owned, FlowerRoomManager.Kinds.Count(FlowerRoomManager.IsOwned));
        // A kind that is handed over starts at level 1, and one that was already grown keeps its
        // level.
        Assert.Equal((1, 7), (Data.GetRoomFlowerLevel(2), Data.GetRoomFlowerLevel(3)));
    }

    [Fact]
    public void TheBackKeyClosesThePanelThenEndsDecoratingThenLeaves()
    {
        using var game = Open();
        // Opens two layers, decorating and the warehouse over it, which the back key then has to
        // take off one at a time.
        game.TapAndSettle("DecorateBtn", "Handle");
        Assert.True(game.Sees(nameof(FlowerRoomWarehouse)));
        game.Back();
        game.Wait(0.5f);
        Assert.True(Room.IsDecorating && !game.Sees(nameof(FlowerRoomWarehouse)));
        game.Back();
        Assert.True(game.Sees("ShopBtn"));
        game.Back();
        game.WaitForScene(ShareKey.Game);
    }

    /// <summary>
    /// The first tap on the icon only slides its drawer out, and the second one leaves.
    /// </summary>
    [Theory]
    [InlineData("GoBackBtn/Icon", "GoBackBtn/Icon")]
    [InlineData("ShopBtn", "LockedBtn", "PlayBtn")]
    public void OtherWaysLeadBackToTheGame(params string[] taps)
    {
        using var game = Open();
        game.TapAndSettle(taps);
        game.WaitForScene(ShareKey.Game);
    }

    [Fact]
    public void ADrawerStaysOutToBeReadAndAPressOnItsWordsGoesThrough()
    {
        using var game = Playing.Classic(11);
        game.Dialog?.Hide();
        game.Wait(0.5f);
        game.Tap(RoomNames.EntryImage);
        // The drawer must still be out after this long, or the tap on its words below would find
        // nothing to press.
        game.Wait(ReadingSeconds);
        game.Tap(game.Find("RoomEntry/Row/Text"));
        game.WaitForScene(ShareKey.FlowerRoom);
        game.Frames(2);

        game.Tap("GoBackBtn/Icon");
        game.Wait(ReadingSeconds);
        Assert.Contains("11", game.Texts);
        game.Tap(game.Find("GoBackBtn/Column/Label"));
        game.WaitForScene(ShareKey.Game);
    }

    [Fact]
    public void TimeAwayIsPaidOnceHoweverFastThePlayerTaps()
    {
        using var game = AfterThreeHours();
        var collect = game.Find("CollectBtn");
        // The almost full second after a yield keeps income out of the sum. Both taps fall into
        // it, and only one may pay.
        NextYield(game);
        Assert.Equal(14400, Gain(() =>
        {
            game.Tap(collect);
            game.Tap(collect);
        }));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndTriplesIt()
    {
        using var game = AfterThreeHours();
        game.Tap("VideoBtn");
        game.Tap("HouseAd/Close");
        game.Wait(0.5f);
        // Closing the video early pays nothing; the little that is there comes from the flower.
        Assert.InRange(Oxygen, 0, 10);
        game.WaitForTheNextVideo();
        var before = Oxygen;
        game.Tap("VideoBtn");
        WatchVideo(game);
        // Three times 14400, with up to 10 on top for the flower's yield of 2 a second.
        Assert.InRange(Oxygen - before, 43200, 43210);
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void TimeSpentInTheRoomIsNotPaidAgainAfterACrash()
    {
        var game = Open(() => Plant(0, 2, place: 0));
        // An hour passes inside the room, worth 7200 at 2 a second. The steps after it give the
        // room time to note that it is still open.
        game.Setup.Clock.Now += TimeSpan.FromHours(1);
        game.TapAndSettle("ShopBtn", "Handle");
        using var again = Crash(game).Enter().EnterRoom();
        // Going back closes the dialog and collects what it offers. That may cover the seconds
        // since the last note, not the hour.
        Assert.InRange(Gain(again.Back), 2, 30);
    }

    [Fact]
    public void TheGuideGoesOnAfterItsFlowerWasStoredAndGivesNothingToAGrownOne()
    {
        using var game = Playing.Classic(14, progress: () => Plant(0, 11)).EnterRoom();
        game.TapAndSettle("ShopBtn", "PlaceBtn", "Place0/WaitMark", "DecorateBtn");
        // Pressing, going back and letting go stores the flower, so the guide has to start over
        // with placing it.
        game.Press(game.RackPlace(0));
        game.Back();
        game.Release();
        game.TapAndSettle("ShopBtn", "PlaceBtn", "Place1/WaitMark", "Flower");
        Assert.Equal(["RoomGuideShop"], Speeches(game));
        // At level 11 the flower yields 11, so one yield may fall in here but no gift of oxygen.
        Assert.InRange(Gain(() => game.TapAndSettle("ShopBtn")), 0, 11);
        Assert.Empty(Speeches(game));
    }

    [Fact]
    public void IncomeGoesOnWithoutFocusAndIsSavedWhenTheWindowCloses()
    {
        var game = Open(() => Plant(0, 1, place: 0));
        game.App.SetFocus(false);
        Assert.Equal(3, Gain(() => game.Wait(3.3f)));
        var (earned, closed) = (Oxygen, Clock.Now);
        using var again = game.Restart();
        Data.GetFlowerRoomLastQuitTime(out var stamp);
        // The balance must match exactly: nothing is lost at closing, and the restart alone pays
        // nothing.
        Assert.Equal(earned, Oxygen);
        Assert.Equal(closed, stamp, TimeSpan.FromSeconds(1));
    }

    /// <summary>Longer than a drawer's slide and a slow reader's look at its words.</summary>
    const float ReadingSeconds = 3;

    /// <summary>
    /// Recognises the guide's speeches by the names of the active objects, so finished ones that
    /// are hidden do not count.
    /// </summary>
    static IEnumerable<string> Speeches(Playing game) =>
        game.ActiveObjects.Select(node => node.Name).Where(name => name.StartsWith("RoomGuide"));

    static Playing AfterThreeHours()
    {
        var game = Open(away: TimeSpan.FromHours(3), progress: () =>
        {
            Plant(0, 2, place: 0);
            // Has no place and so earns nothing. Two hours at the first flower's 2 a second make
            // the 14.40k; with this one's income it would be more.
            Plant(1, 1);
        });
        game.WaitForDialog<FlowerRoomOfflineRevenueDialog>();
        Assert.Contains("14.40k", game.Texts);
        return game;
    }
}
