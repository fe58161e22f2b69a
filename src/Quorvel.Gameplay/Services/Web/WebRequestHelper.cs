namespace Quorvel.Gameplay;

/// <summary>Web requests as routines, with a time-out counted in frames' time.</summary>
public static class WebRequestHelper
{
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Hands <paramref name="callback"/> the body, or null when there is no address, no answer in time, or an error.</summary>
    public static IEnumerator<Wait> DoServerRequest(string? address, int maxBytes, float timeout, Action<byte[]?> callback)
    {
        if (address is null || App.Current.Service<IWebClient>() is not { } client)
        {
            callback(null);
            yield break;
        }

        using var giveUp = new CancellationTokenSource();
        var request = client.Get(address, maxBytes, giveUp.Token);
        for (var timer = 0f; !request.IsCompleted && timer <= timeout; timer += Clock.UnscaledDeltaTime) yield return Wait.Frame;
        var body = request.IsCompletedSuccessfully ? request.Result : null;
        giveUp.Cancel();
        callback(body);
    }
}
