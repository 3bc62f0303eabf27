/*
 * Pays out for a kill through two separate entry points. Grant heals by a share of the car's
 * maximum health if the skill has a level, rolls for an explosion where the victim is, then
 * updates the Skyland counters. StealHealth is not reached from Grant; it sends its amount as an
 * event.
 */
namespace Rumblegear.Game;

/// <summary>What the player gains at the moment of a kill.</summary>
public static class KillRewards
{
    /// <summary>For a kill by the player's side, as against a fall.</summary>
    public static void Grant(Enemy victim)
    {
        if (SkillSelectManager.HasInstance && SkillSelectManager.Instance.GetLevelSkillSelect(SkillSelectRuntime.STEAL_HP) > 0)
            RuntimeGameConfig.carCurrent?.carHealth.RecoverByMaxHealthRatio(StaticVariables.STEAL_HP_SKILL_VALUE);

        RollDeathBomb(victim);
        var game = GameManager.Instance;
        // The heal and the bomb above apply in every mode; only the counters below depend on this
        // one.
        if (game.currentGameMode != GameMode.SkylandChallenge) return;
        game.IncreaseTotalEnemyKillSkyland();
        if (victim.enemyData.IsElite()) game.IncreaseTotalEnemySpecialSkyland();
        // Checked apart from the elite test, so a boss that also counts as elite raises all three
        // counters.
        if (victim.enemyData.enemyType == EnemyType.Boss) game.IncreaseBoosSkillSkyland();
    }

    /// <summary>The passive skill that heals at every monster's death.</summary>
    public static void StealHealth()
    {
        // The cast drops any fraction: 2.7 is sent as 2.
        if (PassiveSkillManager.HasInstance && PassiveSkillManager.Instance.passiveSkillDict.TryGetValue(PassiveSkill.HP_STEAL, out var heal) && heal > 0)
            EventManagerWithParam<int>.CallEvent(GameEvent.RECOVER_HEALTH_CAR, (int)heal);
    }

    private static void RollDeathBomb(Enemy victim)
    {
        // The car is needed because its attack scales the bomb's damage.
        if (!SkillSelectManager.HasInstance || !SkillSelectRuntime.DEATH_BOMB.IsOwned() || RuntimeGameConfig.carCurrent is not { } car) return;
        if (!MathExtensions.RandomProbability(StaticVariables.DEATH_BOMB_RATIO_SKILL_VALUE)) return;
        var damage = (int)(StaticVariables.DEATH_BOMB_DMG_SKILL_VALUE * car.carAttack.GetDamageAttack());
        PoolManager.Instance.PopPoolWithComponent<TakeDamageWhenColl>(PoolName.ROCKET_MASTER_EXPLOSION_BULLET, victim.Position, Quaternion.Identity)
            .Setup(damage, isCrit: true, forceAmount: 0, victim.Object.Id, isShowTextDamage: true, null);
    }
}
