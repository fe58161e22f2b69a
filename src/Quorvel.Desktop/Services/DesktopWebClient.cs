/*
 * Downloads small bodies into memory for the game, turning the expected network failures into null
 * rather than exceptions.
 */
using System.Net.NetworkInformation;

namespace Quorvel.Desktop;

/// <summary>Fetches over HTTP. Nothing is set up until the first request, so a build without addresses never touches the network.</summary>
public sealed class DesktopWebClient : IWebClient
{
    static readonly Lazy<HttpClient> http = new(() => new());

    public bool IsConnected
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException error)
            {
                Log.Warning(error.Message);
                return false;
            }
        }
    }

    /// <summary>
    /// A token cancelled before the work starts gives a cancelled task; cancelled later, or on a
    /// timeout, the result is null.
    /// </summary>
    public Task<byte[]?> Get(string address, int maxBytes, CancellationToken cancel) => Task.Run(async () =>
    {
        try
        {
            // Returning at the headers leaves the body unread, so the next line can enforce
            // maxBytes while loading it. A longer body throws HttpRequestException and so ends as
            // null, as does an error status.
            using var answer = await http.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel);
            await answer.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, cancel);
            return await answer.Content.ReadAsByteArrayAsync(cancel);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return null;
        }
    }, cancel);
}
