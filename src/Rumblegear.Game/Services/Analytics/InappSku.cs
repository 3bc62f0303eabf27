namespace Rumblegear.Game;

/// <summary>A store product. The names are sent to analytics as they stand.</summary>
public enum InappSku
{
    gem199 = 0,
    gem399 = 1,
    gem799 = 2,
    gem1599 = 3,
    gem2999 = 4,
    gem4999 = 5,
    starterpack499 = 6,
    battlepass999 = 7,
    supplypack1499 = 8,
}
