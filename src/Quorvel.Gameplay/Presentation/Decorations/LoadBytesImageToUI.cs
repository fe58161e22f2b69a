namespace Quorvel.Gameplay;

/// <summary>Shows an encoded picture on an image (the one on its own object, unless set), stretched over a texture of a set size.</summary>
public sealed class LoadBytesImageToUI : Component
{
    public byte[] textAsset = [];

    /// <summary>The picture when it has been decoded already; the file is then not decoded again.</summary>
    public Sprite? decoded;

    public Image? target;

    /// <summary>In design units, whatever the picture's own size in pixels.</summary>
    public Vector2 textureSize = new(1080, 1920);

    protected override void OnCreate()
    {
        if ((target ?? Object.TryGet<Image>()) is not { } image || (decoded ?? Sprite.Decode(textAsset)) is not { } picture) return;
        var (width, height) = (textureSize.X, textureSize.Y);
        image.Sprite = new Sprite(width, height, canvas =>
        {
            canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            picture.Paint(canvas);
        })
        { Seamless = true };
    }
}
