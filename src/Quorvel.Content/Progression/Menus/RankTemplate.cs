/*
 * Builds the rank dialog around one PlayerRankWindow, which the podium, the list and the rows all
 * share. Build creates the window and its copy of the profile dialog first, because rows take
 * their edit action from that copy. Podium creates the winners and Winner gives them their
 * widgets. List supplies a factory for rows and one extra row that floats over the list. Row fills
 * in a PlayerRankItem in both cases, so the floating row and the listed ones look alike.
 */
namespace Quorvel.Content;

/// <summary>The rank dialog: the podium over five rows of the list, and its own copy of the profile.</summary>
static class RankTemplate
{
    /// <summary>
    /// CardY and Height also place the tap plaque: the card's foot is at 65 - 725 = -660 and the
    /// caption's top at -810, so the plaque is centred on -735.
    /// </summary>
    const float Width = 960, Height = 1450, CardY = 65, RowWidth = 800, RowHeight = 135, RowGap = 14;
    /// <summary>
    /// The last row has no gap below it, so one RowGap comes off, and 28 is added as margin. Five
    /// rows give 5 × 149 - 14 + 28 = 759.
    /// </summary>
    const float ListHeight = PlayerRankWindow.itemsCount * (RowHeight + RowGap) - RowGap + 28, ListY = -270, PodiumY = 240;

    /// <summary>The top of the caption that may teach the level: 150 above the foot of the screen, which is 960 below its middle.</summary>
    const float CaptionTop = -810;

    // The plaque that asks for a tap sits halfway between the card's foot and the caption, touching neither.
    const float TapGuideHeight = 96, TapGuideY = (CardY - Height / 2 + CaptionTop) / 2;

    /// <summary>Where the steps of the podium stand, first place first: across, and the height of their tops.</summary>
    static readonly Vector2[] Steps = [new(0, 110), new(-270, 60), new(270, 30)];

    public static SceneObject Build() => Kit.BareDialog<PlayerRankDialog>(dialog =>
    {
        // The window must have its dialogClone before List runs. Row reads window.dialogClone.Show
        // straight away for the edit button, and the floating row is built at once.
        var window = dialog.window = NewWindow();
        // The hit area makes the whole dialog answer a tap with TryHide. A pressed scale of 1
        // keeps everything from shrinking under the finger.
        dialog.dialog.With(new HitArea(), new Button(dialog.TryHide) { PressedScale = 1 });
        dialog.Object.Holding(dialog.userdialogClone = ProfileTemplate.Build<UserMsgDialogClone>());
        window.dialogClone = dialog.userdialogClone.Get<UserMsgDialogClone>();
        window.dialogClone.bg!.Object.Get<CanvasGroup>().Alpha = 1;
        return
        [
            Kit.Panel(Width, Height).Named("Card").At(0, CardY).With(window).Holding(
                Podium(window).At(0, PodiumY),
                Kit.Ribbon("Ranking", Tone.Purple, Width),
                List(window).At(0, ListY),
                Kit.CloseButton(dialog.Hide).As(out dialog.closeBtn)),
            Kit.Plaque(640, TapGuideHeight).Named("TapGuide").At(0, TapGuideY).Pulsing().As(out window.tapGuide)
                .Holding(Kit.Text("TapToGoOn", TextStyle.White, 570)),
        ];
    });

    /// <summary>
    /// The window gets the same row height and gap that the layout uses, so its reckoning of
    /// positions agrees with the list. Winner styles pair medals with metals in order, and Zip
    /// stops at the shorter of the two.
    /// </summary>
    static PlayerRankWindow NewWindow() => new()
    {
        height = RowHeight,
        spacing = RowGap,
        showItemTargetScale = 1.09f,
        playerStyle = new("#2f6b12", bgSprite: KitArt.CardChosen, idColor: "#2f6b12", levelColor: "#4d8f2a"),
        otherStyle = new(Palette.SoftBrown, bgSprite: KitArt.Card, idColor: Palette.Brown),
        winnerStyles = [.. RankArt.Medals.Zip(RankArt.Metals, OnMedal)],
    };

