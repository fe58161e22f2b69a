namespace Quorvel.Gameplay;

/// <summary>The caption that teaches a level, kept at the bottom of the screen just above the banner.</summary>
public sealed class TextGuide(Label text, SceneObject imageRoot) : Component
{
    public const string Path = "Prefabs/TextGuide";

    static readonly PerLaunch<TextGuide?> shown = new();

    public bool autoAlignBanner = true;

    readonly float wordsHeight = text.Object.Size.Y;

    /// <summary>How far the caption that is up reaches from the bottom of the screen; 0 when there is none.</summary>
    public static float Top => shown.Value is { IsActive: true, Object: var panel } ? panel.AnchoredPosition.Y + panel.Size.Y / 2 : 0;

    public void Show(string str)
    {
        shown.Value = this;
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
    void SetImageShown(bool visible)
    {
        imageRoot.SetActive(visible);
        text.Object.Size = text.Object.Size with { Y = wordsHeight - (visible ? imageRoot.Size.Y : 0) };
    }
}
