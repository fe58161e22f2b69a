/*
 * Picks a group in the debug panel of one game, then restarts that game to check that the choice
 * was kept and opens the home scene.
 */
namespace Quorvel.Tests;

public sealed class ExperimentTests
{
    [Fact]
    public void AGroupPickedInTheDebugPanelGivesTheNextLaunchAHomeScene()
    {
        using var first = Playing.Classic(level: 2, setup: new() { Debug = true });
        Assert.False(first.Sees("ExperimentsBtn/Badge"));
        first.Open<TestDialog>("ExperimentsBtn");
        foreach (var control in (string[])["TestPipeLineMode", "Line_Free"]) first.Tap(control);

        using var second = first.Restart();
        second.WaitForScene(ShareKey.Home);
        Assert.True(second.Sees("ExperimentsBtn/Badge"));
    }
}
