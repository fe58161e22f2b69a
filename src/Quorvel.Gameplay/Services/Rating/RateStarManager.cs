namespace Quorvel.Gameplay;

/// <summary>The row of five stars, which are its children, and what comes of submitting them.</summary>
public sealed class RateStarManager(RateDialog rateDialog) : Component
{
    public const int StarCount = 5;
    public const string ShakeClip = "StarShake";

    /// <summary>The two captions of the submit button.</summary>
    public SceneObject rateText = null!, feedBackText = null!;

    /// <summary>0 while none is chosen.</summary>
    public int curStar { get; private set; }

    public void Reset()
    {
        LightUP(-1);
        ShowCaption(rating: true);
    }

    /// <summary>Lights the stars up to and including the one with this index.</summary>
    public void LightUP(int idx)
    {
        curStar = idx + 1;
        foreach (var (i, star) in Object.Children.Index()) star.Get<RateStar>().LightUP(i <= idx);
        ShowCaption(rating: curStar == StarCount);
    }

    public void Rate()
    {
        if (curStar == 0)
        {
            Object.Get<ClipPlayer>().Play(ShakeClip);
            return;
        }

        DataManager.Instance.Rate();
        if (curStar < StarCount) Feedback.CallFeedback();
        rateDialog.Hide();
        if (curStar < StarCount) return;
        DialogManager.Instance.TextPrompt(GameText.RateFinishTip);
        // The review outlasts this dialog, so it runs on the camera.
        Camera.Main.Object.GetOrAdd<BuiltInReview>().Review();
    }

    void ShowCaption(bool rating)
    {
        rateText.SetActive(rating);
        feedBackText.SetActive(!rating);
    }
}
