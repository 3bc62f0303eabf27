/*
 * Setting a level or clearing the map writes the whole record at once, while reading a level
 * writes nothing.
 */
namespace Rumblegear.Game;

/// <summary>The save record of the permanent skills' levels.</summary>
public sealed class PassiveSkillData : ICheckedRecord
{
    public const int MaxLevel = 15;

    private readonly OrderedDictionary<PassiveSkill, int> passiveSkillDict = [];
    private int counter;

    public void SetPassiveSkill(PassiveSkill skill, int level)
    {
        passiveSkillDict[skill] = level;
        Save();
    }

    public void LevelUpPassiveSkill(PassiveSkill skill)
    {
        // Raised before the level is set, because that call saves and the same write must carry
        // both.
        counter++;
        SetPassiveSkill(skill, GetSkillLevel(skill) + 1);
    }

    public int GetSkillLevel(PassiveSkill skill)
    {
        // An absent skill enters the live map at level 0, unsaved.
        passiveSkillDict.TryAdd(skill, 0);
        return passiveSkillDict[skill];
    }

    /// <summary>
    /// Adds no entry, unlike GetSkillLevel: a missing skill counts as 0, 14 passes and 15 fails.
    /// </summary>
    public bool CheckCanUpgradeSkill(PassiveSkill skill) => passiveSkillDict.GetValueOrDefault(skill) < MaxLevel;

    public OrderedDictionary<PassiveSkill, int> GetAllSkill() => passiveSkillDict;

    /// <summary>The count of level-ups stays.</summary>
    public void ClearPassiveSkillData()
    {
        passiveSkillDict.Clear();
        Save();
    }

    /// <summary>The level-ups done so far.</summary>
    public int GetCounter() => counter;

    private void Save() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.PASSIVE_SKILL_DATA, this);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        // NULL is a defined enum value, so Counts alone would keep it.
        bounds.Keep(passiveSkillDict, skill => skill != PassiveSkill.NULL, nameof(passiveSkillDict));
        bounds.Counts(passiveSkillDict, nameof(passiveSkillDict), MaxLevel);
        counter = bounds.Count(counter, nameof(counter));
    }
}
