namespace Rumblegear.Game;

/// <summary>A VIP page's one-time reward. Its button is the only guard, so the claim is written before the grant.</summary>
public sealed class VipReward : Component
{
    public const string KeyPrefix = "vip_reward_one_time_";

    public required VipItem vipItem;
    public required Button btnClaim;
    public required SceneObject claimedMark;

    /// <summary>The page's level, which pages that were never shown know too.</summary>
    public int vip => vipItem.vip;

    public string keyReward => KeyPrefix + vip;

    public bool CheckRewardAvaliable() => Vip.GetCurrentVip() >= vip && DecodeData.Get(keyReward) == 0;

    public void CheckReward()
    {
        btnClaim.Interactable = CheckRewardAvaliable();
        claimedMark.SetActive(DecodeData.Get(keyReward) != 0);
    }

    public void ClickReward()
    {
        RuntimeStorage.Together(() =>
        {
            DecodeData.Set(keyReward, 1);
            PopupReceiveItemController.Instance.ShowRewardPopup(VipRewards.Grant(vip));
            CheckReward();
        });
    }

    protected override void OnEnable() => CheckReward();
}
