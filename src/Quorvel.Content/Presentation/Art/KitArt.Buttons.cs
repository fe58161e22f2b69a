using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The pictures that every screen is made of, and their painters for use inside other pictures.</summary>
public static partial class KitArt
{
    /// <summary>The room that a button's or panel's sprite keeps on each side for its shadow.</summary>
    public const float ShadowRoom = 20;

    /// <summary>The height at which button plates are drawn, lip included.</summary>
    public const float PlateHeight = 160;

    /// <summary>How much of a plate's height is its lip; the face's middle lies half of this above the plate's.</summary>
    public const float LipShare = 0.075f;

    static readonly Dictionary<Tone, Sprite> wideButtons = PerTone(tone => PlateSprite(tone, 240, 66, sliced: true));
    static readonly Dictionary<Tone, Sprite> squareButtons = PerTone(tone => PlateSprite(tone, PlateHeight, 52, sliced: false));
    static readonly Dictionary<Tone, Sprite> roundButtons = PerTone(RoundPlateSprite);

    /// <summary>A red button in a cream ring, which sets it off from the ribbon it lies on.</summary>
    public static Sprite CloseButton { get; } = Sprite.Centered(PlateHeight + 2 * ShadowRoom, PlateHeight + 2 * ShadowRoom, canvas =>
    {
        canvas.Shadow(Circle(0, 0, 84), drop: 6, blur: 4);
        canvas.Draw(Circle(0, 0, 84), Ink.Down(Palette.CreamLight, Palette.Sand), Palette.Wood, 4);
        canvas.Stamp(RoundButton(Tone.Red), 0, 0, 0.88f);
    });

    public static Sprite SwitchOff { get; } = Sprite.Centered(190, 100, canvas => canvas.Groove(176, 88, "#b9a483", "#dbc8a5"));
    public static Sprite SwitchOn { get; } = Sprite.Centered(190, 100, canvas => canvas.Groove(176, 88, "#3fa522", "#86dc4e"));

    public static Sprite SwitchKnob { get; } = Sprite.Centered(110, 110, canvas =>
    {
        canvas.Shadow(Circle(0, 0, 38), drop: 6, blur: 4);
        canvas.Fill(Circle(0, 3, 38), "#c9a877");
        canvas.Draw(Circle(0, -1, 38), Ink.Down(Color.White, Palette.Cream), "#d9bb8c", 2);
    });

    /// <summary>The red dot that says there is news; sliced, it grows round a count.</summary>
    public static Sprite Badge { get; } = Sliced(84, 80, new(40, 0), canvas =>
    {
        canvas.Shadow(Rect(9, 6, 66, 64, 32), drop: 3, blur: 2.5f);
        canvas.Fill(Rect(9, 6, 66, 64, 32), Color.White);
        canvas.Fill(Rect(15, 12, 54, 52, 26), Ink.Down("#ff7078", Palette.Alert, "#dc2742"));
    });

    /// <summary>Sliced across only: scale it to the height wanted.</summary>
    public static Sprite WideButton(Tone tone) => wideButtons[tone];

    public static Sprite SquareButton(Tone tone) => squareButtons[tone];

    public static Sprite RoundButton(Tone tone) => roundButtons[tone];

    /// <summary>Paints a glossy button about the origin.</summary>
    public static void Plate(this SKCanvas canvas, Tone tone, float width, float height, float corner)
    {
        var lip = height * LipShare;
        var (left, top, faceHeight) = (-width / 2, -height / 2, height - lip);
        var face = canvas.PlateBody(tone, Rect(left, top, width, faceHeight, corner), lip);
        var inset = height * 0.06f;
        canvas.Inside(Rect(left + inset, top + inset, width - 2 * inset, faceHeight - 2 * inset, corner - inset), () =>
            canvas.Fill(Rect(left + inset * 1.7f, top, width - inset * 3.4f, faceHeight * 0.44f, height * 0.14f),
                Ink.Down(Palette.Shine(0.55f), Palette.Shine(0.14f))));
        canvas.Stroke(face, tone.Edge, 3);
    }

    static SKPath PlateBody(this SKCanvas canvas, Tone tone, SKPath face, float lip)
    {
        canvas.Shadow(face, drop: lip + 6, blur: 5);
        canvas.Draw(face.Moved(0, lip), tone.Deep, tone.Deep);
        canvas.Fill(face, Ink.Down(tone.Light, tone.Main));
        canvas.Inside(face, () =>
        {
            canvas.Fill(face.Minus(face.Moved(0, 6)), Palette.Shine(0.5f), blur: 1);
            canvas.Fill(face.Minus(face.Moved(0, -9)), tone.Light.WithAlpha(0.55f), blur: 3);
        });
        return face;
    }

    static Sprite PlateSprite(Tone tone, float width, float corner, bool sliced)
    {
        var size = new Vector2(width, PlateHeight) + new Vector2(2 * ShadowRoom);
        return Sliced(size.X, size.Y, new(sliced ? corner + ShadowRoom + 4 : 0, 0),
            canvas => canvas.At(size.X / 2, size.Y / 2, () => canvas.Plate(tone, width, PlateHeight, corner)));
    }

    static Sprite RoundPlateSprite(Tone tone) => Sprite.Centered(PlateHeight + 2 * ShadowRoom, PlateHeight + 2 * ShadowRoom, canvas =>
    {
        const float Lip = PlateHeight * LipShare;
        var face = canvas.PlateBody(tone, Circle(0, -Lip / 2, (PlateHeight - Lip) / 2 + 2), Lip - 2);
        canvas.Fill(Oval(0, -42, 48, 30), Ink.Down(Palette.Shine(0.55f), Palette.Shine(0.08f)));
        canvas.Stroke(face, tone.Edge, 3);
    });

    static void Groove(this SKCanvas canvas, float width, float height, Color dark, Color light) =>
        canvas.Hollow(Rect(-width / 2, -height / 2, width, height, height / 2), dark, light);

    static Dictionary<Tone, Sprite> PerTone(Func<Tone, Sprite> make) => Tone.All.ToDictionary(tone => tone, make);

    static Sprite Sliced(float width, float height, Insets border, Action<SKCanvas> paint) => new(width, height, paint) { Border = border };
}
