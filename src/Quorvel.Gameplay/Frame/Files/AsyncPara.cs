namespace Quorvel.Gameplay;

/// <summary>How the reading of a shipped file is getting on.</summary>
public sealed class AsyncPara
{
    public bool isError { get; internal set; }

    /// <summary>The text has been handed over.</summary>
    public bool isFinish { get; internal set; }

    public bool keepWaiting => !isError && !isFinish;
}
