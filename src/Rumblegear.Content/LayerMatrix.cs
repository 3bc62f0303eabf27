namespace Rumblegear.Content;

/// <summary>Which layers touch which. The default layer touches everything but the rim; any pair not named here does not touch.</summary>
public static class LayerMatrix
{
    /// <summary>The fence around an island. It is far taller than it looks, so shots must pass through it.</summary>
    public const string Rim = "Rim";

    private static readonly (string Layer, string[] Touches)[] Pairs =
    [
        (Layers.CAR, [Layers.CAR, Layers.ENEMY, Layers.GROUND, Layers.OBSTACLE, "Enviroment", Rim, "Booster", "Enemy Bullet", "Pickup", "ItemSurvival"]),
        (Layers.ENEMY, [Layers.ENEMY, Layers.GROUND, Layers.OBSTACLE, "Enviroment", Rim, "Booster", Layers.CAR_BULLET, "ItemSurvival"]),
        (Layers.CAR_BULLET, [Layers.GROUND, Layers.OBSTACLE, "Enviroment", "Booster"]),
        ("Enemy Bullet", [Layers.GROUND, Layers.OBSTACLE]),
        ("Soldier", [Layers.GROUND, Layers.OBSTACLE, "Enviroment", Rim]),
        ("Pickup", [Layers.GROUND, Rim]),
        ("Booster", [Layers.GROUND]),
        ("ItemSurvival", []),
        (Layers.GROUND, []),
        (Layers.OBSTACLE, []),
        ("Enviroment", []),
        ("Minimap", []),
        (Rim, []),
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
