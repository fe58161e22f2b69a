/*
 * Checks that dialogs come up one at a time, that the mask is up under the next one, and how the
 * back key and repeated closes are handled. Each test starts in a classic game at level 3, where
 * the constructor first closes the dialog that is already open. The tests then queue dialogs
 * through the manager and wait half a second wherever a change has to finish.
 */
namespace Quorvel.Tests;

public class DialogTests
{
    readonly Playing game = Playing.Classic(3);

    public DialogTests()
    {
        // The day's sign-in calendar has opened by itself.
        Dialogs.Hide();
        game.Wait(0.5f);
    }

    static DialogManager Dialogs => DialogManager.Instance;

    [Fact]
    public void ASecondDialogWaitsForTheFirstAndTheMaskStaysUpBetweenThem()
    {
        var first = Dialogs.Show2(DialogType.Rate);
        var second = Dialogs.Show2(DialogType.End);
        Dialogs.Show(DialogType.Rate);
        game.Wait(0.5f);
        Assert.Equal((true, false), (first.Object.ActiveSelf, second.Object.ActiveSelf));

        game.Back();
        game.Wait(0.5f);
        Assert.Equal((false, true, 0.5f), (first.Object.ActiveSelf, second.Object.ActiveSelf, Dialogs.DialogMask.Alpha));

        // The end dialog ignores the back key, but still keeps it from the scene.
        game.Back();
        Assert.Same(second, Dialogs.CurrentDialog);

        Dialogs.Hide();
        game.Wait(0.5f);
        // This also covers the repeated request for Rate: the first dialog's object must not come
        // up again once End has closed.
        Assert.DoesNotContain(new[] { first.Object, second.Object }, dialog => dialog.ActiveSelf);
    }

    [Fact]
    public void TheBackKeyWaitsOutASequenceAndASecondCloseDoesNothing()
    {
        var dialog = Dialogs.Show2(DialogType.Rate);
        Dialogs.Show(DialogType.End);
        Dialogs.Show(DialogType.SignIn);
        ShareClass.closeIO = true;
        game.Back();
        Assert.Same(dialog, Dialogs.CurrentDialog);

        dialog.Hide();
        // Three dialogs are queued so that a double close would show: if the second Hide counted,
        // End would be skipped and SignIn would be current.
        dialog.Hide();
        Assert.IsType<EndDialog>(Dialogs.CurrentDialog);
    }
}
