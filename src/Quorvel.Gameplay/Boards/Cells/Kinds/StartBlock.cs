namespace Quorvel.Gameplay;

/// <summary>A source. It is full of its own colour for the whole level.</summary>
/// <param name="emblem">Shows the outline of the colour's flower.</param>
public sealed class StartBlock(ChannelParts parts, SpriteRenderer well, SpriteRenderer emblem) : ChannelBlock(parts)
{
    private protected override string CourseName => $"Floor{targetFileName[5]}";

    public override void SetBlockData(string fileName, PipeFileNameFilter filter)
    {
        base.SetBlockData(fileName, filter);
        isActive = true;
        PlaceWaterAt(BlockPositon.Other);
        SetColor(filter.color);
    }

    protected override void OnUpdate() { }

    private protected override void TakePictures(SpritesByNameDicData pictures)
    {
        base.TakePictures(pictures);
        well.Sprite = pictures.GetSprite("Well");
        emblem.Sprite = pictures.GetSprite($"Emblem{curColor}");
    }
}
