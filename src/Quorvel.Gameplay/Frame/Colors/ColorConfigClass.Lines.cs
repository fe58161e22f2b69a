/*
 * Chooses the colours for drawn lines and for the cells under them. A level's line count selects
 * one of the fixed pools, and GetRandomLineColorConfig copies that pool into a shared list and
 * shuffles it there, so the pools keep their order. LineColorConfig then gives later readers the
 * same list without shuffling again. The ground colours come from a separate table keyed by line
 * colour.
 */
using static Quorvel.Gameplay.PipeLineLineColor;

namespace Quorvel.Gameplay;

public static partial class ColorConfigClass
{
    /// <summary>
    /// The last argument is opacity out of 255: 33 leaves this white about 13% opaque, and 180
    /// makes the flash about 71%.
    /// </summary>
    public static readonly Color BlockBGMousePointColor = MyColor.Create(255, 255, 255, 33);
    public static readonly Color BlockBGFlashColor = MyColor.Create(255, 255, 255, 180);

    /// <summary>
    /// Pools for 3 and 4 lines fit exactly, while the larger ones leave colours to spare: 7 lines
    /// draw on 8 colours, 8 lines on 13, and 13 lines on 16. A count below 3 also gets the pool of
    /// 8.
    /// </summary>
    public static readonly IReadOnlyList<PipeLineLineColor>
        LineColorPool_3 = [Red, Green, Cerulean],
        LineColorPool_4 = [Red, Green, Cerulean, Yellow],
        LineColorPool_8 = [Red, Green, Yellow, Pink, Purple, Blue, Cyan, Write],
        LineColorPool_13 = [Red, Green, Cerulean, Yellow, Pink, Purple, Blue, Cyan, Brown, Crimson, Indigo, Orange, DarkGreen],
        LineColorPool_16 =
            [Red, Yellow, Cerulean, DarkGreen, Indigo, Pink, Cyan, Green, Crimson, Blue, Write, Brown, Chartreuse, Purple, Gray, Orange];

    /// <summary>
    /// Starts empty, so LineColorConfig has no colours until GetRandomLineColorConfig has run.
    /// </summary>
    static readonly PerLaunch<List<PipeLineLineColor>> shuffled = new(() => []);
    static readonly Color normalBlockBGColor = MyColor.Create("#3e3624");

    /// <summary>
    /// Holds a row for each PipeLineLineColor. GetActiveBlockBGColor indexes it directly and throws
    /// on a missing key, so a new enum member needs a row here too.
    /// </summary>
    static readonly Dictionary<PipeLineLineColor, Color> activeBlockBGColorDic = MyColor.Table(new Dictionary<PipeLineLineColor, string>
    {
        [Red] = "#a0381c",
        [Orange] = "#92511c",
        [Yellow] = "#92761c",
        [Green] = "#32921c",
        [Blue] = "#2f38aa",
        [Indigo] = "#4d1fac",
        [Purple] = "#7a1c92",
        [Write] = "#ababab",
        [Crimson] = "#961d30",
        [Pink] = "#a4214a",
        [Chartreuse] = "#6c8e19",
        [Brown] = "#935a28",
        [Cerulean] = "#1b6591",
        [Gray] = "#787878",
        [DarkGreen] = "#1c9261",
        [Cyan] = "#1c8592",
    });

    /// <summary>The pool that was shuffled last.</summary>
    public static List<PipeLineLineColor> LineColorConfig => shuffled.Value;

    /// <summary>The colours that a level with this many lines chooses from.</summary>
    public static IReadOnlyList<PipeLineLineColor> GetLineColorPool(int lineCount) => lineCount switch
    {
        3 => LineColorPool_3,
        4 => LineColorPool_4,
        <= 7 => LineColorPool_8,
        <= 12 => LineColorPool_13,
        _ => LineColorPool_16,
    };

    /// <summary>The pool for this many lines in a new random order. Every call returns, and overwrites, the same list.</summary>
    public static List<PipeLineLineColor> GetRandomLineColorConfig(int count)
    {
        // Without this, the pools would pile up in the reused list: a call for 3 lines and then
        // one for 4 would leave 7 entries, some of them twice.
        LineColorConfig.Clear();
        LineColorConfig.AddRange(GetLineColorPool(count));
        LineColorConfig.RandomSort();
        return LineColorConfig;
    }

    /// <summary>The ground of a cell that a line of this colour runs through.</summary>
    public static Color GetActiveBlockBGColor(PipeLineLineColor color) => activeBlockBGColorDic[color];

    public static Color GetNormalBlockBGColor() => normalBlockBGColor;
}
