/*
 * Starts a game in a chosen level and mode, wins levels in it and clicks through the dialogs by
 * object path. The constructor prepares the saved state before it enters the level, and the other
 * methods then step the game by frames until something shows or goes. A launch can carry on from
 * an earlier one, with its folder and its time.
 */
namespace Quorvel.Tests;

/// <summary>The game in a level, with the means to bring up its reward dialogs and click through them.</summary>
sealed class RewardLaunch
{
    public const int Day = 24 * 60 * 60;

    public RewardLaunch(int level, GameMode mode = GameMode.Quorvel, bool videos = true, bool signedIn = true, FrameLaunch? after = null)
    {
        var services = videos ? DesktopServices.Create(BuildSettings.Load()) : [];
        Game = new(after?.Folder, host => host with { Services = services });
        // The new game is moved on by the difference between the two clocks, so that it starts at
        // the time the earlier one had reached.
        if (after is not null) Game.MoveClock((after.GetUtcNow() - Game.GetUtcNow()).TotalSeconds);
        // No date comes after the last possible one, so the daily gift is not due and its dialog
        // stays away.
        if (signedIn) SignInManager.lastSignInTime = DateTime.MaxValue;
        LevelCounter.Of(mode).TrySet(level);
        Game.Reach(ShareKey.Game);
        // The scene is reached in the default mode first, so another mode has to be set and the
        // scene loaded again.
        if (mode != GameMode.Quorvel)
        {
            GameManager.gameMode = mode;
            Scenes.Load(ShareKey.Game);
        }

        Wait(2);
    }

    public FrameLaunch Game { get; }
    public int Coins => DataManager.Instance.GetCoin();
    public int Hints => ShareClass.hintCount;

    /// <summary>Records the level as won and shows the end dialog, as a board does.</summary>
    public EndDialog Win()
    {
        LevelCounter.Of(GameManager.gameMode).Advance();
        var dialog = (EndDialog)DialogManager.Instance.Show2(DialogType.End);
        Wait(0.4f);
        return dialog;
    }

    public void Wait(float seconds) => Game.Seconds(seconds);

    /// <summary>
    /// Checks before it steps, so a condition already met costs no frame. After 900 frames in vain
    /// the test fails with the name of what it waited for.
    /// </summary>
    public void Until(Func<bool> done, string what)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < 900, $"Waited in vain for {what}.");
            Game.Frames(1);
        }
    }

    public bool Shows(string path) => Find(path) is not null;

    public string TextOf(string path) => Find(path)!.InChildren<Label>()!.Text;

    /// <summary>Waits for a control to stand, and clicks it.</summary>
    public void Tap(string path, int times = 1)
    {
        Until(() => Shows(path), path);
        Wait(0.4f);
        var target = Find(path)!;
        // The pointer is placed once, so a second click lands on the same spot even if the first
        // has moved or closed the target.
        Game.App.Input.MovePointer(target.Stage!.Camera.WorldToScreen(target.Position));
        for (var i = 0; i < times; i++)
        {
            Game.App.Input.PressPointer();
            Game.Frames(1);
            Game.App.Input.ReleasePointer();
            Game.Frames(1);
        }
    }

    public void Watch(string button)
    {
        Tap(button, times: 2);
        Assert.True(Shows("HouseAd"), "No video started.");
        Until(() => !Shows("HouseAd"), "the video's end");
        Game.Frames(3);
    }

    public void UntilGone(string path) => Until(() => !Shows(path), $"{path} to close");

    /// <summary>
    /// Each name is looked for at any depth beneath the matches of the name before, among active
    /// objects only. The overlay's objects come before the stage's, so they win when both match; no
    /// match gives null.
    /// </summary>
    SceneObject? Find(string path) => path.Split('/').Aggregate(
        Game.App.Overlay.Objects.Concat(Game.App.Stage.Objects).Where(tree => tree.ActiveInHierarchy),
        (roots, name) => roots.SelectMany(root => root.Tree(includeInactive: false)).Where(found => found.Name == name)).FirstOrDefault();
}
