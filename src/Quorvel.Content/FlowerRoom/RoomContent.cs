namespace Quorvel.Content;

/// <summary>Lists the content of the flower room.</summary>
static class RoomContent
{
    public static void Register(Catalog catalog)
    {
        RoomSprites.Register(catalog);
    }
}
