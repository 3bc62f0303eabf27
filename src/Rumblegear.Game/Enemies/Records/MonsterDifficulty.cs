/*
 * Holds three fixed presets and chooses one from the map's levelMode at each read of Current, so a
 * changed mode shows at the next read.
 */
namespace Rumblegear.Game;

/// <summary>What a difficulty does to monsters. The first five are factors.</summary>
public sealed record MonsterDifficulty(
    float Hp, float Damage, float Speed, float Cooldown, float BulletSpeed, int MinDamage, int MaxDamage, int ExtraMonsters)
{
    public static MonsterDifficulty Medium { get; } = new(1, 1, 1, 1, 1, int.MinValue, int.MaxValue, 0);
    public static MonsterDifficulty Hard { get; } = new(1.5f, 1.25f, 1.15f, 0.8f, 1.25f, 30, 200, 1);
    public static MonsterDifficulty Crazy { get; } = new(2, 1.5f, 1.3f, 0.6f, 1.5f, 50, 300, 2);

    /// <summary>
    /// Medium also serves when there is no MapManager; its factors are 1 and its damage bounds span
    /// the whole int range.
    /// </summary>
    public static MonsterDifficulty Current => !MapManager.HasInstance ? Medium : MapManager.Instance.levelMode switch
    {
        LevelModeType.Hard => Hard,
        LevelModeType.Crazy => Crazy,
        _ => Medium,
    };
}
