/*
 * Keeps one car's health, maximum and armor, and turns hits, heals and pickups into changes of
 * them. A hit passes the wards, shrinks by armor and, at zero, sets off the explosion, after which
 * CarDeath is asked for an extra life before it decides. Heals and growth go through
 * SetHealthCurrent, which caps the value and refreshes the bar. The constructor subscribes Damaged
 * and Recover to global events, so health can change without a direct call.
 */
namespace Rumblegear.Game;

/// <summary>Takes every hit and heal of a car. What follows the last hit is <see cref="CarDeath"/>'s affair.</summary>
public sealed class CarHealth : ICarHealth
{
    private const int SurvivalHealth = 3000, LevelsPerStar = 10;
    private const float ImmuneArmor = 3000, InfinityBlockChance = 0.3f, DeadZoneHeight = -120;

    private readonly Car car;
    private readonly CarDeath death;
    private int healthCurrent, healthMax, blockDamageCounter;
    private float armor;

    public CarHealth(Car car)
    {
        (this.car, death) = (car, new CarDeath(car));
        TakeBaseValues(car.carDataPersistent.carLevel, car.carDataPersistent.star);
        // Replaces the base maximum, so it has to stand after TakeBaseValues and before the
        // current health is filled from it.
        if (GameManager.Instance.currentGameMode == GameMode.Survival) healthMax = SurvivalHealth;
        healthCurrent = healthMax;
        car.healthBar.SetAmount(1, healthMax);

        // The lambda is needed because Damaged has a second, optional parameter and so does not
        // fit a listener that takes one int.
        EventManagerWithParam<int>.AddListener(GameEvent.DECREASE_HEALTH_CAR, dmg => Damaged(dmg));
        EventManagerWithParam<int>.AddListener(GameEvent.RECOVER_HEALTH_CAR, Recover);
        if (SkillSelectRuntime.EXTRA_LIFE.IsOwned()) RuntimeGameConfig.extraLife = 1;
    }

    public bool IsDie() => healthCurrent <= 0;

    public bool IsFullHP() => healthCurrent == healthMax;

    public float GetHealthRatio() => (float)healthCurrent / healthMax;

    public int GetHealthCurrent() => healthCurrent;

    public int GetMaxCurrentHP() => healthMax;

    public void SetBlockDamaged(bool isBlock) => blockDamageCounter += isBlock ? 1 : -1;

    public void Damaged(int dmg, Action<string>? dieAction = null)
    {
        if ((Buffer.HasInstance && Buffer.Instance.cannotDie) || WardsOff() || IsDie()) return;

        // Armor and the passive each take off a share: with armor 750 and a passive value of 0.25,
        // 1 - 0.25 - 0.25 leaves half, and a hit of 75 becomes 37 after truncation. Max stops
        // shares above 1 in total from turning the hit into a heal.
        var reduced = Math.Max(0, (int)(dmg * (1 - armor / ImmuneArmor - PassiveSkill.DEFENDE_ENGINE.Value())));
        // Takes no more than is left, so a hit stops at 0, while the text below shows the whole
        // reduced hit.
        healthCurrent -= Math.Min(reduced, healthCurrent);
        EventManager.CallEvent(GameEvent.DECREASE_CAR_HP);
        UpdateHealthBarUI();
        if (car.IsMainCar()) TextDamage.AddText(TextType.DAMAGE_CAR, reduced, car.Position);
        car.OnDamagedAction?.Invoke();

        if (IsDie())
        {
            dieAction?.Invoke(car.userName);
            Explode();
            // An extra life ends the hit here, so neither the decision nor the aura roll follows.
            if (death.UsesExtraLife()) return;
            death.Decide();
        }

        RollAura();
    }

    public void DieImmediately()
    {
        var phase = GameManager.Instance.currentState;
        // After a win the main car is handed to ReturnWinner instead of being killed, and its
        // health and state are not touched here.
        if (phase == StateTypes.WIN && car.IsMainCar())
        {
            death.ReturnWinner();
            return;
        }

        car.state = CarState.DIE;
        SetHealthCurrent(0);
        if (death.UsesExtraLife()) Explode();
        else if (phase is StateTypes.GAMEPLAY or StateTypes.TUTORIAL or StateTypes.TRY_NOW)
        {
            Explode();

            // A rival that falls out of the survival stadium leaves the match as on any other death.
            if (car.IsMainCar() || GameManager.Instance.currentGameMode == GameMode.Survival) death.Decide();
        }
    }

    public void CheckDeadZone()
    {
        if (car.state == CarState.DIE || car.Position.Y > DeadZoneHeight) return;
        car.isDieByDeadZone = true;
        DieImmediately();
    }

