/*
 * Plays the kit's animations on a bench and checks them at chosen moments. xUnit makes a new
 * instance for each test case, so each has its own app and log. Time passes through the bench
 * alone, which makes the moments repeatable. Most checks sit well inside a phase or allow a
 * tolerance, so a change of a duration here means working out the moments after it again.
 */
namespace Quorvel.Tests;

public class UiAnimationTests
{
    readonly KitBench bench = new();

    /// <summary>
    /// Without loop the book shows all four frames, then 0 to 2 once more, and then no sprite. With
    /// loop it repeats 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(false, "0123012---")]
    [InlineData(true, "0120120120")]
    public void A_flip_book_shows_its_frames_in_turn(bool loop, string expected)
    {
        Sprite[] sprites = [KitArt.Coin, KitArt.Key, KitArt.Star, KitArt.Bulb];
        var image = new Image();
        var book = bench.Add(new FrameAnima { sprites = sprites, useImage = true, targetImage = image, loop = loop }, image);
        // The indices run from 0 to 3, so 4 is one past the end and must be logged as an error.
        book.Play(4);
        Assert.Equal(["FrameIdx Out of Range:4"], bench.Errors);

        book.Play(0, 2);
        var seen = "";
        // The sprite is read before each step, so the first character is what Play itself has set.
        // An empty image is written as a dash.
        for (; seen.Length < expected.Length; bench.Frames(1))
            seen += image.Sprite is null ? "-" : $"{Array.IndexOf(sprites, image.Sprite)}";
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_button_takes_no_taps_while_it_pops_in_then_pulses_until_it_is_disabled()
    {
        var taps = 0;
        var button = bench.Add(Kit.Button(Tone.Green, Icon.Play, () => taps++).With(new UIScaleAnima { loopScale = true }, out var anima));
        // Each Tap steps three frames too, so the clock runs 0.05 s further per tap than the calls
        // to Seconds add up to.
        bench.Seconds(0.25f);
        bench.Tap(button);
        Assert.Equal(0, taps);
        bench.Seconds(0.25f);
        bench.Tap(button);
        Assert.Equal(1, taps);

        bench.Seconds(0.7f);
        Assert.Equal(1.05f, button.Scale, 0.01f);
        // Disabling must bring the button back to its plain size and not leave it at some point of
        // the pulse.
        anima.Enabled = false;
        bench.Seconds(1.1f);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void A_swing_repeats_until_it_is_stopped()
    {
        var swing = new SwingPara { endAngle = new(0, 0, 30), defaultAngle = new(0, 0, 5), startTime = 0.5f, endTime = 0.5f };
        (swing.obj, swing.loop, swing.loopDelay) = (bench.Add(new SceneObject("Sign")), true, 1);
        swing.Play();
        // A round is 0.5 s out, 0.5 s back and 1 s of delay. After 2.5 s the second swing is thus
        // at its end angle of 30.
        bench.Seconds(2.5f);
        Assert.Equal(30, swing.obj.Angle, 1f);
        bench.Seconds(1);
        // After a stop the sign rests at defaultAngle, and a further second must not start another
        // round.
        swing.Stop();
        bench.Seconds(1);
        Assert.Equal(5, swing.obj.Angle);
    }

    [Fact]
    public void A_curve_scale_plays_its_start_and_then_loops()
    {
        // The keys of the start curve run to 10, yet half its height is reached after 0.5 s: it is
        // played within one second. The loop curve then goes from 1 to 3 in each second, which
        // makes 2 at every half.
        var anima = bench.Add(new ScaleCurveAnima { startCurve = Curve.Linear((0, 0), (10, 1)), loopCurve = Curve.Linear((0, 1), (1, 3)) });
        foreach (var expected in (float[])[0.5f, 2, 2])
        {
            bench.Seconds(0.5f);
            Assert.Equal(expected, anima.Object.Scale, 0.1f);
            bench.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_move_sequence_plays_there_and_back_and_rests_in_its_set_place_when_disabled()
    {
        var moves = bench.Add(new GUIAnchorMoveSequenceAnimation
        {
            allSequence = [new(new(100, 0), 0.5f), new(new(100, 50), 0.5f)],
            isLoop = true,
            loops = 2,
            interval = 0.5f,
        });
        // One way takes two moves of 0.5 s and the interval, 1.5 s in all. The way back runs this
        // in reverse with the pause first, so the object rests at (100, 50) from 1 s to 2 s and is
        // home at 3 s.
        bench.Seconds(1.8f);
        Assert.Equal(new(100, 50), moves.Object.AnchoredPosition);
        bench.Seconds(1.4f);
        Assert.Equal(Vector2.Zero, moves.Object.AnchoredPosition);

        (moves.setToCompletePosition, moves.completePosition, moves.loops) = (true, new(7, 7), -1);
        moves.Play();
        // Disabled in the middle of the first move, the object must go to completePosition and not
        // stay where it was.
        bench.Seconds(0.3f);
        moves.Object.SetActive(false);
        bench.Seconds(1);
        Assert.Equal(new(7, 7), moves.Object.AnchoredPosition);
    }

    [Fact]
    public void A_scale_sequence_starts_over_each_time_it_is_enabled()
    {
        var scales = bench.Add(
            new GUIScaleSequenceAnimation { allSequence = [new(new(3), 1) { ease = Ease.Linear }], PlayOnEnable = true });
        // Half of the way from 1 to 3 is 2. The first round is cut off there and the second runs
        // to its end, and after either the next must begin at 1 again.
        foreach (var more in (float[])[0, 1, 0])
        {
            bench.Seconds(0.5f);
            Assert.Equal(2, scales.Object.Scale, 0.1f);
            bench.Seconds(more);
            scales.Object.SetActive(false);
            scales.Object.SetActive(true);
        }

        bench.Seconds(0.1f);
        var stops = 0;
        // Stopping early jumps to the final scale of 3 and calls back once, before the next line
        // looks.
        scales.Stop(() => stops++);
        Assert.Equal((1, 3), (stops, scales.Object.Scale));
    }

    [Fact]
    public void Sequences_end_on_their_final_frame_and_are_tidied_when_disabled()
    {
        var stamp = bench.Add(new GUIGameObjectScaleSequenceAnimation
        {
            startFromZero = true,
            allSequence = [new(new(2), 1)],
            finishToCompleteRotate = true,
            completeSequence = new(Vector3.One, 1),
        });
        // It turns to 90 in the first second and on to 540 in the next. Halfway through that it
        // stands at 90 + 225 = 315, which DeltaAngle gives as -45.
        var dial = bench.Add(new GUIRotateSeqenceAnimation
        {
            allSequence = [new(new(0, 0, 90), 1) { ease = Ease.Linear }],
            finishToCompleteRotate = true,
            completeSequence = new(new(0, 0, 540), 1, RotateMode.FastBeyond360) { ease = Ease.Linear },
            startFromZero = true,
        });
        bench.Frames(1);
        Assert.Equal(0, stamp.Object.Scale);
        bench.Seconds(1.5f);
        Assert.Equal(-45, Maths.DeltaAngle(0, dial.Object.Angle), 0.5f);
        Assert.InRange(stamp.Object.Scale, 1.05f, 1.95f);

        // Both two-second sequences are over by now, so Play starts them afresh.
        bench.Seconds(0.7f);
        stamp.Play();
        dial.Play();
        bench.Seconds(0.3f);
        // Cut off after 0.3 s, the stamp must still come to its closing scale of 1 and the dial to
        // 0.
        stamp.Object.SetActive(false);
        dial.Object.SetActive(false);
        bench.Seconds(2);
        Assert.Equal((1, 0), (stamp.Object.Scale, dial.Object.Angle));
    }
}
