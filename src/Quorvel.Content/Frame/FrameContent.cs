/*
 * Registers the logo and the five framing scenes as functions under their names, so that none of
 * them is built while Register runs.
 */
namespace Quorvel.Content;

/// <summary>Lists the content of the scenes that frame the game.</summary>
static class FrameContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddSprite("Sprite/Logo", () => LogoArt.Logo);
        catalog.AddScene(ShareKey.Boot, StartScenes.Boot);
        catalog.AddScene(ShareKey.Splash, StartScenes.Splash);
        catalog.AddScene(ShareKey.Loading, StartScenes.Loading);
        catalog.AddScene(ShareKey.Home, HomeScene.Build);
        catalog.AddScene(ShareKey.Game, GameScene.Build);
    }
}
