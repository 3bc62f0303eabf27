/*
 * Turns kills into pickups and collected pickups into entries of the run's record. The Drop
 * methods take boosters, boxes and coins from the pool and start the boxes and coins on their way
 * to the car. When those arrive, they call back: a coin adds its gold, and a box first stores its
 * reward with a set method and then shows it with the matching create method. The create methods
 * only fill a cell in the icon row and store nothing.
 */
using static Rumblegear.Game.DropController;

namespace Rumblegear.Game;

/// <summary>Drops what monsters leave, and adds what the car collects to the run's loot, which the result screen pays out.</summary>
public sealed class LootController : Singleton<LootController>
{
    public const int MaxItemBoxes = 5;

    private const int SmallCoins = 20, BigCoinValue = 5;
    private const int DoubleGoldVip = 5;
    private const float BoxLift = 0.5f;

    public required MLoot[] listLoot;
    public required Template gold1Prefab, gold5Prefab, itemBoxPrefab;
    public required LootIconRow iconRow;
    public LootDefine lootDefine = new();

    /// <summary>
    /// Counts the boxes dropped over this controller's life, not those in view, so an opened box
    /// does not make room for another.
    /// </summary>
    private int totalItemDroped;

    /// <summary>
    /// Looked up at each use, so that a record replaced in RuntimeStorage is picked up at once.
    /// </summary>
    private static SkillRuntimeData Record => RuntimeStorage.skillRuntimeData;

    /// <summary>
    /// The roll spans a fixed 100, so the chances are true percentages: if they add up to 80, a
    /// roll above 80 drops nothing.
    /// </summary>
    public void DropBooster(Vector3 position) => MLoot.Reaching(listLoot, Dice.Range(0, 100))?.lootPrefab.TakeAt(position);

    public void DropItem(Vector3 position)
    {
        if (totalItemDroped >= MaxItemBoxes) return;
        totalItemDroped++;
        itemBoxPrefab.TakeAt(position + Vector3.Up * BoxLift).Require<ItemBox>().StartMoveToPlayer();
    }

    /// <summary>The amount is below <paramref name="max"/>. Big coins only make up what is beyond a shower of small ones.</summary>
    public void DropGold(Vector3 position, int min, int max)
    {
        // Doubling comes after the roll: a range of 10 to 30 gives at most 29, or 58 from VIP
        // level 5 on.
        var amount = Dice.Range(min, max) * (Vip.GetCurrentVip() >= DoubleGoldVip ? 2 : 1);
        // An amount of 33 is 13 beyond the shower, which makes 2 big coins and leaves 23 small
        // ones, 25 in all. Up to 24, all coins are small. The sum holds only while the gold fields
        // of the two prefabs are 1 and 5, since a coin pays out its own field.
        var big = Math.Max(0, amount - SmallCoins) / BigCoinValue;
        for (var i = 0; i < big + (amount - big * BigCoinValue); i++)
            (i < big ? gold5Prefab : gold1Prefab).TossFrom(position).Require<Gold>().StartMoveToPlayer();
    }

    /// <summary>The file has a say in the monsters' drops for the first seven kinds only.</summary>
    public void setUpPercentDrop() => lootDefine.ApplyTo(listLoot.Where(entry => entry.type <= LootType.PowerStack));

    public void addGoldGetInGame(int gold) => Record.AddGoldInGame(gold);

    public int getGoldGetInGame() => DecodeData.Get(SkillRuntimeData.GoldKey);

    public void setItemGetInGame(ItemDropData drop) => Record.AddItemDropInGame(drop);

    public List<ItemDropData> getListItemGetInGame() => Record.listItemDrop;

    public void setMaterialGetInGame(MaterialDropData drop) => Record.AddMaterialDropInGame(drop);

    /// <summary>
    /// A material not yet collected counts as 0.
    /// </summary>
    public int getMaterialByTypeInGame(MaterialType type) => Record.dictMaterialDrop.GetValueOrDefault(type);

    public void setEnhanceStoneGetInGame(EnhanceStoneDropData drop) => Record.AddEnhanceStoneGetInGame(drop);

    public int getListEnhanceStoneGetInGame(EnhanceStoneLevel level) => Record.dictEnhanceStoneDrop.GetValueOrDefault(level);

    public void setCarCardGetInGame(CarCardDropData drop) => Record.AddCarCardGetInGame(drop);

    public OrderedDictionary<CarName, int> GetCarCardDict() => Record.dicCarCardDrop;

    public void createItemDrop(ItemDropData drop) => Show(RewardType.Item, RewardType.Item, drop.itemName, 1, (int)drop.rarity, drop.star);

    public void createMaterialDrop(MaterialDropData drop) => Show(RewardType.Material, RewardType.Material, drop.materialType, drop.number);

    /// <summary>
    /// A stone uses the cell of a material but takes its picture from the enhance stone icons,
    /// hence the two different kinds.
    /// </summary>
    public void createEnhanceDrop(EnhanceStoneDropData drop) => Show(RewardType.Material, RewardType.EnhanceStone, drop.enhanceStoneLevel, drop.number);

    public void createCarCardDrop(CarCardDropData drop)
    {
        Log.Info("CardName: " + drop.cardName);
        Show(RewardType.CarCard, RewardType.CarCard, drop.cardName, 1, drop.rare, 1);
    }

    private void Show(RewardType cellKind, RewardType iconKind, Enum name, int quantity, int rare = 1, int star = 0) =>
        iconRow.SlideIn().SetUpReward((int)cellKind, quantity, RewardIcons.SpriteOf(iconKind, name.ToString()), rare, star);
}
