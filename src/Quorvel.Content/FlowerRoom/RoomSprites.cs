/*
 * Ties the names of the flower room's pictures to the functions that paint them. Register stores
 * those functions under one folder, and Get puts the same folder in front of a short name such as
 * "Pots/3" to find the picture again, so Register has to come first. The names are plain strings,
 * so the compiler does not notice when one is changed here but not where it is used.
 */
namespace Quorvel.Content;

/// <summary>Lists the flower room's pictures.</summary>
static class RoomSprites
{
    const string Folder = "Sprite/FlowerRoom/";

    public static Sprite Get(string name) => (Sprite)GameContent.Catalog.FindShared(Folder + name)!;

    public static void Register(Catalog catalog)
    {
        void Add(string name, Func<Sprite> make) => catalog.AddSprite(Folder + name, make);

        // The number in a name is the style's position in its list, so reordering a list changes
        // which picture belongs to which price.
        void AddEach<T>(string family, IEnumerable<T> styles, Func<T, Sprite> make)
        {
            foreach (var (index, style) in styles.Index()) Add($"{family}/{index}", () => make(style));
        }

        AddEach("Backgrounds", GreenhouseStyle.All, GreenhouseArt.Background);
        AddEach("BackgroundCards", GreenhouseStyle.All, GreenhouseArt.Thumbnail);
        AddEach("Racks", RackStyle.All, RackArt.Rack);
        AddEach("RackCards", RackStyle.All, RackArt.Thumbnail);
        AddEach("Pots", PotStyle.All, PotArt.Pot);
        // The order sets the numbers: the hourglass is "Props/0", which the reset prop shows, and
        // the sunshine is "Props/1", which the props button shows too.
        Func<Sprite>[] props = [RoomIconArt.Hourglass, RoomIconArt.Sunshine, RoomIconArt.RainCloud, RoomIconArt.OxygenJar];
        AddEach("Props", props, make => make());
        AddEach("Bird/Eye", Enumerable.Range(0, BirdArt.EyeFrames), BirdArt.Eye);
        Add("Bird/Body", BirdArt.Body);
        Add("Bird/Head", BirdArt.Head);
        Add("Bird/Wing", BirdArt.Wing);
        Add("Bird/Letter", BirdArt.Letter);
        Add("Rope", RackArt.Rope);
        Add("Marks/Oxygen", RoomMarkArt.Oxygen);
        Add("Marks/Bubble", RoomMarkArt.Bubble);
        Add("Marks/Ripple", RoomMarkArt.Ripple);
        Add("Marks/Raindrop", RoomMarkArt.Raindrop);
        Add("Marks/Wait", RoomMarkArt.WaitMark);
        Add("Marks/Hold", RoomMarkArt.HoldRing);
        Add("Marks/Pin", RoomMarkArt.Pin);
        Add("Marks/DropZone", RoomMarkArt.DropZone);
        Add("Icons/WateringCan", RoomIconArt.WateringCan);
        Add("Icons/Crate", RoomIconArt.Crate);
        Add("Icons/Shelves", RoomIconArt.Shelves);
        Add("Icons/Brush", RoomIconArt.Brush);
        Add("Icons/Greenhouse", () => RoomIconArt.Greenhouse(200));
        // This name lies outside the folder, so Get cannot reach it.
        catalog.AddSprite("Sprite/GameModeIcon/FlowerRoom", () => RoomIconArt.Greenhouse(400));
    }
}
