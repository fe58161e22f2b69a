namespace Quorvel.Gameplay;

/// <summary>A data asset: pictures by name. Of two entries named alike, the first counts.</summary>
public sealed class SpritesByNameDicData(SpritesByNameDicData.Data[] datas)
{
    Dictionary<string, Sprite>? dic;

    public Data[] datas { get; } = datas;

    public Sprite? GetSprite(string name) => datas.Length == 0 ? null : (dic ?? InitDic()).GetValueOrDefault(name);

    Dictionary<string, Sprite> InitDic() => dic = datas.DistinctBy(data => data.name).ToDictionary(data => data.name, data => data.sprite);

    public sealed record Data(Sprite sprite, string name = "");
}
