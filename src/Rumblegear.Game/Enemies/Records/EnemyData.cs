namespace Rumblegear.Game;

/// <summary>One monster's settings. Binding a record scales it in place, so every monster needs a copy of its own.</summary>
public sealed class EnemyData
{
    public const int PackSize = 4;

    public string enemyName = "Enemy";
    public EnemyType enemyType = EnemyType.EnemyNormal;
    public int hp = 10000;
    public int damage = 100;
    public bool isSpecial1;
    public bool isSpecial2;
    public bool isBoss;
    public int gold;

    /// <summary>It thinks every <see cref="stupid"/> seconds instead of twice a second.</summary>
    public bool isStupid;
    public float stupid = 1;

    public EnemyData() { }

    public EnemyData(EnemyData other)
    {
        (enemyName, enemyType, hp, damage, gold) = (other.enemyName, other.enemyType, other.hp, other.damage, other.gold);
        (isSpecial1, isSpecial2, isBoss, isStupid, stupid) = (other.isSpecial1, other.isSpecial2, other.isBoss, other.isStupid, other.stupid);
    }

    public static string TemplatePath(EnemyType type, string name) => Enum.IsDefined(type) ? $"Enemys/E{(int)type}/{name}" : $"Enemys/{name}";

    public bool IsElite() => isSpecial1 || isSpecial2;

    /// <summary>Neither an elite nor a boss.</summary>
    public bool IsDefaultEnemy() => !IsElite() && enemyType != EnemyType.Boss;

    /// <summary>How many monsters, and so how many kills, the record stands for.</summary>
    public int HeadCount() => enemyName is nameof(EnemyName.ToonDealthKnight2) or nameof(EnemyName.PolygonalMetalon) ? PackSize : 1;
}
