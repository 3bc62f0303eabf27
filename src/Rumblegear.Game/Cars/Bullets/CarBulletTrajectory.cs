namespace Rumblegear.Game.EnumDefine;

/// <summary>The path of a car's bullet.</summary>
public enum CarBulletTrajectory
{
    LINE = 0,
    CURVED = 1,
}
