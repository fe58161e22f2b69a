namespace Quorvel.Gameplay;

/// <summary>Shows one dialog at a time over a dimming mask, queues the others, and shows toasts. Each scene holds its own.</summary>
public sealed class DialogManager : MonoSingleton<DialogManager>
{
    public SceneObject DialogRoot = null!;
    public Image DialogMask = null!;
    public SceneObject TextPromptRoot = null!;

    readonly Dictionary<DialogType, Dialog> dialogs = [];
    readonly Stack<Dialog> OpeningDialogStack = [];
    readonly Queue<Dialog> WaitForOpenDialogQueue = [];
    LazyPrefabComponent<TextPrompt>? textPrompt;

    public Dialog? CurrentDialog => OpeningDialogStack.TryPeek(out var top) ? top : null;

    public bool HaveDialog() => OpeningDialogStack.Count > 0;

    public bool ExitOpenDialog() => HaveDialog();

    public bool TryGetCurDialogType(out DialogType type)
    {
        type = CurrentDialog?.type ?? default;
        return HaveDialog();
    }

    /// <summary>The one dialog of a type in this scene, made from its template on first use.</summary>
    public Dialog LoadDialog(DialogType type)
    {
        if (dialogs.TryGetValue(type, out var kept) && kept.IsAlive()) return kept;
        var made = Assets.Instantiate($"Prefabs/Dialog/{type}Dialog", DialogRoot);
        made.SetActive(false);
        return dialogs[type] = made.Get<Dialog>();
    }

    public void Show(DialogType type) => Show2(type);

    public Dialog Show2(DialogType type)
    {
        var dialog = LoadDialog(type);
        Show(dialog);
        return dialog;
    }

    /// <summary>Opens a dialog, or queues it behind the open one; one that is still on screen is left as it is.</summary>
    public void Show(Dialog dialog)
    {
        if (dialog.Object.ActiveSelf) return;
        if (HaveDialog())
        {
            WaitForOpenDialogQueue.Enqueue(dialog);
            return;
        }

        Open(dialog);
        GameManager.boardManager?.OnDialogShow();
    }

    /// <summary>Asks the open dialog to close.</summary>
    public void Hide() => CurrentDialog?.Hide();

    /// <summary>A dialog calls this as its exit begins.</summary>
    public void Hide(Dialog dialog)
    {
        if (!HaveDialog()) return;
        if (CurrentDialog == dialog) OpeningDialogStack.Pop();
        if (WaitForOpenDialogQueue.TryDequeue(out var next)) Open(next);
        else if (!HaveDialog()) FadeMask(0).OnComplete(() => DialogMask.Object.SetActive(false));
        GameManager.boardManager?.OnDialogHide();
    }

    /// <summary>True when a dialog is open: it uses the back key up even if it ignores it.</summary>
    public bool OnESCBtnClick()
    {
        if (CurrentDialog is not { } top) return false;
        if (top.responseESC) top.ResponseESC();
        return true;
    }

    public void FrontBlackMask() => DialogMask.Object.MoveToFront();

    /// <summary>Shows a toast.</summary>
    public void TextPrompt(string text) => (textPrompt ??= new("Prefabs/Dialog/TextPrompt", TextPromptRoot)).component.Play(text);

    void Open(Dialog dialog)
    {
        DialogMask.Object.SetActive(true);
        FadeMask(ShareClass.BlackMaskAlpha);
        dialog.Object.MoveToFront();
        // Pushed first, so that a dialog which closes, or asks for another, while it opens finds itself on top.
        OpeningDialogStack.Push(dialog);
        dialog.Show();
        ShareEvent.DialogShow(dialog);
    }

    Tween FadeMask(float alpha)
    {
        DialogMask.KillTweens();
        return DialogMask.TweenAlpha(alpha, ShareClass.DialogDuration);
    }
}
