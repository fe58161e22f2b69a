namespace Quorvel.Content;

/// <summary>The kinds of movement that decoration layers are made of. Places are given as the landscape painters give them.</summary>
static class Decor
{
    /// <summary>The width that a drifting thing crosses: the widest view, and room to come and go unseen.</summary>
    const float Crossing = Landscaper.Width + 360;

    static readonly Curve fadeInAndOut = new((0, 0), (0.2f, 1), (0.75f, 1), (1, 0));

    public static SceneObject Layer(params SceneObject[] parts) => new SceneObject("Decoration").Stretched().Holding(parts);

    extension(SceneObject self)
    {
        public SceneObject AtSpot(float x, float y) => self.At(x - 540, 960 - y);

        /// <summary>Poses the object over and over; the pose is told how far round the period it is, from 0 to 1.</summary>
        public SceneObject Cycling(float period, Action<float> pose) =>
            self.With(new ClipPlayer(new Clip("Cycle", period, loop: true).Each(time => pose(time / period))) { PlayOnEnable = true });

        /// <summary>Crosses the view again and again, in design units per second.</summary>
        public SceneObject Drifting(float speed)
        {
            var start = self.AnchoredPosition.X + Crossing / 2;
            return self.Cycling(Crossing / speed, phase =>
                self.AnchoredPosition = self.AnchoredPosition with { X = (start + phase * Crossing) % Crossing - Crossing / 2 });
        }

        /// <summary>Rises, sinks and rocks, as on a swell or in a breeze.</summary>
        public SceneObject Bobbing(float period, float height, float degrees)
        {
            var rest = self.AnchoredPosition.Y;
            return self.Cycling(period, phase =>
            {
                self.AnchoredPosition = self.AnchoredPosition with { Y = rest + height * float.SinPi(2 * phase) };
                self.Angle = degrees * float.CosPi(2 * phase);
            });
        }
    }

    /// <summary>Clouds keep high up, so that they never pass in front of the skyline.</summary>
    public static SceneObject Clouds(Color tint)
    {
        SceneObject Cloud(float x, float y, float scale) =>
            Image.Of(DecorArt.Cloud, out var image, "Cloud").AtSpot(x, y).Scaled(scale).Drifting(4 + 9 * scale).Do(_ => image.Color = tint);
        return new SceneObject("Clouds").Holding(
            Cloud(-150, 150, 0.45f), Cloud(720, -160, 0.9f), Cloud(300, 50, 0.66f), Cloud(900, 170, 0.8f), Cloud(60, -110, 0.55f));
    }

    public static SceneObject Gulls()
    {
        SceneObject Gull(float x, float y, float scale) => Image.Of(DecorArt.Gull, "Gull").As(out var gull).AtSpot(x, y).Drifting(38)
            .Cycling(0.9f * scale, phase => gull.LocalScale = new(scale, scale * (0.85f + 0.35f * float.SinPi(2 * phase)), 1));
        return new SceneObject("Gulls").Holding(Gull(380, 330, 1.1f), Gull(318, 356, 0.85f), Gull(-60, 250, 0.95f));
    }

    public static SceneObject Corners(Sprite foliage) => new SceneObject("Foliage").Stretched().Holding(
        Image.Of(foliage, "Left").Anchored(Anchor.BottomLeft).At(-56, -76).Bobbing(5.2f, 0, 2),
        Image.Of(foliage, "Right").Anchored(Anchor.BottomRight).At(56, -84).Scaled(-1, 1).Bobbing(6.1f, 0, -2));

    /// <summary>Specks that come and go all over the view, heading about the given way.</summary>
    public static ParticleSystem Specks(Sprite sprite, int count, Spread size, float direction, float speed, params Color[] colors)
    {
        const float lifetime = 7;
        return new()
        {
            Sprites = [sprite],
            Colors = colors,
            PlayOnEnable = true,
            Loop = true,
            Prewarm = true,
            Rate = count / lifetime,
            Lifetime = (lifetime - 2, lifetime + 2),
            ShapeSize = Landscapes.Size,
            Size = size,
            Direction = (direction - 22, direction + 22),
            Speed = (speed * 0.6f, speed * 1.4f),
            AlphaOverLife = fadeInAndOut,
        };
    }

    public static SceneObject InTheAir(ParticleSystem specks, float spin = 0)
    {
        specks.Spin = (-spin, spin);
        return new SceneObject("Specks").With(specks);
    }
}
