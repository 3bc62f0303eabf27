namespace Rumblegear.Content;

/// <summary>What a car's template and its showroom model share. It stands on the origin and faces +z.</summary>
public sealed record CarModel
{
    public required Mesh Body { get; init; }

    /// <summary>A right-hand wheel, from <see cref="CarShapes.Wheel"/>.</summary>
    public required Shape Wheel { get; init; }

    /// <summary>The middles of the right-hand wheels. Their height is the wheel's radius.</summary>
    public required Vector3 FrontHub { get; init; }

    /// <inheritdoc cref="FrontHub"/>
    public required Vector3 RearHub { get; init; }

    /// <summary>The mouth of the right-hand exhaust.</summary>
    public required Vector3 Exhaust { get; init; }

    /// <summary>Of the collider. The hubs lie inside it and the muzzles outside; the car's ground probes must reach its faces.</summary>
    public Vector3 Size { get; init; } = new(3.9f, 2.6f, 6);

    public Mesh RightWheel => field ??= Wheel.ToMesh();

    public Mesh LeftWheel => field ??= Wheel.Flipped().ToMesh();
}
