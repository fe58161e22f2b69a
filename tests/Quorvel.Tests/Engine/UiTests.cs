/*
 * Builds small scenes on an EngineBench, feeds them touches, clicks or keys, and compares what the
 * engine made of them. Buttons made by the Button helper append their name to the clicks list, so
 * that list shows which button acted and in what order. Positions count from the middle of the
 * canvas with y upwards. The tests of rectangles, labels and rays send no input and read computed
 * sizes, line boxes and hits instead.
 */
namespace Quorvel.Tests;

public class UiTests
{
    readonly EngineBench bench = new();
    /// <summary>
    /// Starts empty in each test, because xUnit makes a new instance of the class for every test
    /// method.
    /// </summary>
    readonly List<string> clicks = [];

    [Fact]
    public void ATapGoesToTheTopmostGraphicThatCatchesIt()
    {
        // Order alone would put "back" over "raised", which comes before it, so only the nested
        // Canvas(5) can lift "raised" to the top. "turned" covers x -10 to 10 and y -100 to 100
        // after its quarter turn. The window's mask leaves y 190 to 210 of "clipped", whose own
        // square reaches from 175 to 225.
        bench.Canvas.Holding(
            Button("raised", 150, 0).With(new Canvas(5)),
            Button("back", 0, 0).Sized(400, 600),
            Button("turned", 0, 0).Sized(200, 20).Turned(90),
            new SceneObject("decoration").Stretched().With(new Image()),
            Button("deaf", -150, 0).With(new CanvasGroup { CatchesTaps = false }),
            new SceneObject("window").At(0, 200).Sized(20, 20).With(new RectMask()).Holding(Button("clipped", 0, 0)));

        // (0, 99) lies on "turned" only because it is turned, and (60, 0) misses it for the same
        // reason. (-150, 0) falls through "deaf", and (0, 220) is on "clipped" but outside its
        // mask, so both reach "back". The plain image of "decoration" takes none of them.
        foreach (var point in (Vector2[])[new(150, 0), new(0, 99), new(60, 0), new(-150, 0), new(0, 205), new(0, 220)]) bench.Touch(point);
        // Starts on "turned" and ends off it, so it must add no seventh click.
        bench.Touch(new(0, 0), new(100, 100));
        Assert.Equal(["raised", "turned", "back", "back", "clipped", "back"], clicks);
    }

