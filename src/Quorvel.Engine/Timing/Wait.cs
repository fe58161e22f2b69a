namespace Quorvel.Engine;

/// <summary>What a routine waits for before its next step: <c>yield return Wait.Seconds(0.3f)</c>.</summary>
public readonly record struct Wait
{
    public static Wait Frame => Frames(1);

    /// <summary>The moment after this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { AtFrameEnd = true };

    internal int FrameCount { get; private init; }
    internal float Duration { get; private init; }
    internal bool AtFrameEnd { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>No wait at all for a count of 0 or less.</summary>
    public static Wait Frames(int count) => new() { FrameCount = count };

    /// <summary>Scaled game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { FrameCount = 1, Duration = seconds };

    /// <summary>No wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(PendingLoad load) => Until(() => load.IsDone);

    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });
}
