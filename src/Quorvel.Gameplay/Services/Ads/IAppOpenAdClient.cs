namespace Quorvel.Gameplay;

/// <summary>The host's app-open ads.</summary>
public interface IAppOpenAdClient
{
    /// <summary>Calls back on the game's thread with the ad, or with the reason why there is none.</summary>
    void Load(string adUnit, Action<IFullScreenAd?, string?> callback);
}