    static PlayerRankWindow.ItemStyle OnMedal(Sprite medal, Color metal) => new(Color.White, Engraved(metal), medal);

    /// <summary>
    /// Medal rows and podium lettering both take their dark shade from here, so they stay matched
    /// to the metal.
    /// </summary>
    static Color Engraved(Color metal) => metal.Darker(0.5f);

    static SceneObject Podium(PlayerRankWindow window)
    {
        // There is one winner for each entry in Steps, and its index is its place. Winner also
        // looks up a metal and a medal by that index, so a longer Steps needs longer art lists
        // too.
        window.podium = [.. Steps.Select(_ => new PlayerRankWinner { window = window })];
        return new SceneObject("Podium").Holding(Kit.Rays(620).At(0, 215), Image.Of(RankArt.Podium, "Steps"))
            .Holding(window.podium.Select(Winner));
    }

    static SceneObject Winner(PlayerRankWinner winner, int index)
    {
        // The first place is larger, 250 against 220, and alone gets a crown. The disc's radius is
        // 0.43 of the size and its centre 0.42 above the step, so its foot sinks slightly into the
        // step: 2.5 units for the winner.
        var (size, metal) = (index == 0 ? 250f : 220f, RankArt.Metals[index]);
        var onStep = new TextStyle(36, Color.White, Engraved(metal));
        return new SceneObject($"Place{index + 1}").At(Steps[index]).With(winner).Holding(
            Kit.Picture(KitArt.Disc, size * 0.86f, out var ring).At(0, size * 0.42f).Do(_ => ring.Color = metal.Darker(0.1f)),
            Kit.Picture(null, size, out winner.icon).At(0, size * 0.42f),
            index == 0 ? Image.Of(RankArt.WinnersCrown, "Crown").Scaled(0.85f).At(0, size * 0.42f + 128) : null,
            Kit.Picture(RankArt.Medals[index], 104).At(size * 0.36f, 26).Holding(Kit.Label($"{index + 1}", onStep, 60)),
            MenuKit.Name(onStep, 236, out winner.id).At(0, -78),
            RewardKit.Glints(size, out winner.par).At(0, size * 0.42f));
    }

    static SceneObject List(PlayerRankWindow window)
    {
        var list = Kit.ScrollList(RowWidth + 30, ListHeight, out var content, RowGap);
        content.Get<StackLayout>().HonoursScale = true;
        (window.scrollRect, window.template) = (list.Get<ScrollView>(), new(() => Row(window)));
        // This row belongs to the well and not to the scrolling content, so scrolling does not
        // carry it along by itself. The window reaches it through showItem.
        var floating = Row(window).Named("Climber").With(new TransformFollow());
        window.showItem = floating.Get<PlayerRankItem>();
        return Kit.Well(RowWidth + 36, ListHeight + 10).Holding(list, floating);
    }

    // Hung from its top edge, a row that opens in the list starts exactly where the floating one has come to rest.
    static SceneObject Row(PlayerRankWindow window)
    {
        // The item is made first because the widgets below fill its fields as they are built. The
        // rank label shares the medal's position and comes after it, so the number lies over the
        // medal.
        var row = new PlayerRankItem { window = window };
        var card = Kit.Card(RowWidth, RowHeight).Named("Row").Pivoted(Anchor.Top).With(new CanvasGroup(), out row.canvasGroup).With(row);
        row.bg = card.Get<Image>();
        return card.Holding(
            Kit.Picture(RankArt.Medals[0], 140, out row.rankShadow).Named("Medal").At(-305, 6),
            Kit.Label("", new(46, Color.White, Color.Clear), out row.rank, 156).Named("Rank").At(-305, 6),
            MenuKit.Portrait(122, out row.icon, out row.iconMask).At(-155, 4),
            Kit.Column(-6,
                MenuKit.Name(TextStyle.Body.Strong.Left, 360, out row.id),
                Kit.Label("", TextStyle.Note.Left, out row.score, 360).Named("Level")).At(102, 4),
            Kit.RoundButton(Tone.Blue, Icon.Pencil, window.dialogClone.Show, 88).Named("EditBtn").Clicking().At(332, 4)
                .As(out row.editIcon));
    }
}
