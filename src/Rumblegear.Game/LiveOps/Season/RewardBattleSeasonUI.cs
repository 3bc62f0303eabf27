namespace Rumblegear.Game;

/// <summary>One level of the season track, with its free and its pass reward.</summary>
public sealed class RewardBattleSeasonUI : Component
{
    public required BattleSeasonElementUI freeReward, battleSeasonReward;
    public required Label levelText;
    public required Image levelImg;

    /// <summary>0 a level not reached, 1 one reached.</summary>
    public required Sprite[] levelSprites;

    public void Setup(int level, BattleSeasonData.BattleSeasonReward reward, RewardState stateFree, RewardState stateBattle)
    {
        levelText.Text = $"{level + 1}";
        levelImg.Sprite = levelSprites[stateFree == RewardState.CANT_CLAIM ? 0 : 1];
        freeReward.Setup(reward.freeReward.rewardType, reward.freeReward.number, stateFree, false, level);
        battleSeasonReward.Setup(reward.battleReward.rewardType, reward.battleReward.number, stateBattle, true, level);
    }

    public void Show() => Object.SetActive(true);
}
