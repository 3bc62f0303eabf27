namespace Rumblegear.Game;

/// <summary>The one reward popup. It only shows: whoever calls it grants the rewards.</summary>
public sealed class PopupReceiveItemController : Singleton<PopupReceiveItemController>
{
    public required Template uiReward;
    public required SceneObject popup, rewardContent;
    public SceneObject? removeAds;

    /// <summary>Runs at every close for the rest of the scene.</summary>
    public Action? OnCloseAction;

    public void ShowRewardPopup(IEnumerable<Reward> listReward)
    {
        var pool = NPoolController.Instance;
        foreach (var cell in rewardContent.Children.ToArray()) pool.ReleaseGameObject(cell);
        removeAds?.SetActive(false);
        foreach (var reward in listReward)
        {
            if (reward.rewardType == RewardType.RemoveAds) removeAds?.SetActive(true);
            else UIRewardItem.Take(uiReward, rewardContent).Show(reward);
        }

        popup.OpenWindow(ClosePopup);
        HomeUIController.CoverCar(true);
    }

    public void ClosePopup()
    {
        // Closed first, so that an action may open the next popup.
        popup.CloseWindow();
        HomeUIController.AllowCarTaps(true);
        OnCloseAction?.Invoke();
    }
}
