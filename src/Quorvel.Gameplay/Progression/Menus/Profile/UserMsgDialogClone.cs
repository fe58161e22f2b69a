namespace Quorvel.Gameplay;

/// <summary>The profile as the rank dialog opens it over itself, unknown to the dialog manager.</summary>
public sealed class UserMsgDialogClone : UserMsgDialog
{
    public event Action? OnHide;

    protected override float BackdropAlpha => 0.828125f;

    protected override void AnnounceExit() => OnHide?.Invoke();
}
