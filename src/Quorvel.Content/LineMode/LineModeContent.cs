namespace Quorvel.Content;

/// <summary>Lists the content of the line-drawing mode.</summary>
static class LineModeContent
{
    public static void Register(Catalog catalog)
    {
        Func<LineLook, Sprite>[] pieces = [LinePipeArt.Hole, LinePipeArt.Half, LinePipeArt.Straight, LinePipeArt.Corner, LinePipeArt.Ring];
        foreach (var look in LineLook.All)
        {
            foreach (var (kind, piece) in pieces.Index()) catalog.AddSprite($"Sprite/Block/Default/{look.Name}{kind}", () => piece(look));
        }
        catalog.AddSprite("Sprite/LineMode/Board", LineBoardArt.Board);
        catalog.AddSprite("Sprite/LineMode/Plot", LineBoardArt.Plot);
        catalog.AddSprite("Sprite/LineMode/PlotLight", LineBoardArt.PlotLight);
        catalog.AddSprite("Sprite/LineMode/TipMark", LineBoardArt.TipMark);
        catalog.AddSprite("Sprite/LineMode/Halo", LineBoardArt.Halo);
        catalog.AddSprite("Sprite/LineMode/GuideDot", LineBoardArt.GuideDot);
        catalog.AddSprite("Sprite/LineMode/GuideArrow", LineBoardArt.GuideArrow);
    }
}
