/*
 * Sets up the lessons of levels 1 and 2 and takes them down elsewhere. GuideInit runs once the
 * cells and lines are built, or with no level at all; LineGuideInit follows when the cells have
 * grown in. SetBoardScale can repeat the line and finger guides after it has placed the cells
 * anew. The caption and finger objects outlive a reload and are destroyed when a level has no use
 * for them.
 */
namespace Quorvel.Gameplay;

// The first two levels teach the mode, on a smaller board and without the button bar.
public sealed partial class PipeLineBoardManager
{
    TextGuide? textGuide;
    FingerGuide? fingerGuide;

    /// <summary>The lessons' extra scale, which the next fit of the board takes up.</summary>
    public float exBoardBGScale { get; private set; } = 1;

    /// <summary>
    /// Without a readable level FileLevel is 0, so the last case applies: full scale, no caption,
    /// and the button bar shown.
    /// </summary>
    void GuideInit()
    {
        (exBoardBGScale, var caption) = FileLevel switch
        {
            1 => (0.6f, GameText.PipeLineLevel_1_Guide),
            2 => (0.8f, GameText.PipeLineLevel_2_Guide),
            _ => (1, null),
        };
        GlobalGameObjManager.GetObj(ShareKey.GameMainBtn).SetActive(caption is null);
        Camera.Main.Object.Get<CameraDisdanceControl>().scale = exBoardBGScale;
        TextGuideInit(caption);
        FingerGuideInit(levelUpdate: true);
    }

    void TextGuideInit(string? caption)
    {
        if (caption is null)
        {
            textGuide?.Object.Destroy();
            textGuide = null;
            return;
        }
        textGuide ??= Assets.Instantiate(TextGuide.Path, GlobalGameObjManager.GetObj(ShareKey.GameCanvas)).Get<TextGuide>();
        textGuide.Show(caption);
    }

    void FingerGuideInit(bool levelUpdate)
    {
        // The finger is shown the first three cells of the top row, blocks[0] to blocks[2], which
        // share a row only if Size is at least 3.
        if (FileLevel != 1 || Size < 3 || blockLines is not [var first, ..])
        {
            fingerGuide?.Object.Destroy();
            fingerGuide = null;
            return;
        }
        if (fingerGuide is null)
        {
            fingerGuide = Assets.Instantiate(FingerGuide.Path, Object).Get<FingerGuide>();
            fingerGuide.Show(blocks[0].Object, blocks[1].Object, blocks[2].Object);
        }
        // A mere refit keeps the same line objects, so subscribing again would double their
        // handlers; a reload builds new lines, which need their own.
        if (!levelUpdate) return;

        // Only the picture is hidden: deactivating the finger would end its loop.
        var finger = fingerGuide.Object.InChildren<SpriteRenderer>()!;
        first.onNotRealComplete += () => finger.Enabled = true;
        first.onRealComplete += () => finger.Enabled = false;
        finger.Enabled = true;
    }

    void LineGuideInit()
    {
        if (FileLevel == 1) ShowLineGuide(order: 22, showArrow: true, [0, 1, 2]);
        if (FileLevel == 2) ShowLineGuide(order: 19, showArrow: false, [2, 3]);
    }

    void ShowLineGuide(int order, bool showArrow, int[] nums)
    {
        // A number beyond the level's lines is skipped.
        foreach (var num in nums) blockLines.ElementAtOrDefault(num)?.LineGuide(order, showArrow);
    }
}
