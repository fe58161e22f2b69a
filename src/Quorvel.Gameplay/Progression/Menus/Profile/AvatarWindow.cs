/*
 * Ties the shared picker's selecting and buying to the user's avatar data and the card's avatar
 * image.
 */
namespace Quorvel.Gameplay;

/// <summary>The page of avatars, on which the profile opens.</summary>
public sealed class AvatarWindow : ProfilePicker
{
    public override SpriteAndNums[] Entries => SpriteManager.user.avatarData.asset?.datas ?? [];

    protected override int Worn { get => User.CurAvatar(); set => User.SelectAvatar(value); }

    public override bool IsOwned(int idx) => User.isHaveAvatar(idx);

    protected override void Unlock(int idx) => User.UnLockAvatar(idx);

    protected override void ShowOnCard(Sprite picture) => msgCtrl.UpdateAvatar(picture);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set on every enable, not just at creation, so a tab chosen earlier does not carry over.
        ctrlToggle.IsOn = true;
    }
}
