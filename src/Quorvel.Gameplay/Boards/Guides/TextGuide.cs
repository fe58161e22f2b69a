namespace Quorvel.Gameplay;

/// <summary>The caption that teaches a level, kept at the bottom of the screen just above the banner.</summary>
public sealed class TextGuide(Label text, SceneObject imageRoot) : Component
{
    public const string Path = "Prefabs/TextGuide";

    public bool autoAlignBanner = true;

    readonly float wordsHeight = text.Object.Size.Y;

    public void Show(string str)
    {
        Object.SetActive(true);
        SetImageShown(false);
        SetTextGuidePosition();
        text.Text = str;
    }

    /// <summary>Adds the picture of how colours mix to the caption.</summary>
    public void ShowImage() => SetImageShown(true);

    public void SetTextGuidePosition()
    {
        if (autoAlignBanner) Object.AnchoredPosition = new(0, AdManager.BannerHeight + Object.Size.Y / 2);
    }

    protected override void OnCreate() => ShareEvent.OnScreenChange += SetTextGuidePosition;

    protected override void OnDestroy() => ShareEvent.OnScreenChange -= SetTextGuidePosition;

    // The words give up room to the picture, so that the panel never grows into the buttons above it.
    void SetImageShown(bool shown)
    {
        imageRoot.SetActive(shown);
        text.Object.Size = text.Object.Size with { Y = wordsHeight - (shown ? imageRoot.Size.Y : 0) };
    }
}
