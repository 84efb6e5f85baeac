namespace Tavorin.Engine;

/// <summary>Emits and draws particles, in tree order like any node. Lengths are canvas units, angles degrees.</summary>
public partial class ParticleSystem : Node
{
    internal override bool AnimatesItself => true;

    private const float PrewarmStep = 1 / 15f;

    /// <summary>Left by destroyed systems, so that short effects need not grow a list each.</summary>
    private static readonly Stack<List<Particle>> spareLists = [];

    private readonly Random random = Random.Shared;
    private List<Particle> particles = spareLists.TryPop(out var spare) ? spare : [];

    /// <summary>Seconds into the current run; negative during the start delay.</summary>
    private float runTime;

    /// <summary>The fraction of a particle that the steady flows have earned so far.</summary>
    private float owed;
    private Vector2? lastPlace;

    public ParticleSystem()
    {
        IgnoresLayout = true;
        Destroyed += GiveUpList;
    }

    /// <summary>Emission has ended and the last particle has died.</summary>
    public event Action? Finished;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying { get; private set; }
    public int ParticleCount => particles.Count;

    /// <summary>Starts a run from its beginning. Particles still in the air live on.</summary>
    public void Play()
    {
        (IsPlaying, IsEmitting, runTime, owed, lastPlace) = (true, true, -StartDelay, 0, null);
        if (!Prewarm || !Looping || particles.Count > 0)
            return;
        runTime = 0;
        for (var warmed = 0f; warmed < Duration; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    /// <summary>Stops emitting. The particles in the air live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (!clear)
            return;
        particles.Clear();
        IsPlaying = false;
    }

    protected override void OnEnabled()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisabled() => Stop(clear: true);

    // After the tweens, so that particles are born where the emitter is drawn.
    protected override void OnEndOfFrame()
    {
        if (!IsPlaying || IsCulled())
            return;
        Advance(Time.Delta * SimulationSpeed);
        if (!IsEmitting && particles.Count == 0)
            Finish();
    }

    private bool IsCulled() =>
        CullingMode == CullingMode.Pause && !Stage.Bounds.Inset(-Stage.Width / 4).Contains(CanvasPosition);

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (!IsEmitting)
            return;

        var before = runTime;
        runTime += seconds;
        if (runTime > 0 && Emission is { } emission)
            Emit(emission, before, Math.Min(runTime, Duration) - Math.Max(before, 0));
        if (runTime < Duration)
            return;
        (IsEmitting, runTime) = (Looping, 0);
    }

    private void Emit(Emission emission, float from, float seconds)
    {
        var frame = CanvasMatrix;
        var way = frame.Translation - (lastPlace ?? frame.Translation);
        lastPlace = frame.Translation;

        if (emission.Burst is { } burst && from <= burst.Time && burst.Time < runTime)
            for (var i = 0; i < burst.Count; i++)
                Spawn(frame);

        owed +=
            Pick(emission.PerSecond) * seconds
            + Pick(emission.PerWorldUnit) * way.Length() / Stage.UnitsPerWorldUnit;
        var count = (int)owed;
        owed -= count;
        // Spread over the way since the last frame, or a fast emitter would leave clumps.
        for (var i = Math.Min(count, MaxParticles); i > 0; i--)
            Spawn(frame * Matrix3x2.CreateTranslation(-way * (i - 1) / count));
    }

    private float RunShare => Duration > 0 ? Math.Min(runTime / Duration, 1) : 0;

    private float Pick(MinMax value) => value.At(RunShare, random.NextSingle());

    private void Spawn(Matrix3x2 frame)
    {
        if (particles.Count >= MaxParticles)
            return;
        var (position, direction) = Shape.Pick(random);
        var size = Pick(StartSize);
        var tilt = StartRotation3D ? new Vector2(Pick(StartRotation), Pick(StartRotation)) : default;
        var velocity = direction * Pick(StartSpeed);
        particles.Add(
            new Particle
            {
                BirthFrame = frame,
                Position = position,
                Velocity = velocity,
                Motion = velocity,
                Rotation = new(tilt, Pick(StartRotation)),
                TurnDirection = random.NextSingle() < FlipRotation ? -1 : 1,
                Size = new(size, StartSize3D ? Pick(StartSize) : size),
                Color = StartColor.At(RunShare, random.NextSingle()),
                Lifetime = Math.Max(Pick(StartLifetime), float.Epsilon),
                Seed = random.NextSingle(),
            }
        );
    }

    private void Finish()
    {
        IsPlaying = false;
        if (StopAction == StopAction.Disable)
            Active = false;
        else if (StopAction == StopAction.Destroy)
            Destroy();
        Finished?.Invoke();
    }

    private void GiveUpList()
    {
        particles.Clear();
        spareLists.Push(particles);
        particles = [];
    }
}
