/*
 * Takes one off hp for each TakeDamage call, whatever the damage, and at zero CreateEnemy puts a
 * monster in the crate's place and returns the crate to its pool.
 */
namespace Rumblegear.Game;

/// <summary>A crate with a monster in it. It counts hits, however hard they are.</summary>
public sealed class EnemyBox : OBJCanDestroy
{
    private const int MonsterHp = 700;
    private const float EffectLift = 2;

    public int maxHP = 1;
    public required Template enemyPrefab;
    public Template? fxExplosion;

    private int hp;
    private bool isCreateEnemy;

    public override void TakeDamage(int damage)
    {
        if (isCreateEnemy || --hp > 0) return;
        // Raised before the monster is made, so a further hit cannot bring a second one.
        isCreateEnemy = true;
        CreateEnemy();
    }

    public void CreateEnemy()
    {
        fxExplosion.TakeAt(Position + Vector3.Up * EffectLift);
        var monster = enemyPrefab.TakeAt(Position).Require<Enemy>();
        // The plain figures are written before InitData scales them in place, so a reused monster
        // does not start from figures that were scaled before.
        monster.enemyData.hp = MonsterHp;
        monster.enemyData.damage = LevelManager.Instance.currentLevel switch { < 16 => 100, <= 30 => 200, _ => 300 };
        monster.InitData(monster.enemyData);
        Object.ReturnToPool();
    }

    protected override void OnEnable() => hp = maxHP;

    protected override void OnFrame()
    {
        if (Keyboard.DeveloperPressed(Key.Five)) CreateEnemy();
    }
}
