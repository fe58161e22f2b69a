namespace Quorvel.Content;

/// <summary>The catalogue of all scenes, templates, pictures, sounds and data assets, gathered from each area of the game.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Gather(
        FrameContent.Register,
        KitContent.Register,
        BackgroundContent.Register,
        BoardContent.Register,
        SlidingContent.Register,
        LineModeContent.Register,
        WaterModeContent.Register,
        ServicesContent.Register,
        RewardsContent.Register,
        MenusContent.Register,
        RoomContent.Register);

    static Catalog Gather(params Action<Catalog>[] areas)
    {
        var catalog = new Catalog { DefaultFont = "Nunito-ExtraBold.ttf" };
        foreach (var register in areas) register(catalog);
        return catalog;
    }
}
