using static Rumblegear.Game.EnumDefine.SkillSelectRuntime;
using SkillData = Rumblegear.Game.SkillSelectSO.SkillData;

namespace Rumblegear.Game;

/// <summary>Knows which skills the run owns and which it may still be offered. Both live in the run's save record.</summary>
public sealed class SkillSelectManager : Singleton<SkillSelectManager>
{
    public const int OfferCount = 3;

    /// <summary>The small gains that are always to be had, whatever is left in the pool.</summary>
    public static readonly IReadOnlyList<SkillSelectRuntime> MinorSkills = [BULLET_SPEED_MINOR, POWER_BOOST_MINOR, ARMOR_BOOST, MAX_HP_BOOST];

    private static readonly SkillData Fallback = new() { skillName = ARMOR_BOOST, maxStack = -1, stageUnlock = -1 };

    public readonly SkillSelectSO skillSelectSO = Assets.Require<SkillSelectSO>(SkillSelectSO.Path);

    private readonly SkillData[] skillRandom = new SkillData[OfferCount];
    private Dictionary<SkillSelectRuntime, SkillData> skillSelectDicts = [];

    private static SkillRuntimeData Record => RuntimeStorage.skillRuntimeData;
    private static OrderedDictionary<SkillSelectRuntime, int> skillRandomDict => Record.GetSkillRandomDict();
    private static OrderedDictionary<SkillSelectRuntime, int> skillSelectedDict => Record.GetSkillSelectedDict();

    public int GetLevelSkillSelect(SkillSelectRuntime skill) => skillSelectedDict.TryGetValue(skill, out var level) ? level : 0;

    public List<SkillSelectRuntime> GetSkillNameRandomList() => [.. skillRandomDict.Keys];

    public SkillData GetSkillData(SkillSelectRuntime skill)
    {
        if (skillSelectDicts.TryGetValue(skill, out var data)) return data;
        Log.Info("Get Skill Select Data failure!");
        return Fallback;
    }

    /// <summary>Takes a skill: the run owns one more level of it, and the car gets it at once.</summary>
    public void AddSkillSelectLogic(SkillSelectRuntime skill)
    {
        AddLevelSkillSelect(skill);
        if (RuntimeGameConfig.carCurrent is { IsDestroyed: false } car) AddSkillToCar(skill, car, 1);
    }

    public void AddLevelSkillSelect(SkillSelectRuntime skill)
    {
        skillSelectedDict[skill] = GetLevelSkillSelect(skill) + 1;
        SavingRandomSkillCounter(skill, save: true);
    }

    /// <summary>Uses up one of the skill's stacks. A gift of a skill that is not in the pool puts it there first.</summary>
    public void SavingRandomSkillCounter(SkillSelectRuntime skill, bool save)
    {
        skillRandomDict.TryAdd(skill, GetSkillData(skill).maxStack);
        if (--skillRandomDict[skill] <= 0) skillRandomDict.Remove(skill);
        if (save) Record.Saving();
    }

    public void AddSkillToCar(SkillSelectRuntime skill, Car car, int number) => SkillEffects.Apply(skill, car, number);

    /// <summary>Brings a new stage's car to the run's state.</summary>
    public void AddSkillToCarFromSkillSelectedDict(Car car)
    {
        foreach (var (skill, level) in skillSelectedDict) AddSkillToCar(skill, car, level);
    }

    public void RefeshRandomList(int stage)
    {
        foreach (var data in skillSelectSO.skillSelectList.Where(data => data.stageUnlock == stage)) skillRandomDict.TryAdd(data.skillName, data.maxStack);
        Record.Saving();
    }

    public SkillData[] RandomSkillSelect()
    {
        var kinds = GetSkillNameRandomList();

        // A run whose record was lost goes on with an empty pool, and must still get past the choice.
        if (kinds.Count < OfferCount) kinds = [.. kinds.Union(MinorSkills)];
        for (var slot = 0; slot < OfferCount; slot++)
        {
            var kind = Dice.Rules.Pick(kinds);
            kinds.Remove(kind);
            skillRandom[slot] = GetSkillData(kind is STAR_UP_1 or STAR_UP_3 or STAR_UP_5 ? GetCarStarCurrent() : kind);
        }

        Record.Saving();
        return skillRandom;
    }

    /// <summary>The star skill that the car would gain next.</summary>
    public SkillSelectRuntime GetCarStarCurrent() => RuntimeGameConfig.carCurrent?.starCurrent switch
    {
        1 or 2 => STAR_UP_3,
        3 or 4 => STAR_UP_5,
        _ => STAR_UP_1,
    };

    protected override void OnWake()
    {
        base.OnWake();
        skillSelectDicts = skillSelectSO.skillSelectList.ToDictionary(data => data.skillName);
    }
}
