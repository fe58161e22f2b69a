namespace Quorvel.Gameplay;

/// <summary>Where the host sends analytics events.</summary>
public interface IAnalyticsClient
{
    /// <summary>Gives null once the client is usable, or else what stands in its way.</summary>
    Task<string?> CheckDependencies();

    void LogEvent(string name);

    void LogEvent(string name, string key, string value);
}
