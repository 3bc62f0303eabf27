/*
 * Setup turns a reward's state into the cell's look and picks what a tap does: claim it, explain
 * the missing pass, or nothing. Claim checks the stored state again, marks the reward claimed,
 * grants it and then updates the cell itself, so the track need not be redrawn.
 */
namespace Rumblegear.Game;

/// <summary>One reward of the season track: locked, claimable or claimed.</summary>
public sealed class BattleSeasonElementUI : Component
{
    public required UIRewardItem cell;
    public required Button claimBtn;
    public required SceneObject canClaimGO, tickRef, lockRef;
    public SceneObject? claimTag;

    public BattleSeasonRewardType rewardType;
    public int number, level;
    public bool isBattle;

    public void Setup(BattleSeasonRewardType type, int amount, RewardState state, bool isBSSide, int rewardLevel)
    {
        (rewardType, number, isBattle, level) = (type, amount, isBSSide, rewardLevel);
        cell.Show(BattleSeasonData.Preview(type, amount));
        canClaimGO.SetActive(state == RewardState.CAN_CLAIM);
        claimTag?.SetActive(state == RewardState.CAN_CLAIM);
        tickRef.SetActive(state == RewardState.CLAIMED);
        lockRef.SetActive(state == RewardState.CANT_CLAIM);
        // Only a locked pass reward without the ticket gets the hint. With the ticket, or on the
        // free side, a locked reward ignores taps.
        var isHint = state == RewardState.CANT_CLAIM && isBSSide && !RuntimeStorage.battleSeasonData.HaveBattleSeasonTicket();
        claimBtn.Clicked = state == RewardState.CAN_CLAIM ? Claim : isHint ? ShowUnlockText : null;
        claimBtn.Interactable = state == RewardState.CAN_CLAIM || isHint;
    }

    /// <summary>The claim is stored before the reward shows, and a second tap finds it claimed.</summary>
    public void Claim()
    {
        RuntimeStorage.Together(() =>
        {
            var season = RuntimeStorage.battleSeasonData;
            if (season.GetStateReward(level, isBattle) != RewardState.CAN_CLAIM) return;
            season.SetClaimedStateReward(level, isBattle);
            // Random rewards are drawn here, so the popup shows the real result where the cell
            // showed only a preview.
            var reward = BattleSeasonData.Grant(rewardType, number);
            PopupReceiveItemController.Instance.ShowRewardPopup([reward]);
            (claimBtn.Clicked, claimBtn.Interactable) = (null, false);
            canClaimGO.SetActive(false);
            claimTag?.SetActive(false);
            tickRef.SetActive(true);
            // BattleSeasonUI listens for this and works out its tab markers again, so it comes
            // after the claim is recorded.
            EventManager.CallEvent(GameEvent.BATTLE_SEASON_NOTI);
        });
    }

    public void ShowUnlockText() => BattleSeasonUI.Instance.ShowUnlockText(Object);
}
