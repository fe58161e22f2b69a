namespace Quorvel.Gameplay;

/// <summary>A data asset: full-screen pictures by index, each made only when it is first shown.</summary>
public sealed record SpriteByTextAssetData(SpriteByTextAssetData.SpriteByTextAsset[] datas)
{
    public sealed class SpriteByTextAsset(Func<Sprite> make)
    {
        readonly Lazy<Sprite> made = new(make);

        public Sprite sprite => made.Value;
    }
}
