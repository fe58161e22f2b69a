/*
 * Checks the small helpers the game is built on: delayed calls, object pools, static events,
 * lazily loaded assets, colour texts, curves, and bits of list, board and plane geometry. The test
 * framework makes a new instance of the class for each test, so the KitBench in the field is not
 * shared between tests. The test of delayed calls moves time on by stepping that bench; the others
 * call a helper directly and compare its result with values worked out by hand.
 */
using SkiaSharp;

namespace Quorvel.Tests;

public class BuildingBlockTests
{
    readonly KitBench bench = new();

    [Fact]
    public void DelayedCallsKeepTheirTimesAndDieWithTheirOwner()
    {
        // The lambdas below capture the variable holds itself, so changing it later changes what
        // the waiting calls see.
        var (calls, holds, owner) = (new List<string>(), true, bench.Add(new Image()));
        owner.DelayPlay(() => calls.Add("at once"), 0);
        owner.DelayPlay(() => calls.Add("frames"), 10);
        owner.DelayPlay(() => calls.Add("held"), () => true, 0.2f);
        // The condition has to stay true for the whole 0.6 s. When it fails at the 19th frame, the
        // second action runs in place of the first.
        owner.DelayPlay(() => calls.Add("never"), () => calls.Add("broken"), () => holds, 0.6f);
        // The 0.1 s count only from the moment the condition comes true, which is just one frame
        // before the owner is switched off, so this call dies waiting.
        owner.DelayPlay(() => !holds, () => calls.Add("too late"), 0.1f);
        owner.DelayPlay(() => calls.Add("orphan"), 1f);
        // Waits as long as the orphan above but does not belong to owner, so it is still heard
        // after owner goes inactive.
        MyInvokeManager.Instance.DelayPlay(() => calls.Add("shared"), 1f);
        bench.Frames(9);
        Assert.Equal(["at once"], calls);

        bench.Frames(9);
        holds = false;
        bench.Frames(1);
        owner.Object.SetActive(false);
        Assert.Null(owner.DelayPlay(() => calls.Add("inactive"), 0));
        bench.Seconds(1);
        Assert.Equal(["at once", "frames", "held", "broken", "shared"], calls);
    }

    [Fact]
    public void APoolHandsOutItsFirstFreeItemAndDropsOnlyFreeOnes()
    {
        var made = new List<Image>();
        var pool = new GameObjectPool<Image>(3, 5).SetRootObj(new Template(() => new SceneObject("Item").With(new Image())))
            .SetHandle(made.Add).Build();
        // The slice of made is copied before either Get runs, so this passes only if Build has
        // already made the items and handed them to the handler.
        Assert.Equal(made[..2], [pool.Get(), pool.Get()]);
        pool.Hide(made[0]);
        // Looking an item up by index does not take it: made[2] is still free below and is the one
        // ClearNotUse destroys.
        Assert.Same(made[2], pool[1]);
        Assert.Same(made[0], pool.Get());

        pool.ClearNotUse();
        Assert.Equal([false, false, true], made.Select(item => item.IsDestroyed));
        // A path with no prefab behind it is accepted here; the exception comes only from Build.
        var missing = new GameObjectPool<Image>(1, 1).SetRootObj("Prefabs/Nothing");
        Assert.Equal("The make Can't Be Null", Assert.Throws<InvalidOperationException>(missing.Build).Message);
    }

    [Fact]
    public void OneShotListenersRunOnlyAtTheNextRaise()
    {
        var (always, once) = (0, 0);
        ShareEvent.onAppPause_F += () => always++;
        ShareEvent.onAppPause_F_Temp += () => once++;
        ShareEvent.AppPause_F();
        ShareEvent.AppPause_F();
        Assert.Equal((2, 1), (always, once));
    }

