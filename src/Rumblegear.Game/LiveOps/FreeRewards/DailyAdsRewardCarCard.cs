/*
 * Pays the car-card row's reward. The base class counts the videos and calls ShowReward inside its
 * storage batch when a turn fills; the keys here are the ones RewardAdsDaily zeroes for a new day.
 */
namespace Rumblegear.Game;

/// <summary>The free-rewards row that pays two car cards, the rarer cars less often.</summary>
public sealed class DailyAdsRewardCarCard : DailyAdsReward
{
    private const int Cards = 2;

    private static readonly IReadOnlyList<CarName>[] ByRarity = [CarCardDefine.cardCommon, CarCardDefine.cardRare, CarCardDefine.cardEpic, CarCardDefine.cardMythical];

    protected override string TurnKey => "free_card_card_ads_turn";

    protected override string CountKey => "free_card_card_ads_count";

    protected override VideoLocation Location => VideoLocation.AdsRewardPiece;

    public override void ShowReward()
    {
        List<Reward> shown = [];
        for (var i = 0; i < Cards; i++)
        {
            // The running sums are 30, 60, 85 and 100, so a roll of 30 gives common, 31 rare, 61
            // epic and 86 or more mythical.
            var rarity = Draw(30, 30, 25, 15);
            var car = Dice.Rules.Pick(ByRarity[rarity]);
            RuntimeStorage.carDataPersistent.AddCarCard(car, 1);
            shown.Add(new Reward { rewardType = RewardType.CarCard, rewardName = car.ToString(), quatity = 1, rare = rarity + 1 });
        }

        PopupReceiveItemController.Instance.ShowRewardPopup(shown);
    }
}
