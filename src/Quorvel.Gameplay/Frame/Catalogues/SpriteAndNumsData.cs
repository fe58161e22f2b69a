namespace Quorvel.Gameplay;

/// <summary>A data asset: pictures by index, each with its values.</summary>
public sealed record SpriteAndNumsData(SpriteAndNums[] datas);
