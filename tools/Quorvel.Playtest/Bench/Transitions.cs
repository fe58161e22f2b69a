/*
 * Plays two scripted sessions in the shared window and hands each result to print as an object.
 * Both drive the game through Playing and draw from its AfterFrame hook. MeasureStalls paces that
 * hook to real time and tracks the longest wait per step, while MeasureMemory runs unpaced and
 * draws few frames.
 */
using System.Diagnostics;

namespace Quorvel.Playtest;

/// <summary>Measures what no steady scene shows: the stalls when something new appears, and memory over a long sitting.</summary>
sealed class Transitions(GameWindow window, Action<object> print)
{
    const int Levels = 200, LevelsBetweenReadings = 50, FramesPerPicture = 20;

    /// <summary>Plays at a player's pace, and prints the longest time that a new frame kept the player waiting.</summary>
    public void MeasureStalls()
    {
        WarmUp.Start();
        using var game = new Playing(new() { Window = window });
        DataManager.Instance.TrySetCurLevel(23);
        DataManager.Instance.AddItemCount(ItemType.Theme, 1);
        SignInManager.lastSignInTime = Clock.Now;

        var (worst, waitingSince, frameStart) = (0.0, Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        game.AfterFrame = () =>
        {
            var shown = window.Present();
            if (shown) worst = Math.Max(worst, Stopwatch.GetElapsedTime(waitingSince).TotalMilliseconds);
            while (Stopwatch.GetElapsedTime(frameStart).TotalSeconds < Playing.FrameSeconds) Thread.Sleep(1);
            frameStart = Stopwatch.GetTimestamp();
            // Only a shown frame restarts the wait, so time spent on frames that Present did not
            // show counts toward the next one. Starting after the sleep keeps this frame's pacing
            // out of the figure.
            if (shown) waitingSince = frameStart;
        };
        void Measure(string scene, Action play)
        {
            worst = 0;
            play();
            // One more second of frames, so that a stall that follows the action still counts for
            // this scene.
            game.Wait(1);
            print(new { scene, worstMs = Math.Round(worst, 1) });
        }

        game.Enter();
        Measure("first-settings", () => game.Open<SettingDialog>("Setting"));
        game.Back();
        Measure("first-shop", () => game.Open<ShopDialog>("Shop"));
        Measure("theme-change", () => game.Tap(Scenes.FindAll<ShopItem>().ElementAt(1).Object));
        game.Back();
        Measure("first-level-end", () => game.PlayToLevelEnd());
        Measure("level-start", () =>
        {
            game.LeaveLevelEnd();
            game.Wait(3);
        });
    }

    public void MeasureMemory()
    {
        using var game = Playing.Classic(21, setup: new() { Window = window });
        game.AfterFrame = () =>
        {
            if (Clock.Frame % FramesPerPicture == 0) window.Present();
        };
        var (heapMb, rssMb) = (new List<double>(), new List<long>());
        for (var level = 1; level <= Levels; level++)
        {
            game.PlayToLevelEnd();
            game.LeaveLevelEnd();
            // The log holds on to its lines, so leaving them would show up as heap growth.
            game.Log.Clear();
            if (level % LevelsBetweenReadings != 0) continue;
            // Collects first, so that garbage awaiting collection does not count; the readings
            // fall after levels 50, 100, 150 and 200.
            heapMb.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1));
            rssMb.Add(Environment.WorkingSet >> 20);
        }
        print(new { scene = "200-levels", heapMb, rssMb });
    }
}