    [Fact]
    public void ADoubleClickActsOnceEvenWhereTheFirstClickPutAnotherButton()
    {
        // Stands inactive in the very place of "buy", ready to be hit by the second click once the
        // first has swapped the two.
        var wear = Button("wear", 0, 0).Inactive();
        var buy = Button("buy", 0, 0);
        buy.Get<Button>().Clicked += () =>
        {
            buy.SetActive(false);
            wear.SetActive(true);
        };
        bench.Canvas.Holding(buy, wear, Button("elsewhere", 150, 0));

        // Both clicks reach the game between two frames.
        var input = bench.App.Input;
        // Half the view size is the middle of the canvas, where both buttons stand.
        input.MovePointer(bench.App.ViewSize / 2);
        for (var click = 0; click < 2; click++)
        {
            input.PressPointer();
            input.ReleasePointer();
        }
        bench.Frames(4);
        // A click elsewhere counts although it comes soon after the pair. The frames that follow
        // let the double click time run out, so the last touch may press "wear".
        bench.Touch(new Vector2(150, 0));
        bench.Frames((int)(Pressable.DoubleClickSeconds / 0.02f));
        bench.Touch(Vector2.Zero);
        Assert.Equal(["buy", "elsewhere", "wear"], clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItStopsAtItsEnd()
    {
        var rows = new SceneObject("rows").Anchored(Anchor.Top).Pivoted(Anchor.Top)
            .With(new StackLayout(horizontal: false, 10) { FitsContent = true })
            .Holding(Enumerable.Range(0, 10).Select(i => Button($"{i}", 0, 0)));
        bench.Canvas.AddChild(new SceneObject("list").Sized(100, 200).With(new RectMask(), new HitArea())
            .With(new ScrollView(rows), out var list).Holding(rows));
        // The layout needs a frame before its size can be read: ten rows of 50 and nine gaps of 10
        // make 590. Position 1 is the top of the list and 0 its end.
        bench.Frames(1);
        Assert.Equal((590, 1), (rows.Size.Y, list.NormalizedPosition));

        // The finger moves only 90 of the 390 units that the list can scroll (590 - 200). The
        // momentum has to cover the rest during the 200 frames and stop at the end.
        bench.Touch(new(0, -40), new(0, -20), new(0, 10), new(0, 50));
        bench.Frames(200);
        // At the end of the list the last row fills y -100 to -50, so this touch hits "9". That it
        // is the only click shows that the drag pressed nothing.
        bench.Touch(new Vector2(0, -80));
        Assert.Equal(0, list.NormalizedPosition, 0.001f);
        Assert.Equal(["9"], clicks);
    }

    [Fact]
    public void RectanglesFollowTheViewThroughAResize()
    {
        bench.Canvas.With(new CanvasScaler()).Holding(
            new SceneObject("sheet").Stretched(new(10, 20, 30, 40)).As(out var sheet).Holding(new SceneObject("corner")
                .Anchored(Anchor.TopRight).As(out var corner)));
        (Vector2, Vector2)[] shapes = [(new(540, 1170), new(1080, 2340)), (new(720, 960), new(1440, 1920))];
        // Both views are half their canvas in size. The margins 10 + 30 and 20 + 40 take (40, 60)
        // from the sheet, and the right margin of 30 and the top one of 20 become 15 and 10 in the
        // view.
        foreach (var (view, canvas) in shapes)
        {
            bench.App.ViewSize = view;
            bench.Frames(1);
            Assert.Equal(canvas - new Vector2(40, 60), sheet.Size);
            KitBench.AssertNear((view - new Vector2(15, 10)).WithZ(), Camera.Main.WorldToScreen(corner.Position).WithZ());
        }
    }

    [Fact]
    public void ALabelWrapsThenShrinksAndReadsTagsOnlyWhenItMay()
    {
        var label = bench.Canvas.AddChild(new SceneObject("label").Sized(200, 200)).Add(new Label("Water every flower", 40));
        // The words stand on three lines at full size: three lines of 48 need 144 of the 200 units
        // of height.
        Assert.Equal((40, 3), (label.ShownFontSize, label.LineBoxes.Count()));

        // A single line of size 40 is 48 high and no longer fits into 40, so the text has to
        // shrink.
        label.Object.Size = new(200, 40);
        Assert.True(label is { ShownFontSize: < 30, Overflows: false });

        (label.Object.Size, label.Text) = (default, "<size=80>A</size>");
        // A line is 1.2 times its font size: 80 gives 96 with the tag obeyed, and 40 gives 48 once
        // the tag is plain text.
        Assert.Equal(96, label.PreferredSize.Y, 0.1f);
        label.RichText = false;
        Assert.Equal(48, label.PreferredSize.Y, 0.1f);
    }

    [Fact]
    public void ALabelKeepsWrittenLinesEvensOutWrappedOnesAndStartsArabicOnTheRight()
    {
        var label = bench.Canvas.AddChild(new SceneObject("label")).Add(new Label("one two six ten\nend", 40));
        // The first written line is the wider one and now lacks a tenth of its width. It must
        // shrink rather than break, although the height has room for more lines.
        label.Object.Size = new(label.PreferredSize.X * 0.9f, 400);
        Assert.True(label.ShownFontSize < 40 && label.LineBoxes.Count() == 2);

        label.Text = "one two six ten";
        Assert.Equal(40, label.ShownFontSize);
        // The whole text is about 1.11 times the label's width, so two even lines take about 0.55
        // each. Filling the first line before starting the second would leave "ten" alone, below
        // the lower bound.
        Assert.All(label.LineBoxes, line => Assert.InRange(line.Size.X / label.Object.Size.X, 0.4f, 0.7f));

        (label.Alignment, label.Text) = (Anchor.Left, "المستوى 12\nتم");
        // Equal right edges show that the lines start on the right in spite of Anchor.Left.
        Assert.Equal(label.LineBoxes.First().Max.X, label.LineBoxes.Last().Max.X, 0.1f);
    }

    [Fact]
    public void ATextFieldKeepsTheKeyboardAndCountsWholeCharacters()
    {
        var field = bench.Canvas.AddChild(new SceneObject("field").Sized(200, 50).With(new Label(), out var label))
            .Add(new TextField(label) { MaxLength = 3 });
        bench.Touch(Vector2.Zero);
        // Four characters in six UTF-16 units: the accented e and the ideograph take two each. The
        // limit of 3 therefore drops only the x.
        bench.App.Input.Type("qe\u0301𠮷x");
        bench.App.Input.PressKey(Key.Q);
        bench.Frames(1);
        // The key went to the field being edited, so the game's own Keyboard must not report it.
        Assert.Equal(("qe\u0301𠮷", false), (field.Text, Keyboard.WasPressed(Key.Q)));

        // Each Backspace removes a whole character of two units, and Enter ends the editing. All
        // three arrive within one frame and must be handled in order.
        foreach (var key in (Key[])[Key.Backspace, Key.Backspace, Key.Enter]) bench.App.Input.PressKey(key);
        bench.Frames(1);
        Assert.Equal(("q", false), (field.Text, field.IsEditing));
    }

    [Fact]
    public void ARayOfATiltedCameraFindsTheNearestBoxOnItsLayer()
    {
        // Sixteen units back and four down, a tilt of 14 degrees aims the camera almost exactly at
        // the origin.
        Scenes.Add(new SceneObject("camera") { LocalAngles = new(-14, 0, 0) }.At(0, -4, -16).With(new Camera { Orthographic = false }));
        var cell = Scenes.Add(new SceneObject("cell") { Layer = 3 }.At(2, 3).With(new BoxCollider(1, 1)));
        var lid = Scenes.Add(new SceneObject("lid").At(2, 3, -0.1f).With(new BoxCollider(1, 1)));
        Ray RayAt(float x) => Camera.Main.RayThrough(Camera.Main.WorldToScreen(new(x, 3, 0)));
        // The boxes reach from x 1.5 to 2.5, so 2.4 hits and 2.6 misses. The lid is 0.1 nearer and
        // wins unless the layer rules it out.
        Assert.Equal((lid, cell, null), (RayAt(2.4f).Cast(), RayAt(2.4f).Cast(layer: 3), RayAt(2.6f).Cast()));
    }

    SceneObject Button(string name, float x, float y) =>
        new SceneObject(name).At(x, y).Sized(50, 50).With(new Image(), new Button(() => clicks.Add(name)));
}
