/*
 * Names object tags as constants, so that code comparing tags shares one spelling. Tags and Layers
 * are separate sets: some texts coincide, such as "Car", but others don't, so a constant of one
 * can't stand in for the other.
 */
namespace Rumblegear.Game;

/// <summary>Object tags, by which things that touch tell each other apart.</summary>
public static class Tags
{
    public const string CAR = "Car";
    public const string ENEMY = "Enemy";
    public const string SP_BOOSTER = "SP Booster";
    public const string GROUND = "Ground";
    public const string ENVIROMENT = "Enviroment";
    public const string GRASS = "Grass";
    public const string WEATHER = "Weather";
    /// <summary>
    /// The layer of the same name is "Enemy Bullet", with other text.
    /// </summary>
    public const string ENEMY_BULLET = "EBullet";
    public const string OBSTACLE = "Obstacle";
    public const string LOOT_CHEST = "LootChest";
    public const string START_POS = "Start Pos";
    public const string OBJ_CAN_ATTACK = "OBJCanAttack";
    public const string ENEMY_SHIELD = "EnemyShield";
    public const string GATE = "Gate";
    public const string BUSH = "Bush";
    public const string CAR_SUPPORT = "Car Support";
}
