namespace Quorvel.Gameplay;

/// <summary>One of a pair of wells: what runs down one comes up out of the other.</summary>
/// <param name="swirl">Sweeps the well's water round as it fills.</param>
public sealed class PipeModeDelivery(PipeChannel pipeWater, SpriteRenderer water, SpriteRenderFilled swirl, SpriteRenderer pairMark)
    : PipeModePipe
{
    protected override void Clear()
    {
        pipeWater.Drain();
        water.KillTweens();
        swirl.KillTweens();
        (water.Alpha, swirl.fillAmount) = (0, 0);

        // A pair is counted where its earlier well stands, so both come to the same number.
        var pair = Level.CellsOf(PipeModePipeType.Delivery).TakeWhile(cell => cell != pos && cell != msg.Partner)
            .Count(cell => (cell.row, cell.col).CompareTo((Level[cell].Partner.row, Level[cell].Partner.col)) < 0);
        var marks = PipeModeColorData.Shared.pairSprites;
        pairMark.Sprite = marks[pair % marks.Length];
    }

    protected override void ShowWater(int opening, PipeModeWaterColor color) => Swirl(color, isEntering: true);

    protected override void Output(PipeModeWater onward) => ((PipeModeDelivery)manager.GetPipe(msg.Partner)!).OnOutput(onward);

    /// <summary>Water that went down the partner wells up here, and leaves once it has.</summary>
    void OnOutput(PipeModeWater onward)
    {
        isActive = true;
        Swirl(onward.Color, isEntering: false);
        this.DelayPlay(() => manager.OnOutPut(onward), animaDura);
    }

    void Swirl(PipeModeWaterColor color, bool isEntering)
    {
        pipeWater.Run(color, fromMouth: isEntering, animaDura);
        water.Sprite = LookOf(color).DeliverySprite;
        water.TweenAlpha(1, animaDura);
        Tween.Value(swirl, 0, 1, animaDura, amount => swirl.fillAmount = amount);
    }
}
