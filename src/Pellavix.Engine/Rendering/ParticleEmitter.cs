namespace Pellavix.Engine.Rendering;

/// <summary>
/// Throws particles along its object's forward axis. Only births are recorded, and where a particle is follows from
/// its age, so an effect that nobody draws costs next to nothing.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    /// <summary>In m/s. An emitter that moves faster has been put somewhere else, and leaves no trail on the way.</summary>
    private const float TeleportSpeed = 200;

    private readonly Birth[] births = new Birth[style.Capacity];
    private int born;
    private float owed;
    private bool burstIsDue;
    private double startTime;
    private double lastDeath;
    private Vector3 lastPosition;

    public ParticleStyle Style => style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 20;

    /// <summary>Particles thrown all at once by each <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>The seconds for which it emits after <see cref="Play"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The fastest start, in m/s; the slowest is half of it.</summary>
    public float StartSpeed { get; set; } = 1;

    /// <summary>The width at birth, in metres.</summary>
    public float StartSize { get; set; } = 0.5f;
    public Rgba StartColour { get; set; } = Rgba.White;

    /// <summary>The tap: while it is off a running effect gives birth to nothing.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Between <see cref="Play"/> and its end. Set it to false at first for an effect that waits to be played.</summary>
    public bool IsRunning { get; set; } = true;

    /// <summary>Running, or with particles still in the air.</summary>
    public bool IsPlaying => IsRunning || HasParticles;
    public bool HasParticles => born > 0 && Clock.Time < lastDeath;

    /// <summary>The number of places that <see cref="ParticleAt"/> can be asked about, oldest first.</summary>
    public int Slots => Math.Min(born, births.Length);

    // After everything that moves an emitter in the same phase.
    protected internal override int Order => -EngineOrder;

    public void Play() => (IsRunning, burstIsDue, startTime) = (true, true, Clock.Time);

    /// <summary>The particles in the air live out their lives.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>The particle in a slot, unless it has died.</summary>
    public Particle? ParticleAt(int slot)
    {
        ref var birth = ref births[(born - Slots + slot) % births.Length];
        var age = (float)(Clock.Time - birth.Time);
        if (age >= birth.Lifetime)
            return null;

        // Under gravity and drag, velocity closes exponentially on the terminal velocity.
        var drag = MathF.Max(style.Drag, 0.01f);
        var terminal = -Vectors.Up * style.Gravity / drag;
        var remaining = MathF.Exp(-drag * age);
        var position = birth.Position + terminal * age + (birth.Velocity - terminal) * (1 - remaining) / drag;
        var velocity = Vector3.Lerp(terminal, birth.Velocity, remaining);
        if (style.Attached)
            (position, velocity) = (Object.Pose.Moved(position).Position, Object.Rotation.Rotate(velocity));

        var progress = age / birth.Lifetime;
        var size = birth.Size * float.Lerp(1, style.Growth, progress * (2 - progress));
        return new Particle(position, velocity, size, birth.Colour, progress, birth.Variation);
    }

    protected override void Enabled()
    {
        (born, lastPosition) = (0, Object.Position);
        if (IsRunning)
            Play();
    }

    protected override void AfterFrame()
    {
        if (!IsRunning)
            return;
        var movement = Object.Position - lastPosition;
        lastPosition = Object.Position;
        if (Emitting)
            Emit(burstIsDue || movement.Length() > TeleportSpeed * Clock.FrameTime ? Vector3.Zero : movement);
        burstIsDue = false;
        IsRunning = Clock.Time - startTime < Duration;
    }

    private void Emit(Vector3 movement)
    {
        for (var i = 0; burstIsDue && i < Burst; i++)
            GiveBirth(0, Vector3.Zero);
        var due = Rate * Clock.FrameTime;
        // Spread over the frame and along the way, or a fast car would leave its smoke in clumps.
        for (owed += due; owed >= 1; owed--)
            GiveBirth((owed - 1) / due, movement);
    }

    private void GiveBirth(float framesAgo, Vector3 movement)
    {
        var stray = Rotations.Euler(0, 0, 360 * Chance(0)) * Rotations.Yaw(style.Spread * MathF.Sqrt(Chance(1)));
        var velocity = stray.Rotate(Vectors.Forward) * StartSpeed * float.Lerp(0.5f, 1, Chance(2));
        var position = Vector3.Zero;
        if (!style.Attached)
        {
            var carried = movement == Vector3.Zero ? movement : movement / Clock.FrameTime * style.Inheritance;
            (position, velocity) = (Object.Position - movement * framesAgo, Object.Rotation.Rotate(velocity) + carried);
        }
        var birth = new Birth(
            Clock.Time - framesAgo * Clock.FrameTime,
            style.Lifetime * float.Lerp(0.6f, 1, Chance(3)),
            position,
            velocity,
            StartSize * float.Lerp(0.8f, 1.2f, Chance(4)),
            StartColour * style.Palette[(int)(Chance(5) * style.Palette.Length)],
            Chance(6)
        );
        births[born++ % births.Length] = birth;
        lastDeath = Math.Max(lastDeath, birth.Time + birth.Lifetime);
    }

    // Not from the run's random source, so that an effect more or less does not change how a drive goes.
    private float Chance(int purpose) => Noise.Hash(born, purpose, (int)(Object.LocalPosition.X * 64 + Clock.Frame));

    private readonly record struct Birth(
        double Time,
        float Lifetime,
        Vector3 Position,
        Vector3 Velocity,
        float Size,
        Rgba Colour,
        float Variation
    );
}
