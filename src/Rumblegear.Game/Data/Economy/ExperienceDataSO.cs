namespace Rumblegear.Game;

/// <summary>What account levels cost and what map levels pay. A level beyond a table uses its last row.</summary>
public sealed class ExperienceDataSO
{
    public required LevelUser[] levelUsers { get; init; }
    public required CampaignReqard[] campaignRewards { get; init; }

    public int GetUserRequireExp(int level) => RowOf(levelUsers, level).expRequire;

    public int GetCampaignReward(int level) => RowOf(campaignRewards, level).expReward;

    private static T RowOf<T>(T[] table, int level) => table[Math.Clamp(level, 1, table.Length) - 1];

    public readonly record struct LevelUser(int level, int expRequire);

    public readonly record struct CampaignReqard(int level, int expReward);
}
