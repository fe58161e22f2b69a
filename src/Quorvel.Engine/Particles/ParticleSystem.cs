/*
 * Keeps the live particles in one list, in the coordinates of Frame. OnSimulate calls Advance,
 * which ages and moves them, drops the dead and only then lets EmitFor turn bursts and rate into
 * calls to Emit. Begin resets the clock and starts emission. Emission and playing are tracked
 * apart, so a stopped system runs on until its last particle dies.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Emits, moves and draws particles. Playing, stopping and clearing also reach the systems below it.</summary>
public sealed partial class ParticleSystem : Drawable
{
    const float PrewarmStep = 0.1f;

    readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds into the current round, and the fraction of a particle that the rate has earned but
    /// not yet emitted.
    /// </summary>
    float time, owed;
    bool emitting;

    /// <summary>It is emitting, or some of its particles still live.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Raised when emission has ended and the last particle has died.</summary>
    public Action? Stopped { get; set; }

    /// <summary>The live particles, to read and to change. One whose life is set to 0 dies in this frame.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>The object whose coordinates the particles' positions are in.</summary>
    public SceneObject Frame => Space.IsAlive() ? Space : Object;

    /// <summary>Starts emitting from the beginning, unless it is emitting already.</summary>
    public void Play() => ForTree(system => system.Begin());

    /// <summary>Stops emitting; live particles live on.</summary>
    public void Stop() => ForTree(system => system.emitting = false);

    public void Clear() => ForTree(system => system.particles.Clear());

    public void Emit(int count)
    {
        if (count <= 0 || !IsActive) return;
        // Lets particles emitted by hand be simulated without Play. Those beyond MaxParticles are
        // dropped, not put off.
        IsPlaying = true;
        var toFrame = ToFrame();
        for (; count > 0 && particles.Count < MaxParticles; count--)
        {
            // The root spreads births evenly over the ellipse, since area grows with the square of
            // the distance: 0.25 gives 0.25, half way to the rim at 0.5.
            var spot = RoundShape ? Shape.Polar(Rng.Range(0f, 360), MathF.Sqrt(Rng.Value) / 2) : new(Rng.Value - 0.5f, Rng.Value - 0.5f);
            var life = Lifetime.Draw();
            particles.Add(new()
            {
                Position = Vector3.Transform((spot * ShapeSize).WithZ(), toFrame),
                Velocity = Vector3.TransformNormal(Shape.Polar(Direction.Draw(), Speed.Draw()).WithZ(), toFrame),
                Color = Rng.Pick(Colors) * StartColor,
                Life = life,
                StartLife = life,
                Size = Size.Draw() * toFrame.Y.Length(),
                Angle = Angle.Draw(),
                Spin = Spin.Draw(),
                Seed = (uint)Rng.Range(0, int.MaxValue),
            });
        }
    }

    internal override void Draw(DrawList list)
    {
        if (particles.Count == 0) return;
        list.Place(Frame.Matrix);
        var largest = Size.Max * ToFrame().Y.Length();
        foreach (ref var particle in Particles)
        {
            // The seed never changes here, so a particle keeps its sprite while the array stays
            // the same. The array must not be empty.
            var sprite = Sprites[particle.Seed % Sprites.Length];
            var age = Maths.Clamp01(1 - particle.Life / particle.StartLife);
            var right = Shape.Polar(particle.Angle, particle.Size * (SizeOverLife?.Evaluate(age) ?? 1) / 2);
            // Runs between 1 and -1, squashing and mirroring the height; a flutter of 1 takes one
            // second from face to back. The seed picks one of 64 starting phases, so particles do
            // not flip in step.
            var flip = Flutter == 0 ? 1 : float.CosPi(Flutter * particle.Life + particle.Seed % 64 / 32f);
            var up = new Vector3(-right.Y, right.X, 0) * (flip * sprite.Size.Y / sprite.Size.X);
            var color = particle.Color * Color;
            list.Use(sprite, largest / sprite.Size.X);
            list.Add(particle.Position, right.WithZ(), up, Rect.Unit, color.WithAlpha(color.A * (AlphaOverLife?.Evaluate(age) ?? 1)));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        // Disabling drops everything at once, without raising Stopped.
        particles.Clear();
        emitting = IsPlaying = false;
    }

    private protected override void OnSimulate()
    {
        if (!IsPlaying) return;
        Advance(Clock.DeltaTime);
        IsPlaying = emitting || particles.Count > 0;
        // IsPlaying is already false here, so a handler may call Play and the new run is kept.
        if (!IsPlaying) Stopped?.Invoke();
    }

    /// <summary>
    /// Goes from the emitter's coordinates through the world into the frame's; a frame that cannot
    /// be inverted counts as the emitter's own.
    /// </summary>
    Matrix4x4 ToFrame() => Frame != Object && Frame.TryInvert(out var toFrame) ? Object.Matrix * toFrame : Matrix4x4.Identity;

    void ForTree(Action<ParticleSystem> action)
    {
        foreach (var system in Object.AllInChildren<ParticleSystem>()) action(system);
    }

    void Begin()
    {
        if (emitting || !IsActive) return;
        (time, owed, emitting, IsPlaying) = (0, 0, true, true);
        // Must follow the line above, as Advance emits only while emitting is set. A longest
        // lifetime of 0.35 takes four steps.
        for (var warmed = 0f; Prewarm && warmed < Lifetime.Max; warmed += PrewarmStep) Advance(PrewarmStep);
    }

    void Advance(float seconds)
    {
        var push = (Gravity + Vector2.UnitX * WindFactor * WindZone.Now).WithZ() * ToFrame().Y.Length() * seconds;
        // Exponential decay makes drag independent of the frame rate: two half steps slow a
        // particle as much as one whole step.
        var (slowing, alive) = (MathF.Exp(-Drag * seconds), 0);
        var all = Particles;
        foreach (ref var particle in all)
        {
            if ((particle.Life -= seconds) <= 0) continue;
            particle.Velocity = particle.Velocity * slowing + push;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Packs survivors to the front in their order, writing only to slots already read. If
            // the second of three dies, the third moves into its slot and one entry is cut from
            // the end.
            all[alive++] = particle;
        }
        particles.RemoveRange(alive, all.Length - alive);
        // Emission waits until the loop is over, because adding to the list could move its storage
        // away from the span.
        if (emitting) EmitFor(seconds);
    }

    void EmitFor(float seconds)
    {
        foreach (var burst in Bursts)
        {
            // The window includes its start but not its end, so a burst on the border of two steps
            // fires once.
            if (burst.Time >= time && burst.Time < time + seconds) Emit(burst.Count);
        }
        // Only time within Duration earns particles: at 0.95 of 1 second, a step of 0.1 counts as
        // 0.05.
        owed += Rate * Math.Min(seconds, Duration - time);
        // A rate of 25 over 0.1 seconds owes 2.5: 2 are emitted and 0.5 is carried over. The small
        // addition counts a sum that rounding left just short of a whole number.
        var due = (int)(owed + 1e-3f);
        owed -= due;
        Emit(due);
        time += seconds;
        if (time >= Duration) (time, emitting) = (0, Loop);
    }
}
