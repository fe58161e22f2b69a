/*
 * Tests the scenery behind a running game: the chosen background with its decoration and label
 * colours, the butterfly and the wind. Each test gets its own classic game at level 2, disposed of
 * afterwards. Random ranges are narrowed to fixed values where a test counts laps or samples
 * strengths, which makes the sequences exact.
 */
namespace Quorvel.Tests;

public sealed class BackgroundTests : IDisposable
{
    readonly Playing game = Playing.Classic(level: 2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// UpdateBackGround takes no argument, so the choice is stored before it is called.
    /// </summary>
    static void Select(BackGround place)
    {
        DataManager.Instance.SetCurItem(ItemType.BG, (int)place);
        GameBGManager.Instance.UpdateBackGround();
        BGDynamicManager.Instance.UpdateBGDynamic(place);
    }

    [Fact]
    public void EveryPlaceBringsItsPictureDecorationLabelColoursAndAddOn()
    {
        foreach (var place in Enum.GetValues<BackGround>())
        {
            Select(place);
            game.Wait(0.1f);
            var name = DataManager.backGrounds[(int)place];
            Assert.Equal(name, GlobalGameObjManager.GetComponent<Image>(ShareKey.GameBG)!.Sprite!.Name);
            // All places are selected in one game, so a single child also proves that the previous
            // decoration was removed.
            Assert.Single(GlobalGameObjManager.GetObj(ShareKey.BG2Root).Children);
            Assert.True(ColorConfigClass.TryGetLevelTextColor(name, out var colors));
            Assert.Equal(colors.outlineColor, GlobalGameObjManager.GetComponent<Label>(ShareKey.LevelText)!.OutlineColor);
            // Only three places have a dynamic add-on; for the others the current one must be
            // null.
            Assert.Equal(place is BackGround.Forest or BackGround.Desert or BackGround.Ocean ? place : null,
                BGDynamicManager.bgDynamic?.type);
            Assert.Equal(place == BackGround.Ocean, game.Sees("Waves"));
        }
    }

    [Fact]
    public void AButterflyHoversAtOneTapLeavesAtTheNextAndIsBackForTheNextLevel()
    {
        // Leaving and entering again starts a new fade-in, which the first tap needs to fall into.
        BGDynamicManager.Instance.Exit();
        BGDynamicManager.Instance.Init();
        var body = game.FindAll("Butterfly/Body").Last();
        var butterfly = body.InParents<Butterfly>()!;
        game.Tap(body);
        game.Wait(1.5f);
        Assert.True(butterfly.move, "A tap while it fades in does nothing.");

        game.Tap(body);
        var hoveringAt = body.Position;
        game.Wait(1);
        Assert.Equal(hoveringAt, body.Position);
        // The butterfly is hovering now, so this tap sends it away, and it has faded out
        // completely by the end of the wait.
        game.Tap(body);
        game.Wait(5);
        Assert.Equal(0, body.Get<Image>().Alpha);

        // Init is called without Exit here, and the same body must return to the middle, visible
        // and moving.
        BGDynamicManager.Instance.Init();
        game.Wait(1.1f);
        Assert.Equal((1, Vector3.Zero, true), (body.Get<Image>().Alpha, body.LocalPosition, butterfly.move));
        BGDynamicManager.Instance.Exit();
        Assert.False(game.Sees("Butterfly"));
    }

    [Fact]
    public void AButterflyRestsAfterOneLapMoreThanItsCountAndThenFliesOn()
    {
        var butterfly = game.Find("Butterfly").Get<Butterfly>();
        (butterfly.moveCount, butterfly.randomMoveCount, butterfly.time1, butterfly.time2) = (new(3, 5), false, 0.5f, 0.5f);
        var laps = 0;
        // The frame limit ends the loop if the butterfly never rests. A lap is counted per frame
        // seen in Stop, so that state has to last a single frame.
        for (var frame = 0; frame < 600 && butterfly.moveState != Butterfly.MoveState.Wait; frame++)
        {
            game.Frames();
            if (butterfly.moveState == Butterfly.MoveState.Stop) laps++;
        }

        // With the random count off, the lower bound of 3 is used, and one more lap is flown: 4.
        Assert.Equal(4, laps);
        (butterfly.time1, butterfly.time2) = (60, 60);
        game.Wait(10);
        // The times were raised to 60 beforehand, so the butterfly is still in this state ten
        // seconds later.
        Assert.Equal(Butterfly.MoveState.S1, butterfly.moveState);
    }

    [Fact]
    public void BreezesTakeTurnsUntilAGustAndThenStartAfresh()
    {
        Scenes.Add(new SceneObject("Wind").With(new WindZone(), out var wind)
            .With(new WindControl(wind) { strongDelay = new(7, 7), randomStrongDura = false }));
        // Half a second of offset puts each reading in the middle of a second, away from the
        // moments when the wind changes.
        game.Wait(0.5f);
        var strengths = new List<float>();
        for (var second = 0; second < 15; second++, game.Wait(1)) strengths.Add(wind.Strength);
        // Breezes last two seconds and alternate in sign. The gust comes after seven, cutting the
        // fourth breeze short, lasts five, and the pattern then begins again at 5.
        Assert.Equal([5, 5, -5, -5, 5, 5, -5, 50, 50, 50, 50, 50, 5, 5, -5], strengths);
    }
}
