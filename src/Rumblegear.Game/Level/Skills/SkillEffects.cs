/*
 * Turns a skill into its immediate effect on a car, through the single switch in Apply.
 * SkillSelectManager calls it with number 1 when a skill is taken, and with the whole owned level
 * when a new stage's car is brought up to the run's state. Boosts, the slow orb and robots work
 * from that number; the other cases act once per call. Skills without a case pass through
 * unchanged. The helpers below spawn what a skill brings, and do nothing where its prefab is
 * missing.
 */
using static Rumblegear.Game.EnumDefine.SkillSelectRuntime;
using OtherName = Rumblegear.Game.ResourceLoading.OtherName;

namespace Rumblegear.Game;

/// <summary>What a skill does at the moment a car gets it. Most do nothing here: weapons and health ask for their level as they act.</summary>
internal static class SkillEffects
{
    private const int Soldiers = 5;
    /// <summary>
    /// Angles are in degrees from the car's heading. The five soldiers get -90, -60, -30, 0 and 30,
    /// each 3 units away.
    /// </summary>
    private const float SoldierDistance = 3, SoldierSpacing = 30, FirstSoldierAngle = -90;
    private const float OrbHeight = 3;
    private const float SlowPerLevel = 0.25f;

    /// <summary>
    /// Added in world directions, so it does not turn with the car.
    /// </summary>
    private static readonly Vector3 AllyOffset = new(5, 0, 5);

    public static void Apply(SkillSelectRuntime skill, Car car, int number)
    {
        switch (skill)
        {
            case BULLET_SPEED_MINOR or BULLET_SPEED_MAJOR:
                car.carAttack.FirerateUpBySkill(skill, number);
                break;
            case POWER_BOOST_MINOR or POWER_BOOST_MAJOR:
                car.carAttack.PowerUpBySkill(skill, number);
                break;
            case ARMOR_BOOST:
                car.carHealth.IncreaseArmorPersistant(StaticVariables.ARMOR_INCREASE_SKILL_VALUE, number);
                break;
            case MAX_HP_BOOST:
                car.carHealth.HPUp(StaticVariables.HP_UP_SKILL_VALUE, number);
                break;
            case SLOW_ORB:
                ResetEnemyBulletSpeed(number);
                break;
            case FIRE_ORB:
                AttachOrb(car, OtherName.FIRE_ORB, FollowObject.FIRE_ORB);
                break;
            case THUNDER_ORB:
                AttachOrb(car, OtherName.THUNDER_ORB, FollowObject.THUNDER_ORB);
                break;
            // All three raise the star in the same way. They differ in when they are offered,
            // which SkillSelectManager decides by the car's current star.
            case STAR_UP_1 or STAR_UP_3 or STAR_UP_5:
                car.UpStarByBooster();
                break;
            case FLASH_FORCE:
                // The interface may not exist when a skill is applied, so each such call is
                // guarded.
                if (JumpUI.HasInstance) JumpUI.Instance.RefreshIcon();
                // Inactive children are searched too, since the component may sit on an object
                // that is still switched off.
                car.Object.GetInChildren<FlashForceSkill>(includeInactive: true)?.EnableFlashForce();
                break;
            case CAR_SUPPORT:
                SummonCar(car);
                break;
            case SUMMON_SOLDIERS:
                SoldierSpawn(car);
                break;
            case SPECIAL_SKILL:
                if (SkillUI.HasInstance) SkillUI.Instance.EnableUsingSkill();
                break;
            case ROBO_ROCKETER:
                RoboRocketerSpawn(car, number);
                break;
            case ROBO_ATTACKER:
                RoboAttackerSpawn(car, number);
                break;
        }
    }

    /// <summary>
    /// Gives null when there is no such prefab, which the callers that use the result check for.
    /// </summary>
    private static SceneObject? Spawn(OtherName name, Vector3 position) => ResourceLoading.GetOtherPrefab(name)?.Spawn(position, Quaternion.Identity);

    private static void AttachOrb(Car car, OtherName name, FollowObject key)
    {
        // The orb joins the car's follow container under its own key, 3 units above.
        if (Spawn(name, car.Position) is { } orb) car.AddToFollowContainer(orb, key, Vector3.Up * OrbHeight);
    }

    /// <summary>
    /// The ally is this one model whatever the player drives. It takes the car's rotation and must
    /// carry a Car component.
    /// </summary>
    private static void SummonCar(Car car) =>
        ResourceLoading.GetCarPrefab(CarName.DAVIVO69)?.Spawn(car.Position + AllyOffset, car.Rotation).Require<Car>().BecomeCarAlly();

    private static void SoldierSpawn(Car car)
    {
        for (var index = 0; index < Soldiers; index++)
        {
            // Turns the car's forward direction about the vertical axis, then stretches it to the
            // distance.
            var place = car.Position + Quaternion.Euler(0, FirstSoldierAngle + index * SoldierSpacing, 0) * car.Object.Forward * SoldierDistance;
            // Tells the soldier which of the five places is its own.
            if (Spawn(OtherName.SOLDIER, place)?.Get<Soldier>() is { } soldier) soldier.index = index;
        }
    }

    /// <summary>
    /// Sets the ratio from number alone, whatever it was before: 1 gives 0.75 and 2 gives 0.5. It
    /// is static, so it holds for all enemies and not for one car.
    /// </summary>
    private static void ResetEnemyBulletSpeed(int number) => Enemy.ratioBulletSpeed = 1 - SlowPerLevel * number;

    private static void RoboRocketerSpawn(Car car, int number) => SpawnRobots(car, OtherName.ROBO_ROCKETER, number);

    private static void RoboAttackerSpawn(Car car, int number) => SpawnRobots(car, OtherName.ROBO_ATTACKER, number);

    private static void SpawnRobots(Car car, OtherName name, int number)
    {
        // All the robots start at the same point, one unit along the world's forward axis from the
        // car.
        for (var i = 0; i < number; i++) Spawn(name, car.Position + Vector3.Forward);
    }
}
