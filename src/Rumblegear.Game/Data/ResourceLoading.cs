/*
 * Turns enum values into catalog paths and loads the asset found there. A typed getter passes its
 * value to a path builder, which joins a fixed folder to a file name picked from a list by the
 * value's number, and Assets looks up the result. The survival boosts map to whole paths by a
 * switch instead. Nothing is held but the fixed lists, so calls can come in any order, but an
 * enumeration and its list must change together.
 */
namespace Rumblegear.Game;

/// <summary>Where the templates and settings of cars, drones and items live. A missing one gives null.</summary>
public static class ResourceLoading
{
    public const string ExperiencePath = "ExperienceData";
    public const string ItemFolder = "ItemDataScriptableObject";
    public const string CarExplosionPath = "Car/PrefabDone/CarExplosionPrefab";

    // Each list is in the order of its enumeration.
    private static readonly string[] carFiles = ["Davivo69", "Dizodovur", "ZazaroDoredi", "Z-Idor", "VerudoVuviv"];
    /// <summary>
    /// The number of a DroneName is the position here, so adding or removing an entry shifts those
    /// after it: 3 must stay LandBuilder to give "Drones/PrefabDone/LandBuilder".
    /// </summary>
    private static readonly string[] droneFiles = ["HexaNo01", "Brumba369", "", "LandBuilder"];
    private static readonly string[] otherFiles = ["Soldier", "LightingEnemyEffect", "ROBOT_RED", "ROBOT_YELLOW", "FireOrb", "BoltShot"];

    /// <summary>
    /// The number of an ItemName picks the entry. Positions 9 to 11 are the item data of drones,
    /// with the same file names as in droneFiles but under ItemFolder.
    /// </summary>
    private static readonly string[] itemFiles =
    [
        "BlastRocketItem", "LightingGunItem", "LaserGunItem", "IronArmorItem", "MysticArmorItem", "TitanShieldItem",
        "PowerChipItem", "LuckyChipItem", "HealthChipItem", "HexaNo01", "Brumba369", "LandBuilder",
        "PredatorGunItem", "PredatorShieldItem", "PredatorChipItem", "InfinityCannonItem", "InfinityShieldItem", "InfinityChipItem",
    ];

    public enum PrefabType
    {
        CAR_PREFAB = 0,
        CAR_UI_MODEL = 1,
        CAR_SCRIPTABLE_OBJECT = 2,
        DRONE_PREFAB = 3,
        DRONE_UI_MODEL = 4,
    }

    /// <summary>
    /// The number, not the name, finds the file in otherFiles: ROBO_ROCKETER is 2 and loads
    /// ROBOT_RED, THUNDER_ORB is 5 and loads BoltShot.
    /// </summary>
    public enum OtherName
    {
        SOLDIER = 0,
        LIGHTING_ENEMY = 1,
        ROBO_ROCKETER = 2,
        ROBO_ATTACKER = 3,
        FIRE_ORB = 4,
        THUNDER_ORB = 5,
    }

    public static ExperienceDataSO expData => Assets.Require<ExperienceDataSO>(ExperiencePath);

    public static Template? GetCarPrefab(CarName carName) => Assets.Find<Template>(GetCarPath(PrefabType.CAR_PREFAB, carName));

    public static Template? GetCarUIModel(CarName carName) => Assets.Find<Template>(GetCarPath(PrefabType.CAR_UI_MODEL, carName));

    public static CarData? GetCarScriptableObject(CarName carName) =>
        Assets.Find<CarData>(GetCarPath(PrefabType.CAR_SCRIPTABLE_OBJECT, carName));

    public static Template? GetCarExprosion() => Assets.Find<Template>(CarExplosionPath);

    public static Template? GetDronePrefab(DroneName droneName) => Assets.Find<Template>(GetDronePath(PrefabType.DRONE_PREFAB, droneName));

    public static Template? GetDroneUIModel(DroneName droneName) =>
        Assets.Find<Template>(GetDronePath(PrefabType.DRONE_UI_MODEL, droneName));

    public static ItemDataSO? GetItemDataScriptableObject(ItemName itemName) => Assets.Find<ItemDataSO>(GetItemDataPath(itemName));

    public static Template? GetOtherPrefab(OtherName otherPrefabName) => Assets.Find<Template>(GetOtherPath(otherPrefabName));

    public static string GetCarFileName(CarName carName) => FileName(carFiles, (int)carName);

    /// <summary>
    /// The file name is joined to whichever arm is chosen: CAR_UI_MODEL with car number 1 gives
    /// "Car/UIModel/Dizodovur". A drone type adds no folder and leaves the bare file name.
    /// </summary>
    public static string GetCarPath(PrefabType prefabType, CarName carName) => prefabType switch
    {
        PrefabType.CAR_PREFAB => "Car/PrefabDone/",
        PrefabType.CAR_UI_MODEL => "Car/UIModel/",
        PrefabType.CAR_SCRIPTABLE_OBJECT => "Car/CarScriptableObject/",
        _ => "",
    } + GetCarFileName(carName);

    public static string GetDronePath(PrefabType prefabType, DroneName droneName) => prefabType switch
    {
        PrefabType.DRONE_PREFAB => "Drones/PrefabDone/",
        PrefabType.DRONE_UI_MODEL => "Drones/UIModel/",
        _ => "",
    } + FileName(droneFiles, (int)droneName);

    public static string GetItemDataPath(ItemName itemName) => $"{ItemFolder}/{FileName(itemFiles, (int)itemName)}";

    /// <summary>Only the five boosts that a wreck drops have one.</summary>
    public static Template? GetItemSurvivalPrefab(PickupItemSurvival.ItemType itemType) =>
        GetItemPath(itemType) is { Length: > 0 } path ? Assets.Find<Template>(path) : null;

    /// <summary>
    /// A type outside these five yields an empty path, which GetItemSurvivalPrefab checks for
    /// before it asks the catalog.
    /// </summary>
    public static string GetItemPath(PickupItemSurvival.ItemType itemType) => itemType switch
    {
        PickupItemSurvival.ItemType.POWER_UP => "Items/PowerUp",
        PickupItemSurvival.ItemType.HP_UP => "Items/HpUp",
        PickupItemSurvival.ItemType.SPEED_UP => "Items/SpeedUp",
        PickupItemSurvival.ItemType.ARMOR_UP => "Items/ArmorUp",
        PickupItemSurvival.ItemType.UP_STAR => "Items/StarUp",
        _ => "",
    };

    public static string GetOtherPath(OtherName otherName) => "Commons/" + FileName(otherFiles, (int)otherName);

    /// <summary>
    /// A number outside the list, negative ones included, gives an empty name instead of an
    /// exception, so the path then ends at its folder.
    /// </summary>
    private static string FileName(string[] files, int index) => files.ElementAtOrDefault(index) ?? "";
}
