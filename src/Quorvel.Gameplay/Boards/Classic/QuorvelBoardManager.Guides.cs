namespace Quorvel.Gameplay;

// What the board tells the player: the caption of a lesson, and how to mix the colours that no source gives.
public sealed partial class QuorvelBoardManager
{
    /// <summary>The level that teaches mixing, with a picture under its caption. Later ones show their recipes instead.</summary>
    const int MixingLevel = 10;

    void TextGuideInit(int level)
    {
        ShowCaption(level switch
        {
            1 => GameText.Level_1_Guide,
            3 => GameText.Level_3_Guide,
            4 => GameText.Level_4_Guide,
            5 => GameText.Level_7_Guide,
            6 => GameText.Level_6_Guide_Tmp,
            MixingLevel => GameText.Level_10_Guide,
            16 => GameText.Level_16_Guide_Tmp,
            _ => showEmptyMaskGuide ? GameText.Quorvel_EmptyMaskLevelGuide : null,
        });
        if (level == MixingLevel) textGuide.component.ShowImage();
    }

    void ColorMixGuide(int level)
    {
        var targets = ends.Select(end => end.completeColor).Concat(multiEnds.Select(flower => flower.completeColor));
        var guide = GlobalGameObjManager.GetComponent<ColorMixGuide>(Gameplay.ColorMixGuide.Name);
        guide?.Show(level > MixingLevel ? [.. targets.Except(starts.Select(start => start.curColor))] : []);
    }
}
