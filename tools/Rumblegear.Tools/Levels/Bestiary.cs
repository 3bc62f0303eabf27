namespace Rumblegear.Tools;

/// <summary>Each monster's hit points and damage as they would be in the first stage.</summary>
public static class Bestiary
{
    private static readonly Dictionary<EnemyName, (int Hp, int Damage)> usual = new()
    {
        [EnemyName.ToonDealthKnight] = (340, 60),
        [EnemyName.ToonDealthKnight2] = (160, 35),
    };

    public static (EnemyType Type, int Hp, int Damage) Of(EnemyName kind) => (
        kind is EnemyName.ToonQueenWorm or EnemyName.PolygonalDragon or EnemyName.PolygonalAlienHorror ? EnemyType.Boss : EnemyType.EnemyNormal,
        usual[kind].Hp, usual[kind].Damage);
}
