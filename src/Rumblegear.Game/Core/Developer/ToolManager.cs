/*
 * Passes each cheat on to the account's data, while the container switch only shows or hides the
 * page.
 */
namespace Rumblegear.Game;

/// <summary>The developer's second page of cheats, for the account and the passive skills.</summary>
public sealed class ToolManager : Singleton<ToolManager>
{
    private const int GrantedSkillLevel = 5;

    public required SceneObject container;

    public void ShowContainer() => container.SetActive(!container.ActiveSelf);

    public void AddGold() => DataPersistentConfig.AddCoin();

    public void LevelUp() => RuntimeStorage.userData.IncreaseLevel(true, 10);

    public void UnlockAllPassiveSkill()
    {
        var skills = RuntimeStorage.passiveSkillData;
        // NULL is skipped, and a skill already at the maximum keeps its level instead of being set
        // to 5.
        foreach (var skill in Enum.GetValues<PassiveSkill>())
            if (skill != PassiveSkill.NULL && skills.GetSkillLevel(skill) < PassiveSkillData.MaxLevel) skills.SetPassiveSkill(skill, GrantedSkillLevel);
    }
}
