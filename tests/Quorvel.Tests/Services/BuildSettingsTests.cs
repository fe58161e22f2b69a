/*
 * Checks how BuildSettings.Load lays a JSON file over the shipped values and refuses a file it
 * cannot use. xUnit makes a new instance for each case, so each has its own temporary file, which
 * is created empty and deleted by Dispose.
 */
namespace Quorvel.Tests;

public sealed class BuildSettingsTests : IDisposable
{
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void AsShippedThereIsNoAddressAndNoAdButTheVideos()
    {
        var shipped = BuildSettings.Load();
        Assert.Equal("",
            shipped.ServerAddress + shipped.StoreAddress + shipped.SupportAddress + shipped.PolicyAddress + shipped.ProbeAddress);
        Assert.Equal(new AdUnits(Rewarded: "garden-video"), shipped.AdUnits);
        Assert.Equal(30, shipped.SecondsToNextVideo);
    }

    [Fact]
    public void AFileChangesOnlyTheValuesItNames()
    {
        File.WriteAllText(file, """
            { "adUnits": { "banner": "b" }, "attributionTokens": { "30": "other1" }, "serverAddress": "http://a.test/", "secondsToNextVideo": 0 }
            """);
        var settings = BuildSettings.Load(file);
        Assert.Equal(0, settings.SecondsToNextVideo);
        // The merge reaches inside nested objects: the file names just the banner and token 30, so
        // the rewarded unit and token 15 keep their shipped values.
        Assert.Equal(new AdUnits(Rewarded: "garden-video", Banner: "b"), settings.AdUnits);
        Assert.Equal(("k7rw2c", "other1"), (settings.AttributionTokens[15], settings.AttributionTokens[30]));
        // The address ends in a slash and the path starts with one, yet a single slash must
        // remain.
        Assert.Equal("http://a.test/list", settings.OnServer("/list"));
    }

    [Theory]
    [InlineData("{ \"adUnits\": ", "LineNumber")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "severAddress": "" }""", "severAddress")]
    [InlineData("""{ "adUnits": { "banner": 5 } }""", "adUnits.banner")]
    [InlineData("""{ "adUnits": null }""", "adUnits")]
    [InlineData("""{ "storeAddress": "file:///etc/" }""", "file:///etc/")]
    [InlineData("""{ "secondsToNextVideo": -1 }""", "negative")]
    [InlineData(null, "Could not find")]
    public void AnUnusableFileIsNamedWithWhatIsWrong(string? content, string complaint)
    {
        // Null stands for a missing file. File.Delete accepts that, so Dispose can still run
        // afterwards.
        if (content is null) File.Delete(file);
        else File.WriteAllText(file, content);
        var error = Assert.Throws<InvalidDataException>(() => BuildSettings.Load(file));
        Assert.Contains(file, error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
