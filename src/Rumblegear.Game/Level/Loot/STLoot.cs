namespace Rumblegear.Game;

/// <summary>A loot file's chance for one kind of pickup. A row that is not in use leaves the scene's own chance as it is.</summary>
public readonly record struct STLoot(bool use, float percent, LootType type);
