using System.Diagnostics;
using System.Text.Json;

namespace Quorvel.Playtest;

/// <summary>Times each bench scene in the real window, with no frame cap, and prints a JSON line for it.</summary>
static class Bench
{
    const int WarmUpFrames = 300, TimedFrames = 300, RestFrames = 240;

    public static void Run(string only)
    {
        using var window = new GameWindow(new(540, 960), vsync: false);
        var stories = new Transitions(window, line => Console.WriteLine(JsonSerializer.Serialize(line)));

        // First, while nothing has been compiled or painted yet, as for a player.
        if ("transitions".Contains(only)) stories.MeasureStalls();
        foreach (var scene in Everything.Of<IBenchScene>().Where(scene => scene.Name.Contains(only)))
        {
            using var game = scene.Open(new() { Window = window });
            Console.WriteLine(JsonSerializer.Serialize(Measure(scene, game, window)));
        }
        if ("200-levels".Contains(only)) stories.MeasureMemory();
    }

    static object Measure(IBenchScene scene, Playing game, GameWindow window)
    {
        window.Photograph().Dispose();
        var (updates, frames, bares, drawCalls) = (new List<double>(), new List<double>(), new List<double>(), 0);
        for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
        {
            scene.Stir(game, frame);
            var start = Stopwatch.GetTimestamp();
            game.Frames();
            var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            window.Present();
            if (frame < WarmUpFrames) continue;
            updates.Add(update);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
        }

        using var bare = new BareLoop(window.Frame!.Quads.ToArray(), window.View.Size);
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            bare.DrawFrame();
            bares.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return new
        {
            scene = scene.Name,
            updateMs = Median(updates),
            frameMs = Median(frames),
            bareMs = Median(bares),
            worstMs = Math.Round(frames.Max(), 1),
            drawCalls,
            allocBytes = AllocationAtRest(game, window),
            rssMb = Environment.WorkingSet >> 20,
        };
    }

    static long AllocationAtRest(Playing game, GameWindow window)
    {
        game.Wait(3);
        window.Photograph().Dispose();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < RestFrames; frame++)
        {
            game.Frames();
            window.Present();
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / RestFrames;
    }

    static double Median(List<double> times) => Math.Round(times.Order().ElementAt(times.Count / 2), 2);
}
