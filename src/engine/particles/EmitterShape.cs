namespace Tavorin.Engine;

public enum ShapeType
{
    /// <summary>Outwards in every direction, some towards the viewer, so they seem slower.</summary>
    Sphere,

    /// <summary>Outwards in the plane of the canvas.</summary>
    Circle,

    /// <summary>Upwards, fanning out like a fountain.</summary>
    Cone,

    /// <summary>Upwards, from anywhere in a box as large as the shape's scale.</summary>
    Box,
}

/// <summary>Where particles are born and which way they set off.</summary>
public sealed record EmitterShape(ShapeType Type = ShapeType.Sphere)
{
    public Vector3 Scale { get; init; } = Vector3.One;
    public float Radius { get; init; } = 10;

    /// <summary>From 0, only on the rim, to 1, anywhere inside.</summary>
    public float RadiusThickness { get; init; } = 1;

    /// <summary>How far a cone fans out to each side, in degrees.</summary>
    public float Spread { get; init; } = 28;

    internal (Vector3 Position, Vector3 Direction) Pick(Random random)
    {
        float Signed() => random.NextSingle() * 2 - 1;
        if (Type == ShapeType.Box)
            return (new Vector3(Signed(), Signed(), Signed()) * Scale / 2, Vector3.UnitY);

        var angle = Signed() * (Type == ShapeType.Cone ? float.DegreesToRadians(Spread) : MathF.PI);
        var depth = Type == ShapeType.Sphere ? Signed() : 0;
        var (sin, cos) = MathF.SinCos(angle);
        var direction = new Vector3(new Vector2(sin, cos) * MathF.Sqrt(1 - depth * depth), depth);
        var reach = 1 - RadiusThickness * (1 - MathF.Sqrt(random.NextSingle()));
        return (direction * Radius * reach * Scale, direction);
    }
}
