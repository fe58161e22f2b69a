/*
 * Checks what the rate dialog, the support buttons and the Toolkit calls send out of the game.
 * Outside notes each opened address and copied text in place of the desktop, and the tests compare
 * those lists with what they expect. The shared settings in online have a store and a support
 * address; a test that needs a server address adds it.
 */
namespace Quorvel.Tests;

public sealed class RatingTests
{
    static readonly BuildSettings online =
        BuildSettings.Load() with { StoreAddress = "https://store.test/?id=", SupportAddress = "help@a.test" };

    readonly Outside outside = new();

    /// <summary>
    /// Needs a running game, since it goes through DialogManager.Instance. It returns the same game
    /// so that a launch, the dialog and a tap can be chained.
    /// </summary>
    static Playing OpenDialog(Playing game)
    {
        DialogManager.Instance.Show(DialogType.Rate);
        game.WaitForDialog<RateDialog>();
        return game;
    }

    [Fact]
    public void SubmittingWithoutAStarOnlyShakesThemAndAnEarlierChoiceIsForgotten()
    {
        using var game = OpenDialog(Play(online));
        game.Tap("Star4");
        game.Tap("CloseBtn");
        game.Wait(0.4f);
        // Four stars were chosen before the dialog was closed, so submitting would succeed here if
        // the choice had outlived it.
        OpenDialog(game).Tap("SubmitBtn");
        game.Frames(2);
        Assert.NotEqual(0, game.Find("Stars").AnchoredPosition.X);
        Assert.False(game.Sees("Stars/Star"));
        Assert.True(DialogManager.Instance.HaveDialog());
        Assert.False(DataManager.Instance.IsRate());
    }

    [Theory]
    [InlineData("Star2", "sv_SE", "http://server.test/feedback/#/opinion?lang=se&app=quorvel")]
    [InlineData("Star4", "af_ZA", "http://server.test/feedback/#/opinion?lang=en&app=quorvel")]
    [InlineData("Star5", "en_US", "https://store.test/?id=com.quorvel.game")]
    public void TheLastStarChosenLeadsToFeedbackOrToTheStore(string star, string language, string opened)
    {
        var setup = outside.Setup(online with { ServerAddress = "http://server.test" }, new NoNetwork()) with { Language = language };
        using var game = OpenDialog(Playing.Classic(level: 2, setup: setup));
        // Five stars and then one are tapped first, so the address shows that the last tap
        // decides. Two and four stars lead to feedback, five to the store.
        foreach (var name in (string[])["Star5", "Star1", star, "SubmitBtn"]) game.Tap(name);
        Assert.Equal([opened], outside.Opened);
        Assert.True(DataManager.Instance.IsRate());
        Assert.False(DialogManager.Instance.HaveDialog());
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("ErrorRequestingFlow", 0)]
    public void FiveStarsStayInTheGameWhereTheStoreCanAskForTheReview(string? error, int launches)
    {
        var store = new ReviewingStore(error);
        using var game = OpenDialog(Playing.Classic(level: 2, setup: outside.Setup(online, store)));
        game.Tap("Star5");
        game.Tap("SubmitBtn");
        game.WaitUntilGone("RateDialog");
        // SingleOrDefault gives null when nothing was logged, which matches the case without an
        // error, and throws if more than one error was logged.
        Assert.Equal((launches, error), (store.Launches, game.Errors.SingleOrDefault()));
        Assert.Empty(outside.Opened);
    }

    [Fact]
    public void OnlyWebAndMailAddressesLeaveTheGame()
    {
        using var game = Play(online);
        foreach (var address in (string[])["file:///etc/passwd", "/bin/sh", "--help", "javascript:alert(1)", ""]) Toolkit.OpenURL(address);
        // The & and = must come out as %26 and %3D, or the subject would add a cc field to the
        // mail.
        new TookitManager().Contact("a&cc=b", "one\ntwo");
        new TookitManager().Share();
        Assert.Equal(["mailto:help@a.test?subject=a%26cc%3Db&body=one%0Atwo"], outside.Opened);
        Assert.Equal(["https://store.test/?id=com.quorvel.game"], outside.Copied);
    }

    [Fact]
    public void TheMailButtonStartsASupportMail()
    {
        using var game = Play(online);
        game.Find("Covers").AddChild(SupportButtons.Row());
        game.Tap("MailBtn");
        Assert.StartsWith("mailto:help@a.test?subject=Game%20Support%20%28Quorvel%29&body=%0A", Assert.Single(outside.Opened));
    }

    [Fact]
    public void WithoutAddressesTheirButtonsAreLeftOutAndThePolicyIsTheShippedPage()
    {
        using var game = Play(BuildSettings.Load());
        Assert.Equal(["RateBtn"], SupportButtons.Row().Children.Select(button => button.Name));
        // Without a policy address the page opens inside the game, which stays paused until OKBtn
        // is tapped.
        Toolkit.OpenPrivacyPolicy();
        game.Wait(0.1f);
        Assert.True(game.App.IsPaused);
        game.Tap("OKBtn");
        Assert.False(game.App.IsPaused);
        Assert.Empty(outside.Opened);
    }

    Playing Play(BuildSettings settings) => Playing.Classic(level: 2, setup: outside.Setup(settings));

    sealed class ReviewingStore(string? requestError) : IReviewClient
    {
        public int Launches { get; private set; }

        /// <summary>
        /// A null result means success and a text is the error, so the null case goes on to
        /// LaunchReviewFlow and the other does not.
        /// </summary>
        public Task<string?> RequestReviewFlow() => Task.FromResult(requestError);

        public Task<string?> LaunchReviewFlow()
        {
            Launches++;
            return Task.FromResult<string?>(null);
        }
    }

    sealed class NoNetwork : IWebClient
    {
        public bool IsConnected => false;

        /// <summary>
        /// Answers at once with null, so no test waits for a server that does not exist.
        /// </summary>
        public Task<byte[]?> Get(string address, int maxBytes, CancellationToken cancel) => Task.FromResult<byte[]?>(null);
    }
}
