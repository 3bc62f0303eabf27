/*
 * Holds the base figures, texts, icons and shop terms of a car model, set when the object is
 * created. Car passes it to the speed part and reads carName itself, to pick a rival's temperament
 * and to find the rocket car. The Get methods hand out the stored values as they are: gains for
 * level are kept as figures of their own and are not added in.
 */
namespace Rumblegear.Game;

/// <summary>The settings of one car model.</summary>
public sealed class CarData
{
    public CarName carName { get; init; }
    public string carNameString { get; init; } = "";
    public string skillInfoString { get; init; } = "";
    public string SPInfoString { get; init; } = "";
    public string oneStarSkillString { get; init; } = "";
    public string threeStarSkillString { get; init; } = "";
    public string fiveStarSkillString { get; init; } = "";
    public Rarity carRarity { get; init; } = Rarity.COMMON;

    public float speedMax { get; init; }
    public float speedIncreaseDelta { get; init; }
    public float brakeSpeed { get; init; }
    public int energyBase { get; init; }
    public float turningSpeed { get; init; }
    public float turningWheelSpeed { get; init; }
    public int hpBase { get; init; }
    public int armor { get; init; }

    // The lengths of the ground probes.
    public float distanceBottomWheel { get; init; }
    public float distanceTopWheel { get; init; }
    public float distanceLeftWheel { get; init; }
    public float distanceForwardWheel { get; init; }

    public int powerBase { get; init; }
    public float fireRate { get; init; }
    public float attackRange { get; init; }
    public float timeSuperPower { get; init; }
    public float timeAttackAnim { get; init; }

    /// <summary>How hard the bullets push.</summary>
    public float forceAmount { get; init; }

    /// <summary>Seconds, for each star from 0 to 6.</summary>
    public float[] timeCooldownSkill { get; init; } = [];

    public Sprite[] starSkillIcons { get; init; } = [];

    // Gains for each car level.
    public int hpIncrease { get; init; }
    public int damageIncrease { get; init; }
    public int armorIncrease { get; init; }

    public CurrencyType currencyToBuy { get; init; } = CurrencyType.GOLD;
    public int cost { get; init; }
    public int levelUnlock { get; init; }
    public int carCardUnlock { get; init; }

    public float GetSpeedMax() => speedMax;

    /// <summary>
    /// The bare base; damageIncrease is not included.
    /// </summary>
    public int GetDamageBase() => powerBase;

    public Rarity GetRarity() => carRarity;

    public string GetSPString() => SPInfoString;

    /// <summary>
    /// The star is used directly as the index, so star 0 reads the first entry and star 6 needs a
    /// seventh. The empty default array has no valid star.
    /// </summary>
    public float GetTimeCooldownSkill(int starCar) => timeCooldownSkill[starCar];

    /// <summary>
    /// A zero-based position that must lie below the number of icons.
    /// </summary>
    public Sprite GetStarSkillIcon(int index) => starSkillIcons[index];
}
