/*
 * Carries one skill's settings, which PassiveSkillManager finds by skillName and turns into a
 * value by multiplying levelUpAmount by the bought level.
 */
namespace Rumblegear.Game;

/// <summary>The settings of one passive skill.</summary>
public sealed class PassiveSkillSO
{
    public const string Folder = "PassiveSkills";

    public int index { get; init; }
    public PassiveSkillType passiveSkillType { get; init; }
    public PassiveSkill skillName { get; init; }
    public required string skillText { get; init; }
    public required string description { get; init; }
    public float levelUpAmount { get; init; }
    public float[] subLevelUpAmount { get; init; } = [];
    public required Sprite icon { get; init; }

    /// <summary>
    /// Counts from zero; with the default empty array, any index throws.
    /// </summary>
    public float GetSubLevelUpAmount(int which) => subLevelUpAmount[which];
}
