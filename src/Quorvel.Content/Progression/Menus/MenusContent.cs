namespace Quorvel.Content;

/// <summary>Lists the content of the menus, the shop and the rank.</summary>
static class MenusContent
{
    public static void Register(Catalog catalog)
    {
        ShopCatalogues.Register(catalog);
    }
}
