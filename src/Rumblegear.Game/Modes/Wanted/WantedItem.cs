/*
 * Mirrors one target's stored kills and claim into its row, and pays its gems. OnEnable takes the
 * id from the row's place among its siblings, builds both storage keys from it and lets CheckState
 * set the icons and buttons. A claim writes to storage first and then runs CheckState again, so
 * the row is redrawn from what is stored.
 */
namespace Rumblegear.Game;

/// <summary>A row of the wanted board: the target, its kills so far, and its claim.</summary>
public sealed class WantedItem : Component
{
    private const int VipWithExtraGem = 7;

    public required Wanted wanted;
    public required Button btnReceived;
    public string enemyName = "";
    public string key = "", key_received = "";
    public required Label wantedCount, enemyNameTxt, rewardGem;
    public required SceneObject iconFinish, btnGo;

    /// <summary>Shown while the target is still to hunt, if the row has one.</summary>
    public SceneObject? iconUnfinsh;
    public required Image bgIconEnemy;

    /// <summary>
    /// Each call adds one more gem to the field, so it belongs in OnWake; in OnEnable the reward
    /// would grow at every opening.
    /// </summary>
    public void CheckVip()
    {
        if (Vip.GetCurrentVip() == VipWithExtraGem) wanted.gem++;
    }

    public void CheckState()
    {
        // With a quantity of 3, two kills show the Go button, three show an active claim button,
        // and a claimed row keeps that button but inactive.
        var kills = DecodeData.Get(key);
        var claimed = DecodeData.Get(key_received) == 1;
        (wanted.complete, wanted.isComplete, wanted.isReceived) = (kills, kills >= wanted.quantity, claimed);
        iconFinish.SetActive(claimed || wanted.isComplete);
        iconUnfinsh?.SetActive(!claimed && !wanted.isComplete);
        btnReceived.Object.SetActive(claimed || wanted.isComplete);
        btnReceived.Interactable = !claimed && wanted.isComplete;
        btnGo.SetActive(!claimed && !wanted.isComplete);
        wantedCount.Text = $"{kills}/{wanted.quantity}";
    }

    /// <summary>To the campaign, where the target roams.</summary>
    public void ClickButtonGo()
    {
        DecodeData.Set("from_wanted", 1);
        SceneFlow.ActiveScene(SceneName.SELECT_LEVEL_SCENE);
    }

    public void ClickButtonReceive()
    {
        if (AnalystManager.HasInstance) AnalystManager.Instance.ClaimWanted();
        var reward = new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = wanted.gem };
        RuntimeStorage.Together(() =>
        {
            DecodeData.Set(key_received, 1);
            // This count, not the rows themselves, is what opens the chest at three.
            DecodeData.Set(WantedBoard.CountKey, DecodeData.Get(WantedBoard.CountKey) + 1);
            CurrencySystem.ChangeGem(wanted.gem, GemLocation.Wanted);
        });
        CheckState();
        WantedController.Instance.UpdateWantedRewardToday();
        if (NoticeHomeController.HasInstance) NoticeHomeController.Instance.UpdateNoticeWanted();
        PopupReceiveItemController.Instance.ShowRewardPopup([reward]);
    }

    protected override void OnWake() => CheckVip();

    protected override void OnEnable()
    {
        // Moving a row among its siblings changes the target that it stands for.
        wanted.id = Object.SiblingIndex;
        enemyNameTxt.Text = enemyName;
        (key, key_received) = (WantedBoard.KillsKey(wanted.id), WantedBoard.ClaimedKey(wanted.id));
        if (!Preferences.Has(key)) DecodeData.Set(key, 0);
        if (!Preferences.Has(key_received)) DecodeData.Set(key_received, 0);
        rewardGem.Text = wanted.gem.ToString();
        CheckState();
    }
}
