namespace Rumblegear.Game;

/// <summary>What the trader at a rest stop has for the player.</summary>
public enum OfferKind
{
    Gift = 0,
    Cards = 3,
    ForVideo = 4,
    ForHealth = 5,
}
