/*
 * Keeps the particles' clock and list: beginning resets the counters, and each advance moves the
 * clock, emits what has fallen due and drops what has outlived its lifetime. Emission is reckoned
 * from the time since the start, not from the length of a step, so a long step catches up on
 * bursts and steady particles with their proper birth times. The late update drives this until a
 * system is stepped by hand, and beginning again hands it back.
 */
namespace Vostrel.Engine;

public sealed partial class ParticleSystem
{
    private const int MostParticles = 1000;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Made at the first draw, since taking a seed moves the shared count on for the next system.
    /// </summary>
    private Random? random;
    /// <summary>
    /// Moves only while the system is playing, and beginning again does not set it back, so births
    /// of living particles stay valid.
    /// </summary>
    private double now;
    private double startedAt;
    private int bursts;
    /// <summary>
    /// Counts particles due by Rate since the beginning, including those that Spawn turns away, so
    /// these are not tried again.
    /// </summary>
    private double emitted;
    /// <summary>
    /// The part of a Spacing left over from earlier steps, below 1 between calls.
    /// </summary>
    private float travelled;
    private Vector3? lastPosition;
    private bool isStepped;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits or still has particles.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    // Not the game's own dice: how much glitters must not change what a gift box holds.
    private Random Random => random ??= new Random(PerGame.Get<Seeds>().Next++);

    /// <summary>Starts emitting from the beginning. Particles that are alive stay.</summary>
    public void Play() => ForEach(Node, 0, static (system, _) => system.Begin());

    /// <summary>Stops emitting. Particles that are alive live on.</summary>
    public void Stop() => ForEach(Node, 0, static (system, _) => system.IsEmitting = false);

    /// <summary>Removes all particles.</summary>
    public void Clear() => ForEach(Node, 0, static (system, _) => system.particles.Clear());

    /// <summary>Advances it by hand. The game's time no longer moves it until it is played again.</summary>
    public void Simulate(float seconds) => ForEach(Node, seconds, static (system, step) =>
    {
        system.isStepped = true;
        system.Advance(step);
    });

    /// <summary>Sets the start colour of this system and those beneath it.</summary>
    public void Tint(Color color) => ForEach(Node, color, static (system, tint) => system.StartColor = tint);

    protected override void OnEnable()
    {
        // The search begins at the parent, so that the system cannot find itself; with none above,
        // it plays.
        if (PlayOnEnable && Node.Parent?.GetInParents<ParticleSystem>() is null or { IsEmitting: true })
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!isStepped)
            Advance(Time.Delta);
    }

    private static void ForEach<T>(Node node, T argument, Action<ParticleSystem, T> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system)
                action(system, argument);
        }
        for (var i = 0; i < node.Children.Count; i++)
            ForEach(node.Children[i], argument, action);
    }

    private void Begin()
    {
        (IsEmitting, isStepped, bursts, emitted, travelled, lastPosition) = (true, false, 0, 0, 0, null);
        // With Prewarm the start lies one longest lifetime back, so the first advance emits what
        // could still be alive. At now 10, Delay 1 and a longest lifetime of 3, that is 8.
        startedAt = now + Delay - (Prewarm ? Lifetime.Max : 0);
    }

    private void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        now += seconds;
        if (IsEmitting && now >= startedAt)
            Emit(now - startedAt);

        // Closes the gaps in place and keeps the order: if the first of three has died, the others
        // move to 0 and 1 and the last slot is cut off.
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (now - particles[i].Birth < particles[i].Lifetime && kept++ != i)
                particles[kept - 1] = particles[i];
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    private void Emit(double elapsed)
    {
        var repeats = Loop && Duration > 0;
        // The first burst comes even without looping. Looping with Duration 2, an elapsed 5 has
        // seen bursts at 0, 2 and 4.
        for (; bursts == 0 || repeats && bursts * Duration <= elapsed; bursts++)
        {
            // Each takes its own share of the fan, or a burst would come out lopsided.
            for (var i = 0; i < Burst; i++)
                Spawn(startedAt + bursts * Duration, Node.Position, Direction.Share(i, Burst));
        }

        var span = Loop ? elapsed : Math.Min(elapsed, Duration);
        // At Rate 10 and 0.35 seconds, three are born, at 0.1, 0.2 and 0.3.
        while (Rate > 0 && emitted + 1 <= span * Rate)
            Spawn(startedAt + ++emitted / Rate, Node.Position, Direction);

        if (Spacing > 0)
            EmitAlongTheWay();
        // Settled last, so that the step which passes Duration still emits what was due before it.
        IsEmitting = Loop || elapsed < Duration;
    }

    private void EmitAlongTheWay()
    {
        var (from, to) = (lastPosition ?? Node.Position, Node.Position);
        lastPosition = to;
        // The first call after beginning has no earlier place, so it measures no way and only
        // remembers where the node is.
        var steps = Math.Min(MostParticles, Node.ToLocal(from).XY.Length() * Pixels / Spacing);
        // Lays them back from the present place: with 0.5 carried over and 2 steps, they fall at
        // 0.75 and 0.25 of the way back, and 0.5 is left. Without movement the loop does not run,
        // so steps is not 0 in the division.
        for (travelled += steps; travelled >= 1; travelled--)
            Spawn(now, Maths.Lerp(to, from, (travelled - 1) / steps), Direction);
    }

    private void Spawn(double birth, Vector3 origin, Spread direction)
    {
        // Particles caught up on too late to be alive are skipped before any dice are thrown.
        if (sprites.Length == 0 || particles.Count >= MostParticles || now - birth >= Lifetime.Max)
            return;
        // Picked once for both Start and Velocity, so that a particle flies on along the line on
        // which Radius placed it.
        var heading = Angles.ToDirection(direction.Pick(Random));
        particles.Add(new Particle
        {
            Birth = birth,
            Lifetime = Lifetime.Pick(Random),
            Origin = origin,
            Start = Area * new Vector2(Random.NextSingle() - 0.5f, Random.NextSingle() - 0.5f) + heading * Radius.Pick(Random),
            Velocity = heading * Speed.Pick(Random),
            Size = Size.Pick(Random),
            Angle = Angle.Pick(Random),
            Spin = Spin.Pick(Random),
            Tumble = Tumble.Pick(Random),
            Phase = Random.NextSingle() * MathF.Tau,
            Color = Palette.Length == 0 ? StartColor : StartColor * Palette[Random.Next(Palette.Length)],
            Sprite = sprites[Random.Next(sprites.Length)],
        });
    }

    private sealed class Seeds
    {
        public int Next { get; set; } = 1;
    }
}
