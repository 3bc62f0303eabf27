namespace Rumblegear.Game.Types;

/// <summary>The rare, epic and legendary chests.</summary>
public enum ChestType
{
    Chest1 = 1,
    Chest2 = 2,
    Chest3 = 3,
}
