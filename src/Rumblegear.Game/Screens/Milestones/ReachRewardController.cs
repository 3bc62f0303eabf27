/*
 * Keeps the player's place on the reward ladder as one saved number and shows the rung at that
 * place. ReachRewardLevel tests the level requirement and calls ReceviedReward, which moves the
 * place on, grants the reward or opens the showroom, then refreshes the ladder through Check. Each
 * claim method both grants its reward and returns a Reward that only describes it for the popup,
 * so the two amounts must be changed together.
 */
namespace Rumblegear.Game;

/// <summary>
/// Nine one-time rewards for campaign progress, claimed strictly in order; only the next rung shows. The second rung
/// leads to the showroom instead of paying, and is passed over by a player who already owns that car.
/// </summary>
public sealed class ReachRewardController : Singleton<ReachRewardController>
{
    /// <summary>
    /// The saved number counts the rungs already passed, so it is also the zero-based index of the
    /// next: 3 means that rung 4 is showing.
    /// </summary>
    public const string PositionKey = "reach_reward_level_now";

    private const int ShowroomRung = 2, ShowroomStand = 1;

    /// <summary>The rungs in ladder order.</summary>
    public required List<ReachRewardLevel> listReward;

    public static int GetReachRewardLevelNow() => DecodeData.Get(PositionKey);

    /// <summary>
    /// The rung is numbered from 1 and picks the reward; the saved place moves on by one whatever
    /// rung is passed.
    /// </summary>
    public void ReceviedReward(int rung)
    {
        RuntimeStorage.Together(() =>
        {
            DecodeData.Set(PositionKey, GetReachRewardLevelNow() + 1);
            Reward? reward = null;
            if (rung == ShowroomRung)
            {
                // The two buffers are filled before the scene changes, so the showroom request is
                // in place when that scene starts.
                var game = GameManager.Instance;
                (game.boolBuffer, game.intBuffer) = (true, ShowroomStand);
                SceneFlow.ActiveScene(SceneName.SELECT_CAR_SCENE);
            }
            else reward = Claim(rung);

            // The next rung is already showing when the popup opens over it.
            Check();
            if (reward is not null) PopupReceiveItemController.Instance.ShowRewardPopup([reward]);
        });
    }

    /// <summary>
    /// Grants the rung's reward without touching the saved place. Rung 2 and numbers outside the
    /// ladder fall to null, for which the caller shows no popup.
    /// </summary>
    public static Reward? Claim(int rung) => rung switch
    {
        1 => ClaimReward1(),
        3 => ClaimReward3(),
        4 => ClaimReward4(),
        5 => ClaimReward5(),
        6 => ClaimReward6(),
        7 => ClaimReward7(),
        8 => ClaimReward8(),
        9 => ClaimReward9(),
        _ => null,
    };

    public static Reward ClaimReward1() => GiveItem(ItemName.LAND_BUILDER, Rarity.COMMON);

    /// <summary>The showroom rung pays nothing.</summary>
    public static Reward? ClaimReward2() => null;

    public static Reward ClaimReward3() => GiveItem(ItemName.HEALTH_CHIP, Rarity.RARE);

    public static Reward ClaimReward4()
    {
        // The chest is added here; the returned Reward is only for display.
        RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest2, 1, CollectChestLocation.ReachLevel);
        return new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest2), quatity = 1 };
    }

    public static Reward ClaimReward5() => GiveItem(ItemName.IRON_ARMOR, Rarity.EPIC);

    public static Reward ClaimReward6() => GiveItem(ItemName.LIGHTNING_GUN, Rarity.EPIC);

    public static Reward ClaimReward7()
    {
        CurrencySystem.ChangeGold(20000, GoldLocation.ReachLevel);
        return new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = 20000 };
    }

    public static Reward ClaimReward8()
    {
        CurrencySystem.ChangeGem(20, GemLocation.ReachLevel);
        return new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = 20 };
    }

    public static Reward ClaimReward9()
    {
        RuntimeStorage.inventoryData.IncreaseStone(EnhanceStoneLevel.THREE, 1);
        return new Reward { rewardType = RewardType.EnhanceStone, rewardName = nameof(EnhanceStoneLevel.THREE), quatity = 1 };
    }

    /// <summary>Shows the next rung; a player who owns the showroom rung's car passes over it.</summary>
    public void Check()
    {
        // Goes round again only after passing over the showroom rung. At place 1 with the car
        // owned, it saves 2 and repeats, then shows the third rung and returns.
        while (true)
        {
            var position = GetReachRewardLevelNow();
            // All rungs are hidden first, so at most one shows, and none once the place reaches
            // the end of the list.
            foreach (var rung in listReward) rung.Object.SetActive(false);
            if (position < listReward.Count) listReward[position].Object.SetActive(true);
            if (position != ShowroomRung - 1 || !RuntimeStorage.carDataPersistent.HaveCar(CarName.DIZODOVUR)) return;
            DecodeData.Set(PositionKey, position + 1);
        }
    }

    /// <summary>
    /// Checked each time the ladder is enabled, so a car gained elsewhere moves it past the
    /// showroom rung.
    /// </summary>
    protected override void OnEnable() => Check();

    /// <summary>
    /// Adds the item to the player's store and returns a matching description, with the rarity as a
    /// number.
    /// </summary>
    private static Reward GiveItem(ItemName item, Rarity rarity)
    {
        RuntimeStorage.itemManager.AddItem(item, rarity, 1);
        return new Reward { rewardType = RewardType.Item, rewardName = item.ToString(), quatity = 1, rare = (int)rarity, star = 1 };
    }
}
