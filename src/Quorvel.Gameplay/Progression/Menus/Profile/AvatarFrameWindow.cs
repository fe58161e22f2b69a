/*
 * Ties the shared picker's selecting and buying to the user's frame data and the card's frame
 * image.
 */
namespace Quorvel.Gameplay;

/// <summary>The page of frames.</summary>
public sealed class AvatarFrameWindow : ProfilePicker
{
    /// <summary>
    /// A missing asset gives a page without cells, since the base builds them once, in OnCreate.
    /// </summary>
    public override SpriteAndNums[] Entries => SpriteManager.user.frameData.asset?.datas ?? [];

    protected override int Worn { get => User.CurFrame(); set => User.SelectFrame(value); }

    public override bool IsOwned(int idx) => User.isHaveFrame(idx);

    protected override void Unlock(int idx) => User.UnLockFrame(idx);

    protected override void ShowOnCard(Sprite picture) => msgCtrl.UpdateAvatarFrame(picture);
}
