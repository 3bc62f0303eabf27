/*
 * Applies a pickup to the current car when a car's collider enters it. OnOverlapBegin plays the
 * effect and sound, Apply chooses the booster by lootType, and the pickup then goes back to the
 * pool. Timed boosters must outlive that return, so their ends are scheduled through
 * CoroutineUtils and not on this component. The freeze flag and its timer are shared by all
 * pickups, while a shield and its timer belong to the pickup object that gave them.
 */
namespace Rumblegear.Game;

/// <summary>A booster that works on the player's car as soon as a car drives through it.</summary>
public sealed class Loot : Component
{
    private const float BigEnergySeconds = 30, TinyEnergySeconds = 15;
    private const int ExtraSeconds = 20, ThunderUnits = 2, FireDivisor = 5;

    // One timer for all ice orbs, so that an earlier one does not cut a later one short.
    private static Routine iceEnd;

    public required LootType lootType;
    public required SoundClip lootClip;
    public Template? lootFx;

    /// <summary>
    /// Both fields keep their values when the pickup returns to the pool, so that the same object,
    /// dropped again, can prolong the shield it gave before.
    /// </summary>
    private SceneObject? shieldObj;
    private Routine shieldEnd;

    static Loot() => StaticState.OnReset(() => iceEnd = default);

    private static SharePrefabs Shared => GameManager.Instance.sharePrefabs;

    protected override void OnOverlapBegin(Collider other)
    {
        // An inactive pickup is ignored, so one already returned cannot apply twice. The collider
        // only has to be some car: the booster goes to carCurrent, and while that is null the
        // pickup stays where it is.
        if (!Object.ActiveSelf || !other.IsCar() || RuntimeGameConfig.carCurrent is not { } car) return;
        lootFx.TakeAt(other.Position);
        SoundManager.Instance.PlayOneShotFx(Position, lootClip);
        Apply(car);
        // A pickup of type Gold plays its effect and sound but is not returned here, and Apply has
        // no case for it.
        if (lootType != LootType.Gold) Object.ReturnToPool();
    }

    /// <summary>
    /// The skill bonus is a flat amount, the same for big and tiny packs, and the cast drops its
    /// fraction: a bonus of 2.9 heals 2 more.
    /// </summary>
    private static void Heal(int amount) => EventManagerWithParam<int>.CallEvent(
        GameEvent.RECOVER_HEALTH_CAR, amount + (int)PassiveSkillManager.Instance.passiveSkillDict.GetValueOrDefault(PassiveSkill.HP_REGEN_BOOST));

    private static void ShowBuff(SharePrefabList icon, float seconds) =>
        EventManagerWithParam<SkillIconData>.CallEvent(GameEvent.ADD_SKILL_ICON, new SkillIconData(Shared.GetSprite(icon), seconds));

    private static void AttachOrb(Car car, SharePrefabList template, float height, SharePrefabList icon, float seconds)
    {
        // Without an orb there is no icon and no timer either.
        if (Shared.GetPrefab(template).TakeAt(car.Position) is not { } orb) return;
        car.AddToFollowContainer(orb, FollowObject.FIRE_BOOSTER, Vector3.Up * height);
        // Damage is worked out once, at pickup, so a later change of the car's attack does not
        // reach an orb already flying. With an attack of 100, a thunder orb gets 200 and a fire
        // orb 20.
        if (orb.Get<ThunderOrb>() is { } thunder) thunder.damage = ThunderUnits * car.carAttack.GetDamageAttack();
        if (orb.Get<FireOrb>() is { } fire) fire.damage = car.carAttack.GetDamageAttack() / FireDivisor;
        ShowBuff(icon, seconds);
        // The timer holds this one orb and its handle is not kept, so a second pickup neither
        // stops nor prolongs the first, unlike ice and shield.
        CoroutineUtils.PlayCoroutine(() => orb.SetActive(false), seconds);
    }

