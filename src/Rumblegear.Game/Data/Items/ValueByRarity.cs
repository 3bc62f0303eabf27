namespace Rumblegear.Game;

/// <summary>An effect's strength at level 1 for one rarity, and what each further level adds.</summary>
public readonly record struct ValueByRarity(Rarity rarity, float value, float levelUpValue);
