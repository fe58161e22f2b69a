namespace Quorvel.Gameplay;

/// <summary>The base of every dialog. It pops in and out by itself; a dialog overrides Show and Hide only to do more.</summary>
public class Dialog : Component
{
    /// <summary>Whether the back key reaches this dialog when it is on top.</summary>
    public bool responseESC = true;

    /// <summary>For a dialog's own use once it has closed; nothing here runs it.</summary>
    public Action? afterDialogHide;

    /// <summary>The panel, which scales as the dialog opens and closes.</summary>
    public SceneObject dialog = null!;

    /// <summary>A backdrop of the dialog's own, for those that darken the screen more than the shared mask does.</summary>
    public Image? bg;

    /// <summary>Set by the dialogs that others need to recognise.</summary>
    public DialogType type { get; protected set; }

    public CanvasGroup canvasGroup => field ??= Object.GetOrAdd<CanvasGroup>();

    /// <summary>True from the start of the exit until the dialog is next shown.</summary>
    public bool IsClosing { get; private set; }

    protected virtual float BackdropAlpha => 0.71875f;

    /// <summary>Called by the <see cref="DialogManager"/> when the dialog's turn has come.</summary>
    public virtual void Show() => PopIn();

    public virtual void Hide() => PopOut();

    public virtual void ResponseESC() => Hide();

    /// <summary>Activates the dialog and plays its entrance.</summary>
    protected void PopIn(Action? afterwards = null)
    {
        Object.SetActive(true);
        BeginMove(closing: false);
        (dialog.Scale, canvasGroup.Alpha) = (0, 0);
        bg?.TweenAlpha(BackdropAlpha, ShareClass.DialogDuration);
        canvasGroup.TweenAlpha(1, ShareClass.DialogDuration).Eased(Ease.OutSine);
        dialog.TweenScale(1, ShareClass.DialogDuration).Eased(Ease.OutBack).OnComplete(afterwards);
    }

    /// <summary>Plays the exit and deactivates the dialog at its end. The next dialog may open at once.</summary>
    protected void PopOut(Action? afterwards = null)
    {
        if (IsClosing) return;
        BeginMove(closing: true);
        bg?.TweenAlpha(0, ShareClass.DialogDuration);
        canvasGroup.TweenAlpha(0, ShareClass.DialogDuration);
        dialog.TweenScale(0, ShareClass.DialogDuration).OnComplete(() =>
        {
            Object.SetActive(false);
            afterwards?.Invoke();
        });
        AnnounceExit();
    }

    /// <summary>Tells whoever opened the dialog that it is closing.</summary>
    protected virtual void AnnounceExit() => DialogManager.Instance.Hide(this);

    void BeginMove(bool closing)
    {
        IsClosing = closing;
        // A closing dialog takes no taps, or a quick second one could pay or buy twice.
        canvasGroup.CatchesTaps = !closing;
        canvasGroup.KillTweens();
        dialog.KillTweens();
        bg?.KillTweens();
    }
}
