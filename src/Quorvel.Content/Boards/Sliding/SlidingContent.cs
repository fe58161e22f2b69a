namespace Quorvel.Content;

/// <summary>Lists the content of the sliding board.</summary>
static class SlidingContent
{
    public static void Register(Catalog catalog)
    {
    }
}
