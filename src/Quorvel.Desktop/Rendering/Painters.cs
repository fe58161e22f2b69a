using System.Collections.Concurrent;

namespace Quorvel.Desktop;

/// <summary>The worker threads that rasterise pictures: first those that a frame is waiting for, then those wanted soon.</summary>
static class Painters
{
    static readonly BlockingCollection<PaintJob>[] queues = [[], []];

    static Painters()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 2, 4); i++) new Thread(Work) { IsBackground = true }.Start();
    }

    public static void Add(PaintJob job) => queues[job.IsUrgent ? 0 : 1].Add(job);

    static void Work()
    {
        while (BlockingCollection<PaintJob>.TakeFromAny(queues, out var job) >= 0) job!.Run();
    }
}
