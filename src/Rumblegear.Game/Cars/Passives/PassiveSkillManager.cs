namespace Rumblegear.Game;

/// <summary>Turns the bought levels of the passive skills into the values that the rules read, and picks what a level-up raises.</summary>
public sealed class PassiveSkillManager : Singleton<PassiveSkillManager>
{
    private const int PriceStep = 1000;

    private static readonly PassiveSkill[] FixedTurns =
    [
        PassiveSkill.POWER_BOOST, PassiveSkill.HP_BOOST, PassiveSkill.ONLINE_GIFT_BOOST, PassiveSkill.CRIT_DAMAGE_BOOST, PassiveSkill.POWER_BOOST,
        PassiveSkill.FIRE_RATE_BOOST, PassiveSkill.POWER_DROP, PassiveSkill.HP_BOOST, PassiveSkill.DEFENDE_ENGINE, PassiveSkill.EQUIPMENT_BOOST,
    ];

    public readonly Dictionary<PassiveSkill, float> passiveSkillDict = [];

    private readonly PassiveSkillSO[] passiveSkillSOs = [.. Assets.FindAll<PassiveSkillSO>(PassiveSkillSO.Folder).OrderBy(skill => skill.skillName)];

    // Filled at once, since a car may wake and ask before this object has.
    public PassiveSkillManager() => InitPassiveSkillDict();

    /// <summary>The gold that the next level-up costs.</summary>
    public static int Price => PriceStep * (Turns + 1);

    // Each turn raises one skill by a level, so there are no more turns than levels.
    internal static int Turns => RecordBounds.Preference(StaticVariables.TIME_TURN_SKILL_PLAYERPREF, 0, Enum.GetValues<PassiveSkill>().Length * PassiveSkillData.MaxLevel);

    public void InitPassiveSkillDict()
    {
        foreach (var skill in passiveSkillSOs) ChangeValuePassiveSkillDict(skill.skillName);
    }

    public PassiveSkillSO[] GetAllPassiveSkill() => passiveSkillSOs;

    public PassiveSkillSO? GetDataSkillByName(PassiveSkill kind)
    {
        foreach (var skill in passiveSkillSOs)
            if (skill.skillName == kind) return skill;
        Log.Error("Not found PassiveSkillSO!");
        return null;
    }

    public PassiveSkillType GetPassiveSkillTypeFromName(PassiveSkill kind) =>
        passiveSkillSOs.FirstOrDefault(skill => skill.skillName == kind)?.passiveSkillType ?? PassiveSkillType.NULL;

    public int GetLevelASkill(PassiveSkill kind) => RuntimeStorage.passiveSkillData.GetSkillLevel(kind);

    public float GetValueASkill(PassiveSkill kind) => (GetDataSkillByName(kind)?.levelUpAmount ?? 0) * GetLevelASkill(kind);

    public void ChangeValuePassiveSkillDict(PassiveSkill kind) => passiveSkillDict[kind] = GetValueASkill(kind);

    public void LevelUpAPassiveSkill(PassiveSkill kind)
    {
        RuntimeStorage.passiveSkillData.LevelUpPassiveSkill(kind);
        ChangeValuePassiveSkillDict(kind);
    }

    /// <summary>The kind that the next level-up raises. Asking uses up the turn.</summary>
    public PassiveSkill TurnSkill()
    {
        var turn = Turns;
        Preferences.SetInt(StaticVariables.TIME_TURN_SKILL_PLAYERPREF, turn + 1);
        return turn < FixedTurns.Length ? FixedTurns[turn] : RandomPassiveSkill();
    }

    /// <summary>The four specials are never drawn: they follow their columns of the board.</summary>
    public PassiveSkill RandomPassiveSkill()
    {
        var open = Enum.GetValues<PassiveSkill>().Where(kind => kind <= PassiveSkill.HP_STEAL && RuntimeStorage.passiveSkillData.CheckCanUpgradeSkill(kind)).ToList();
        return open.Count > 0 ? Dice.Rules.Pick(open) : PassiveSkill.NULL;
    }

    /// <summary>The caller has taken the gold.</summary>
    public PassiveSkill LevelupRandomSkill()
    {
        var kind = TurnSkill();
        if (kind == PassiveSkill.NULL) Log.Error("Full level skill");
        else LevelUpAPassiveSkill(kind);
        return kind;
    }

    public bool CheckRequireUpgradePassiveSkill() => CurrencySystem.GetCurrency(CurrencyType.GOLD) >= Price;
}
