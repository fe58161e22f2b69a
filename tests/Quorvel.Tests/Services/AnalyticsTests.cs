/*
 * Checks which analytics events the game sends, in what order and how often. Most tests boot a
 * game with Outside, set experiment groups, counters or the clock, call the reporting methods and
 * compare the text of the events taken since the last look. One test uses SlowClient instead, to
 * hold the client's start-up check open while events are logged. Taking events empties the list,
 * so each comparison covers only what came after the one before.
 */
namespace Quorvel.Tests;

public sealed class AnalyticsTests
{
    readonly Outside outside = new();

    [Theory]
    [InlineData(null, "first second third")]
    [InlineData("Unavailable", "")]
    public void EventsWaitInOrderForTheClientAndAreDroppedIfItFails(string? obstacle, string sent)
    {
        var client = new SlowClient();
        using var game = new Playing(outside.Setup(services: client));
        game.Frames();
        AnalyticsManager.LogEvent("first");
        game.Wait(1);
        // A null result means that the client can be used, and any text is the reason why it
        // cannot.
        client.Check.SetResult(obstacle);
        AnalyticsManager.LogEvent("second", "key", "");
        // Even with the check finished, nothing is sent until a later frame, so the second event
        // still queues behind the first.
        Assert.Empty(client.Names);
        game.Wait(0.1f);
        AnalyticsManager.LogEvent("third");
        Assert.Equal(sent, string.Join(' ', client.Names));
    }

    [Fact]
    public void ALevelIsReportedInItsGroupAndThenToEachExperimentThePlayerIsIn()
    {
        using var game = Boot();
        Strategy.FirstInstallInit();
        Strategy.Test_2_5();
        AnalyticsManager.LevelPass(50);
        AnalyticsManager.Analytics2_7.Gameplay(GameMode.Moving);
        // Gameplay for experiment 2.7 adds nothing here, as the player is not in that experiment
        // yet.
        Assert.Equal(["LevelPass group0 lv50"], outside.TakeEvents());
        Assert.False(Strategy.HomeSceneHave);

        (Strategy.V2_7.Group, Strategy.V2_9.Group, Strategy.V3_0.Group) = (2, 2, 99);
        AnalyticsManager.LevelStart(51);
        AnalyticsManager.Analytics2_7.Gameplay(GameMode.Moving);
        // The plain event comes first and the experiments follow in order of version. Group 99 of
        // 3.0 is still reported, as None.
        Assert.Equal(
        [
            "LevelStart group1 lv51", "V2.7_test LevelStart PlumberMode", "V2.9_test LevelStart SpecialLv", "V2.9_test SpecialLvStart Lv51",
            "V3.0_test LevelStart None", "V2.7_test Gameplay Move",
        ], outside.TakeEvents());
        Assert.True(Strategy.HomeSceneHave);
    }

    [Fact]
    public void RetentionCountsMidnightsAndReportsEachDayOnce()
    {
        using var game = Boot();
        game.Setup.Clock.Now = new(2026, 3, 10, 23, 50, 0);
        (Strategy.V3_1.Group, GameData.FirstSplashTime) = (1, Clock.Now);
        var reported = new List<string>();
        for (var launch = 0; launch < 18; launch++)
        {
            // The first launch is at 00:05, only 15 minutes after the start but one midnight
            // later, so it counts as day 1. The others follow 12 hours apart, so each later date
            // has two launches and must report once at most.
            game.Setup.Clock.Now = Clock.Now.AddHours(launch == 0 ? 0.25 : 12);
            AnalyticsManager.RetentionCheck();
            reported.AddRange(outside.TakeEvents().Select(text => $"{Clock.Now:dd HH}: {text}"));
        }

        Assert.Equal(["11 00: V3.1_test Retention_1 Main", "13 00: V3.1_test Retention_3 Main", "17 00: V3.1_test Retention_7 Main"],
            reported);

        // The ended 2.4 experiment only keeps its marks, and only when asked.
        Assert.False(Prefs.Store.HasKey("Test2_4Retention_1"));
        AnalyticsManager.Test2_4Retention_1();
        AnalyticsManager.Test2_4Retention_7();
        Assert.Equal((1, 1), (Prefs.Store.GetInt("Test2_4Retention_1"), Prefs.Store.GetInt("Test2_4Retention_7")));
        Assert.Empty(outside.TakeEvents());
    }

