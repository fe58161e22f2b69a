namespace Quorvel.Gameplay;

/// <summary>The display of one day's reward, in its plain and its three-fold look.</summary>
public sealed class SignInReward : Component
{
    public SceneObject cur = null!, next = null!;

    /// <summary>Where the coins and the hints take off.</summary>
    public SceneObject coin = null!, hint = null!;

    public void ShowCur() => Show(tripled: false);

    public void ShowNext() => Show(tripled: true);

    void Show(bool tripled)
    {
        cur.SetActive(!tripled);
        next.SetActive(tripled);
    }
}
