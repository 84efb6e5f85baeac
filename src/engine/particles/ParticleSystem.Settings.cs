namespace Tavorin.Engine;

/// <summary>What an effect does to its node when its last particle has died.</summary>
public enum StopAction
{
    None,
    Disable,
    Destroy,
}

public enum CullingMode
{
    AlwaysSimulate,

    /// <summary>Stands still while the emitter is far off the canvas.</summary>
    Pause,
}

public partial class ParticleSystem
{
    /// <summary>The seconds that one run emits for.</summary>
    public float Duration { get; set; } = 1;
    public bool Looping { get; set; }

    /// <summary>A looping effect starts as if it had already run once.</summary>
    public bool Prewarm { get; set; }
    public float StartDelay { get; set; }

    /// <summary>Plays whenever the node is shown.</summary>
    public bool PlayOnAwake { get; set; }
    public int MaxParticles { get; set; } = 200;
    public SimulationSpace SimulationSpace { get; set; }
    public float SimulationSpeed { get; set; } = 1;
    public CullingMode CullingMode { get; set; }
    public StopAction StopAction { get; set; }

    public MinMax StartLifetime { get; set; } = 1;
    public MinMax StartSpeed { get; set; }
    public MinMax StartSize { get; set; } = 40;
    public MinMax StartRotation { get; set; }
    public MinMaxGradient StartColor { get; set; } = Color.White;

    /// <summary>Picks width and height apart.</summary>
    public bool StartSize3D { get; set; }

    /// <summary>Turns about all three axes, so that particles tumble like paper.</summary>
    public bool StartRotation3D { get; set; }

    /// <summary>The share of particles that turn the other way.</summary>
    public float FlipRotation { get; set; }

    /// <summary>1 pulls down by 981 canvas units per second squared.</summary>
    public MinMax GravityModifier { get; set; }

    public EmitterShape Shape { get; set; } = new();
    public ParticleRenderer Renderer { get; } = new();

    // Each of these features is off while it is null.
    public Emission? Emission { get; set; }
    public VelocityOverLifetime? VelocityOverLifetime { get; set; }
    public VelocityLimit? VelocityLimit { get; set; }
    public ForceOverLifetime? ForceOverLifetime { get; set; }
    public MinMaxGradient? ColorOverLifetime { get; set; }
    public MinMax? SizeOverLifetime { get; set; }
    public MinMax? RotationOverLifetime { get; set; }

    /// <summary>Degrees a second; its curve runs from rest to a speed of 1000 canvas units a second.</summary>
    public MinMax? RotationBySpeed { get; set; }
    public SheetAnimation? SheetAnimation { get; set; }
}
