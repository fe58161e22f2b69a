namespace Quorvel.Gameplay;

/// <summary>The host's way onto the network.</summary>
public interface IWebClient
{
    /// <summary>Whether the machine is on a network at all. Asking opens no connection.</summary>
    bool IsConnected { get; }

    /// <summary>The body of a successful answer; null after any failure, or when it is longer than <paramref name="maxBytes"/>.</summary>
    Task<byte[]?> Get(string address, int maxBytes, CancellationToken cancel);
}
