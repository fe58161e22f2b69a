namespace Quorvel.Content;

/// <summary>Lists the content of the services.</summary>
static class ServicesContent
{
    public static void Register(Catalog catalog)
    {
    }
}