    public void Recover(int val) => Heal(val, showsText: !IsFullHP());

    public void RecoverByMaxHealthRatio(float ratio) => Heal((int)(healthMax * ratio), showsText: true);

    public void Revival() => SetHealthCurrent(healthMax);

    /// <summary>
    /// The inner assignment runs first, so the cap in SetHealthCurrent already sees the new
    /// maximum.
    /// </summary>
    public void SetHealth(int health) => SetHealthCurrent(healthMax = health);

    public void SetHealthCurrent(int health)
    {
        healthCurrent = Math.Min(health, healthMax);
        UpdateHealthBarUI();
    }

    public void RefreshHAByStar()
    {
        // Read before the maximum changes, so that the share survives: 500 of 1000 becomes 750 of
        // 1500.
        var ratio = GetHealthRatio();
        TakeBaseValues(LevelsPerStar * car.starCurrent + 1, car.starCurrent);
        SetHealthCurrent((int)(ratio * healthMax));
    }

    public void IncreaseArmorInsideTime(float time, float amount)
    {
        // Keeps the amount, not the share, so overlapping boosts each remove what they added: two
        // of 0.5 on armor 100 add 50 and 75, and it ends at 100 again.
        var added = armor * amount;
        armor += added;
        car.Later(time, () => armor -= added);
    }

    public void IncreaseArmorPersistant(int val, int num) => armor += val * num;

    public void HPUp(int val, int num)
    {
        Grow(val * num);
        CountSurvivalPick();
    }

    public void HPUp(float val, int num)
    {
        // Truncates one pick before multiplying: with a maximum of 1005, a share of 0.5 and 2
        // picks give 502 * 2 = 1004.
        Grow(num * (int)(healthMax * val));
        CountSurvivalPick();
    }

    public void HPDown(float val) => Grow(-(int)(healthMax * val));

    private void CountSurvivalPick()
    {
        if (GameManager.Instance.currentGameMode == GameMode.Survival) car.IncreaseItemPick(PickupItemSurvival.ItemType.HP_UP);
    }

    private void TakeBaseValues(int level, int star)
    {
        var data = car.carData;
        healthMax = CarStats.Stat(data.hpBase, data.hpIncrease, level, star, EffectItemType.HP) + (int)PassiveSkill.HP_BOOST.Value();
        armor = CarStats.Stat(data.armor, data.armorIncrease, level, star, EffectItemType.ARMOR);
    }

    private bool WardsOff()
    {
        var dodges = MathExtensions.RandomProbability(PassiveSkill.REFLECTION.Value() + StaticVariables.FREE_RATE_VALUE * SkillSelectRuntime.FREE_RATE.Level());
        // The infinity roll is made only if there is neither a dodge nor a held block. If both of
        // those apply, the text shows the dodge.
        if (!dodges && blockDamageCounter <= 0 && !(RuntimeGameConfig.buffInfinity && MathExtensions.RandomProbability(InfinityBlockChance))) return false;
        TextDamage.AddText(dodges ? TextType.MISS_DAMAGE : TextType.BLOCK_DAMAGE, car.Position);
        return true;
    }

    private void Explode()
    {
        car.ShowDieEffect(isDestroy: !car.IsMainCar());
        car.state = CarState.DIE;
    }

    private void RollAura()
    {
        if (!SkillSelectRuntime.SHIELD_AURA.IsOwned() || !MathExtensions.RandomProbability(StaticVariables.SHIELD_AURA_RATIO_SKILL_VALUE) || AuraShield.isShow) return;
        var template = GameManager.Instance.sharePrefabs.GetPrefab(SharePrefabList.AURA_SHIELD);
        PoolByID.Instance.GetPrefab<AuraShield>(template, car.Position, Quaternion.Identity).Protect(car);
    }

    private void Heal(int amount, bool showsText)
    {
        if (car.state == CarState.DIE) return;
        if (showsText && amount > 0 && car.IsMainCar()) TextDamage.AddText(TextType.REVIVAL, amount, car.Position);
        SetHealthCurrent(healthCurrent + Math.Max(0, amount));
    }

    /// <summary>
    /// The maximum moves before the current value, or the cap would swallow the gain: 1000 of 1000
    /// grown by 200 gives 1200 of 1200.
    /// </summary>
    private void Grow(int amount)
    {
        healthMax += amount;
        SetHealthCurrent(healthCurrent + amount);
    }

    private void UpdateHealthBarUI()
    {
        EventManagerWithParam<int>.CallEvent(GameEvent.CHANG_CAR_HP, healthCurrent);
        car.healthBar.SetAmount(GetHealthRatio(), healthMax);
    }
}
