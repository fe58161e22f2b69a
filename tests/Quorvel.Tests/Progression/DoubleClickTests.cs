/*
 * Clicks once and then twice at the same spot in separate games, and compares what the player
 * holds afterwards. Places names each spot with a way to reach it and the button to click. Click
 * plays one such run and returns the Holdings before and after it. The small helpers below bring a
 * game to the moment where the button is offered. To cover another paying or charging button, add
 * an entry to Places, and a field to Holdings if the click changes something not yet counted
 * there.
 */
namespace Quorvel.Tests;

/// <summary>Wherever the game pays or charges, a double click must come to the same as a single one, however quick or slow it is.</summary>
public partial class DoubleClickTests
{
    const int Savings = 5000;

    /// <summary>Seconds between the two clicks: within the press's dip, within a dialog's exit, and just after it.</summary>
    static readonly float[] Gaps = [0, 0.15f, 0.35f];

    /// <summary>
    /// Reach is a function because each run needs a game of its own. Several entries differ in the
    /// setup and share the button: the water-flow hint costs coins when the game starts with
    /// Savings and a video when it does not. The first tappable match for Button is the one
    /// clicked, so setups such as OwningTheSecondOfEach decide which offer that is.
    /// </summary>
    internal static readonly Dictionary<string, (Func<Playing> Reach, string Button)> Places = new()
    {
        ["the level's coins"] = (() => LevelEnd(7), "NextBtn"),
        ["the level's video"] = (() => LevelEnd(7), "Offer/VideoBtn"),
        ["the multiplier bar"] = (() => LevelEnd(12), "Offer/VideoBtn"),
        ["the count-down"] = (() => LevelEnd(14), "Offer/VideoBtn"),
        ["the first flower"] = (() => LevelEnd(10), "Prize/GetBtn"),
        ["a flower's prize"] = (() => LevelEnd(10, () => RoomVisit.Plant(kind: 0, level: 1)), "Prize/GetBtn"),
        ["a key box"] = (KeyBoxes, "KeyBoxes/Box4/Button"),
        ["three more boxes"] = (() => After(KeyBoxes(), "Box0/Button", "Box1/Button", "Box2/Button"), "KeyBoxes/VideoBtn"),
        ["the first win of the day"] = (() => After(LevelEnd(7, () => GameData.FirstSplashTime = DateTime.MinValue), "NextBtn"), "GetBtn"),
        ["the daily gift"] = (DailyGift, "Claim/PlainBtn"),
        ["the tripled daily gift"] = (DailyGift, "Claim/VideoBtn"),
        ["a theme"] = (() => After(Classic(7), "Shop"), "BuyBtn"),
        ["the shop's video"] = (() => After(Classic(7), "Shop"), "ShopDialog/VideoBtn"),
        ["an avatar"] = (TryingOnAnAvatar, "Avatars/BuyBtn"),
        ["a hint for a video"] = (() => Classic(7), GameHintBtn.Name),
        ["one hint for coins"] = (OutOfHintsAndVideos, "Single"),
        ["five hints for coins"] = (OutOfHintsAndVideos, "Five"),
        ["a skipped level"] = (OfferedASkip, "SkipBtn"),
        ["the water-flow stars"] = (WaterLevelWon, "PipeModeEndDialog/NextBtn"),
        ["the bird's letter"] = (VisitedByTheBird, "FlowerRoomBirdRewardDialog/VideoBtn"),
        ["offline oxygen"] = (BackInTheRoom, "CollectBtn"),
        ["tripled offline oxygen"] = (BackInTheRoom, "FlowerRoomOfflineRevenueDialog/VideoBtn"),
        ["a flower's level"] = (() => InTheRoom("ShopBtn"), "LevelUpBtn"),
        ["ten levels of a flower"] = (() => InTheRoom("ShopBtn", "LevelUpBtn"), "BigStepBtn"),
        ["a locked flower in the shop"] = (() => InTheRoom("ShopBtn"), "LockedBtn"),
        ["a locked flower in the warehouse"] = (() => InTheRoom("DecorateBtn", "RoomStoreTab"), "LockedBtn"),
        ["a background for oxygen"] = (() => InTheRoom("DecorateBtn", "RoomScenesTab"), "BuyBtn"),
        ["a background for coins"] = (() => InTheRoom(OwningTheSecondOfEach, "DecorateBtn", "RoomScenesTab"), "BuyBtn"),
        ["a background for a video"] = (() => InTheRoom("DecorateBtn", "RoomScenesTab"), "VideoBtn"),
        ["a rack style for oxygen"] = (() => InTheRoom("DecorateBtn", "RoomRacksTab"), "BuyBtn"),
        ["a rack style for coins"] = (() => InTheRoom(OwningTheSecondOfEach, "DecorateBtn", "RoomRacksTab"), "BuyBtn"),
        ["a rack style for a video"] = (() => InTheRoom("DecorateBtn", "RoomRacksTab"), "VideoBtn"),
        ["a pot for oxygen"] = (() => InTheRoom("DecorateBtn", "RoomPotsTab"), "BuyBtn"),
        ["a pot for coins"] = (() => InTheRoom(OwningTheSecondOfEach, "DecorateBtn", "RoomPotsTab"), "BuyBtn"),
        ["a pot for a video"] = (() => InTheRoom("DecorateBtn", "RoomPotsTab"), "VideoBtn"),
        ["a prop's level"] = (() => InTheRoom("PropsBtn"), "LevelUpBtn"),
        ["a prop used"] = (() => InTheRoom(OnlyTheInstantPropReady, "PropsBtn"), "UseBtn"),
        ["a prop readied for a video"] = (() => InTheRoom(OnlyTheInstantPropReady, "PropsBtn"), "ReloadBtn"),
        ["a water-flow hint for coins"] = (() => Playing.At(GameMode.Plumber, 5, Savings), "PipeModeHud/Hint"),
        ["a water-flow hint for a video"] = (() => Playing.At(GameMode.Plumber, 5), "PipeModeHud/Hint"),
        ["more moves for coins"] = (() => OutOfMoves(Savings), "ContinueBtn"),
        ["more moves for a video"] = (() => OutOfMoves(coins: 0), "ContinueBtn"),
    };

