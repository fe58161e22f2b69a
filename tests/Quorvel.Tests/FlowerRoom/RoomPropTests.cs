/*
 * Uses the props of the flower room and checks their effect on the oxygen, their cooldowns and the
 * buttons on their rows. AtTheProps opens a room with one flower that yields 28 a second and shows
 * the props panel. NextYield brings a test to just after a yield, so that Gain can then measure
 * one action without income mixed in. UseBtn marks a prop that is ready and ReloadBtn one that a
 * video can ready.
 */
using static Quorvel.Playtest.RoomVisit;

namespace Quorvel.Tests;

/// <summary>The props' effects, upgrades and cooldowns.</summary>
public class RoomPropTests : RoomTests
{
    [Fact]
    public void TheTriplePropWearsOffAndItsCooldownGoesOnAcrossARestart()
    {
        var game = AtTheProps();
        Assert.Equal(28, NextYield(game));
        game.UseProp(FlowerRoomOther.TripleProp);
        var used = Clock.Now;
        Assert.Contains("00:05:10", game.Texts);
        Assert.Equal(84, NextYield(game));
        Assert.Equal(500, Gain(() => game.UseProp(FlowerRoomOther.InstantProp)));
        game.Back();
        // Long enough for the effect to end, so the yield falls from 84 back to 28.
        game.Wait(9.2f);
        Assert.Equal(28, NextYield(game));

        using var again = game.Restart().Enter().EnterRoom();
        again.Back();
        again.Wait(0.5f);
        // Dropping the milliseconds puts the clock on a whole second. Three minutes of the 5:10
        // are then gone, which leaves 2:10.
        again.Setup.Clock.Now = used.AddMinutes(3).AddMilliseconds(-used.Millisecond);
        again.TapAndSettle("PropsBtn");
        Assert.Contains("00:02:10", again.Texts);
        again.Wait(4);
        Assert.Equal(2, again.FindAll("UseBtn").Count());
    }

    [Fact]
    public void TheRainCollectsFiftyTimesAndAVideoReadiesItAgain()
    {
        using var game = AtTheProps();
        // Starts just after a yield, so that the 6.5 seconds below hold exactly six.
        NextYield(game);
        game.UseProp(FlowerRoomOther.CollectProp);
        // The first of the fifty collections has come before the measurement starts. That leaves
        // 49 of them and six ordinary yields, at 28 each.
        Assert.Equal((49 + 6) * 28, Gain(() => game.Wait(6.5f)));
        game.Tap("ReloadBtn");
        WatchVideo(game);
        // Closes the panel and opens it again, so the check covers the rows as they are shown
        // anew.
        game.TapAndSettle("Handle", "PropsBtn");
        Assert.False(game.Sees("ReloadBtn"));
    }

    [Fact]
    public void TheResetPropReadiesEveryOtherForAVideo()
    {
        using var game = AtTheProps();
        game.UseProp(FlowerRoomOther.TripleProp);
        game.UseProp(FlowerRoomOther.InstantProp);
        // Runs the prop's action directly instead of tapping its row. The two used props then
        // offer a video, and one video readies both: with the unused one that makes three.
        Scenes.FindAll<FlowerRoomOther>().Single().GetPropAction(FlowerRoomOther.ResetProp)!();
        Assert.Equal(2, game.FindAll("ReloadBtn").Count());
        WatchVideo(game);
        game.TapAndSettle("Handle", "PropsBtn");
        Assert.Equal(3, game.FindAll("UseBtn").Count());
    }

    /// <summary>
    /// The first case has no taps and leaves the panel open while the time passes. The second
    /// closes it, so the row has to catch up when it is shown again.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("Handle")]
    public void ACooldownCatchesUpWithTimeSpentElsewhere(params string[] taps)
    {
        using var game = AtTheProps();
        game.UseProp(FlowerRoomOther.TripleProp);
        game.TapAndSettle(taps);
        game.App.SetFocus(false);
        // 305 of the 310 seconds pass without a frame being run, so about 5 remain to be waited
        // for.
        game.Setup.Clock.Now += TimeSpan.FromSeconds(305);
        game.App.SetFocus(true);
        if (taps.Length > 0) game.TapAndSettle("PropsBtn");
        Assert.InRange(game.WaitUntil(() => !game.Sees("ReloadBtn")), 2, 5.1f);
    }

    [Fact]
    public void InTheRainEveryNumberLivesItsTimeScatteredAwayFromTheOthers()
    {
        using var game = AtTheProps();
        game.UseProp(FlowerRoomOther.CollectProp);
        game.Wait(3);
        var numbers = game.FindAll("MoveText").ToList();
        Assert.True(numbers.Count >= 14, $"only {numbers.Count} numbers are in the air, though each should live a second and a half");
        var places = numbers.Select(Playing.PlaceOf).ToList();
        Assert.All(places, place => Assert.DoesNotContain(places, other => other != place && Vector2.Distance(other, place) < 6));
        // Sorts the numbers into columns 12 units wide by their x and asks for at least eight
        // different ones.
        Assert.True(places.Select(place => MathF.Round(place.X / 12)).Distinct().Count() >= 8, "the numbers stand in a few columns");
        var lastPlaces = numbers.ToDictionary(number => number, Playing.PlaceOf);
        SceneObject? newest = null;
        // An object counts as new if it was not there before or has jumped more than 20 units,
        // since a number may reuse an object that has finished. Only such a fresh one can be timed
        // over its whole life.
        game.WaitUntil(() => (newest = game.FindAll("MoveText").FirstOrDefault(number =>
            !lastPlaces.TryGetValue(number, out var was) || Vector2.Distance(was, Playing.PlaceOf(number)) > 20)) is not null);
        Assert.Equal(1.5f, game.WaitUntil(() => !newest!.ActiveSelf), tolerance: 0.1f);
    }

    [Fact]
    public void ALastUseAheadOfTheClockCostsOneWaitAndNoMore()
    {
        using var game = Open(() =>
        {
            Plant(3, 7, place: 0);
            // Such a date can come from a clock that was set back. Counted literally it would lock
            // the prop for thirty days; the row shows one full cooldown instead.
            Data.SetPropLastTime(FlowerRoomOther.TripleProp, Clock.Now.AddDays(30));
        });
        game.TapAndSettle("PropsBtn");
        Assert.Contains("00:05:10", game.Texts);
    }

    [Fact]
    public void AnUpgradeLengthensTheEffectAndRaisesThePrice()
    {
        using var game = AtTheProps();
        // The 500 from this prop pays for the upgrade, and the yield awaited next keeps income out
        // of the measured price.
        game.UseProp(FlowerRoomOther.InstantProp);
        NextYield(game);
        Assert.Equal(-500, Gain(() => game.Tap(game.RowButton(FlowerRoomOther.TripleProp, "LevelUpBtn"))));
        Assert.Contains("Triple oxygen for 11 s", game.Texts);
        Assert.Contains("2.38k", game.Texts);
    }

    static Playing AtTheProps()
    {
        var game = Open(() => Plant(3, 7, place: 0));
        game.TapAndSettle("PropsBtn");
        return game;
    }
}
