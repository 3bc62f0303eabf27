namespace Rumblegear.Game;

/// <summary>
/// The save record of the chapter run in progress: its skills and its loot, which the result screen pays out.
/// The run's gold lies in the preferences, because coins are picked up too often to write a file for each.
/// </summary>
public sealed class SkillRuntimeData : ICheckedRecord
{
    public const string GoldKey = "goldInGame";

    private readonly OrderedDictionary<SkillSelectRuntime, int> skillSelectedDict = [];
    private readonly OrderedDictionary<SkillSelectRuntime, int> skillRandomDict = [];
    public readonly List<DropController.ItemDropData> listItemDrop = [];
    public readonly OrderedDictionary<MaterialType, int> dictMaterialDrop = [];
    public readonly OrderedDictionary<EnhanceStoneLevel, int> dictEnhanceStoneDrop = [];
    public readonly OrderedDictionary<CarName, int> dicCarCardDrop = [];

    /// <summary>The live map of owned skills and their levels.</summary>
    public OrderedDictionary<SkillSelectRuntime, int> GetSkillSelectedDict() => skillSelectedDict;

    /// <summary>The live map of skills that may still be offered, and how many more times.</summary>
    public OrderedDictionary<SkillSelectRuntime, int> GetSkillRandomDict() => skillRandomDict;

    public void AddSkill(SkillSelectRuntime skill) => Count(skillSelectedDict, skill, 1);

    public void SetLevelSkillByName(SkillSelectRuntime skill, int level)
    {
        skillSelectedDict[skill] = level;
        Saving();
    }

    public void Clear()
    {
        skillSelectedDict.Clear();
        skillRandomDict.Clear();
        ResetRewardInGame();
        Saving();
    }

    /// <summary>Does not write the record.</summary>
    public void ResetRewardInGame()
    {
        listItemDrop.Clear();
        dictMaterialDrop.Clear();
        dictEnhanceStoneDrop.Clear();
        dicCarCardDrop.Clear();
        DecodeData.Set(GoldKey, 0);
    }

    public void AddGoldInGame(int gold) => DecodeData.Set(GoldKey, DecodeData.Get(GoldKey) + gold);

    public void AddItemDropInGame(DropController.ItemDropData item)
    {
        listItemDrop.Add(item);
        Saving();
    }

    public void AddMaterialDropInGame(DropController.MaterialDropData drop) => Count(dictMaterialDrop, drop.materialType, drop.number);

    public void AddEnhanceStoneGetInGame(DropController.EnhanceStoneDropData drop) => Count(dictEnhanceStoneDrop, drop.enhanceStoneLevel, drop.number);

    public void AddCarCardGetInGame(DropController.CarCardDropData drop) => Count(dicCarCardDrop, drop.cardName, drop.quantity);

    public void Saving() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.SKILL_RUNTIME_DATA, this);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        // A run of 30 stages cannot take a skill more often than it has stages.
        bounds.Counts(skillSelectedDict, nameof(skillSelectedDict), ChapterDataPersistent.StagesPerChapter);
        bounds.Counts(skillRandomDict, nameof(skillRandomDict), ChapterDataPersistent.StagesPerChapter);
        for (var index = 0; index < listItemDrop.Count; index++)
        {
            var drop = listItemDrop[index];
            listItemDrop[index] = new DropController.ItemDropData(
                bounds.Defined(drop.itemName, ItemName.BLAST_ROCKET, nameof(drop.itemName)),
                bounds.Defined(drop.rarity, Rarity.COMMON, nameof(drop.rarity)),
                bounds.Within(drop.star, 1, Item.MaxStar, nameof(drop.star)));
        }

        bounds.Counts(dictMaterialDrop, nameof(dictMaterialDrop));
        bounds.Counts(dictEnhanceStoneDrop, nameof(dictEnhanceStoneDrop));
        bounds.Counts(dicCarCardDrop, nameof(dicCarCardDrop));
    }

    private void Count<TKey>(IDictionary<TKey, int> counts, TKey key, int amount)
    {
        counts.Increase(key, amount);
        Saving();
    }
}
