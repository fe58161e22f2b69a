namespace Quorvel.Gameplay;

/// <summary>Announces a part of the game that has opened. On "Later" its icon flies to the button that leads there.</summary>
public sealed class NewGameModeDialog : Dialog
{
    const float FlightSeconds = 0.3f;

    public Image targetImage = null!;
    public Label titleText = null!;
    public ParticleSystem[] effects = [];

    /// <summary>The icon's place on the panel.</summary>
    public SceneObject targetparent = null!;

    SceneObject targetPos = null!;
    float targetScale;
    Action? playCallBack, onLaterCallBack;

    /// <summary>Keeps the action for "Later" that was given last.</summary>
    public void SetMsg(Sprite icon, string text, SceneObject target, float targetScale, Action? playCallBack) =>
        SetMsg(icon, text, target, targetScale, playCallBack, onLaterCallBack);

    public void SetMsg(Sprite icon, string text, SceneObject target, float targetScale, Action? playCallBack, Action? laterCallBack)
    {
        (targetPos, this.targetScale) = (target, targetScale);
        (this.playCallBack, onLaterCallBack) = (playCallBack, laterCallBack);
        (titleText.Text, targetImage.Sprite) = (text, icon);
        targetImage.SetNativeSize();
    }

    public override void Show()
    {
        responseESC = true;
        PopIn();
        targetparent.AddChild(targetImage.Object).At(0, 0).Scaled(1);
        foreach (var effect in effects) effect.Play();
    }

    public void Play() => playCallBack?.Invoke();

    public void Later()
    {
        // Nothing may close the dialog a second time while the icon is on its way.
        (responseESC, canvasGroup.CatchesTaps) = (false, false);
        targetImage.Object.SetParent(Object, keepWorldPlacement: true);
        foreach (var effect in effects)
        {
            effect.Clear();
            effect.Stop();
        }
        onLaterCallBack?.Invoke();
        canvasGroup.KillTweens(complete: true);
        dialog.KillTweens();
        dialog.TweenScale(0, ShareClass.DialogDuration).OnComplete(FlyIcon);
    }

    void FlyIcon()
    {
        targetImage.Object.TweenScale(targetScale, FlightSeconds);
        targetImage.Object.TweenPosition(targetPos.Position, FlightSeconds).OnComplete(() =>
        {
            DialogManager.Instance.Hide(this);
            Object.SetActive(false);
        });
    }
}
