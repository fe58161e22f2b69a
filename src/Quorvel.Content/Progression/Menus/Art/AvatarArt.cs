/*
 * Builds the avatar sprites by pairing a painter from FurryAvatars or TinyAvatars with a ground
 * colour. Make paints the disc first and then runs the painter on the same canvas, with the origin
 * at the picture's middle.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The round portraits that players and opponents wear. Each is as large as a frame, so the two are simply stacked.</summary>
static class AvatarArt
{
    public const float Side = 320, Radius = 122;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Make(FurryAvatars.Rabbit, "#6cc8f5"), Make(FurryAvatars.Fox, "#8fdc7a"), Make(TinyAvatars.Frog, "#ffd25c"),
        Make(TinyAvatars.Duckling, "#62d0dc"), Make(FurryAvatars.Cat, "#ffb0c4"), Make(FurryAvatars.Puppy, "#84b4ff"),
        Make(FurryAvatars.Hedgehog, "#bfe86c"), Make(TinyAvatars.Bee, "#b79cf7"), Make(FurryAvatars.Mouse, "#ffdc74"),
        Make(TinyAvatars.Ladybird, "#9fe48c"), Make(FurryAvatars.Squirrel, "#86dcd0"), Make(TinyAvatars.Robin, "#a4dcff"),
        Make(TinyAvatars.Snail, "#8cdca0"), Make(FurryAvatars.Mole, "#ffc488"), Make(FurryAvatars.Raccoon, "#ffa890"),
        Make(TinyAvatars.Owl, "#7480dc"), Make(FurryAvatars.Fawn, "#f7b4e4"), Make(TinyAvatars.Butterfly, "#b4f0e0"),
    ];

    static Sprite Make(Action<SKCanvas> animal, Color ground) => Sprite.Centered(Side, Side, canvas =>
    {
        var disc = Circle(0, 0, Radius);
        canvas.Fill(disc, Ink.Outward(ground.Lighter(0.65f), ground.Lighter(0.35f), ground));
        // The clip is needed because painters run past the disc: shoulders reach down to y 206,
        // while the disc ends at 122.
        canvas.Inside(disc, () => animal(canvas));
    });
}
