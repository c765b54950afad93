namespace Nightlatch.Engine.Graphics;

/// <summary>One speck of dust, steam or fire, in the world. <see cref="Life"/> runs from 0 to 1.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Angle);

/// <summary>Lets out particles. It has dice of its own, so that the look of a room never changes the game's draws.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly Particle[] particles = new Particle[style.Burst + (int)(style.Rate * style.Seconds) + 1];
    private int count;
    private float owed;

    public ParticleStyle Style => style;
    public bool Emitting { get; set; } = true;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    private Dice Chance => field ??= new(Owner.Id);

    public void Emit(int number)
    {
        for (; number > 0 && count < particles.Length; number--)
        {
            var offset = new Vector3(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));
            var velocity = Owner.Rotation.Rotate(style.Velocity) + Chance.InsideUnitSphere() * style.Scatter;
            particles[count++] = new(Owner.ToWorld(offset * style.Volume), velocity, 0, Chance.Range(0f, 360f));
        }
    }

    protected override void OnEnable() => Emit(style.Burst);

    protected override void OnDisable() => count = 0;

    protected override void OnLateFrame()
    {
        var seconds = DeltaTime;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity += (style.Acceleration - particle.Velocity * style.Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Life += seconds / style.Seconds;
            if (particle.Life >= 1)
                particle = particles[--count];
        }
        owed += Emitting ? style.Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
    }
}
