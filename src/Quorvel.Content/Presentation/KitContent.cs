namespace Quorvel.Content;

/// <summary>Lists the content of the presentation kit.</summary>
static class KitContent
{
    public static void Register(Catalog catalog)
    {
    }
}
