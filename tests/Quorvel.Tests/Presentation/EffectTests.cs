/*
 * Tests particle effects: the coin flight, the watcher that reports births, deaths and the end,
 * the limits on particle positions, the fireworks and the random replay. Particle systems are
 * stepped frame by frame on the bench, and the tests look either at the particles themselves or at
 * the counts reported by the watcher.
 */
namespace Quorvel.Tests;

public class EffectTests
{
    readonly KitBench bench = new();

    [Fact]
    public void Every_coin_of_a_flight_reaches_the_counter_and_is_reported_before_the_end()
    {
        var counter = bench.Add(new SceneObject("Counter").At(-400, 850));
        bench.Add(Kit.CoinFlight(out var flight, count: 10).At(0, -500));
        var (born, arrived, arrivedAtEnd) = (0, 0, -1);
        // The stop listener copies the arrivals counted so far, so a coin reported after the end
        // would leave arrivedAtEnd too low.
        var checker = new ParSysChecker(flight, flight.par)
            .AddOnParAddEvent(() => born++).AddOnParKillEvent(() => arrived++).AddOnParStopEvent(() => arrivedAtEnd = arrived);
        // The counters are not reset between the two flights, so the expected totals are 10 and
        // then 20.
        foreach (var flown in (int[])[10, 20])
        {
            flight.Play(counter);
            checker.StartCheck();
            for (var frame = 0; frame < 90; frame++)
            {
                bench.Frames(1);
                // A second Play in mid-flight must add no coins, or the totals below would be too
                // high.
                if (frame == 30) flight.Play();
                // A coin with less than one frame left to live must be within 60 units of the
                // target, so none dies on the way.
                Assert.DoesNotContain(flight.par.Particles.ToArray(), coin => coin.Life < 1 / 60f && coin.Position.Length() > 60);
            }

            Assert.Equal((flown, flown), (born, arrivedAtEnd));
        }
    }

    [Fact]
    public void A_watch_on_a_system_that_never_starts_ends_after_two_frames()
    {
        var (system, stopped) = (bench.Add(new ParticleSystem()), false);
        // The system is never played. The watch allows it one frame to start and reports the stop
        // on the second.
        new ParSysChecker(system, system).AddOnParStopEvent(() => stopped = true).StartCheck();
        bench.Frames(1);
        Assert.False(stopped);
        bench.Frames(1);
        Assert.True(stopped);
    }

    /// <summary>
    /// The upper right corner is cut out from 0.5 on. (5, 5) is held to the edge at (1, 1) and
    /// moved left to (0.5, 1), while (-0.8, 0.9) lies clear of the cut and stays. At scale 2 the
    /// limits double, so (-5, -5) ends at (-2, -2).
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1, 0.5f, 1)]
    [InlineData(0.8f, 0.9f, 1, 0.5f, 0.9f)]
    [InlineData(-0.8f, 0.9f, 1, -0.8f, 0.9f)]
    [InlineData(-5, -5, 2, -2, -2)]
    public void Particles_are_kept_in_a_rectangle_with_a_corner_cut_out(float x, float y, float scale, float keptX, float keptY)
    {
        // parAlwayLife keeps the single particle in existence for the two seconds before its
        // position is read.
        var range = new EffectParMoveRange { minPos = -Vector2.One, maxPos = Vector2.One, exFilterRange = new(0.5f), parAlwayLife = true };
        Scenes.Add(new SceneObject("Pool").Scaled(scale).With(new ParticleSystem(), range));
        range.par.Emit(1);
        range.par.Particles[0].Position = new(x, y, 0);
        bench.Seconds(2);
        KitBench.AssertNear(new(keptX, keptY, 0), range.par.Particles[0].Position);
    }

    [Fact]
    public void Fireworks_fire_from_both_sides_and_the_rain_ends_at_once()
    {
        var effects = bench.Add(Kit.Fireworks()).Get<EffectManager>();
        effects.AnswerQuestion();
        effects.FireworkDown();
        bench.Seconds(effects.FireworkDuration());
        Assert.All([effects.leftFirework, effects.rightFirework, effects.upFirework], system => Assert.False(system!.Particles.IsEmpty));
        effects.CloseFireworkDown();
        bench.Frames(1);
        Assert.False(effects.upFirework!.IsPlaying);
        // A manager without any fireworks still answers with a duration, 2.
        Assert.Equal(2, new EffectManager().FireworkDuration());
    }

    [Fact]
    public void A_random_loop_plays_pauses_and_plays_again()
    {
        var system = new ParticleSystem { Duration = 0.2f };
        var replay = new EffectRandomLoopPlay { particles = [new(system, true)], delayLoop = true };
        // Equal ends make the random delays exactly one second, so the readings at 0.8, 1.6 and
        // 2.4 s fall into play, pause and play.
        replay.randomDelayDura = replay.randomRange = new(1, 1);
        bench.Add(new SceneObject("Glint").With(replay, system));
        foreach (var playing in (bool[])[true, false, true])
        {
            bench.Seconds(0.8f);
            Assert.Equal(playing, system.IsPlaying);
        }
    }
}
