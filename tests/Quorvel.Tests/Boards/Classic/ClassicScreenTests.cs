/*
 * Runs the board together with the camera, the key row, the dialogs and the level label, to check
 * what happens between them. Tests launch through Playing, where the progress callback sets the
 * saved state that a launch starts from, then solve by hints or jump to another level and look at
 * the screen. The key tests lean on the static BlockKeyCount, which goes up when a key is caught
 * and not when it lands, so they note the count before they solve.
 */
using static Quorvel.Gameplay.QuorvelBlockKeyManager;

namespace Quorvel.Tests;

/// <summary>The classic board together with the screen round it.</summary>
public class ClassicScreenTests
{
    static QuorvelBoardManager Board => QuorvelBoardManager.Instance;

    [Theory]
    [InlineData(540, 1260)]
    [InlineData(540, 960)]
    [InlineData(600, 960)]
    [InlineData(720, 960)]
    public void TheTiltedFrameKeepsClearOfTheEdgesHoweverTheWindowGotItsShape(int width, int height)
    {
        // The outer corner of the frame in world units: half the board plus the rail round it.
        const float corner = BoardGeometry.boardLength / 2 + BoardFrameManager.RailThickness;
        // Launching in one shape and then resizing shows that the margin depends on the present
        // window and not on the one before.
        foreach (var before in new Vector2[] { new(540, 1260), new(720, 960) })
        {
            using var game = Playing.Classic(7, setup: new() { ViewSize = before });
            game.App.ViewSize = new(width, height);
            game.Frames(5);
            var margin = Camera.Main.WorldToViewport(new(-corner, -corner, 0)).X * 1080;
            // The margin is scaled to a window 1080 wide. Up to a shape of 9:16 the width is what
            // limits the board, so the gap is tight: 540 x 960 gives 8640 on both sides and counts
            // as narrow. 600 x 960 gives 9600 against 8640, and there up to 200 is allowed.
            Assert.InRange(margin, 20, width * 16 <= height * 9 ? 35 : 200);
        }
    }

    [Fact]
    public void AKeyCaughtAsTheLevelIsClearedStillReachesTheRowAndAnUncaughtOneGoesWithItsLevel()
    {
        using var game = Playing.Classic(13);
        Board.TryGotoLevel(17);
        Assert.False(game.Sees("BlockCollection/Key"));
        var held = BlockKeyCount;
        ClassicPlayer.AwaitInput(game);
        while (Board.CanHints()) Board.TestHints();
        // Leaves the level as soon as the count rises, while the key is still on its way, so the
        // row has to receive it during the next level.
        game.WaitUntil(() => BlockKeyCount > held);
        Board.TryGotoLevel(21);
        game.Wait(0.6f);
        Assert.Equal(held + 1, game.FindAll("BlockKeys/Key").Count());
    }

    [Fact]
    public void ACaughtKeyFliesToWhereTheCameraSeesItsPlaceInTheRow()
    {
        using var game = Playing.Classic(17);
        var held = BlockKeyCount;
        Vector3? lastSeen = null;
        game.AfterFrame = () =>
        {
            // In slow motion once it is caught, so that its last frame in the air is all but at the end of its flight.
            if (BlockKeyCount > held) Clock.TimeScale = 0.05f;
            // Once the key is gone the search finds nothing and the last known position is kept,
            // which is the one compared with the target.
            lastSeen = game.FindAll("BlockCollection/Key/AnimaKey").FirstOrDefault()?.Position ?? lastSeen;
        };
        ClassicPlayer.AwaitInput(game);
        while (Board.CanHints()) Board.TestHints();
        game.WaitUntil(() => BlockKeyCount > held && !game.Sees("BlockCollection/Key/AnimaKey"), what: "the key to reach the row");

        var place = GlobalGameObjManager.GetObj(BlockKeys.Name).Get<BlockKeys>().GetAnimaTargetPos(held + 1);
        // Both points are compared on the screen, since the key and its place in the row may look
        // the same to the camera at different depths.
        var (landed, target) = (Camera.Main.WorldToScreen(lastSeen!.Value), Camera.Main.WorldToScreen(place.Position));
        Assert.InRange(Vector2.Distance(landed, target), 0, 10);
        Assert.Equal(0, lastSeen.Value.Z, 3);
    }

    [Theory]
    [InlineData(5, 4)]
    [InlineData(6, 3)]
    public void TheKeyRowTellsHowFarTheNextKeyIs(int level, int levelsToGo)
    {
        // With the last key taken at level 5 the next one comes at 9, which is 4 levels from 5 and
        // 3 from 6.
        using var game = Playing.Classic(level, progress: () => lastGetKeyLevel = 5);
        game.Tap(BlockKeys.Name);
        Assert.Contains(string.Format(ShareClass.culture, GameText.NextkeyInLevelTip, levelsToGo), game.Texts);
    }

    [Theory]
    [InlineData(GameMode.Quorvel, 0.1f)]
    [InlineData(GameMode.Quorvel, 0.9f)]
    [InlineData(GameMode.Moving, 0.1f)]
    public void GoingHomeAsALevelIsWonKeepsTheWinAndBringsNoDialogAlong(GameMode mode, float secondsLater)
    {
        using var game = Playing.At(mode, 3);
        if (mode == GameMode.Moving) SlidingPlayer.Make(game, SlidingPlayer.Solution());
        else while (Board.CanHints()) Board.TestHints();
        DialogManager.Instance.Show(DialogType.Setting);
        // Asks GameManager for the board because the Moving mode does not run on the classic one.
        // No hints left and input locked together mark the win in progress.
        game.WaitUntil(() => !GameManager.boardManager!.CanHints() && ShareClass.closeIO);
        game.Wait(secondsLater + 0.35f);
        ((SettingDialog)game.Dialog!).ReturnHome();
        // Long enough for anything the win had still pending to show up on the home screen if it
        // were not dropped.
        game.Wait(5);
        Assert.Equal((ShareKey.Home, 4, false), (Scenes.ActiveName, GameData.GetLevel(mode), ShareClass.closeIO));
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void TheFirstLineMayBeASolvedBoard()
    {
        var slowToFill = GridFacts.ShippedLines("QuorvelLevels_25_A.puzzle")[12];
        using var game = ClassicGame.At(1, levelFile: slowToFill);
        new ClassicPlayer().Win(game.Play);
        Assert.True(game.Board.isComplete);
    }

    [Fact]
    public void ALevelLabelFollowsItsModeInItsFormat()
    {
        using var game = Playing.Classic(7, progress: () => LevelCounter.Of(GameMode.Moving).TrySet(12));
        var label = new Label();
        var level = new GetGameModeLevel(label, GameMode.Moving) { useFormat = true, onUpdate = true };
        Scenes.Add(new SceneObject("Level").With(level));
        // The label is filled as the object joins the scene, without a frame in between. No format
        // is set yet, so the bare number appears although useFormat is on.
        Assert.Equal("12", label.Text);
        level.format = "No. {0}";
        LevelCounter.Of(GameMode.Moving).Advance();
        game.Frames(2);
        Assert.Equal("No. 13", label.Text);
    }
}
