/*
 * Changes the size of the view under a running game and checks that what could be tapped before
 * can still be tapped. Both tests go through KeepsItsButtons, and the first then plays the resized
 * level to its win.
 */
namespace Quorvel.Tests;

public class ResizeTests
{
    static readonly Vector2[] windows = [new(360, 640), new(540, 1170), new(768, 1024), new(1920, 1080), new(300, 1000)];

    [Theory]
    [InlineData(GameMode.Quorvel)]
    [InlineData(GameMode.PipeLine)]
    [InlineData(GameMode.Moving)]
    [InlineData(GameMode.Plumber)]
    public void ALargeLevelCanBeWonAfterAResize(GameMode mode)
    {
        foreach (var window in windows)
        {
            // A new game for each window, since the win moves the player from level 480 to 481.
            using var game = Playing.At(mode, 480);
            KeepsItsButtons(game, window);
            Everything.PlayerOf(mode).Win(game);
            game.WaitUntil(() => GameData.GetLevel(mode) == 481);
        }
    }

    [Theory]
    [InlineData(ShareKey.Home, null)]
    [InlineData(ShareKey.FlowerRoom, null)]
    [InlineData(ShareKey.Game, "Setting")]
    [InlineData(ShareKey.Game, "Shop")]
    public void NoButtonLeavesTheViewOrGetsCovered(string scene, string? opener)
    {
        using var game = Playing.Classic(25);
        LoadingScene.LoadScene(scene);
        game.Wait(4);
        if (opener is not null) game.Tap(opener);
        game.Wait(1);
        // One game goes through all the sizes, so each check starts from the layout the last
        // window left.
        foreach (var window in windows) KeepsItsButtons(game, window);
    }

    static void KeepsItsButtons(Playing game, Vector2 window)
    {
        // ToList fixes the choice before the resize. Left lazy, the query would run afterwards and
        // pick only buttons that are still in reach.
        var buttons = Scenes.FindAll<Pressable>().Select(button => button.Object)
            .Where(button => Playing.CanTap(button) && button.InParents<Butterfly>() is null).ToList();
        game.App.ViewSize = GameWindow.ViewIn(window).Size;
        game.Wait(0.5f);
        // Assert.All passes on an empty list, so a scene without buttons has to fail here.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(Playing.CanTap(button), $"{button} is out of reach in a window of {window}."));
    }
}
