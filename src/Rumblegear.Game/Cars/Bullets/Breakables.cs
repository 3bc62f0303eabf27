namespace Rumblegear.Game;

/// <summary>Hands a car's damage to the things of a level that can be shot, each by its own entry.</summary>
public static class Breakables
{
    /// <summary>False for anything that is not one of them.</summary>
    public static bool TryDamage(SceneObject target, int damage)
    {
        switch (target.Tag)
        {
            case Tags.LOOT_CHEST when target.Get<LootChest>() is { } chest:
                chest.TakeDame(damage);
                return true;
            case Tags.LOOT_CHEST when target.Get<RestoreHPChest>() is { } repair:
                repair.TakeDame(damage);
                return true;
            case Tags.OBJ_CAN_ATTACK:
                target.Get<ITakeDamage>()?.TakeDamage(damage);
                return true;
            case Tags.GATE:
                target.Get<GatePrison>()?.TakeDamage(damage);
                return true;
            default:
                return false;
        }
    }
}
