namespace Quorvel.Tests;

public partial class WindowTests
{
    // Longer than the window keeps a large picture that is no longer drawn, and the wait for a trim after it.
    const float SecondsToLetGo = 18;

    [DisplayFact]
    public void TheGardensThatAPlayerHasLeftGiveTheirMemoryBack()
    {
        using var window = new GameWindow(new(540, 960), vsync: false);
        var setup = new PlaySetup { Window = window };
        long Play(BackGround place, float seconds)
        {
            using var game = Playing.Classic(7, progress: () => DataManager.Instance.SetCurItem(ItemType.BG, (int)place), setup: setup);
            game.AfterFrame = () => window.Present();
            game.Wait(seconds);
            return NativeMb();
        }

        var first = Play(BackGround.Forest, 2);
        foreach (var place in Enum.GetValues<BackGround>()) Play(place, 1);
        var held = Play(BackGround.Forest, SecondsToLetGo) - first;
        Assert.True(held <= 12, $"After every garden, the process holds {held} MB more than after the first.");
    }

    /// <summary>What the process holds in memory of its own, less what the managed heap has committed.</summary>
    static long NativeMb()
    {
        var anonymousKb = File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssAnon:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
        return ((long.Parse(anonymousKb) << 10) - GC.GetGCMemoryInfo().TotalCommittedBytes) >> 20;
    }
}
