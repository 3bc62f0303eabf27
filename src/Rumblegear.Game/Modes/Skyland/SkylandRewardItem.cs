/*
 * Draws one milestone row as locked, claimable or claimed, and pays its prize. The row keeps no
 * state of its own: Check derives the look from the stored best stage and the claim flag under
 * keyReward. ClickReward tests the same two values, grants the prize, sets the flag and calls
 * Check again, which leads to Received and refreshes the notice. EventSkyLandItem clears the flags
 * through the same KeyOf names, so both classes depend on that format.
 */
namespace Rumblegear.Game;

/// <summary>One milestone of the sky islands: reached by the day's best stage, claimed once a day.</summary>
public sealed class SkylandRewardItem : Component
{
    private static readonly int[] CardRarityWeights = [70, 25, 5, 0, 0];

    public required int stage;
    public required Button BTNClaim;
    public string keyReward = "";
    public required Image bg;
    public required Sprite bgActive, bgUnactive;
    public required SceneObject completeIcon;
    public required Label stageTxt;

    public static string KeyOf(int stage) => "skyland_reward_stage_" + stage;

    /// <summary>What the milestone of a stage pays. Car cards are drawn here, so the list is what is granted.</summary>
    public static List<Reward> RewardsOf(int stage) => stage switch
    {
        3 => [Currency(nameof(CurrencyType.GOLD), 500)],
        5 => [Currency(nameof(CurrencyType.GOLD), 1000)],
        8 => [Currency(nameof(CurrencyType.GEM), 2)],
        10 => [.. Enumerable.Range(0, 3).Select(_ => new Reward { rewardType = RewardType.CarCard, rewardName = NRandom.RandomCarCard(CardRarityWeights).ToString() })],
        15 => [new Reward { rewardType = RewardType.SpinTicket, rewardName = nameof(RewardType.SpinTicket) }],
        20 => [new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest2) }],
        25 => [new Reward { rewardType = RewardType.EnhanceStone, rewardName = nameof(EnhanceStoneLevel.ONE), quatity = 2 }],
        30 => [new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest3) }],
        _ => [],
    };

    /// <summary>The prizes as the window shows them, before any card is drawn.</summary>
    public static List<Reward> PreviewOf(int stage) =>
        stage == 10 ? [new Reward { rewardType = RewardType.CarCard, rewardName = nameof(CarName.DAVIVO69), quatity = 3 }] : RewardsOf(stage);

    /// <summary>
    /// An unreached stage wins over the claim flag. For stage 8, a best of 7 is locked whatever the
    /// flag says, while a best of 8 is claimed with flag 1 and claimable otherwise.
    /// </summary>
    public void Check()
    {
        if (DecodeData.Get(EventSkyLandItem.BestStageKey) < stage) SetLock();
        else if (DecodeData.Get(keyReward) == 1) Received();
        else SetActive();
    }

    /// <summary>
    /// The button stays visible but cannot be pressed, whereas a claimed row hides it.
    /// </summary>
    public void SetLock()
    {
        bg.Sprite = bgUnactive;
        BTNClaim.Object.SetActive(true);
        BTNClaim.Interactable = false;
        completeIcon.SetActive(false);
    }

    public void Received()
    {
        bg.Sprite = bgActive;
        BTNClaim.Object.SetActive(false);
        completeIcon.SetActive(true);
        // A claim may have been the last one open, so the notice is worked out again. This also
        // happens whenever a claimed row is merely redrawn.
        if (RewardSkylandNotice.HasInstance) RewardSkylandNotice.Instance.CheckNotice();
    }

    public void SetActive()
    {
        bg.Sprite = bgActive;
        BTNClaim.Object.SetActive(true);
        BTNClaim.Interactable = true;
        completeIcon.SetActive(false);
    }

    /// <summary>A row drawn before the day's reset cannot pay a stage that today has not reached.</summary>
    public void ClickReward()
    {
        if (DecodeData.Get(EventSkyLandItem.BestStageKey) < stage || DecodeData.Get(keyReward) == 1)
        {
            Check();
            return;
        }

        // Kept in one list for both the grant and the popup: stage 10 draws random cards on each
        // call, so a second call could show cards other than those granted.
        var rewards = RewardsOf(stage);
        RuntimeStorage.Together(() =>
        {
            foreach (var reward in rewards) NGetReward.Grant(reward, GoldLocation.SkyLandReward, GemLocation.SkyLandReward, CollectChestLocation.SkyLandReward);
            // Has to be stored before the Check below, which would otherwise draw the row as
            // claimable again.
            DecodeData.Set(keyReward, 1);
        });
        Check();
        PopupReceiveItemController.Instance.ShowRewardPopup(rewards);
    }

    protected override void OnWake()
    {
        // Check reads the claim flag through this key, so it must be set before the first draw in
        // OnEnable.
        keyReward = KeyOf(stage);
        stageTxt.Text = "Complete Stage " + stage;
    }

    protected override void OnEnable() => Check();

    private static Reward Currency(string name, int amount) => new() { rewardType = RewardType.Currency, rewardName = name, quatity = amount };
}
