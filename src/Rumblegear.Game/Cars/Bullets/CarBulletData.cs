namespace Rumblegear.Game;

/// <summary>The settings of one kind of bullet.</summary>
public sealed class CarBulletData
{
    public CarBulletTrajectory bulletTrajectory { get; init; }

    /// <summary>Multiplied by the physics step: 3000 is 50 units a second.</summary>
    public float speedMove { get; init; }
    public float critRatio { get; init; } = 0.1f;
    public float critDamageRatio { get; init; } = 1;

    /// <summary>The impulse on bodies that are neither monsters nor cars.</summary>
    public float force { get; init; } = 10;
}
