using System.Runtime.CompilerServices;

namespace Quorvel.Engine;

/// <summary>A static variable that belongs to the running <see cref="App"/>, so that every launch starts with a fresh one.</summary>
public sealed class PerLaunch<T>(Func<T> initial)
{
    readonly int slot = PerLaunchSlots.Next();

    /// <summary>Starts as zero, false or null.</summary>
    public PerLaunch() : this(() => default!) { }

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (slot >= app.Statics.Length) Array.Resize(ref app.Statics, slot * 2);
            if (app.Statics[slot] is not StrongBox<T> box)
            {
                box = new(initial());
                app.Statics[slot] = box;
            }
            return ref box.Value!;
        }
    }
}

file static class PerLaunchSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
