namespace Quorvel.Desktop;

/// <summary>Serves a house ad in place of an app-open ad.</summary>
public sealed class HouseAppOpenAdClient : IAppOpenAdClient
{
    // A frame later, as no real ad would be there before the call that asks for it has returned.
    public void Load(string adUnit, Action<IFullScreenAd?, string?> callback) =>
        MyInvokeManager.Instance.DelayPlay(() => callback(new HouseAd(HouseAd.StillSeconds), null), frameCount: 1);
}
