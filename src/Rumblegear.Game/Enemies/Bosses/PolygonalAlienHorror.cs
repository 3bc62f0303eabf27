/*
 * Runs a boss that has no body of its own to hurt: it splits its hp and damage among three parts,
 * shows their sum on one bar and dies when the third of them reports its death. InitData sets the
 * parts up. OnEnable starts the intro, after which the living parts begin to think and a timer
 * orders them all to sweep their lasers at once.
 */
namespace Rumblegear.Game;

/// <summary>The Scorpion King: a nest that shares its strength out among three scorpions, and dies with the last of them.</summary>
public sealed class PolygonalAlienHorror : Enemy
{
    [Wired] public BossCamera bossCamera = null!;
    [Wired] public AlienHorrorPart Alien1 = null!, Alien2 = null!, Alien3 = null!;
    public required float ratioAlien1HP, ratioAlien2HP;
    public required float ratioAlien1Damage, ratioAlien2Damage, ratioAlien3Damage, ratioLazerDamage;
    public float lazerTimeRate = 10;
    public float moveSpeed = 11;

    private readonly BossIntro intro = new();
    private int totalAlien = 3;

    private AlienHorrorPart[] Parts => [Alien3, Alien1, Alien2];

    public override void InitData(EnemyData enemyDt)
    {
        base.InitData(enemyDt);
        SetUpPart(Alien1, (int)(ratioAlien1HP * enemyData.hp), ratioAlien1Damage, 2 * moveSpeed);
        SetUpPart(Alien2, (int)(ratioAlien2HP * enemyData.hp), ratioAlien2Damage, moveSpeed);
        // Alien3 comes last because it takes what the other two leave, so rounding loses nothing.
        // With 1001 hp and two ratios of 0.25, the casts give 250 twice and leave 501.
        SetUpPart(Alien3, enemyData.hp - Alien2.enemyData.hp - Alien1.enemyData.hp, ratioAlien3Damage, moveSpeed);
        BossHPController.Instance.SetBossInfor(enemyData.hp, "Scorpion King");
    }

    /// <summary>Only its parts can be hurt; this shows what they have left.</summary>
    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        if (IsDead) return;
        // The amount is ignored. The parts have already taken the hit, so their sum is the new
        // value.
        hp = Alien1.GetHP() + Alien2.GetHP() + Alien3.GetHP();
        if (hp >= 0) ShowHealth();
    }

    public void SubEnemyDie()
    {
        // The count goes from 3 to 2 to 1 to 0, and just the third death passes this line.
        if (--totalAlien != 0) return;
        Log.Info("Boss Die");
        Die();
    }

    /// <summary>The empty nest stays where it is.</summary>
    public override void Die()
    {
        if (IsDead) return;
        (state, hp) = (EnemyState.Die, 0);
        ShowHealth();
        anim.Trigger("Die");
        if (!extendEnemy && enemyData.isBoss && !enemyData.IsElite()) Log.Info("KIll BOSS 30");
        if (!extendEnemy) CountKill();
        KillRewards.StealHealth();
    }

    public void ShotLazer()
    {
        // Dead and hidden parts are passed over, so the sweep shrinks as the fight goes on.
        foreach (var part in Parts)
            if (part is { Object.ActiveSelf: true, IsDead: false }) part.ShotLaze();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Object.LocalAngles = new Vector3(0, 180, 0);
        Run(InitBoss());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Keyboard.DeveloperPressed(Key.Nine)) ShotLazer();
    }

    private void SetUpPart(AlienHorrorPart part, int partHp, float damageShare, float speed)
    {
        (part.enemyData.hp, part.enemyData.damage) = (partHp, (int)(ratioDamageUpgrade * damageShare * enemyData.damage));
        (part.moveSpeed, part.lazerDamage) = (speed, (int)(ratioLazerDamage * enemyData.damage));
        // The hp, damage and speed above must be in place before the part initialises itself from
        // them.
        part.InitData(part.enemyData);
    }

    private IEnumerator<Wait> InitBoss()
    {
        intro.Begin(bossCamera).TweenFieldOfView(70, 1);

        // The parts wake after their nest, and start from their first clip as they do.
        yield return Wait.Frame;
        foreach (var part in Parts) part.Appear();
        yield return Wait.Seconds(2);
        intro.End();
        // The filter matters because a part killed during the intro must not start its loops.
        foreach (var part in Parts.Where(part => !part.IsDead)) part.InitBoss();
        while (true)
        {
            // A sweep lasts 2 + 4 + 4 = 10 seconds. A shorter interval would only add calls that
            // ShotLaze drops.
            yield return Wait.Seconds(lazerTimeRate);
            ShotLazer();
        }
    }
}
