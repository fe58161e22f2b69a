namespace Quorvel.Content;

/// <summary>Lists the content of the water-flow mode.</summary>
static class WaterModeContent
{
    public static void Register(Catalog catalog)
    {
    }
}
