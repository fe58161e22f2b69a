/*
 * Builds the pictures of each day's reward from the amounts that SignInGetItem.GetRewardData
 * gives. Rows lays out the calendar and has Cell make each day, filling a SignInItem with the
 * marks, title and colour controllers of its cell. Display makes the larger version of one day, in
 * a plain and a multiplied look. Both draw on Gifts, so a change there shows in the calendar and
 * on the claim panel.
 */
namespace Quorvel.Content;

/// <summary>How each day's reward looks: small in the calendar, and large on the claim panel.</summary>
static class SignInDays
{
    const int Columns = 3, LastDay = SignInManager.maxRewardCount - 1;
    const float CellWidth = 250, CellHeight = 296, Gap = 14;

    /// <summary>Six days stand in two rows, and the seventh fills a third. The rows keep apart as the height allows.</summary>
    public static SceneObject Rows(SignInManager calendar)
    {
        // With seven days LastDay is 6, so 6 / 3 + 1 gives three rows and day 6 is alone in the
        // last. Its cell spans the row, 3 * 264 - 14 = 778 wide, so LastDay must stay a multiple
        // of Columns or that cell would cover its neighbours.
        var rows = Enumerable.Range(0, LastDay / Columns + 1).Select(row => new SceneObject($"Row{row + 1}")).ToArray();
        for (var day = 0; day <= LastDay; day++) rows[day / Columns].Holding(Cell(calendar, day));
        return new SceneObject("Days").Holding(rows)
            .With(new GridLayout(1, new(Columns * (CellWidth + Gap) - Gap, CellHeight)) { Spacing = new(0, Gap) }, new SetToggleSpacing());
    }

    static SceneObject Cell(SignInManager calendar, int day)
    {
        var isLast = day == LastDay;
        var width = isLast ? Columns * (CellWidth + Gap) - Gap : CellWidth;
        var item = new SignInItem { manager = calendar, idx = day };
        // Two gifts 230 apart round 115 stand at 0 and 230, which leaves the place at -235 to the
        // bow.
        var gifts = Gifts(day, times: 1, size: 170, pitch: 230, TextStyle.Body.Strong.Sized(50)).At(isLast ? 115 : 0, 2);
        var bow = isLast ? Kit.Picture(PrizeArt.Gift, 215).At(-235, -26) : null;
        item.selectMark =
            [Kit.Card(width + 10, CellHeight + 10, KitArt.CardChosen), Kit.Rays(260).At(0, -10), Kit.Sparkles(width - 40, 200, "#ffc933")];
        item.obsoleteMarks = [Kit.Well(width, CellHeight), Kit.Picture(KitArt.Done, 112).At(52, -18)];
        var cell = Kit.Card(width, CellHeight, isLast ? KitArt.CardGold : KitArt.Card).Named($"Day{day + 1}").With(item)
            .At(isLast ? 0 : (day % Columns - 1) * (CellWidth + Gap), 0)
            .Holding(item.selectMark[0], item.selectMark[1], item.obsoleteMarks[0], bow, gifts, item.selectMark[2], item.obsoleteMarks[1],
                Kit.Pill(200, 56, isLast ? Tone.Red.Edge : Tone.Blue.Edge).At(0, 106)
                    .Holding(Kit.Pill(200, 56, "#4c4640").As(out var greyBand), Kit.Label("", new(38, Color.White), out item.title, 176)));
        // The grey band exists only once the cell's pill is built, so it joins the marks after the
        // first two were placed by index.
        item.obsoleteMarks = [.. item.obsoleteMarks, greyBand];
        item.titleColorCtrl = new(item.title);
        item.itemsColorCtrl = new([.. gifts.AllInChildren<Image>(includeInactive: true)]);
        item.msgColorCtrl = new([.. gifts.AllInChildren<Label>(includeInactive: true)]);
        return cell;
    }

    public static SceneObject Display(int day)
    {
        // On the last day the gifts stand at -175 for hints and 175 for coins, half the pitch of
        // 350, and the start points below repeat those places.
        var (reward, both) = (new SignInReward(), day == LastDay);
        SceneObject Look(int times) => Gifts(day, times, size: both ? 340 : 420, pitch: 350, TextStyle.Gold.Sized(104));

        return new SceneObject("SignInReward").With(reward).Holding(
            Look(times: 1).Named("Plain").As(out reward.cur),
            Look(SignInGetItem.VideoTimes).Named("Tripled").PoppingIn().As(out reward.next),
            new SceneObject("CoinStart").At(both ? 175 : 0, 0).As(out reward.coin),
            new SceneObject("HintStart").At(both ? -175 : 0, 0).As(out reward.hint));
    }

    /// <summary>The day's hints and coins side by side, each a picture over its amount.</summary>
    static SceneObject Gifts(int day, int times, float size, float pitch, TextStyle style)
    {
        var (hints, coins) = SignInGetItem.GetRewardData(day);
        (Sprite Picture, int Amount)[] kinds = [(Bulbs(hints * times), hints), (Heap(coins * times), coins)];
        // A kind with no amount drops out, so a lone gift is centred at 0. The pictures go by the
        // multiplied amount: 40 coins times 3 is 120, which earns the middle heap.
        var gifts = Array.FindAll(kinds, kind => kind.Amount > 0);
        return new SceneObject("Gifts").Holding(gifts.Select((gift, index) =>
            Kit.Picture(gift.Picture, size).At((index - (gifts.Length - 1) / 2f) * pitch, 0)
                .Holding(Kit.Label($"+{gift.Amount * times}", style, pitch).At(0, -size * 0.44f - style.Size * 0.56f))));
    }

    static Sprite Bulbs(int hints) => hints switch
    {
        1 => PrizeArt.OneHint,
        2 => PrizeArt.TwoHints,
        _ => PrizeArt.ManyHints,
    };

    static Sprite Heap(int coins) => coins switch
    {
        < 100 => PrizeArt.FewCoins,
        < 200 => PrizeArt.SomeCoins,
        _ => PrizeArt.ManyCoins,
    };
}