    [Fact]
    public void CountedEventsRaiseWithoutListenersAndLoseOnlyTheOneThatLeaves()
    {
        ShareEvent.OxygenUpdate();
        ShareClass.hintCount += 1;

        var heard = new List<string>();
        Action first = () => heard.Add("first"), second = () => heard.Add("second");
        ShareEvent.OnHintCountChange += first;
        ShareEvent.OnHintCountChange += second;
        ShareEvent.OnHintCountChange -= first;
        // The second removal finds nothing to remove and must not take the other listener with it.
        ShareEvent.OnHintCountChange -= first;
        // The single expected entry comes from this assignment, because the direct raise below
        // happens after the last listener has left.
        ShareClass.hintCount += 1;
        ShareEvent.OnHintCountChange -= second;
        ShareEvent.HintCountChange();
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void ALazyAssetIsNothingWhereNothingIsListed()
    {
        Assert.Null(new LazyResourcesAsset<LanguageFonts>("Localization/Nothing").asset);
        var fonts = new LazyResourcesAsset<LanguageFonts>(LanguageFonts.AssetPath);
        Assert.NotNull(fonts.asset);
        Assert.Same(fonts.asset, fonts.asset);
    }

    [Fact]
    public void APartOfAPictureIsMeasuredFromItsBottomLeftCorner()
    {
        // Path coordinates run downwards, so this fills the bottom right quarter. The Rect counts
        // y upwards, so (2, 0) with size 2 picks that same quarter; measured from the top it would
        // pick an empty one.
        var picture = new Sprite(4, 4, canvas => canvas.Fill(Shape.Path("M2 2H4V4H2Z"), Color.White));
        using var pixels = new SKBitmap(2, 2);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        HelpsFunction.CreateSprite(picture, new Rect(new(2, 0), new(2))).Paint(canvas);
        Assert.All(pixels.Pixels, pixel => Assert.Equal(SKColors.White, pixel));
    }

    [Theory]
    [InlineData(2, "45123")]
    [InlineData(-2, "34512")]
    [InlineData(5, "12345")]
    public void AListRotatesEitherWay(int places, string expected)
    {
        // A positive count moves items from the end to the front, a negative one from the front to
        // the end, and 5 places on five items is a full turn.
        List<int> list = [1, 2, 3, 4, 5];
        list.LoopMove(places);
        Assert.Equal(expected, string.Concat(list));
    }

    [Theory]
    [InlineData(2, 2, 1, 3, Pos_6_2.LeftUp)]
    [InlineData(3, 3, 2, 4, Pos_6_2.RightDown)]
    [InlineData(1, 3, 3, 3, Pos_6_2.Vertical)]
    [InlineData(2, 2, 3, 4, Pos_6_2.None)]
    public void APathHasTheSameShapeInBothDirections(int row1, int col1, int row2, int col2, Pos_6_2 shape)
    {
        // Points are row first, with rows growing downwards: from (2, 3), the cell (2, 2) is left
        // and (1, 3) is up. (3, 4) touches only at a corner, so that path has no shape.
        var (cell, a, b) = (new IPoint(2, 3), new IPoint(row1, col1), new IPoint(row2, col2));
        Assert.Equal((shape, shape), (IPoint.GetPos_6_2(cell, a, b), IPoint.GetPos_6_2(cell, b, a)));
    }

    /// <summary>A colour table with a slip in one of its texts still loads: the slip is logged and shows white.</summary>
    [Theory]
    [InlineData("#FF8000", "#ff8000")]
    [InlineData("FF8000", "#ffffff")]
    [InlineData("#F80", "#ffffff")]
    [InlineData("#GG8000", "#ffffff")]
    [InlineData("", "#ffffff")]
    public void AColourTextIsHashAndSixDigitsOrElseWhite(string text, string read)
    {
        var bench = new KitBench();
        var colors = new TextColor("#336e0c", text, "#d4ffd2");
        Assert.Equal((read, 1f, "#336e0c"), (colors.topColor.ToString(), colors.topColor.A, colors.outlineColor.ToString()));
        Assert.Equal(read == "#ffffff" ? ["CreateColorError"] : [], bench.Errors);
    }

    [Fact]
    public void ACurveIsReadOverItsOwnKeysAndOneWithoutKeysGivesTheFraction()
    {
        // GetVal takes a fraction of the span between first and last key, clamped to 0 to 1: 0.5
        // is read at key time 3, halfway from 2 to 4, and gives 5.
        var (rising, empty) = (Curve.Linear((2, 0), (4, 10)), new Curve());
        Assert.Equal([0f, 5f, 10f], [rising.GetVal(-1), rising.GetVal(0.5f), rising.GetVal(3)]);
        Assert.Equal([0f, 0.3f, 1f], [empty.GetVal(-1), empty.GetVal(0.3f), empty.GetVal(3)]);
    }

    [Fact]
    public void ALineMeetsAPlaneAheadOrBehindItsPointAndOneAlongThePlaneStaysPut()
    {
        static Vector3 Hit(Vector3 point, Vector3 direct, Vector3 normal) =>
            HelpsFunction.GetIntersectWithLineAndPlane(point, direct, normal, new(0, 0, 2));
        Assert.Equal(new Vector3(0, 0, 2), Hit(new(0, 0, -10), new(0, 0, 5), Vector3.UnitZ));
        Assert.Equal(new Vector3(1, 1, 2), Hit(new(1, 1, 5), Vector3.UnitZ, Vector3.UnitZ));
        // The tilted plane through (0, 0, 2) is y + z = 2, so a line that keeps y = 3 meets it at
        // z = -1.
        Assert.Equal(new Vector3(0, 3, -1), Hit(new(0, 3, -10), Vector3.UnitZ, new(0, 1, 1)));
        Assert.Equal(new Vector3(0, 0, 5), Hit(new(0, 0, 5), new(2, 0, 0), Vector3.UnitZ));
    }
}
