using System.Diagnostics;
using System.Text.Json;

namespace Quorvel.Playtest;

/// <summary>Times each bench scene in the real window, with no frame cap, and prints a JSON line for it.</summary>
static class Bench
{
    const int WarmUpFrames = 300, TimedFrames = 300, RestFrames = 240;

    /// <param name="multisampled">The bare loop draws in the same window, so both are timed with the same hint.</param>
    public static void Run(string only, bool multisampled)
    {
        using var window = new GameWindow(new(540, 960), vsync: false, multisampled);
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
        for (var frame = 0; frame < WarmUpFrames; frame++) Step(scene, game, window, frame);

        // The bare loop takes turns with the game, so that a machine that grows busier or quieter slows both alike.
        using var bare = new BareLoop(window.Frame!.Quads.ToArray(), window.View.Size);
        for (var frame = WarmUpFrames; frame < WarmUpFrames + TimedFrames; frame++)
        {
            var (update, whole) = Step(scene, game, window, frame);
            updates.Add(update);
            frames.Add(whole);
            drawCalls = Math.Max(drawCalls, window.DrawCalls);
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

    /// <summary>The milliseconds of the game's update, and of the whole frame with its drawing.</summary>
    static (double Update, double Whole) Step(IBenchScene scene, Playing game, GameWindow window, int frame)
    {
        scene.Stir(game, frame);
        var start = Stopwatch.GetTimestamp();
        game.Frames();
        var update = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Present();
        return (update, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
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
