/*
 * Builds the end dialog with both of its panels, Success and Defeat, which start inactive and are
 * handed to the PipeModeEndDialog to be shown. The builders also fill that object's fields with
 * the labels, particles and icons it drives, and tie the buttons to its methods. Success starts
 * its entrance clip whenever it is enabled, so showing the panel is enough to play it.
 */
namespace Quorvel.Content;

/// <summary>The dialog at the end of a water-flow level, with one panel for a win and one for a defeat.</summary>
static class WaterEndTemplate
{
    // Three for each of four stars.
    const int MostCoins = 12;

    /// <summary>
    /// The stars start at 0.3, 0.5 and 0.7 seconds and each takes 0.35, so the last is done at
    /// 1.05, inside the clip's 1.3.
    /// </summary>
    const float Width = 880, Height = 920, ButtonY = -290, FirstStarAt = 0.3f, StarGap = 0.2f;

    static readonly (float X, float Y, float Size, float Angle)[] starPlaces =
        [(-245, 160, 240, 14), (0, 205, 300, 0), (245, 160, 240, -14)];

    public static SceneObject Build() => RewardKit.Dialog<PipeModeEndDialog>((end, coins, coinIcon) =>
    {
        coins.Object.With(end.coin = new() { numText = coins });
        // Each builder fills fields of end as it runs, so both must run even though a level ends
        // in only one of the two ways.
        end.dialog.Holding(Success(end).As(out end.successUI), Defeat(end).As(out end.defeatUI));
        var flight = RewardKit.CoinFlight(coinIcon, out _, count: MostCoins).With(end.coinPar = new() { target = coinIcon });
        // The flight is set at -70, the height of the prize well in Success, so that the coins
        // leave from the prize. It hangs on the dialog's own object and not on a panel, so it does
        // not depend on which panel is active.
        end.Object.Holding(flight.At(0, -70));
    });

    static SceneObject Success(PipeModeEndDialog end)
    {
        // These are the full stars. Success lays them over a row of empty ones in the same places,
        // so an empty star shows wherever the full one is switched off.
        var stars = Stars(KitArt.Star).With(new ChildrenGameObjsActiveControl(), out end.childrenCtrl);
        // The celebration begins together with the first star, so both events use FirstStarAt.
        var entrance = new Clip("Win", 1.3f).Event(FirstStarAt, end.Celebrate).Event(FirstStarAt, Celebration.Show);
        foreach (var (index, star) in stars.Children.Index())
        {
            var start = FirstStarAt + index * StarGap;
            // The second key holds the star at nothing until its turn; without it the star would
            // grow slowly from time 0. The middle star, index 1, waits until 0.5 and is whole at
            // 0.85.
            entrance.Scale(star, (0, 0), (start, 0), (start + 0.35f, 1, Ease.OutBack));
        }

        // The buttons are placed as one centred row: 156 wide at -270 covers -348 to -192, and 500
        // wide at 98 covers -152 to 348. A change to one width means moving both.
        return Kit.Panel(Width, Height).Named("Success").Inactive().With(new ClipPlayer(entrance) { PlayOnEnable = true }).Holding(
            Kit.Rays(620).At(0, 110),
            Kit.Ribbon("Award3"),
            Stars(KitArt.StarEmpty),
            stars,
            RewardKit.Puff(out end.particle, 380).At(0, 190),
            Kit.Well(400, 150).At(0, -70).Holding(
                Kit.Row(14, Kit.Picture(KitArt.Coin, 116).Holding(Glint().At(-26, 28)),
                    Kit.InlineLabel("", TextStyle.Gold.Sized(96), out end.rewardCoinNumText, 220))),
            Kit.Button(Tone.Blue, Icon.Restart, end.OnSucReloadBtn, 156).Named("ReplayBtn").Clicking().Closing().At(-270, ButtonY),
            Kit.Button(Tone.Green, "Next", end.OnNextBtn, Icon.Play, 500, 156).Clicking().Closing().Shining().At(98, ButtonY));
    }

    /// <summary>The offered moves are stamped on from nothing each time the defeat shows, and stand whole when it goes.</summary>
    static GUIGameObjectScaleSequenceAnimation Stamp(SceneObject moves) => new()
    {
        self = moves,
        startFromZero = true,
        allSequence = [new(new(1.35f, 1.35f, 1), 0.2f) { ease = Ease.OutCubic }, new(new(0.9f, 0.9f, 1), 0.12f)],
        finishToCompleteRotate = true,
        completeSequence = new(Vector3.One, 0.1f),
        PlayOnEnable = true,
        delay = 0.3f,
    };

    /// <summary>A glint on the prize coin. It is longer than it is high, so each quarter turn makes it twinkle.</summary>
    static SceneObject Glint() =>
        Kit.Picture(KitArt.Sparkle, 64).Sized(72, 44).With(new WaterPoint { time = 0.25f, scale1 = new(-1, -1, 1) }).Named("Glint");

    /// <summary>Either way out of a win puts the celebration away.</summary>
    static SceneObject Closing(this SceneObject button) =>
        button.Do(_ => button.Get<Button>().Clicked += () => EffectManager.Instance.CloseGameOverEffect());

    static SceneObject Stars(Sprite star) =>
        new SceneObject("Stars").Holding(starPlaces.Select(place => Kit.Picture(star, place.Size).At(place.X, place.Y).Turned(place.Angle)));

    static SceneObject Defeat(PipeModeEndDialog end)
    {
        var words = TextStyle.On(Tone.Amber);
        // The row of buttons runs from -373 to 373 with a gap of 30. The continue button holds
        // both the video icon and the coin price, and end receives each of them so that it can
        // show the one that applies. The moves and the price are read from the board's constants,
        // so the offer matches the rules.
        return Kit.Panel(Width, Height).Named("Defeat").Inactive().Holding(
            Kit.Ribbon("OutOfMoves", Tone.Blue),
            Kit.Rays(520).At(-60, 140),
            Image.Of(WaterModeContent.Picture("MoreMoves")).At(-60, 140).Swaying(3).Holding(
                Kit.Label($"+{PipeModeBoardManager.ContinueMoves}", TextStyle.Gold.Sized(120), 300).At(250, -40).As(out var moves))
                .With(Stamp(moves)),
            Kit.Text("MoreMovesOffer", TextStyle.Body, 720, 130).At(0, -115),
            Kit.Button(Tone.Blue, Icon.Restart, end.OnDefeatReloadBtn, 156).Named("ReplayBtn").Clicking().At(-295, ButtonY),
            Kit.Button(Tone.Amber, 560, 156, end.OnContinueBtn,
                    Kit.Glyph(Icon.Video, 88).Named("Video").As(out end.continueAD),
                    Kit.InlineText("Continue", words, 290),
                    Kit.Row(4, Kit.Picture(KitArt.Coin, 80), Kit.InlineLabel($"{PipeModeBoardManager.ContinuePrice}", words, out _, 90))
                        .Named("Coins").As(out end.continueCoin))
                .Named("ContinueBtn").Clicking().Shining().At(93, ButtonY));
    }
}
