/*
 * Runs one row of the daily milestone list, where the row's place among its siblings decides
 * everything else. OnWake turns that place into miles, counted from 1, and from it the points
 * needed and the claim key; OnStart then draws the marker, the prize and the claim state.
 * ClickClaim pays through Grant and marks the key. Points and claims live in DecodeData, where
 * PVP1VS1Manager.Win adds the points and PVPPointCheckToday clears both on a new day.
 */
namespace Rumblegear.Game;

/// <summary>One milestone of today's arena points, with a prize that can be claimed once a day.</summary>
public sealed class PVPRewardTodayItem : Component
{
    /// <summary>
    /// Row n uses entry n - 1 here and in Rewards, so the two tables must keep the same length and
    /// order.
    /// </summary>
    public static readonly int[] Milestones = [50, 100, 200, 350, 700, 900, 1100, 1300, 1500, 3000];

    private const int MaterialRow = 5, MaterialCount = 5;

    /// <summary>
    /// Grant chooses how to pay by row number, not by rewardType, so moving or changing an entry
    /// here needs the matching case there. The entries are shared objects and should not be altered
    /// by a row.
    /// </summary>
    private static readonly Reward[] Rewards =
    [
        new() { rewardType = RewardType.Currency, rewardName = "GOLD", quatity = 500 },
        new() { rewardType = RewardType.Currency, rewardName = "GOLD", quatity = 1000 },
        new() { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest1), quatity = 1 },
        new() { rewardType = RewardType.Currency, rewardName = "GEM", quatity = 2 },
        new() { rewardType = RewardType.Material, rewardName = nameof(MaterialType.CHIP), quatity = MaterialCount, isDrawn = true },
        new() { rewardType = RewardType.Currency, rewardName = "GEM", quatity = 4 },
        new() { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest2), quatity = 1 },
        new() { rewardType = RewardType.SpinTicket, rewardName = "SpinTicket", quatity = 1 },
        new() { rewardType = RewardType.EnhanceStone, rewardName = nameof(EnhanceStoneLevel.TWO), quatity = 1 },
        new() { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest3), quatity = 1 },
    ];

    public int miles;
    public int pvpPointRequire;
    public required UIRewardItem uiRewardItem;
    public Reward reward = new();
    public required Label pvpPointTxt;
    /// <summary>
    /// ClaimKeyPrefix plus miles. The daily reset clears suffixes 0 to 12, so a row past 12 would
    /// stay claimed unless ClaimKeys grew as well.
    /// </summary>
    public string key = "";
    public required Button claimButton;
    public required SceneObject processImg;
    public required SceneObject receivedIcon;
    public required Label pvpPointToday;
    public required SceneObject pvpPointMoc;
    /// <summary>
    /// The same array as Milestones, not a copy: writing to an element changes it for the other
    /// rows too.
    /// </summary>
    public int[] pvpPointMiles = Milestones;
    public Label? pvpPointToday2;
    public SceneObject? pvpPointMoc2;

    private static int TodayPoints => DecodeData.Get(PVP1VS1Manager.TodayPointKey);

    private bool IsClaimed => DecodeData.Get(key) == 1;

    public void ClickClaim()
    {
        // Tested again at the click, whatever the button shows, so a prize is paid once and only
        // when earned.
        if (TodayPoints < pvpPointRequire || IsClaimed) return;
        // Given a value first because the compiler cannot tell that the lambda below will run.
        Reward granted = reward;
        RuntimeStorage.Together(() =>
        {
            // Takes what Grant returns, since a drawn material differs from the entry the row
            // displays.
            granted = Grant();
            DecodeData.Set(key, 1);
        });
        CheckReward();
        PopupReceiveItemController.Instance.ShowRewardPopup([granted]);
    }

    /// <summary>A developer's control: 30 more points today.</summary>
    public void IncreaseTodayPVPPointTest()
    {
        // Raises today's count only; the player's stored total is left alone.
        DecodeData.Set(PVP1VS1Manager.TodayPointKey, TodayPoints + 30);
        CheckShowPVPPointMinles();
        CheckReward();
    }

    public void CheckShowPVPPointMinles()
    {
        var points = TodayPoints;

        // The last milestone has none after it: its marker stands for everything above.
        var next = miles < pvpPointMiles.Length ? pvpPointMiles[miles] : int.MaxValue;
        // At most one row shows this marker. With 150 points it is row 2, as 100 <= 150 < 200; row
        // 10 has no upper limit.
        pvpPointMoc.SetActive(points >= pvpPointRequire && points < next);
        pvpPointToday.Text = $"{points}";
        if (pvpPointMoc2 is null) return;
        // Below the first milestone no row qualifies above, so row 1 shows this second marker
        // instead. Rows without one have already returned.
        pvpPointMoc2.SetActive(miles == 1 && points < pvpPointMiles[0]);
        pvpPointToday2?.Text = $"{points}";
    }

    public void CreateReward()
    {
        reward = Rewards[miles - 1];
        // Row 5's kind of material is drawn at the claim.
        if (reward.isDrawn) uiRewardItem.Show(reward);
        else uiRewardItem.SetUpReward((int)reward.rewardType, reward.quatity, NGetReward.Instance.GetRewardSprite(reward), 0, 0);
    }

    public void CheckReward()
    {
        // The lock is tested first, so a row short of points shows as locked whatever its claim
        // key holds.
        if (TodayPoints < pvpPointRequire) SetLock();
        else if (IsClaimed) SetRecevied();
        else SetActive();
    }

    public void SetActive() => Show(progress: true, canClaim: true, received: false);

    public void SetRecevied() => Show(progress: true, canClaim: false, received: true);

    public void SetLock() => Show(progress: false, canClaim: false, received: false);

    protected override void OnWake()
    {
        // Must run before OnStart, which relies on miles, the requirement and the key. With the
        // default table an eleventh sibling would throw on the next line.
        miles = Object.SiblingIndex + 1;
        pvpPointRequire = pvpPointMiles[miles - 1];
        pvpPointTxt.Text = $"{pvpPointRequire}";
        key = PVPPointCheckToday.ClaimKeyPrefix + miles;
    }

    protected override void OnStart()
    {
        CheckShowPVPPointMinles();
        CreateReward();
        CheckReward();
    }

    private Reward Grant()
    {
        switch (miles)
        {
            case 1 or 2:
                CurrencySystem.ChangeGold(reward.quatity, GoldLocation.DailyPVPPoint);
                return reward;
            case 4 or 6:
                CurrencySystem.ChangeGem(reward.quatity, GemLocation.DailyPVPPoint);
                return reward;
            case 3 or 7 or 10:
                RuntimeStorage.currencyData.IncreaseChest(reward.AsChest, reward.quatity, CollectChestLocation.DailyPVPPoint);
                return reward;
            case MaterialRow:
                // Drawn at the claim and returned as a new Reward, which leaves the shared table
                // entry as it was.
                var kind = Dice.Rules.Pick(Enum.GetValues<MaterialType>());
                RuntimeStorage.inventoryData.AddMaterial(kind, MaterialCount);
                return new Reward { rewardType = RewardType.Material, rewardName = kind.ToString(), quatity = MaterialCount };
            case 8:
                RuntimeStorage.spinData.IncreaseTicket(reward.quatity);
                return reward;
            // Row 9 is the only one left for this case. The stone level is fixed here and not read
            // from rewardName.
            default:
                RuntimeStorage.inventoryData.IncreaseStone(EnhanceStoneLevel.TWO, reward.quatity);
                return reward;
        }
    }

    private void Show(bool progress, bool canClaim, bool received)
    {
        // Lit for reached rows, claimed or not.
        processImg.SetActive(progress);
        claimButton.Interactable = canClaim;

        // A greyed Claim under the tick would still read as a prize to take.
        claimButton.Object.SetActive(!received);
        receivedIcon.SetActive(received);
    }
}
