namespace Rumblegear.Tools;

/// <summary>What makes a stage dangerous besides its monsters.</summary>
[Flags]
public enum Perils
{
    None = 0,
    EnemyBox = 1,
    LaserFence = 2,
    LaserTurret = 4,
    FireTurret = 8,
    BeamTower = 16,
    Meteors = 32,
}
