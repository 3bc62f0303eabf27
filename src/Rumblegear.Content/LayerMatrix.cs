namespace Rumblegear.Content;

/// <summary>Which layers touch which. The default layer touches everything but the rim; any pair not named here does not touch.</summary>
public static class LayerMatrix
{
    /// <summary>The fence around an island. It is far taller than it looks, so shots must pass through it.</summary>
    public const string Rim = "Rim";

    /// <summary>Loose pieces, which lie about and hinder nobody.</summary>
    public const string Debris = "Debris";

    /// <summary>Coins in the air and on the ground, which nothing may bump into.</summary>
    public const string Tossed = "Tossed";

    private static readonly (string Layer, string[] Touches)[] Pairs =
    [
        (Layers.CAR, [Layers.CAR, Layers.ENEMY, Layers.GROUND, Layers.OBSTACLE, Layers.ENVIROMENT, Rim, Layers.BOOSTER,
            Layers.ENEMY_BULLET, Layers.PICKUP, Layers.ITEM_SURVIVAL]),
        (Layers.ENEMY, [Layers.ENEMY, Layers.GROUND, Layers.OBSTACLE, Layers.ENVIROMENT, Rim, Layers.BOOSTER,
            Layers.CAR_BULLET, Layers.ITEM_SURVIVAL]),
        (Layers.CAR_BULLET, [Layers.GROUND, Layers.OBSTACLE, Layers.ENVIROMENT, Layers.BOOSTER]),
        (Layers.ENEMY_BULLET, [Layers.GROUND, Layers.OBSTACLE]),
        (Layers.SOLDIER, [Layers.GROUND, Layers.OBSTACLE, Layers.ENVIROMENT, Rim]),
        (Layers.PICKUP, [Layers.GROUND, Rim]),
        (Tossed, [Layers.GROUND]),
        (Layers.BOOSTER, [Layers.GROUND]),
        (Layers.ITEM_SURVIVAL, []),
        (Debris, [Layers.GROUND, Layers.OBSTACLE, Layers.ENVIROMENT]),
        (Layers.GROUND, []),
        (Layers.OBSTACLE, []),
        (Layers.ENVIROMENT, []),
        (Layers.MINIMAP, []),
        (Rim, []),
        (SurvivalPieces.HedgeLayer, [Layers.CAR, Layers.ENEMY]),
    ];

    public static void Apply()
    {
        foreach (var (layer, _) in Pairs)
            foreach (var (other, _) in Pairs) Physics.SetLayersMeet(layer, other, false);
        foreach (var (layer, touches) in Pairs)
            foreach (var other in touches) Physics.SetLayersMeet(layer, other, true);
        Physics.SetLayersMeet(Layer.Default, Rim, false);
    }
}
