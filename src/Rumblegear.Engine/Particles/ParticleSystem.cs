using System.Runtime.InteropServices;

namespace Rumblegear.Engine;

/// <summary>
/// An effect made of layers of particles. When it stops is worked out from its settings, never from the particles,
/// so a run is the same with and without a window.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const int MostParticles = 256;
    private const float LowQualityShare = 0.5f;
    private const float LongestStride = 8;

    private readonly List<Particle> particles = [];
    private float time;
    private float stopsAt;
    private Vector3? lastPosition;

    /// <summary>The last particle is gone, after the duration or a <see cref="Stop"/>. Not sent when it is switched off.</summary>
    public event Action? Stopped;

    public required Emitter[] Emitters { get; init; }

    /// <summary>How long it emits, unless it loops. Every burst is given its time.</summary>
    public float Duration { get; set; }

    /// <summary>Emits until it is stopped. Bursts come only once.</summary>
    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool UsesRealTime { get; set; }

    /// <summary>Multiplies every length, as the object's scale does.</summary>
    public float Scale { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Bounds Bounds
    {
        get
        {
            var box = new Bounds(Position, Position);
            foreach (ref readonly var particle in Particles)
            {
                var (center, reach) = (WorldPosition(particle), new Vector3(particle.BirthSize * particle.Scale));
                box = box.Including(new Bounds(center - reach, center + reach));
            }

            return box;
        }
    }

    // Particles fly only in a window: where it emits is what is on screen or not.
    protected override Bounds SightBounds => new(Position, Position);

    public Vector3 WorldPosition(in Particle particle) =>
        particle.Emitter.IsLocal ? Position + Rotation * particle.Position : particle.Position;

    /// <summary>Starts from the beginning, unless it is looping already. Particles in flight stay.</summary>
    public void Play()
    {
        if (!IsRunning || (Loops && IsEmitting)) return;
        (IsPlaying, IsEmitting, time, lastPosition) = (true, true, 0, null);
    }

    /// <summary>Stops emitting, and lets the particles in flight run out.</summary>
    public void Stop()
    {
        if (!IsEmitting) return;
        IsEmitting = false;
        stopsAt = time;
        foreach (var emitter in Emitters) stopsAt = MathF.Max(stopsAt, time + emitter.Life.Max);
    }

    /// <summary>Removes the particles in flight.</summary>
    public void Clear()
    {
        particles.Clear();
        stopsAt = time;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        IsPlaying = IsEmitting = false;
    }

    protected override void OnLateFrame()
    {
        var seconds = UsesRealTime ? Clock.Step : Clock.Delta;
        if (!IsPlaying || seconds == 0) return;
        if (Graphics.HasWindow)
        {
            AdvanceParticles(seconds);
            if (IsEmitting) Emit(seconds);
        }

        time += seconds;
        if (IsEmitting && !Loops && HasEmittedAll()) Stop();
        if (IsEmitting || time < stopsAt) return;
        IsPlaying = false;
        particles.Clear();
        Stopped?.Invoke();
    }

    private bool HasEmittedAll()
    {
        foreach (var emitter in Emitters)
            if (time <= emitter.Delay) return false;
        return time >= Duration;
    }

    private void AdvanceParticles(float seconds)
    {
        var ground = Atmosphere.Current.GroundHeight;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles)) particle.Advance(seconds, ground);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void Emit(float seconds)
    {
        var (here, scale) = (Position, Scale * MathF.Abs(Object.WorldScale.X));

        // A longer stride is a jump to another place, which leaves nothing along the way.
        var from = lastPosition is { } last && Vector3.Distance(last, here) < LongestStride ? last : here;
        lastPosition = here;
        foreach (var emitter in Emitters)
        {
            var count = Math.Min(BirthsDue(emitter, seconds, Vector3.Distance(from, here)), MostParticles - particles.Count);
            for (var i = 0; i < count; i++)
            {
                // Each takes a slice of the circle, so that a burst is never lopsided.
                var turn = (i + Dice.Particles.Value) / count;
                particles.Add(emitter.IsLocal
                    ? Particle.Born(emitter, Vector3.Zero, Quaternion.Identity, scale, turn)
                    : Particle.Born(emitter, Vector3.Lerp(from, here, Dice.Particles.Value), Rotation, scale, turn));
            }
        }
    }

    private int BirthsDue(Emitter emitter, float seconds, float distance)
    {
        var (before, after) = (time - emitter.Delay, time + seconds - emitter.Delay);
        if (after <= 0) return 0;
        var share = Graphics.Quality == Quality.Low ? LowQualityShare : 1;
        var rate = emitter.Rate * (emitter.IsLocal ? 1 : share);
        var burst = before <= 0 ? MathF.Ceiling(emitter.Burst * share) : 0;
        var steady = MathF.Ceiling(after * rate) - MathF.Ceiling(MathF.Max(before, 0) * rate);
        return (int)(burst + steady) + (int)(emitter.RateOverDistance * share * distance + Dice.Particles.Value);
    }
}
