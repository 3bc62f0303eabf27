namespace Rumblegear.Game;

/// <summary>The state of one chapter milestone: its claim flag, its reward file, and whether it can be claimed.</summary>
public static class ChapterMilestone
{
    public const string FileFolder = "StageData/RewardData/Chapter";

    public static string KeyOf(int chapter, int stage) => "reward_chapter_" + chapter + "_" + stage;

    public static bool IsClaimed(int chapter, int stage) => DecodeData.Get(KeyOf(chapter, stage)) == 1;

    public static bool IsReached(int chapter, int stage) => ChapterOf(chapter) is { } record && record.CurrentStage >= stage;

    public static bool IsClaimable(int chapter, int stage) => ChapterOf(chapter) is { IsUnlocked: true } && IsReached(chapter, stage) && !IsClaimed(chapter, stage);

    public static bool HasRewards(int chapter, int stage) => Rewards(chapter, stage) is not null;

    /// <summary>Read once each, since the popup's lists ask again at every activation.</summary>
    public static List<Reward>? Rewards(int chapter, int stage)
    {
        var file = FileFolder + chapter + "_" + stage;
        if (!read.TryGetValue(file, out var rewards)) read[file] = rewards = Assets.ReadJson<List<Reward>>(file);
        return rewards;
    }

    /// <summary>Pays a claimable milestone and marks it. Anything else pays nothing.</summary>
    public static List<Reward>? Claim(int chapter, int stage)
    {
        if (!IsClaimable(chapter, stage) || Rewards(chapter, stage) is not { } rewards) return null;
        RuntimeStorage.Together(() =>
        {
            DecodeData.Set(KeyOf(chapter, stage), 1);
            NGetReward.Instance.SaveReward(rewards);
        });
        return rewards;
    }

    private static readonly Dictionary<string, List<Reward>?> read = [];

    static ChapterMilestone() => StaticState.OnReset(read.Clear);

    private static Chapter? ChapterOf(int chapter) => RuntimeStorage.chapterData.Chapters.ElementAtOrDefault(chapter - 1);
}
