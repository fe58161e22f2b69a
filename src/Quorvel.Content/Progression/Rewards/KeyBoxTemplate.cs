/*
 * Builds the chest panel: the top prizes, a grid of chests, the keys and the video button. Panel
 * creates the dialog component and has Box make each chest, whose clips call back into its
 * RewardBox when it opens and when the animation ends. A tap goes to TryOpen, and the component
 * decides the rest. The end dialog must have its coin field set before Panel runs.
 */
namespace Quorvel.Content;

/// <summary>The end dialog's panel of nine chests.</summary>
static class KeyBoxTemplate
{
    const int Columns = 3;
    const float Pitch = 252, OpensAt = 0.32f, OpenSeconds = 0.85f, SwingSeconds = 2.7f;

    public static SceneObject Panel(EndDialog end, SceneObject coinIcon, SceneObject hides)
    {
        var panel = end.keyRewardDialog = new() { coinText = end.coin, otherGameObjs = [hides] };
        // The chests are built here, at once, because the well below needs the Object that each
        // box gets when Box attaches it.
        panel.boxs = [.. Enumerable.Range(0, Columns * Columns).Select(index => Box(index, coinIcon))];
        return Kit.Panel(920, 1380).Named("KeyBoxes").With(panel).Inactive().Holding(
            Kit.Ribbon("KeyBoxes", Tone.Purple, 920),
            Kit.Card(640, 124, KitArt.CardGold).At(0, 515).With(new ChildrenGameObjsActiveControl(), out panel.rewardCtrl)
                .Holding(BigPrize(KitArt.Coin, BoxPrize.maxReward), BigPrize(KitArt.Bulb, BoxPrize.maxHintReward)),
            Kit.Well(790, 780).At(0, 48).Holding(Glow(end)).Holding(panel.boxs.Select(box => box.Object)),
            Keys(out panel.keys).At(0, -440),
            RewardKit.VideoButton(panel.OnADBtnClick, out _,
                Kit.InlineLabel("", TextStyle.On(Tone.Amber).Sized(58), out panel.btnText, 380))
                .At(0, -445).PoppingIn().As(out panel.adBtn),
            Kit.Link("NoThanks", panel.Hide, 420, TextStyle.Note.Sized(44)).Named("CloseBtn").At(0, -578).As(out panel.closeBtn));
    }

    // Gold glints twinkle between the chests until the panel closes.
    static SceneObject Glow(EndDialog end)
    {
        // Glints creates the particle system and stores it in end.lightPoint, so its rate and size
        // can only be changed after this call.
        var glow = RewardKit.Glints(740, out end.lightPoint);
        (end.lightPoint.Rate, end.lightPoint.Size) = (16, (44, 90));
        return glow;
    }

    static SceneObject BigPrize(Sprite icon, BoxPrize prize) => Kit.Row(16,
        Kit.InlineText("BigPrize", TextStyle.Body.Strong.Sized(48), 340), Kit.Picture(icon, 84),
        Kit.InlineLabel($"{prize.Amount}", TextStyle.Gold.Sized(64), out _)).At(0, 4);

    static SceneObject Keys(out ChildrenGameObjsActiveControl keys)
    {
        // Keys 0, 1 and 2 stand at -140, 0 and 140. The row is centred for three keys only;
        // another count needs another offset.
        SceneObject[] Row(Sprite key) =>
            [.. Enumerable.Range(0, BlockKeyRewardDialog.onceAddCanOpenVal).Select(i => Kit.Picture(key, 124).At((i - 1) * 140, 0))];

        keys = new() { childrens = Row(KitArt.Key) };
        // The empty keys go in first and the full ones exactly on top. Only the full ones are in
        // childrens, so switching one off uncovers the empty key beneath.
        return Kit.Pill(500, 136, "#8a5a2c").Named("Keys").With(keys).Holding(Row(KitArt.KeyEmpty)).Holding(keys.childrens)
            .Holding(Kit.Text("PickChest", TextStyle.Body, 720).At(0, -125));
    }

