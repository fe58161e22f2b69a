namespace Quorvel.Gameplay;

/// <summary>
/// One avatar or one frame on its page: the cell of both pickers, and so the AvatarFrameItem too, since they differ only in
/// their page.
/// </summary>
public sealed class AvatarItem : Component
{
    public Image picture = null!, card = null!;
    public Sprite? plainLook, chosenLook;

    /// <summary>The price button of a picture that is not owned, and the button that puts on one that is.</summary>
    public Button btn = null!, selectBtn = null!;

    public Label butBtnText = null!;
    public SceneObject checkMark = null!;

    ProfilePicker window = null!;
    int idx;

    public void Init(ProfilePicker page, int index)
    {
        (window, idx) = (page, index);
        (picture.Sprite, butBtnText.Text) = (page.Entries[idx].sprite, $"{page.Entries[idx].i}");
    }

    public void UpdateState()
    {
        selectBtn.Interactable = window.IsOwned(idx);
        btn.Object.SetActive(!selectBtn.Interactable);
        checkMark.SetActive(window.curSelectItemIdx == idx);
        card.Sprite = checkMark.ActiveSelf ? chosenLook : plainLook;
    }

    public void Select() => window.Select(idx);

    public void OnBuyBtn() => window.TryOn(idx);
}
