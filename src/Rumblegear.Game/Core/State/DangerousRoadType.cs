namespace Rumblegear.Game.Types;

/// <summary>What a road run pays out.</summary>
public enum DangerousRoadType
{
    Gold = 1,
    Gem = 2,
    Material = 3,
}
