/*
 * Turns a level's reward file into cells under rewardContent. SelectLevelController calls
 * SetUpReward for a level still to be won and SetSuccess for one already won, clearing the old
 * cells first. Parsed files stay in a static cache that a static-state reset empties.
 */
namespace Rumblegear.Game;

/// <summary>What winning the chosen map level gives. Harder difficulties list only its gold, raised by half or doubled.</summary>
public sealed class RewardController : Singleton<RewardController>
{
    public const string Folder = "LevelData/RewardData/";

    public required SceneObject rewardContent;
    public required Template uiReward;
    public required Label SuccessTXT;
    public List<Reward> listReward = [];

    private static readonly Dictionary<string, List<Reward>?> read = [];

    static RewardController() => StaticState.OnReset(read.Clear);

    /// <summary>Each file is read once; choosing levels back and forth costs nothing more.</summary>
    public static List<Reward>? Read(string fileName)
    {
        // A null result is stored too, so that name is not read again before the next reset.
        if (!read.TryGetValue(fileName, out var rewards)) read[fileName] = rewards = Assets.ReadJson<List<Reward>>(Folder + fileName);
        return rewards;
    }

    public void SetUpReward(string fileName, int mode)
    {
        SuccessTXT.Text = "Reward";
        Clear();
        if (Read(fileName) is not { } rewards) return;
        // This is the cached list itself, so changing it would alter later reads.
        listReward = rewards;
        var factor = mode switch { (int)LevelModeType.Hard => 1.5f, (int)LevelModeType.Crazy => 2f, _ => 1f };
        foreach (var reward in rewards)
        {
            var isGold = reward is { rewardType: RewardType.Currency, rewardName: "GOLD" };
            if (mode is (int)LevelModeType.Hard or (int)LevelModeType.Crazy && !isGold) continue;
            var cell = UIRewardItem.Take(uiReward, rewardContent);
            // Gold is shown through a new Reward, leaving the cached one unscaled; the cast drops
            // fractions, so 125 on Hard gives 187.
            cell.Show(isGold ? new Reward { rewardType = RewardType.Currency, rewardName = "GOLD", quatity = (int)(reward.quatity * factor) } : reward);
        }
    }

    public void SetSuccess()
    {
        MapUIController.Instance.HiddenReward();
        SuccessTXT.Text = "COMPETED";
    }

    public void Clear()
    {
        // The array copy keeps the loop steady while cells are released.
        foreach (var cell in rewardContent.Children.ToArray())
            if (cell.ActiveSelf) NPoolController.Instance.ReleaseGameObject(cell);
    }
}
