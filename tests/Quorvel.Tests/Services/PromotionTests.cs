/*
 * Runs the game against a local HTTP server that offers a list of apps, and checks how PushManager
 * loads, caches, shows and reports them. Offer puts the list on the server, and Launch starts a
 * game that reads it. All launches of a test share one Outside folder, so a later launch finds
 * what an earlier one stored. The installed set is shared with Phone in the same way, so a test
 * can install an app between two launches.
 */
using System.Text;
using SkiaSharp;

namespace Quorvel.Tests;

public sealed class PromotionTests : IDisposable
{
    static readonly byte[] icon = Png(64);
    static readonly string[] apps = ["a.one", "a.two", "a.three"];

    readonly LoopbackServer server = new();
    readonly Outside outside = new();
    readonly HashSet<string> installed = [];

    public PromotionTests()
    {
        Offer(apps);
        foreach (var app in apps) server.Files[app] = icon;
    }

    /// <summary>
    /// Reads the instance anew at each use, because a test may launch several games.
    /// </summary>
    static PushManager Panel => PushManager.Instance!;

    public void Dispose() => server.Dispose();

    [Fact]
    public void AGoodListFillsThePanelWhichReportsAndWorksOfflineAfterwards()
    {
        var game = Launch();
        Assert.Equal(3, Panel.Push());
        game.Wait(0.1f);
        game.Tap("a.two");
        Assert.Equal(["https://store.test/a.two"], outside.Opened);
        Assert.Equal(["PushClick pkg a.two"], outside.TakeEvents("Push"));
        // The tiles are reported one at a time, in list order. TakeEvents deletes the event file,
        // so each round sees just its own five seconds.
        foreach (var app in apps)
        {
            game.Wait(5);
            Assert.Equal([$"PushShow pkg {app}"], outside.TakeEvents("Push"));
        }

        Panel.Pull();
        Assert.False(game.Sees("PushPanel"));
        Launch();
        // Two launches but one request for this picture, so the second launch took it from the
        // folder.
        Assert.Single(server.Requests, "/Brannoc/CrossPromote_Dovrak/a.one");
        // With the server gone, the three tiles of the next launch can come from nothing but the
        // folder.
        server.Dispose();
        Launch();
        Assert.Equal(3, Panel.Push());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(12)]
    public void EveryTileCanBeTappedBelowTheEndDialogWhichTakesThePanelAwayAgain(int count)
    {
        string[] many = [.. Enumerable.Range(0, count).Select(index => $"a.app{index}")];
        Offer(many);
        foreach (var app in many) server.Files[app] = icon;
        using var game = Launch();
        game.EndLevel();
        Assert.All(many, app => Assert.True(Playing.CanTap(game.Find(app)), app));

        game.Tap("NextBtn");
        game.WaitUntilGone("EndDialog");
        Assert.False(game.Sees("PushPanel"));
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("oversized")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("null")]
    [InlineData("""{ "PushList": null }""")]
    public void ABadAnswerLeavesTheCachedListInUse(string answer)
    {
        Launch();
        var cached = outside.Folder.Read(PushManager.ListName);
        var padding = new string(' ', answer == "oversized" ? PushManager.LargestList : 0);
        // A null body is one the server holds back, which makes the answer slow. The oversized
        // answer is LargestList spaces and then "{}", so it is two bytes over the limit and still
        // valid JSON.
        server.Files[PushManager.ListName] = answer == "slow" ? null : Encoding.UTF8.GetBytes(padding == "" ? answer : padding + "{}");
        Launch();
        Assert.False(Panel.isAllAssetLoad);
        Assert.Equal(3, Panel.Push());
        Assert.Equal(cached, outside.Folder.Read(PushManager.ListName));
    }