    /// <summary>
    /// The names alone are the test data, so each place is reported as a case of its own; Click
    /// looks up the rest.
    /// </summary>
    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void ADoubleClickComesToTheSameAsOne(string place)
    {
        var (before, afterOne) = Click(place, gap: null);
        // A button that did nothing would pass the comparison below without proving anything, so a
        // single click has to change something first.
        Assert.NotEqual(before, afterOne);
        // Each gap is a fresh run, which makes four games per place. All are measured against the
        // single click.
        Assert.All(Gaps, gap => Assert.Equal(afterOne, Click(place, gap).After));
    }

    /// <summary>
    /// A gap of null means one click, while a gap of 0 still means two.
    /// </summary>
    static (Holdings Before, Holdings After) Click(string place, float? gap)
    {
        var (reach, button) = Places[place];
        // The game is disposed when this method ends. The Holdings in the return statement are
        // read before that, while the scene still exists.
        using var game = reach();
        // Waits for a button that can be tapped, not merely one that exists, as it may still be
        // hidden or moving in.
        game.WaitUntil(() => game.FindAll(button).Any(Playing.CanTap), what: button);
        game.Wait(ShareClass.DialogDuration);
        // The point is fixed before the first tap. The second tap lands there even if the button
        // has moved or gone by then, and so hits whatever has taken its place, as a player's
        // finger would.
        var (before, point) = (Holdings.Of(game), Playing.PlaceOf(game.FindAll(button).First(Playing.CanTap)));
        // The end is counted from before the first tap, so the gap does not lengthen the run.
        // Amounts that grow with time are then read at the same moment in each run. The span
        // leaves room for a whole video and four seconds more.
        var end = game.Setup.Clock.Now.AddSeconds(HouseAd.VideoSeconds + 4);

        game.Tap(point);
        if (gap is { } seconds)
        {
            game.Wait(seconds);
            game.Tap(point);
        }

        game.WaitUntil(() => game.Setup.Clock.Now >= end);
        return (before, Holdings.Of(game));
    }

