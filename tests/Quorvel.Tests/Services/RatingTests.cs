namespace Quorvel.Tests;

public sealed class RatingTests
{
    static readonly BuildSettings online =
        BuildSettings.Load() with { StoreAddress = "https://store.test/?id=", SupportAddress = "help@a.test" };

    static ServiceBench OpenDialog(ServiceBench game)
    {
        DialogManager.Instance.Show(DialogType.Rate);
        game.Wait(0.4f);
        return game;
    }

    [Fact]
    public void SubmittingWithoutAStarOnlyShakesThemAndAnEarlierChoiceIsForgotten()
    {
        var game = OpenDialog(new(online));
        game.Tap("Star4");
        game.Tap("CloseBtn");
        game.Wait(0.4f);
        OpenDialog(game).Tap("SubmitBtn");
        Assert.NotEqual(0, game.Find("Stars")!.AnchoredPosition.X);
        Assert.Null(game.Find("Star"));
        Assert.True(DialogManager.Instance.HaveDialog());
        Assert.False(DataManager.Instance.IsRate());
    }

    [Theory]
    [InlineData("Star2", "sv_SE", "http://server.test/feedback/#/opinion?lang=se&app=quorvel")]
    [InlineData("Star4", "af_ZA", "http://server.test/feedback/#/opinion?lang=en&app=quorvel")]
    [InlineData("Star5", "en_US", "https://store.test/?id=com.quorvel.game")]
    public void TheLastStarChosenLeadsToFeedbackOrToTheStore(string star, string language, string opened)
    {
        var game = OpenDialog(new(online with { ServerAddress = "http://server.test" }, language: language, services: new NoNetwork()));
        foreach (var name in (string[])["Star5", "Star1", star, "SubmitBtn"]) game.Tap(name);
        Assert.Equal([opened], game.Opened);
        Assert.True(DataManager.Instance.IsRate());
        Assert.False(DialogManager.Instance.HaveDialog());
    }

    [Fact]
    public void OnlyWebAndMailAddressesLeaveTheGame()
    {
        var game = new ServiceBench(online);
        foreach (var address in (string[])["file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", ""]) Toolkit.OpenURL(address);
        new TookitManager().Contact("a&cc=b", "one\ntwo");
        new TookitManager().Share();
        Assert.Equal(["mailto:help@a.test?subject=a%26cc%3Db&body=one%0Atwo"], game.Opened);
        Assert.Equal(["https://store.test/?id=com.quorvel.game"], game.Copied);
    }

    [Fact]
    public void TheMailButtonStartsASupportMail()
    {
        var game = new ServiceBench(online);
        game.Find("Dialogs")!.AddChild(SupportButtons.Row());
        game.Wait(0.05f);
        game.Tap("MailBtn");
        Assert.StartsWith("mailto:help@a.test?subject=Game%20Support%20%28Quorvel%29&body=%0A", Assert.Single(game.Opened));
    }

    [Fact]
    public void WithoutAddressesTheirButtonsAreLeftOutAndThePolicyIsTheShippedPage()
    {
        var game = new ServiceBench();
        Assert.Equal(["RateBtn"], SupportButtons.Row().Children.Select(button => button.Name));
        Toolkit.OpenPrivacyPolicy();
        game.Wait(0.1f);
        Assert.True(game.App.IsPaused);
        game.Tap("OKBtn");
        Assert.False(game.App.IsPaused);
        Assert.Empty(game.Opened);
    }

    sealed class NoNetwork : IWebClient
    {
        public bool IsConnected => false;

        public Task<byte[]?> Get(string address, int maxBytes, CancellationToken cancel) => Task.FromResult<byte[]?>(null);
    }
}
