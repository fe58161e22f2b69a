namespace Quorvel.Content;

/// <summary>Lists the content of the rewards at the end of a level.</summary>
static class RewardsContent
{
    public static void Register(Catalog catalog)
    {
        PottedPlants.Register(catalog);
    }
}
