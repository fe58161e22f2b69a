namespace Quorvel.Gameplay;

/// <summary>Where the host sends attribution events.</summary>
public interface IAttributionClient
{
    void Track(string eventToken);
}
