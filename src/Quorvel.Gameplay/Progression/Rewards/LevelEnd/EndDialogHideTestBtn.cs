/*
 * Closes a dialog through the dialog manager, and picks the key-box button's text by count:
 * open-all from six opened boxes on, add-count below that.
 */
namespace Quorvel.Gameplay;

/// <summary>The end dialog's debug controls.</summary>
public sealed class EndDialogHideTestBtn : Component
{
    const int LastOfferAfter = 5;

    public BlockKeyRewardDialog blockKeyRewardDialog = null!;

    public void Hide() => DialogManager.Instance.Hide();

    public void UpdateBoxBtnText()
    {
        if (blockKeyRewardDialog.openBoxCount > LastOfferAfter) blockKeyRewardDialog.SetOpenAllBoxBtnText();
        else blockKeyRewardDialog.SetAddCountBtnText();
    }
}
