namespace Rumblegear.Game;

/// <summary>The settings of a drone: an item that also flies and fights.</summary>
public sealed class DroneDataSO : ItemDataSO
{
    public required Sprite skillIcon { get; init; }

    /// <summary>Seconds between attacks for each rarity. A drone with a second weapon has five more.</summary>
    public required float[] fillRates { get; init; }

    public float skillTimeCD { get; init; }

    /// <summary>The numbers of the skill, which each drone lays out in its own way.</summary>
    public required float[] otherInfos { get; init; }

    public Sprite GetSkillIcon() => skillIcon;

    public float GetFillRateByRarity(int rarity) => fillRates[rarity - 1];

    public float GetFillRateByIndex(int index) => fillRates[index];

    public float[] GetOtherInfo() => otherInfos;

    public float GetSkillTimeCD() => skillTimeCD;

    public float GetOtherInfoByIndex(int index) => otherInfos[index];
}
