/*
 * Gives a pickup's effect to the car that touches it and then returns the pickup to the pool.
 * OnOverlapBegin lets through only a living car, Pickup plays the feedback, and AddEffectToCar
 * chooses the effect by itemType. The flag isShowTextDamage serves as the mark of the player's
 * car: sound, floating texts, energy and the wider view depend on it, while healing, shield and
 * boosts work for rivals too.
 */
namespace Rumblegear.Game;

/// <summary>A survival pickup lying in the stadium. The first car to drive over it gets its effect, rival or player.</summary>
public sealed class PickupItemSurvival : Component
{
    private const int BigHeal = 1000, SmallHeal = 250, HpUp = 300, ArmorUp = 50;
    private const float WiderView = 1.35f;

    public required SoundClip lootClip;
    public required ItemType itemType;
    public SceneObject? pickupEffect;

    /// <summary>The kinds in the order of the crates' weights. The last five are boosts that a wreck drops again.</summary>
    public enum ItemType
    {
        BIG_HP = 1,
        SMALL_HP = 2,
        SMALL_ENERGY = 3,
        SHIELD_PROTECT = 4,
        RANGE_VIEW = 5,
        POWER_UP = 6,
        HP_UP = 7,
        SPEED_UP = 8,
        ARMOR_UP = 9,
        UP_STAR = 10,
    }

    private static SharePrefabs Shared => GameManager.Instance.sharePrefabs;

    /// <summary>
    /// The pickup is used up even when it does nothing for the car, as when a rival takes energy or
    /// the wider view.
    /// </summary>
    public void Pickup(Car car)
    {
        if (car.isShowTextDamage) SoundManager.Instance.PlayOneShotFx(Position, lootClip);
        pickupEffect?.SetActive(true);
        AddEffectToCar(car);
        Object.ReturnToPool();
    }

    public void AddEffectToCar(Car car)
    {
        switch (itemType)
        {
            case ItemType.BIG_HP or ItemType.SMALL_HP:
                car.carHealth.Recover(itemType == ItemType.BIG_HP ? BigHeal : SmallHeal);
                break;
            // The gauge is the player's alone; a rival's pickup must not fill it.
            case ItemType.SMALL_ENERGY when car.isShowTextDamage:
                // Half of the car's base energy: a base of 100 adds 50 and shows "+50 energy".
                var energy = car.carData.energyBase / 2;
                car.carEffects.AddEnergy(energy);
                Say(car, TextType.ADD_ENERGY, $"+{energy} energy");
                break;
            case ItemType.SHIELD_PROTECT:
                ShieldCar(car);
                Say(car, TextType.SHIELD_PROTECT);
                break;
            case ItemType.RANGE_VIEW:
                // Leaves only this method, so Pickup still returns the object to the pool.
                if (!car.isShowTextDamage) return;
                RangeView();
                Say(car, TextType.ADD_TIME, "Range View");
                break;
            case ItemType.POWER_UP:
                car.carAttack.AddPowerStack();
                Say(car, TextType.POWER_STACK);
                break;
            case ItemType.HP_UP:
                car.carHealth.HPUp(HpUp, 1);
                Say(car, TextType.REVIVAL, "HP up");
                break;
            case ItemType.SPEED_UP:
                car.carMovement.AddSpeedInSurvival();
                Say(car, TextType.SPEED_BUFF);
                break;
            case ItemType.ARMOR_UP:
                car.carHealth.IncreaseArmorPersistant(ArmorUp, 1);
                // Armor is the one kind whose pickup is counted on the car from here; the other
                // cases make no such call.
                car.IncreaseItemPick(ItemType.ARMOR_UP);
                Say(car, TextType.ADD_ENERGY, "Armor up");
                break;
            case ItemType.UP_STAR:
                car.UpStarByBooster();
                Say(car, TextType.SPECIAL_SKILL, "Up star");
                break;
        }
    }

    /// <summary>Each shield blocks for its own six seconds.</summary>
    public void ShieldCar(Car car)
    {
        var shield = Shared.GetPrefab(SharePrefabList.SHIELD).TakeAt(car.Position);
        // As a child of the car, the shield moves along with it until the timer returns it to the
        // pool.
        shield.SetParent(car.Object);
        car.carHealth.SetBlockDamaged(true);
        car.shieldProtectCoroutine = CoroutineUtils.PlayCoroutine(() =>
        {
            shield.ReturnToPool();
            // The car may be destroyed before the time is up, so its health is touched only if it
            // still exists.
            if (!car.IsDestroyed) car.carHealth.SetBlockDamaged(false);
        }, StaticVariables.SHIELD_TIME_SURVIVAL);
    }

    public void RangeView()
    {
        // The view widens by a factor of 1.35 for a set time; without a camera control nothing
        // happens.
        if (CameraControl.HasInstance) CameraControl.Instance.ZoomCamera(StaticVariables.RANGE_VIEW_TIME_SURVIVAL, WiderView);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // An inactive pickup is ignored, so one already taken cannot pay twice. The pattern also
        // rejects a collider whose object has no Car, because null does not match it.
        if (!Object.ActiveSelf || !other.IsCar() || other.Object.Get<Car>() is not { state: not CarState.DIE } car) return;
        Pickup(car);
    }

    private static void Say(Car car, TextType style, string text = "")
    {
        // Rivals get the same effects without text, so callers need no check of their own before
        // calling this.
        if (car.isShowTextDamage) TextDamage.AddText(style, car.Position, text);
    }
}
