namespace Quorvel.Gameplay;

/// <summary>A flower bed. Its flower is open while water of its own colour comes in through every intake.</summary>
public sealed class EndBlock(ChannelParts parts, CoverParts cover, FlowerBed bed) : CoveredBlock(parts, cover)
{
    public char completeColor => bed.completeColor;

    private protected override string CourseName => $"Floor{targetFileName[3]}";

    // Asked of the colours as they are now, which the water that is shown follows only at each cell's next update.
    bool IsWatered => isActive && colorFlag.GetMixColor() == completeColor && WaterFull();

    public bool IsComplete() => bed.IsOpen && IsWatered;

    public override void SetBlockData(string fileName, PipeFileNameFilter filter)
    {
        base.SetBlockData(fileName, filter);
        bed.SetFlower(filter.color);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        bed.SetOpen(IsWatered);
    }

    private protected override void TakePictures(SpritesByNameDicData pictures)
    {
        base.TakePictures(pictures);
        bed.center.Sprite = pictures.GetSprite("Center");
    }

    bool WaterFull()
    {
        foreach (var side in Compass.Clockwise)
        {
            if (this[side].canInPut && Feeder(side) is null) return false;
        }

        return true;
    }
}