    private void Apply(Car car)
    {
        switch (lootType)
        {
            case LootType.HPBig or LootType.HPTiny:
                Heal(lootType == LootType.HPBig ? StaticVariables.BUFF_HP_BIG : StaticVariables.BUFF_HP_SMALL);
                break;
            case LootType.EnergyBig or LootType.EnergyTiny:
                EventManagerWithParam<float>.CallEvent(GameEvent.DECREASE_TIMING_SKILL, lootType == LootType.EnergyBig ? BigEnergySeconds : TinyEnergySeconds);
                break;
            case LootType.Shield:
                ShieldProtect(car);
                break;
            case LootType.Speed:
                car.carSpeed.BuffSpeedByBoosterInTime(StaticVariables.BUFF_SPEED, StaticVariables.BUFF_SPEED_TIME, true);
                ShowBuff(SharePrefabList.BUFF_SPEED_ICON, StaticVariables.BUFF_SPEED_TIME);
                TextDamage.AddText(TextType.SPEED_BUFF, car.Position);
                break;
            case LootType.TimeBuffer:
                UIGameplay.Instance.timeCanPlay += ExtraSeconds;
                UIGameplay.Instance.RefreshTimePlay();
                TextDamage.AddText(TextType.ADD_TIME, car.Position);
                break;
            case LootType.UpStar:
                Shared.GetPrefab(SharePrefabList.UP_STAR_BOOSTER).TakeAt(car.carContainer.Position + Vector3.Up * 1.5f).SetParent(car.carContainer.Object);
                car.UpStarByBooster();
                break;
            case LootType.IceOrb:
                FreezeOnCrits();
                break;
            case LootType.FireOrb:
                AttachOrb(car, SharePrefabList.FIRE_BOOSTER, 2, SharePrefabList.FIRE_ICON, StaticVariables.FIRE_BOOSTER_TIME);
                TextDamage.AddText("Fire Orb", Position, TextType.SPECIAL_SKILL);
                break;
            case LootType.ThunderOrb:
                AttachOrb(car, SharePrefabList.THUNDER_BOOSTER, 5, SharePrefabList.THUNDER_ICON, StaticVariables.THUNDER_BOOSTER_TIME);
                TextDamage.AddText("Thunder Orb", Position);
                break;
        }
    }

    private void FreezeOnCrits()
    {
        RuntimeGameConfig.isFreezeWhenCrit = true;
        // Stopping must come before the new timer is stored, or the old one could no longer be
        // reached. With a second orb 5 seconds after the first, freezing ends one full
        // ICE_BOOSTER_TIME after the second.
        iceEnd.Stop();
        iceEnd = CoroutineUtils.PlayCoroutine(() => RuntimeGameConfig.isFreezeWhenCrit = false, StaticVariables.ICE_BOOSTER_TIME);
        ShowBuff(SharePrefabList.ICE_ICON, StaticVariables.ICE_BOOSTER_TIME);
        TextDamage.AddText("Ice Orb", Position, TextType.SUPER_POWER);
    }

    // The pool may drop this very pickup again while its last shield still holds.
    private void ShieldProtect(Car car)
    {
        // While the earlier shield runs, it stays on the car with its damage block, and only the
        // timer below starts afresh. Taking another here would overwrite shieldObj, and the first
        // shield would never be returned.
        if (!shieldEnd.IsRunning)
        {
            shieldObj = Shared.GetPrefab(SharePrefabList.SHIELD).TakeAt(car.Position);
            shieldObj.SetParent(car.Object);
            car.carHealth.SetBlockDamaged(true);
        }

        shieldEnd.Stop();
        // Time is renewed, not added: a pickup 3 seconds into a shield makes it end SHIELD_TIME
        // after that moment. The shield object and the damage block have to end together, as the
        // check above treats a running timer as proof of both.
        shieldEnd = CoroutineUtils.PlayCoroutine(() =>
        {
            shieldObj.ReturnToPool();
            car.carHealth.SetBlockDamaged(false);
        }, StaticVariables.SHIELD_TIME);
        ShowBuff(SharePrefabList.SHIELD_PROTECT_ICON, StaticVariables.SHIELD_TIME);
        TextDamage.AddText(TextType.SHIELD_PROTECT, car.Position);
    }
}
