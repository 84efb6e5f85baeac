/*
 * Turns a ParticleData record into the live settings of the particle system it extends. Init picks
 * a record by index, stops the system, hands the record to the Apply methods and then plays. Once
 * and Playing build an item from a single record and run Init at once; other callers must run Init
 * themselves, since the constructor only stores the records. Most optional features are set to
 * null when their flag is clear, so that nothing of the last record lingers.
 */
namespace Bingo.UI;

/// <summary>A particle system that takes its settings from one of its records each time it is started.</summary>
public class ParticleItem(params ParticleData[] records) : ParticleSystem
{
    /// <summary>
    /// Lies outside the valid array positions, so it can't be mistaken for a real index.
    /// </summary>
    public const int RandomRecord = -1;

    /// <summary>
    /// Read afresh by Init, so a new array or index takes effect only at the next Init.
    /// </summary>
    public ParticleData[] particleDatas = records;
    public int index;

    /// <summary>The record chosen by the last <see cref="Init"/>.</summary>
    public ParticleData? particleData;

    /// <summary>An effect that plays as soon as it is added, and destroys itself when it is over.</summary>
    public static ParticleItem Once(ParticleData data) =>
        Playing(data with { looping = false, stopAction = StopAction.Destroy });

    /// <summary>An effect that plays whenever it is shown.</summary>
    public static ParticleItem Playing(ParticleData data)
    {
        // The copy leaves the caller's record as it was, which matters for a shared one such as
        // ParticleLooks.GildedTrail.
        var item = new ParticleItem(data with { playOnAwake = true });
        item.Init();
        return item;
    }

    /// <summary>Chooses a record and starts its effect afresh.</summary>
    public void Init()
    {
        // The upper bound of Next is exclusive: three records give 0, 1 or 2. An index out of
        // range, or an empty array even with RandomRecord, throws here, before the running effect
        // is stopped.
        particleData = particleDatas[
            index == RandomRecord ? Random.Shared.Next(particleDatas.Length) : index
        ];
        // Clears the old particles first, so that they don't live on under the new record's
        // settings.
        Stop(clear: true);
        ApplyMain(particleData);
        ApplyEmission(particleData);
        ApplyMotion(particleData);
        ApplyAppearance(particleData);
        // Unlike the other features, these two keep the last record's settings when their flag is clear.
        if (particleData.shapeEnabled)
            ApplyShape(particleData);
        // DrawOrder is set in there too, so a clear flag also keeps the last drawing order.
        if (particleData.rendrerEnabled)
            ApplyRenderer(particleData);
        // Comes last so that the effect begins with the whole record applied. It runs whatever
        // playOnAwake says.
        Play();
    }

    /// <summary>
    /// No flag guards these, so each Init overwrites them all, and a field left unset in the record
    /// brings its default.
    /// </summary>
    private void ApplyMain(ParticleData data)
    {
        Duration = data.duration;
        Looping = data.looping;
        Prewarm = data.prewarm;
        StartDelay = data.startDelay;
        StartLifetime = data.startLifetime;
        StartSpeed = data.startSpeed;
        StartSize3D = data.startSize3D;
        StartSize = data.startSize;
        StartRotation3D = data.startRotation3D;
        StartRotation = data.startRotation;
        FlipRotation = data.flipRotation;
        StartColor = data.startColor;
        GravityModifier = data.gravityModifier;
        SimulationSpace = data.simulationSpace;
        SimulationSpeed = data.simulationSpeed;
        PlayOnAwake = data.playOnAwake;
        MaxParticles = data.maxParticle;
        CullingMode = data.cullingMode;
        StopAction = data.stopAction;
    }

    private void ApplyEmission(ParticleData data)
    {
        // The pattern needs at least two numbers; a shorter array gives no burst, and numbers
        // after the second are ignored. The cast drops any fraction: [0, 30] is 30 particles at
        // time 0, and a count of 30.9 would also give 30.
        Burst? burst = data.burstsData is [var time, var count, ..] ? new Burst(time, (int)count) : null;
        Emission = data.emissionEnabled ? new(data.rateOverTime, data.rateOverDistance, burst) : null;
    }

    private void ApplyShape(ParticleData data)
    {
        // Changes a copy of the current shape, so the radius of an earlier sphere stays in it
        // while a cone or box is used.
        Shape = Shape with { Type = data.shape, Scale = data.scale };
        if (data.shape == ShapeType.Sphere)
            Shape = Shape with { Radius = data.radius, RadiusThickness = data.radiusThickness };
    }

    /// <summary>
    /// The vectors are built whether needed or not; the flags then choose between a new setting and
    /// null, which removes the one from the previous record.
    /// </summary>
    private void ApplyMotion(ParticleData data)
    {
        var linear = new MinMaxVector(data.linearX, data.linearY, data.linearZ);
        var orbital = new MinMaxVector(data.orbitalX, data.orbitalY, data.orbitalZ);
        var force = new MinMaxVector(data.forceX, data.forceY, data.forceZ);
        VelocityOverLifetime = data.velocityOverLifeTimeEnabled
            ? new(linear, orbital, data.radial, data.speedModifier)
            : null;
        VelocityLimit = data.limVelocityOverLifeTimeEnabled ? new(data.speed, data.dampen, data.drag) : null;
        ForceOverLifetime = data.forceOverLifeTimeEnabled ? new(force, data.space, data.randomize) : null;
        // The typed default is a null, meaning no rotation setting at all, not a MinMax holding
        // default values.
        RotationOverLifetime = data.rotationOverLifeTimeEnabled ? data.angularVelocity : default(MinMax?);
        RotationBySpeed = data.rotationBySpeedEnabled ? data.angularVelocityBySpeed : default(MinMax?);
    }

    private void ApplyAppearance(ParticleData data)
    {
        ColorOverLifetime = data.colorOverLifeTimeEnabled ? data.color : null;
        SizeOverLifetime = data.sizeOverLifeTimeEnabled ? data.size : default(MinMax?);
        // Made anew each time, so no tile count or cycle carries over from the last record.
        SheetAnimation = data.textureSheetAnimationEnabled
            ? new(data.numTilesX, data.numTilesY, data.frameOverTime)
            {
                Cycles = data.cycleCount,
                StartFrame = data.startFrame,
                StartFrameMultiplier = data.startFrameMultiplier,
                Span = data.animation,
                Time = data.timeMode,
            }
            : null;
    }

    private void ApplyRenderer(ParticleData data)
    {
        Renderer.Material = data.material;
        Renderer.MaskInteraction = data.maskInteraction;
        Renderer.Flip = data.flip;
        Renderer.Pivot = data.pivot;
        Renderer.MinSize = data.minParticleSize;
        Renderer.MaxSize = data.maxParticleSize;
        Renderer.SortMode = data.sortMode;
        Renderer.Mode = data.renderMode;
        Renderer.LengthScale = data.lengthScale;
        Renderer.SpeedScale = data.speedScale;
        // The name must match a Layer exactly, including case. If it doesn't, DrawOrder becomes
        // null and orderInLayer is dropped.
        DrawOrder = Enum.TryParse<Layer>(data.sortingLayer, out var layer)
            ? new(layer, data.orderInLayer)
            : null;
    }
}
