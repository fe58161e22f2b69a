namespace Quorvel.Content;

/// <summary>Lists the content of the line-drawing mode.</summary>
static class LineModeContent
{
    public static void Register(Catalog catalog)
    {
    }
}
