namespace Rumblegear.Game;

/// <summary>Pays the memberships' daily reward when the home screen opens.</summary>
public sealed class VipMemberController : Component
{
    public void ShowRewward()
    {
        var rewards = VipMember.getListRewardDaily();
        VipMember.ReceivedReward();
        PopupReceiveItemController.Instance.ShowRewardPopup(rewards);
    }

    protected override void OnStart()
    {
        if (VipMember.CheckCanReceiveReward()) ShowRewward();
    }
}
