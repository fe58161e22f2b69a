namespace Quorvel.Gameplay;

/// <summary>Shows an encoded picture on an image: the one on its own object, unless set.</summary>
public sealed class LoadBytesImageToUI : Component
{
    public byte[] textAsset = [];
    public Image? target;

    protected override void OnCreate() => (target ?? Object.TryGet<Image>())?.Sprite = Sprite.Decode(textAsset);
}