    static Playing Classic(int level, Action? progress = null) => Playing.Classic(level, Savings, progress);

    /// <summary>
    /// Taps in the given order and hands back the same game, so that calls can be nested; Click
    /// disposes it in the end.
    /// </summary>
    static Playing After(Playing game, params string[] taps)
    {
        foreach (var tap in taps) game.Tap(tap);
        return game;
    }

    /// <summary>
    /// The extra step runs once the level is up and before it ends, so that the end dialog finds
    /// the change. At level 10 a flower planted in this way turns the first flower into a prize.
    /// </summary>
    static Playing LevelEnd(int level, Action? meanwhile = null)
    {
        var game = Classic(level);
        meanwhile?.Invoke();
        game.EndLevel();
        return game;
    }

    /// <summary>
    /// Three keys at the moment of winning bring up the boxes. They pay for three of them, after
    /// which the video is offered.
    /// </summary>
    static Playing KeyBoxes() => LevelEnd(7, () => QuorvelBlockKeyManager.BlockKeyCount = 3);

    /// <summary>
    /// A last claim at the earliest possible date makes a gift due. The values are set as progress
    /// and not after the start, since the gift is offered on the way in.
    /// </summary>
    static Playing DailyGift() =>
        After(Classic(7, () => (SignInManager.lastSignInReward, SignInManager.lastSignInTime) = (5, DateTime.MinValue)), "ClaimBtn");

    static Playing TryingOnAnAvatar()
    {
        var game = Classic(7);
        game.GoHome();
        game.Open<UserMsgDialog>("ProfileCard");
        return After(game, "Avatars/Item6");
    }

    /// <summary>
    /// Without ad units there is no video to offer for a hint, so the hint button leads to the
    /// choice between one and five for coins.
    /// </summary>
    static Playing OutOfHintsAndVideos() =>
        After(Playing.Classic(7, Savings, setup: new() { Settings = BuildSettings.Load() with { AdUnits = new() } }), GameHintBtn.Name);

    static Playing OfferedASkip()
    {
        var game = Classic(31);
        // Shows the button directly, so the test does not depend on when the game would offer the
        // skip.
        SkipLevel.skipLevelBtn.Show();
        return game;
    }

    static Playing WaterLevelWon()
    {
        var game = Playing.At(GameMode.Plumber, 5, Savings);
        Everything.PlayerOf(GameMode.Plumber).Win(game);
        return game;
    }

    static Playing VisitedByTheBird()
    {
        var game = RoomVisit.Open();
        game.WaitForBird();
        return After(game, "BirdBtn");
    }

    /// <summary>
    /// A planted flower and an hour away are both needed: without either there would be no offline
    /// oxygen to collect.
    /// </summary>
    static Playing BackInTheRoom() => RoomVisit.Open(() => RoomVisit.Plant(kind: 0, level: 5, place: 0), away: TimeSpan.FromHours(1));

    /// <summary>Everything that a click can earn or cost, and the dialogs that it leaves open.</summary>
    internal sealed record Holdings(
        Purse Purse, int Level, int Items, int HintsShown, int BoxOpenings, int Videos, int Dialogs, Room Room, Water Water)
    {
        /// <summary>
        /// As a record it is compared field by field, so one difference fails the test. Boxes count
        /// as 0 when the end dialog is not the one open. A dialog that is already closing counts as
        /// gone, which keeps the result free of how far its exit has come.
        /// </summary>
        public static Holdings Of(Playing game) => new(
            Purse.Held,
            GameData.Level,
            DataManager.Instance.GetItemCount(ItemType.BG) + DataManager.Instance.GetItemCount(ItemType.Theme),
            GameHintBtn.OneLevelHintCount,
            (game.Dialog as EndDialog)?.keyRewardDialog.canOpenBox ?? 0,
            AttributionHelper.AttributionADCount,
            Scenes.FindAll<Dialog>().Count(dialog => dialog.Object.ActiveInHierarchy && !dialog.IsClosing),
            Room.Of(),
            Water.Of());
    }
}
