namespace Rumblegear.Game;

/// <summary>A car model with its picture, for the cards of the search screens.</summary>
public readonly record struct CarSprite(CarName carName, Sprite sprite);