    [Fact]
    public void EachRankMilestoneIsReportedOnceAndOnlyTheBestOfSeveral()
    {
        using var game = Boot();
        (Strategy.V2_5.Group, Strategy.V2_7.Group) = (2, 1);
        // 20000 reports nothing, 7000 gives 1w and 4000 gives 5k, and 4500 adds nothing new. 90
        // gives only 100, which also silences the later 900, and 2 gives 3.
        foreach (var rank in (int[])[20000, 7000, 4000, 4500, 90, 900, 2]) AnalyticsManager.Leaderboard(rank);
        Assert.Equal(["1w", "5k", "100", "3"], outside.TakeEvents().Select(text => text.Replace("V2.5_test Leaderboard ", "")));
    }

    /// <summary>
    /// At 15, 30 and 250 both counters are checked and then restart, whether or not they were high
    /// enough. 500 sends its event without looking at them, and 16 is no milestone, so both leave
    /// the counters alone.
    /// </summary>
    [Theory]
    [InlineData(15, 13, 2, true, "AttributionStatus levelcomplete15 yes", "k7rw2c quorvel")]
    [InlineData(15, 14, 1, true, "AttributionStatus levelcomplete15 no", "MaybeCheat levelcomplete15 adsnotenough")]
    [InlineData(250, 89, 25, true, "AttributionStatus levelcomplete250 no", "MaybeCheat levelcomplete250 levelsnotenough")]
    [InlineData(30, 3, 0, true, "AttributionStatus levelcomplete30 no", "MaybeCheat levelcomplete30 NotLevelAndAds")]
    [InlineData(500, 1, 1, false, "r1yf7g quorvel")]
    [InlineData(16, 99, 99, false)]
    public void AMilestoneCountsOnlyAfterEnoughPlay(int level, int passes, int ads, bool countersRestart, params string[] events)
    {
        using var game = Boot();
        (AttributionHelper.AttributionLevelPassCount, AttributionHelper.AttributionADCount) = (passes, ads);
        AttributionHelper.OnLevelComplete(level);
        Assert.Equal(events, outside.TakeEvents());
        Assert.Equal(countersRestart ? (0, 0) : (passes, ads),
            (AttributionHelper.AttributionLevelPassCount, AttributionHelper.AttributionADCount));
    }

    [Fact]
    public void TheEventFileKeepsItsNewestWholeLinesAndOutlivesAFullDisk()
    {
        using var game = Boot();
        var folder = outside.Folder;
        // Logging to a full disk must not throw, and writing has to work again once there is room.
        folder.IsFull = true;
        AnalyticsManager.LogEvent("lost");
        folder.IsFull = false;
        for (var i = 0; i < 150; i++) AnalyticsManager.LogEvent($"e{i}", "key", new string('"', 500));
        // The lower bound shows that trimming keeps a good part of the file and does not simply
        // empty it.
        Assert.InRange(folder.Read(EventFile.Name).Length, EventFile.SizeLimit / 3, EventFile.SizeLimit);
        Assert.StartsWith("e149 key", outside.TakeEvents()[^1]);
    }

    /// <summary>Just far enough for the transport to be ready.</summary>
    Playing Boot()
    {
        var game = new Playing(outside.Setup());
        game.Frames(2);
        // Taking the start-up's own event here keeps it out of the lists that the tests compare
        // later.
        Assert.Single(outside.TakeEvents("NetworkConnect"));
        return game;
    }

    sealed class SlowClient : IAnalyticsClient
    {
        /// <summary>
        /// The test completes this itself, and so decides when the check ends and with what result.
        /// </summary>
        public TaskCompletionSource<string?> Check { get; } = new();
        public List<string> Names { get; } = [];

        public Task<string?> CheckDependencies() => Check.Task;

        public void LogEvent(string name) => Names.Add(name);

        // Only the start-up's own events have a parameter here.
        public void LogEvent(string name, string key, string value) { }
    }
}
