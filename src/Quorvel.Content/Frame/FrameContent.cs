namespace Quorvel.Content;

/// <summary>Lists the content of the scenes that frame the game.</summary>
static class FrameContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddSprite("Sprite/Logo", () => LogoArt.Logo);
    }
}