    static RewardBox Box(int index, SceneObject coinIcon)
    {
        var box = new RewardBox { bgScaleAnima = new((0, 1), (0.3f, 1.15f), (1, 0)), bgScaleDura = 0.6f };
        var (coins, hints) = (Kit.Picture(PrizeArt.SomeCoins, 170), Kit.Picture(PrizeArt.ManyHints, 170).At(0, -8));
        var prize = new SceneObject("Prize")
            .Holding(coins, hints, Kit.Label("", TextStyle.White.Sized(60), out box.coinNumText, 200).At(0, -98));
        // The open chest steps back, or its gold would swallow the prize's.
        var chest = Image.Of(ChestArt.Open, out var wood, "Chest").Scaled(0.94f);
        wood.Color = "#b8a090";
        // The order in childrens counts: coins are entry 0 and hints entry 1.
        var opened = new SceneObject("Opened").With(new ChildrenGameObjsActiveControl { childrens = [coins, hints] }, out box.rewardShower)
            .Holding(chest, Kit.Rays(330, Palette.GoldLight).At(0, 24).As(out box.bg), prize.With(new SortingGroup(), out box.showerOrder));
        // The closed chest is made before the box's own object, because both Clips and the button
        // below use box.boxShower.
        Image.Of(ChestArt.Closed, "Closed").As(out box.boxShower);
        // Whole-number division gives the row, counted from the top. Box 0 is at (-252, 252), and
        // box 5, in column 2 of row 1, is at (252, 0).
        new SceneObject($"Box{index}").At((index % Columns - 1) * Pitch, (1 - index / Columns) * Pitch).With(box)
            .With(Clips(box, prize, index), out box.anima)
            .Holding(
                new SceneObject("Button").Sized(230, 230).Tappable(() => box.TryOpen()).Holding(box.boxShower),
                opened,
                RewardKit.Puff(out box.boxOpenEffect, reach: 200),
                RewardKit.CoinFlight(coinIcon, out box.coinParMove, count: 8),
                RewardKit.HintFlight(out box.hintParMove));
        return box;
    }

    /// <summary>
    /// Chests on the same diagonal, such as 2, 4 and 6, move together. Box 0 starts at 0.4 seconds
    /// and box 8 at 4 * 0.16 + 0.4 = 1.04; the last wiggle ends at 1.64, inside the 2.7-second
    /// loop. A larger delay must still fit in it.
    /// </summary>
    static ClipPlayer Clips(RewardBox box, SceneObject prize, int index)
    {
        // The chests wiggle one after another, in a wave from the top left.
        var turn = (index % Columns + index / Columns) * 0.16f + 0.4f;
        // The chest rests at 0.94 in the swing, and opening starts from the same size, so the
        // change of clip doesn't show. It shakes and swells until OpensAt, when OnRewardBoxOpen is
        // called and the prize starts to rise; the prize overshoots to 1.4 and settles by
        // OpenSeconds, when OnOpenAnimaEnd is called.
        return new(
            new Clip(RewardBox.SwingClip, SwingSeconds, loop: true)
                .Angle(box.boxShower, (turn, 0), (turn + 0.12f, 6), (turn + 0.3f, -6), (turn + 0.46f, 3), (turn + 0.6f, 0))
                .Scale(box.boxShower, (turn, 0.94f), (turn + 0.25f, 1), (turn + 0.6f, 0.94f)),
            new Clip(RewardBox.OpenClip, OpenSeconds)
                .Angle(box.boxShower, (0, 0), (0.07f, 11), (0.15f, -11), (0.23f, 9), (OpensAt, 0))
                .Scale(box.boxShower, (0, 0.94f), (OpensAt, 1.15f))
                .Scale(box.bg, (OpensAt, 0), (0.55f, 1, Ease.OutBack))
                .Scale(prize, (OpensAt, 0.3f), (0.56f, 1.4f, Ease.OutCubic), (OpenSeconds, 1))
                .Y(prize, (OpensAt, 10), (0.56f, 90, Ease.OutCubic), (OpenSeconds, 38))
                .Event(OpensAt, box.OnRewardBoxOpen)
                .Event(OpensAt, () => AudioManager.Instance?.PlayAudio(AudioType.GetItem))
                .Event(OpenSeconds, box.OnOpenAnimaEnd));
    }
}
