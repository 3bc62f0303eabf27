/*
 * Gives layer names one home, so that masks such as StaticVariables.ENEMY_LAYER are built from a
 * constant and not a retyped string. The text itself has to match, spelling and spaces included:
 * "Enviroment" and "Car Bullet", but "ItemSurvival".
 */
namespace Rumblegear.Game;

/// <summary>The names of the layers, for collisions, casts and cameras.</summary>
public static class Layers
{
    public const string DEFAULT = "Default";
    public const string GROUND = "Ground";
    public const string CAR = "Car";
    public const string CAR_BULLET = "Car Bullet";
    public const string OBSTACLE = "Obstacle";
    public const string ENEMY = "Enemy";
    public const string ENVIROMENT = "Enviroment";
    public const string BOOSTER = "Booster";
    public const string ENEMY_BULLET = "Enemy Bullet";
    public const string PICKUP = "Pickup";
    public const string SOLDIER = "Soldier";
    public const string ITEM_SURVIVAL = "ItemSurvival";
    public const string MINIMAP = "Minimap";
}