    [Fact]
    public void HostileNamesAndPicturesAreLeftOut()
    {
        // In "a.b\\n" the list receives a backslash and an n, which JSON reads as a line break at
        // the end of the name. The requests below show which names are turned down before any
        // download, and that a.one, listed twice, is fetched once.
        Offer(["..", "Sound", "a..b", ".a", "../../a.b", "a.b?x=1", "a.b\\n", "com.quorvel.game", "a.one", "a.one", "a.junk", "a.long",
            "a.wide"]);
        server.Files["a.junk"] = "#!/bin/sh"u8.ToArray();
        // Starts as a good picture and goes over the size limit by the length of the icon, while
        // a.wide is one pixel too wide.
        server.Files["a.long"] = [.. icon, .. new byte[PushManager.LargestPicture]];
        server.Files["a.wide"] = Png(PushManager.LongestPictureSide + 1);
        Launch();
        Assert.Equal(1, Panel.Push());
        Assert.Equal(["PushConfig", "a.one", "a.junk", "a.long", "a.wide"], server.Requests.Select(Path.GetFileName));
        Assert.Equal(["PushAsset/a.one"], outside.Folder.Names.Where(name => name.StartsWith(PushManager.PictureFolder)));
        Assert.False(Prefs.Store.HasKey(".."));
    }

    [Fact]
    public void AFailedLoadIsTriedFiveMoreTimesEvery45Seconds()
    {
        // With no files each request gets a 404, the one for the list included.
        server.Files.Clear();
        var game = Launch();
        game.WaitUntil(() => server.Requests.Count == 2, timeout: 45);
        Assert.InRange(game.WaitUntil(() => server.Requests.Count == 3, timeout: 50), 45, 45.5);
        // Requests four to six follow within 135 seconds. The remaining 90 would leave room for
        // two more, so a count of six proves that the retries have ended.
        game.Wait(45 * 5);
        Assert.Equal(6, server.Requests.Count);
    }

    [Fact]
    public void AnAppInstalledSinceIsReportedOnceAndLosesItsTile()
    {
        Offer(apps, minPushCount: 2);
        Launch();
        installed.Add("a.one");
        Launch();
        Assert.Equal(["PushInstalled pkg a.one"], outside.TakeEvents("Push"));
        // Two apps are left and the minimum is two: Push answers -1, though ShowedCount is 2.
        Assert.Equal((-1, 2), (Panel.Push(), Panel.ShowedCount));
        Launch();
        Assert.Empty(outside.TakeEvents("PushInstalled"));
    }

    static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 64);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    void Offer(string[] packages, int minPushCount = 0)
    {
        var items = packages.Select(name => $$"""{ "packageName": "{{name}}", "assetSize": {{icon.Length}} }""");
        // Each list begins with a null and an empty object, so every test that uses it also checks
        // that such entries are passed over.
        var list = $$"""{ "minPushCount": {{minPushCount}}, "PushList": [null, {}, {{string.Join(',', items)}}] }""";
        server.Files[PushManager.ListName] = Encoding.UTF8.GetBytes(list);
    }

    Playing Launch()
    {
        // Outside is reused rather than made anew, which is what carries the cache and the events
        // from one launch to the next.
        var settings = BuildSettings.Load() with { ServerAddress = server.Address, StoreAddress = "https://store.test/" };
        return Playing.Classic(level: 2, setup: outside.Setup(settings, new PatientWeb(server), new Phone(installed)));
    }

    /// <summary>Game time runs far faster than the network, so this waits for every answer that is going to come.</summary>
    sealed class PatientWeb(LoopbackServer server) : IWebClient
    {
        public bool IsConnected => true;

        public Task<byte[]?> Get(string address, int maxBytes, CancellationToken cancel)
        {
            var request = new DesktopWebClient().Get(address, maxBytes, cancel);
            // Looks the body up by the last step of the address, as the server does. A null body
            // will not arrive, so waiting for it would end in the assertion after 30 seconds; that
            // request is returned unfinished instead.
            var neverComes = server.Files.TryGetValue(Path.GetFileName(address), out var body) && body is null;
            if (!neverComes) Assert.True(request.Wait(TimeSpan.FromSeconds(30)), $"No answer from {address}.");
            return request;
        }
    }

    sealed class Phone(HashSet<string> installed) : IPackageQuery
    {
        public bool IsPackageInstalled(string packageId) => installed.Contains(packageId);
    }
}
