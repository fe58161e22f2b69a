namespace Quorvel.Gameplay;

/// <summary>The overlay that unveils what a purchase has brought.</summary>
public sealed class ShopGetItem : Component
{
    public const string showItemAnimaName = "ItemShow";
    const float ButtonSeconds = 0.3f;

    /// <summary>The burst at the end of the reveal, and the sparkles during it.</summary>
    public ParticleSystem particle = null!, star = null!;

    public ClipPlayer anima = null!;
    public Button button = null!;
    public SceneObject lightBG = null!;

    public void ShowItem() => StartRoutine(Reveal());

    public void ShowBtn()
    {
        button.Object.SetActive(true);
        (button.Interactable, button.Object.Scale) = (false, 0);
        button.Object.TweenScale(1, ButtonSeconds).Eased(Ease.OutBack).OnComplete(() => button.Interactable = true);
    }

    IEnumerator<Wait> Reveal()
    {
        star.Play();
        button.Object.SetActive(false);
        lightBG.SetActive(false);
        anima.Play(showItemAnimaName);
        yield return Wait.Until(() => !anima.IsPlaying);
        ShowBtn();
        lightBG.SetActive(true);
        particle.Play();
        star.Stop();
    }
}
