/*
 * Registers the room's sprites, offers and dialogs through their own classes, then its scene and
 * four more templates. Builders are passed as methods, so this class calls none of them itself.
 */
namespace Quorvel.Content;

/// <summary>Lists the content of the flower room.</summary>
static class RoomContent
{
    public static void Register(Catalog catalog)
    {
        RoomSprites.Register(catalog);
        RoomOffers.Register(catalog);
        RoomDialogs.Register(catalog);
        catalog.AddScene(ShareKey.FlowerRoom, RoomScene.Build);
        catalog.AddTemplate(RoomNames.FlowerTemplate, RoomFlowerTemplate.Build);
        catalog.AddTemplate(RoomNames.FingerTemplate, RoomGuides.FlowerFinger);
        catalog.AddTemplate(RoomNames.MoveTextTemplate, RoomEffects.FloatingNumber);
        catalog.AddTemplate(RoomNames.RippleTemplate, RoomEffects.Ripple);
    }
}
