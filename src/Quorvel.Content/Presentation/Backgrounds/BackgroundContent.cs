namespace Quorvel.Content;

/// <summary>Lists the content of the puzzle backgrounds.</summary>
static class BackgroundContent
{
    public static void Register(Catalog catalog)
    {
        Landscapes.Register(catalog);
        DecorationLayers.Register(catalog);
        BackgroundAddOns.Register(catalog);
    }
}
