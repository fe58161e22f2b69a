namespace Quorvel.Gameplay;

/// <summary>The daily reward: first the seven-day calendar, then the panel on which the day is claimed.</summary>
public sealed class SignInDialog : Dialog
{
    public SignInManager manager = null!;

    /// <summary>The calendar's claim button, which pops in once the dialog stands.</summary>
    public UIScaleAnima btnAnima = null!;

    event Action? tempAfterHide;

    /// <summary>Opens the dialog when a day is due. The action runs when it has closed, or at once when none is due.</summary>
    public static void TryShow(Action? callBack = null)
    {
        if (SignInManager.CanShow) ((SignInDialog)DialogManager.Instance.Show2(DialogType.SignIn)).tempAfterHide += callBack;
        else callBack?.Invoke();
    }

    public override void Show()
    {
        PopIn(AfterDialogShow);
        OnDialgShow();
    }

    void OnDialgShow()
    {
        btnAnima.Object.SetActive(false);
        manager.ShowSignIn();
        manager.getItem.ShowBalance();
    }

    public override void Hide() => PopOut(AfterDialogHide);

    void AfterDialogShow()
    {
        btnAnima.Object.SetActive(true);
        btnAnima.Play();
    }

    void AfterDialogHide()
    {
        (var once, tempAfterHide) = (tempAfterHide, null);
        once?.Invoke();
    }
}
