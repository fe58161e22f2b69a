/*
 * Builds the bird that visits the flower room, and a perched bird that the guides' speech cards
 * reuse. Visitor makes one controller for the flight and one for the visits, and gives both the
 * same perched object. The flying and the perched bird are separate objects, made from the same
 * parts at the same offsets. The arriving clip ends at position and angle zero and the leaving
 * clip starts there, so one bird can take the other's place without a jump.
 */
namespace Quorvel.Content;

/// <summary>The visiting bird, put together from its parts: once for flying and once for perching. Its feet are on its origin.</summary>
static class RoomBird
{
    const float WingBeat = 0.24f, ArriveSeconds = 3.2f, LeaveSeconds = 2.2f;

    public static SceneObject Visitor(FlowerRoomMoveBtn mover, Vector2[] perches)
    {
        var flight = new MoveBridAnimaCtrl();
        var visits = new FlowerRoomBridCtrl(mover) { animaCtrl = flight, idlePositions = perches };
        // The button's middle is 90 above the feet, so the bird inside it goes down by 90 to put
        // its feet back on the origin. It lets taps through, so that they reach the button.
        visits.idleBirdObj = flight.idleObj = new SceneObject("PerchedBird").Holding(
            new SceneObject("BirdBtn").Sized(180, 200).At(0, 90).Tappable(visits.OnIdleBridClick).Clicking()
                .Holding(Perched().At(0, -90).TapsPassing(), Kit.Sparkles(200, 200, Palette.GoldLight)));
        return new SceneObject("Bird").With(visits).Holding(Flying(flight), flight.idleObj);
    }

    public static SceneObject Perched(bool withLetter = true)
    {
        var (head, wing, blink) = (Head(out var eyes), Wing(), new CustomAnimationEvent());
        // The letter hangs on the head, not the body, so it turns with the head in both head
        // clips.
        if (withLetter) head.AddChild(Letter());
        var idle = new IdleBridAnima(blink)
        {
            frameAnimas = eyes,
            resetTarget = [head, wing],
            wingAnima = new(new Clip("BridWings", 0.7f).Angle(wing, (0, 0), (0.12f, 55), (0.26f, 8), (0.4f, 55), (0.7f, 0))),
            headAnima = new(
                new Clip(IdleBridAnima.HeadClip(1), 1.2f).Angle(head, (0, 0), (0.2f, 14), (0.9f, 14), (1.2f, 0))
                    .Event(0.4f, blink.TriggerNormalEvent),
                new Clip(IdleBridAnima.HeadClip(2), 1.3f).Angle(head, (0, 0), (0.2f, -16), (0.6f, -16), (0.8f, 8), (1.3f, 0))
                    .Event(0.25f, blink.TriggerNormalEvent)),
        };
        return new SceneObject("Perched").With(blink, idle, idle.headAnima, idle.wingAnima).Holding(Body(), wing, head);
    }

    static SceneObject Flying(MoveBridAnimaCtrl flight)
    {
        var (near, far, landing) = (Wing(), Wing().At(-2, 82), new CustomAnimationEvent());
        var bird = new SceneObject("FlyingBird").As(out flight.bridObj)
            .Holding(far, Body(), near, Head(out _).Holding(Letter().As(out flight.letter)));

        // One wing beat takes 0.24 s. At 0.06 s the sine is 1, which puts the near wing at 86
        // degrees and the far one at 112; at 0.18 s they are at -10 and 44. The angles depend on
        // the clip's time alone, so each flight starts from the same pose.
        void Flap(float time)
        {
            var beat = float.SinPi(2 * time / WingBeat);
            (near.Angle, far.Angle) = (38 + 48 * beat, 78 + 34 * beat);
        }

        Clip Flight(string name, float length, params Curve.Key[] facing) =>
            new Clip(name, length).Each(Flap).Track(side => bird.LocalScale = new(side, 1, 1), facing);

        // The bird comes from the left mirrored, and its facing passes from -1 to 1 around 2.5 s,
        // just as it overshoots to x 50 and starts to settle back.
        var arrive = Flight(MoveBridAnimaCtrl.ArriveClip, ArriveSeconds, (2.4f, -1), (2.6f, 1))
            .X(bird, (0, -1320), (2.5f, 50, Ease.OutSine), (ArriveSeconds, 0))
            .Y(bird, (0, 420), (1, 90), (2.3f, 190), (ArriveSeconds, 0))
            .Angle(bird, (0, -22), (1.2f, -8), (2.5f, 0), (2.9f, -10), (ArriveSeconds, 0))
            .Event(ArriveSeconds, landing.TriggerNormalEvent);
        var leave = Flight(MoveBridAnimaCtrl.LeaveClip, LeaveSeconds, (0, 1))
            .X(bird, (0, 0), (LeaveSeconds, -1340, Ease.InSine))
            .Y(bird, (0, 0), (0.6f, 170, Ease.OutSine), (1.2f, 150), (LeaveSeconds, 460))
            .Angle(bird, (0, 0), (0.8f, 18), (LeaveSeconds, 6))
            .Event(LeaveSeconds, flight.Stop);
        return new SceneObject("Flight").With(landing, new ClipPlayer(arrive, leave), flight).Holding(bird);
    }

    static SceneObject Part(string name) => Image.Of(RoomSprites.Get("Bird/" + name));

    static SceneObject Body() => Part("Body").At(0, 62);

    static SceneObject Wing() => Part("Wing").At(12, 70);

    static SceneObject Letter() => Part("Letter").Scaled(0.8f).Turned(-14).At(-36, -12);

    static SceneObject Head(out FrameAnima[] eyes)
    {
        var (left, right) = (Eye().At(-25, 25), Eye().At(5, 25));
        eyes = [left.Get<FrameAnima>(), right.Get<FrameAnima>()];
        return Part("Head").At(-10, 92).Holding(left, right);
    }

    /// <summary>
    /// The lid closes and opens through frames 1, 2, 2, 1 and ends on 0, which is also the default
    /// picture, so the eye does not jump when a blink is over.
    /// </summary>
    static SceneObject Eye()
    {
        Sprite[] blink = [.. new[] { 1, 2, 2, 1, 0, 0 }.Select(frame => RoomSprites.Get($"Bird/Eye/{frame}"))];
        return Image.Of(blink[^1], out var image, "Eye")
            .With(new FrameAnima { targetImage = image, useImage = true, sprites = blink, defaultSprite = blink[^1], frameTime = 0.05f });
    }
}
